using Dov.Engine;

namespace Dov.Art;

/// <summary>Light is baked into a prop's corners, so a long face needs corners along the way.</summary>
internal static class Subdivision
{
    /// <summary>Halves edges until none is longer than this. Both sides of an edge halve it alike, so no cracks open.</summary>
    public static Shape Subdivided(this Shape shape, float longestEdge)
    {
        var (vertices, indices) = (shape.Vertices, shape.Indices);
        var middles = new Dictionary<(int, int), int>();
        for (var triangle = 0; triangle < indices.Count; )
        {
            var (a, b, c) = (indices[triangle], indices[triangle + 1], indices[triangle + 2]);
            var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
            if (Math.Max(ab, Math.Max(bc, ca)) <= longestEdge)
            {
                triangle += 3;
                continue;
            }
            (a, b, c) =
                ab >= bc && ab >= ca ? (a, b, c)
                : bc >= ca ? (b, c, a)
                : (c, a, b);
            var middle = Middle(Math.Min(a, b), Math.Max(a, b));
            (indices[triangle], indices[triangle + 1], indices[triangle + 2]) = (a, middle, c);
            indices.AddRange(middle, b, c);
        }
        return shape;

        float Length(int from, int to) => Vector3.Distance(vertices[from].Position, vertices[to].Position);

        int Middle(int from, int to)
        {
            if (middles.TryAdd((from, to), vertices.Count))
                vertices.Add(Between(vertices[from], vertices[to]));
            return middles[(from, to)];
        }
    }

    private static Vertex Between(Vertex a, Vertex b) =>
        a with
        {
            Position = (a.Position + b.Position) / 2,
            Normal = Vector3.Normalize(a.Normal + b.Normal * 1.001f),
            Uv = (a.Uv + b.Uv) / 2,
            Color = Color.Lerp(a.Color, b.Color, 0.5f),
        };
}
