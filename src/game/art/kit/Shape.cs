using System.Runtime.InteropServices;

namespace Dov.Art;

public delegate void VertexEdit(ref Vertex vertex);

/// <summary>
/// A model in the making. Start from <see cref="Shapes"/>; every step changes the shape in place and returns it,
/// so a part reads <c>Sphere(0.1f).Painted(Red).At(0, 1, 0)</c>. Angles are in degrees.
/// </summary>
public sealed class Shape
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public Bounds Bounds => Bounds.Of(CollectionsMarshal.AsSpan(Vertices));

    public Mesh ToMesh() => new([.. Vertices], [.. Indices]);

    public Shape Copy() => new Shape().Add(this);

    /// <summary>Takes in copies of other shapes.</summary>
    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
        {
            var first = Vertices.Count;
            Vertices.AddRange(part.Vertices);
            foreach (var index in part.Indices)
                Indices.Add(first + index);
        }
        return this;
    }

    public Shape Edit(VertexEdit edit)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
            edit(ref vertex);
        return this;
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }
        return matrix.GetDeterminant() < 0 ? ReverseWinding() : this;
    }

    public Shape At(Vector3 offset) => Edit((ref vertex) => vertex.Position += offset);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>About the origin: Z first, then X, then Y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Lifted or lowered until its lowest point is at that height.</summary>
    public Shape Standing(float height = 0) => At(0, height - Bounds.Min.Y, 0);

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Together with its mirror image across X = 0.</summary>
    public Shape Paired() => Add(Copy().Scaled(-1, 1, 1));

    /// <summary>So many in a row, the first where it is now.</summary>
    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Add([.. Enumerable.Range(1, count - 1).Select(i => Copy().At(x * i, y * i, z * i))]);

    /// <summary>So many spaced evenly around the Y axis.</summary>
    public Shape Ringed(int count) =>
        Add([.. Enumerable.Range(1, count - 1).Select(i => Copy().Turned(y: 360f * i / count))]);

    /// <summary>Seen from the other side.</summary>
    public Shape InsideOut() => Edit((ref vertex) => vertex.Normal = -vertex.Normal).ReverseWinding();

    /// <summary>Moves every vertex to a new place and works the normals out again.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move)
    {
        var (before, weld) = (FaceNormalSums(), Welds());
        Edit((ref vertex) => vertex.Position = move(vertex.Position));
        return TurnNormals(before, weld);
    }

    /// <summary>Lumpy: pushed about by noise whose bumps are about <paramref name="bumpSize"/> metres across.</summary>
    public Shape Roughened(float depth, float bumpSize, int seed = 0) =>
        Deformed(point => point + Noise.Offset(point / bumpSize, seed) * depth);

    /// <summary>Every triangle flat, like cut crystal.</summary>
    public Shape Faceted()
    {
        var corners = Indices.Select(index => Vertices[index]).ToArray();
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = FaceNormal(i - i % 3);
            if (normal != Vector3.Zero)
                corners[i].Normal = Vector3.Normalize(normal);
        }
        Vertices.Clear();
        Vertices.AddRange(corners);
        Indices.Clear();
        Indices.AddRange(Enumerable.Range(0, corners.Length));
        return this;
    }

    /// <summary>Adds a triangle of existing vertices, facing the way their normals do. One without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() > 1e-17f)
            Indices.AddRange(
                Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]
            );
    }

    /// <summary>Adds a sheet of (columns + 1) × (rows + 1) vertices, from their column and row.</summary>
    public Shape Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = Vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Vertices.Add(vertexAt(column, row));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * (columns + 1) + column;
            Triangle(corner, corner + 1, corner + columns + 2);
            Triangle(corner, corner + columns + 2, corner + columns + 1);
        }
        return this;
    }

    private Shape ReverseWinding()
    {
        for (var i = 0; i < Indices.Count; i += 3)
            (Indices[i], Indices[i + 1]) = (Indices[i + 1], Indices[i]);
        return this;
    }

    private Vector3 FaceNormal(int firstIndex)
    {
        var corner = Vertices[Indices[firstIndex]].Position;
        return Vector3.Cross(
            Vertices[Indices[firstIndex + 1]].Position - corner,
            Vertices[Indices[firstIndex + 2]].Position - corner
        );
    }

    private Vector3[] FaceNormalSums()
    {
        var sums = new Vector3[Vertices.Count];
        for (var i = 0; i < Indices.Count; i++)
            sums[Indices[i]] += FaceNormal(i - i % 3);
        return sums;
    }

    /// <summary>For each vertex, the first one with the same place and normal: seams share one, creases do not.</summary>
    private int[] Welds()
    {
        var firsts = new Dictionary<(Vector3, Vector3), int>();
        return [.. Vertices.Select((vertex, i) => firsts.TryAdd(Key(vertex), i) ? i : firsts[Key(vertex)])];

        static (Vector3, Vector3) Key(Vertex vertex) =>
            (Vector3.Round(vertex.Position * 5003) + Vector3.One, Vector3.Round(vertex.Normal * 7) + Vector3.One);
    }

    // Adding the change of the faces to each normal, rather than replacing it, keeps bevels and flat sides as they were.
    private Shape TurnNormals(Vector3[] before, int[] weld)
    {
        var after = FaceNormalSums();
        for (var i = 0; i < weld.Length; i++)
        {
            if (weld[i] != i)
                (before[weld[i]], after[weld[i]]) = (before[weld[i]] + before[i], after[weld[i]] + after[i]);
        }
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var turned = vertices[i].Normal + Vector3.Normalize(after[weld[i]]) - Vector3.Normalize(before[weld[i]]);
            if (turned.LengthSquared() > 1e-6f)
                vertices[i].Normal = Vector3.Normalize(turned);
        }
        return this;
    }
}
