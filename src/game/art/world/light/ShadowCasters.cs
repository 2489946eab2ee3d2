using System.Runtime.InteropServices;
using Dov.Engine;

namespace Dov.Art;

/// <summary>Approximates a model by one box for each of its separate parts, so that legs and bars cast shadows of their own.</summary>
internal static class ShadowCasters
{
    private const float LeastArea = 0.02f;
    private const float LeastCover = 0.3f;

    public static IEnumerable<Bounds> Of(Shape shape)
    {
        var partOf = Parts(shape);
        var parts = new Dictionary<int, (Bounds Box, Vector3 Outline)>();
        var vertices = CollectionsMarshal.AsSpan(shape.Vertices);
        for (var i = 0; i < shape.Indices.Count; i += 3)
        {
            var (a, b, c) = (
                vertices[shape.Indices[i]].Position,
                vertices[shape.Indices[i + 1]].Position,
                vertices[shape.Indices[i + 2]].Position
            );
            var root = Root(partOf, shape.Indices[i]);
            var (box, outline) = parts.GetValueOrDefault(root, (Bounds.Empty, Vector3.Zero));

            // Seen along an axis, a closed part covers its outline twice: once with its front, once with its back.
            parts[root] = (
                box.Including(a).Including(b).Including(c),
                outline + Vector3.Abs(Vector3.Cross(b - a, c - a)) / 4
            );
        }
        return parts.Values.Select(part => Fitted(part.Box, part.Outline)).OfType<Bounds>();
    }

    /// <summary>Shrinks the box of a round or slanted part; a small or spindly part casts no shadow.</summary>
    private static Bounds? Fitted(Bounds box, Vector3 outline)
    {
        var size = box.Size;
        var sides = new Vector3(size.Y * size.Z, size.X * size.Z, size.X * size.Y);
        var covers = Vector3.Min(outline / (sides + new Vector3(1e-6f)), Vector3.One);
        var cover = Math.Min(covers.X, Math.Min(covers.Y, covers.Z));
        if (cover < LeastCover || Math.Max(outline.X, Math.Max(outline.Y, outline.Z)) < LeastArea)
            return null;
        var half = size / 2 * Vector3.Min(Vector3.One, covers * 1.1f).Shrinkage();
        return new Bounds(box.Center - half, box.Center + half);
    }

    /// <summary>An outline that fills little of its side of the box narrows the two other axes.</summary>
    private static Vector3 Shrinkage(this Vector3 covers) =>
        Vector3.SquareRoot(
            new Vector3(Math.Min(covers.Y, covers.Z), Math.Min(covers.X, covers.Z), Math.Min(covers.X, covers.Y))
        );

    /// <summary>Links every vertex towards one that stands for its whole connected part.</summary>
    private static int[] Parts(Shape shape)
    {
        var links = new int[shape.Vertices.Count];
        var firstAt = new Dictionary<Vector3, int>(links.Length);
        for (var i = 0; i < links.Length; i++)
        {
            var place = Vector3.Round(shape.Vertices[i].Position * 1999);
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
