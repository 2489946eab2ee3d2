namespace Dov.Art;

/// <summary>A character's shape, with a fine mesh for close by and a much cheaper one for further off.</summary>
internal sealed class Figure(Shape shape)
{
    private const float CoarseCell = 0.04f;

    public Shape Shape => shape;

    public Mesh Fine { get; } = shape.ToMesh();

    public Mesh Coarse { get; } = Coarsened(shape).ToMesh();

    /// <summary>Merges the vertices of a grid cell that are alike in colour and joint.</summary>
    private static Shape Coarsened(Shape fine)
    {
        var coarse = new Shape();
        var merged = new int[fine.Vertices.Count];
        foreach (var group in fine.Vertices.Index().GroupBy(entry => Kind(entry.Item), entry => entry.Index))
        {
            var middle = group.Aggregate(Vector3.Zero, (sum, i) => sum + fine.Vertices[i].Position) / group.Count();
            foreach (var i in group)
                merged[i] = coarse.Vertices.Count;
            coarse.Vertices.Add(fine.Vertices[group.First()] with { Position = middle });
        }

        coarse.Indices.AddRange(
            fine.Indices.Select(i => merged[i])
                .Chunk(3)
                .Where(triangle => triangle.Distinct().Count() == 3)
                .SelectMany(triangle => triangle)
        );
        return coarse;
    }

    private static (Vector3, Vector3, byte) Kind(Vertex vertex) =>
        (
            Vector3.Round(vertex.Position / (vertex.Glow > 0 ? CoarseCell / 3 : CoarseCell)) + Vector3.One,
            Vector3.Round(vertex.Color.Rgb * 1.6f),
            vertex.Joint
        );
}
