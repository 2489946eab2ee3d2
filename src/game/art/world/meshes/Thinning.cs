using System.Runtime.InteropServices;

namespace Dov.Art;

/// <summary>Takes out of a shape what would cost time to draw and not be seen.</summary>
internal static class Thinning
{
    /// <summary>Lower than the eyes of a crouching kid.</summary>
    private const float LowestEye = 0.45f;
    private const float NarrowestGap = 0.14f;
    private const float BulbGrain = 0.2f;

    /// <summary>Without the faces that are turned to the floor, the ceiling or a wall from close by.</summary>
    public static Shape WithoutHiddenFaces(this Shape shape, Bounds room)
    {
        var gap = new Vector3(NarrowestGap, LowestEye, NarrowestGap);
        var (eyes, within) = (new Bounds(room.Min + gap, room.Max - gap), room.Grown(0.06f));
        int[] corners = [.. shape.Indices];
        shape.Indices.Clear();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (
                shape.Vertices[corners[i]].Position,
                shape.Vertices[corners[i + 1]].Position,
                shape.Vertices[corners[i + 2]].Position
            );
            var facing = Vector3.Cross(b - a, c - a);
            var bestView = Vector3.Dot(eyes.Center - a, facing) + Vector3.Dot(eyes.Size / 2, Vector3.Abs(facing));

            // What reaches into a wall is a frame, which shows from the other side too.
            if (bestView > 0 || within.DistanceTo((a + b + c) / 3) > 0)
                shape.Indices.AddRange(corners.AsSpan(i, 3));
        }
        return shape;
    }

    /// <summary>A copy that has each of the vertices in use once.</summary>
    public static Shape Compacted(this Shape shape)
    {
        var compact = new Shape();
        compact.Vertices.Capacity = Math.Min(shape.Vertices.Count, shape.Indices.Count);
        var kept = new Dictionary<(long, long, long), int>(shape.Vertices.Count);
        var moved = new int?[shape.Vertices.Count];
        foreach (var index in shape.Indices)
            compact.Indices.Add(moved[index] ??= Keep(shape.Vertices[index]));
        return compact;

        int Keep(Vertex vertex)
        {
            var key = (
                ShapePart.KeyOf(vertex.Position),
                ShapePart.KeyOf(vertex.Normal / 50),
                ShapePart.KeyOf(vertex.Color.Rgb + new Vector3(vertex.Uv, vertex.Glow))
            );
            if (kept.TryAdd(key, compact.Vertices.Count))
                compact.Vertices.Add(vertex);
            return kept[key];
        }
    }

    /// <summary>A copy for a distant view: small parts go, and in the others corners closer than the grain become one.</summary>
    public static Shape Coarsened(this Shape shape, IEnumerable<ShapePart> parts, float grain, float leastArea)
    {
        var coarse = new Shape();
        var vertices = CollectionsMarshal.AsSpan(shape.Vertices);
        var moved = new int?[vertices.Length];
        foreach (var part in parts.Where(part => part.Area >= leastArea))
        {
            var places = Merged(shape, part, grain);
            var (survives, area) = Survivors(part, places);

            // A slanted rod or a wire would shrivel to nothing, and a bulb is too bright for its corners to go unnoticed.
            var staysFine =
                area < part.Area / 2 || (grain < BulbGrain && vertices[part.Indices[0]].Color.Rgb.Length() > 1);
            for (var i = 0; i < part.Indices.Count; i++)
            {
                var index = part.Indices[i];
                if (!staysFine && !survives[i / 3])
                    continue;
                if (moved[index] is null)
                {
                    moved[index] = coarse.Vertices.Count;
                    coarse.Vertices.Add(staysFine ? vertices[index] : vertices[index] with { Position = places[i] });
                }
                coarse.Indices.Add(moved[index]!.Value);
            }
        }
        return coarse;
    }

    /// <summary>Where each corner of a part goes. Two cells at least on every axis keep a thin bar from vanishing.</summary>
    private static Vector3[] Merged(Shape shape, ShapePart part, float grain)
    {
        var cells = Vector3.Max(Vector3.Round(part.Box.Size / grain), new Vector3(2));
        var cellSize = part.Box.Size / cells + new Vector3(1e-4f);
        var boxes = new Dictionary<long, Bounds>();
        var keys = new long[part.Indices.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            var point = shape.Vertices[part.Indices[i]].Position;
            keys[i] = ShapePart.KeyOf(Vector3.Truncate((point - part.Box.Min) / cellSize));
            boxes[keys[i]] = boxes.GetValueOrDefault(keys[i], Bounds.Empty).Including(point);
        }

        // The middle of a bevel lies inside the part; leaning outwards keeps a box its size.
        var lean = new Vector3(0.015f);
        return Array.ConvertAll(
            keys,
            key =>
                Vector3.Clamp(
                    boxes[key].Center + Vector3.CopySign(lean, boxes[key].Center - part.Box.Center),
                    boxes[key].Min,
                    boxes[key].Max
                )
        );
    }

    private static (bool[] Survives, float Area) Survivors(ShapePart part, Vector3[] places)
    {
        var (survives, total) = (new bool[part.Indices.Count / 3], 0f);
        for (var i = 0; i < places.Length; i += 3)
        {
            var area = Vector3.Cross(places[i + 1] - places[i], places[i + 2] - places[i]).Length() / 2;
            (survives[i / 3], total) = (area > 1e-7f, total + area);
        }
        return (survives, total);
    }
}
