/*
 * Rasterises a shape in memory, without perspective, and draws the result on the painter's canvas.
 * Model takes the indices three at a time: Corner projects and lights each vertex, and Fill writes
 * the pixels where nothing nearer has been drawn. The buffers belong to one call. Light is worked
 * out per vertex and blended across the triangle, so a highlight is only as fine as the mesh.
 */
using SkiaSharp;

namespace Dov.Art;

/// <summary>Paints a model as a flat picture, without a drawing device: portraits and icons.</summary>
public static class Likeness
{
    private const int Oversampling = 2;

    /// <summary>
    /// Halfway between the direction to the key light and that to the viewer, -Z. Both are fixed,
    /// so one vector serves every vertex.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(LightProbe.Studio.KeyDirection - Vector3.UnitZ);

    /// <summary>Shows the square of <paramref name="span"/> metres about a point, to someone looking along Z.</summary>
    public static Painter Model(this Painter painter, Shape shape, Vector2 center, float span)
    {
        var size = painter.Width * Oversampling;
        var nearest = new float[size * size];
        var pixels = new uint[size * size];
        Array.Fill(nearest, float.MaxValue);
        for (var i = 0; i < shape.Indices.Count; i += 3)
            Fill(Corner(i), Corner(i + 1), Corner(i + 2));

        using var picture = SKImage.FromPixelCopy(
            new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul),
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan())
        );
        painter.Canvas.DrawImage(
            picture,
            SKRect.Create(painter.Width, painter.Width),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        return painter;

        (Vector3 At, Vector4 Color) Corner(int index)
        {
            var vertex = shape.Vertices[shape.Indices[index]];
            var (x, y) = (vertex.Position.X - center.X, center.Y - vertex.Position.Y);
            // With a size of 384, a span of 1 and the centre at zero, the point (0.25, 0.25) lands
            // on (288, 96).
            return (
                new Vector3((x / span + 0.5f) * size, (y / span + 0.5f) * size, vertex.Position.Z),
                Lit(vertex).Channels
            );
        }

        void Fill((Vector3 At, Vector4 Color) a, (Vector3 At, Vector4 Color) b, (Vector3 At, Vector4 Color) c)
        {
            // Twice the signed area in pixels, positive when the corners run clockwise on screen.
            // The loops run only then, which drops back faces and keeps zero out of the divisions
            // below.
            var area = Vector3.Cross(b.At - a.At, c.At - a.At).Z;
            var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
            for (var y = Math.Max(0, (int)min.Y); area > 0 && y <= Math.Min(size - 1, max.Y); y++)
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(size - 1, max.X); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var ofA = Vector3.Cross(b.At - point, c.At - point).Z / area;
                var ofB = Vector3.Cross(c.At - point, a.At - point).Z / area;
                var ofC = 1 - ofA - ofB;
                var depth = ofA * a.At.Z + ofB * b.At.Z + ofC * c.At.Z;
                // The small tolerance keeps pixels on a shared edge from falling between two
                // triangles. At equal depth the earlier triangle stays.
                if (Math.Min(ofA, Math.Min(ofB, ofC)) < -1e-4f || depth >= nearest[y * size + x])
                    continue;
                nearest[y * size + x] = depth;
                pixels[y * size + x] = new Color(ofA * a.Color + ofB * b.Color + ofC * c.Color).WithAlpha(1).Packed;
            }
        }
    }

    private static Color Lit(Vertex vertex)
    {
        var (ambient, towardsKey, key) = LightProbe.Studio;
        var light =
            ambient * (1 + vertex.Normal.Y * 0.3f) + key * 0.85f * Math.Max(0, Vector3.Dot(vertex.Normal, towardsKey));
        var shine = vertex.Gloss * 0.6f * MathF.Pow(Math.Max(0, Vector3.Dot(vertex.Normal, Highlight)), 30);
        var rim = Palette.Ice.Linear * 0.3f * MathF.Pow(Math.Max(0, vertex.Normal.X), 4);
        // A glow of 0.3 moves the light 30% of the way to plain white; a glow of 1.2 replaces it
        // with white at 1.2.
        light = Vector3.Lerp(light, new Vector3(Math.Max(1, vertex.Glow)), Math.Min(1, vertex.Glow));
        return Color.FromLinear(vertex.Color.Linear * light + new Vector3(shine) + rim);
    }
}
