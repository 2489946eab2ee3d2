/*
 * Cuts a shape's triangles in place until their corners lie about a spacing apart, near enough for
 * light to be worked out at them. AddPolygon and Cut call each other: the first writes a polygon
 * out once its longest side is short enough, the second splits it at a grid plane and hands both
 * halves back. Vertices are appended and not moved, so indices already written stay valid.
 */
namespace Dov.Art;

/// <summary>Light is baked into a prop's corners, so a long face needs corners along the way.</summary>
internal static class Subdivision
{
    /// <summary>Cuts large triangles along the planes of a grid with this spacing.</summary>
    public static Shape Subdivided(this Shape shape, float spacing)
    {
        // Copied first, since the list is cleared and refilled while the old triangles are read.
        int[] corners = [.. shape.Indices];
        shape.Indices.Clear();
        for (var i = 0; i < corners.Length; i += 3)
            AddPolygon(shape, corners.AsSpan(i, 3), spacing);
        return shape;
    }

    private static void AddPolygon(Shape shape, ReadOnlySpan<int> corners, float spacing)
    {
        var box = Bounds.Empty;
        foreach (var corner in corners)
            box = box.Including(shape.Vertices[corner].Position);
        var axis = box.Size.LongestAxis();
        if (box.Size[axis] > spacing * 1.3f)
        {
            // The plane lies at most half a spacing from the centre and the box reaches at least
            // 0.65 to either side, so both halves shrink and the recursion ends. With spacing 1, a
            // box from 0.2 to 1.6 is cut at 1.
            Cut(shape, corners, axis, MathF.Round(box.Center[axis] / spacing) * spacing, spacing);
            return;
        }
        // A fan serves because a triangle cut by planes stays convex: corners 0 1 2 3 give 0 1 2
        // and 0 2 3.
        for (var i = 2; i < corners.Length; i++)
            shape.Indices.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    private static void Cut(Shape shape, ReadOnlySpan<int> corners, int axis, float plane, float spacing)
    {
        List<int> below = [],
            above = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (shape.Vertices[corners[i]], shape.Vertices[corners[(i + 1) % corners.Length]]);
            var (start, end) = (from.Position[axis] - plane, to.Position[axis] - plane);
            if (start <= 0)
                below.Add(corners[i]);
            if (start >= 0)
                above.Add(corners[i]);
            // An edge that touches the plane or stays on one side needs no new corner; a corner on
            // the plane has gone to both halves.
            if (start * end >= 0)
                continue;
            below.Add(shape.Vertices.Count);
            above.Add(shape.Vertices.Count);
            shape.Vertices.Add(Between(from, to, start / (start - end)));
        }
        AddPolygon(shape, [.. below], spacing);
        AddPolygon(shape, [.. above], spacing);
    }

    public static int LongestAxis(this Vector3 size) =>
        size.X > Math.Max(size.Y, size.Z) ? 0
        : size.Y > size.Z ? 1
        : 2;

    /// <summary>
    /// The extra bit of a's normal keeps opposite normals from cancelling to zero midway, which
    /// could not be normalized.
    /// </summary>
    private static Vertex Between(Vertex a, Vertex b, float share) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, share),
            Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, share) + a.Normal * 1e-4f),
            Uv = Vector2.Lerp(a.Uv, b.Uv, share),
            Color = Color.Lerp(a.Color, b.Color, share),
        };
}
