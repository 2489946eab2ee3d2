/*
 * Yields two unlit batches that fog does not touch: a cloud dome seen from inside, then a glowing
 * sheet for the moon a little nearer than the dome. ToMoon both places the sheet and brightens the
 * dome around it, so they stay aligned. Both textures are painted while the result is enumerated,
 * and anew if it is enumerated again.
 */
namespace Dov.Art;

/// <summary>A dome of racing cloud, with the moon behind the depot.</summary>
internal static class StormSky
{
    private const float Radius = 130;

    private static readonly Vector3 ToMoon = Vector3.Normalize(new Vector3(-0.12f, 0.36f, 1));

    public static IEnumerable<Batch> Around(Vector3 center)
    {
        // The edit comes before InsideOut because Brightness and CloudPlace take the normal as the
        // direction outwards from the centre.
        var dome = Shapes
            .Lathe(32, Outlines.Arc(Radius, -6, 90, 14), smoothCosine: -1)
            .Edit((ref vertex) => (vertex.Color, vertex.Uv) = (Brightness(vertex.Normal), CloudPlace(vertex.Normal)))
            .InsideOut();
        var clouds = Painter.Paint(512, 512, painter => painter.Fill(Color.Black).Wash(Cloud), repeats: true);
        yield return new Batch(
            new Material
            {
                Shading = Shading.Unlit,
                Fogged = false,
                Texture = clouds,
                Scroll = new(0.012f, 0.004f),
            },
            dome.At(center).ToMesh()
        );

        // At 0.9 of the radius the sheet stands 117 metres off, inside the dome, which would
        // otherwise hide it.
        var moon = Shapes
            .Sheet(46, 46)
            .At(0, 0, Radius * 0.9f)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(ToMoon)));
        var face = Painter.Paint(256, 256, PaintMoon);
        yield return new Batch(
            new Material
            {
                Shading = Shading.Unlit,
                Fogged = false,
                Blending = Blending.Additive,
                Texture = face,
            },
            moon.At(center).ToMesh()
        );
    }

    private static Color Brightness(Vector3 way)
    {
        // An even power would light the side opposite the moon as well, so negative cosines are
        // cut to 0 first.
        var moonlit = MathF.Pow(Math.Max(0, Vector3.Dot(way, ToMoon)), 6);
        return Color.Lerp(
            Color.Lerp(Color.Hex(0x44608C), Color.Hex(0x222C50), Noise.Step(0, 0.6f, way.Y)),
            Color.Hex(0x88A4D8),
            moonlit * 0.8f
        );
    }

    /// <summary>As on a flat ceiling, so that the clouds crowd towards the horizon.</summary>
    private static Vector2 CloudPlace(Vector3 way) => new Vector2(way.X, way.Z) / (Math.Max(0, way.Y) + 0.35f) * 0.55f;

    /// <summary>Dark banks with bright edges.</summary>
    private static Color Cloud(float u, float v)
    {
        // Tiling noise lets the repeated, scrolling texture join without a seam. Brightness is
        // 0.75 up to a thickness of 0.36, rises to 1 at 0.47 and falls to 0.38 from 0.62 on, which
        // leaves the bright edge.
        var thickness = Noise.Tiling(u, v, 4, 4, seed: 3, octaves: 5);
        return Color.White
            * (0.75f + 0.25f * Noise.Step(0.36f, 0.47f, thickness) - 0.62f * Noise.Step(0.47f, 0.62f, thickness));
    }

    /// <summary>
    /// Black adds nothing under additive blending, so the sheet's square outline stays unseen. The
    /// dark streak comes last, to lie across the disc.
    /// </summary>
    private static void PaintMoon(Painter painter) =>
        painter
            .Fill(Color.Black)
            .Circle(128, 128, 56, Moonbeam.Tint.WithAlpha(0.45f), blur: 22)
            .Circle(128, 128, 36, Palette.Frost * 0.8f)
            .Circle(118, 116, 9, Palette.Ice * 0.65f, blur: 2)
            .Circle(142, 136, 6, Palette.Ice * 0.65f, blur: 2)
            .Oval(150, 150, 50, 5, Color.Black.WithAlpha(0.7f), blur: 3);
}
