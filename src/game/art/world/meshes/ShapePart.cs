using System.Runtime.InteropServices;

namespace Dov.Art;

/// <summary>Triangles of a shape that hang together: a leg, a drawer, a carton.</summary>
internal sealed class ShapePart
{
    public List<int> Indices { get; } = [];
    public Bounds Box { get; private set; } = Bounds.Empty;
    public float Area { get; private set; }

    /// <summary>The area of its outline as seen along each axis, if it is closed.</summary>
    public Vector3 Outline { get; private set; }

    public static IEnumerable<ShapePart> AllOf(Shape shape)
    {
        var links = Link(shape);
        var parts = new Dictionary<int, ShapePart>();
        for (var i = 0; i < shape.Indices.Count; i += 3)
        {
            ref var part = ref CollectionsMarshal.GetValueRefOrAddDefault(parts, Root(links, shape.Indices[i]), out _);
            (part ??= new()).Add(
                CollectionsMarshal.AsSpan(shape.Vertices),
                shape.Indices[i],
                shape.Indices[i + 1],
                shape.Indices[i + 2]
            );
        }
        return parts.Values;
    }

    /// <summary>The same number for points within half a millimetre or so of each other.</summary>
    public static long KeyOf(Vector3 point)
    {
        var steps = Vector3.Round(point * 1999);
        return ((long)steps.X * 1_000_003 + (long)steps.Y) * 1_000_003 + (long)steps.Z;
    }

    private void Add(Span<Vertex> vertices, int first, int second, int third)
    {
        var (a, b, c) = (vertices[first].Position, vertices[second].Position, vertices[third].Position);
        var face = Vector3.Cross(b - a, c - a) / 2;
        Indices.AddRange(first, second, third);
        Box = Box.Including(a).Including(b).Including(c);
        Area += face.Length();

        // The front covers the outline once, and the back once more.
        Outline += Vector3.Abs(face) / 2;
    }

    /// <summary>Links every vertex towards one that stands for its whole part.</summary>
    private static int[] Link(Shape shape)
    {
        var links = new int[shape.Vertices.Count];
        var firstAt = new Dictionary<long, int>(links.Length);
        for (var i = 0; i < links.Length; i++)
        {
            var place = KeyOf(shape.Vertices[i].Position);
            links[i] = firstAt.TryAdd(place, i) ? i : firstAt[place];
        }
        for (var i = 0; i < shape.Indices.Count; i++)
            links[Root(links, shape.Indices[i])] = Root(links, shape.Indices[i - i % 3]);
        return links;
    }

    private static int Root(int[] links, int vertex)
    {
        while (links[vertex] != vertex)
            vertex = links[vertex] = links[links[vertex]];
        return vertex;
    }
}
