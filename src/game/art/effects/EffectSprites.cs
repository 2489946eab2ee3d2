/*
 * Draws the particle textures in code and wraps each in a material, all when the class is first
 * used. Paint gives a square canvas of 128, where outlines drawn around the origin have to pass
 * through Centered first. Additive and Blended then decide whether a sprite brightens what is
 * behind it or covers it. The shapes are mainly white, so that a particle's tint comes through
 * unchanged.
 */
namespace Dov.Art;

/// <summary>The white pictures that particles are tinted from.</summary>
internal static class EffectSprites
{
    private const int Size = 128;
    private const float Middle = Size / 2f;

    /// <summary>
    /// Center and White must stay above the materials, because static fields are filled in the
    /// order they are written. Further down, Center would still be (0, 0) while the stars are
    /// painted, and they would sit in the corner.
    /// </summary>
    private static readonly Vector2 Center = new(Middle);
    private static readonly Color White = Color.White;

    public static readonly Material Glow = Additive(RoundTexture.Glow);
    /// <summary>
    /// The limits of Step are reversed, so the drop is solid up to 0.8 of the radius and fades to
    /// nothing at 1.
    /// </summary>
    public static readonly Material Drop = Blended(
        RoundTexture.Make(fromCenter => Noise.Step(1, 0.8f, fromCenter), 32)
    );
    /// <summary>
    /// The seventh power keeps the inside empty: half-way out it gives 0.008, and at 0.93 about
    /// 0.6, which the 1.6 lifts to nearly 1. From there Step takes it down to 0 at the edge.
    /// </summary>
    public static readonly Material Ring = Additive(
        RoundTexture.Make(r => MathF.Pow(r, 7) * Noise.Step(1, 0.93f, r) * 1.6f, Size)
    );
    public static readonly Material Smoke = Blended(Texture.Generate(64, 64, Billow));
    /// <summary>
    /// Borrows the texture of Smoke, so it has to come after it. Unlike Smoke it isn't set to
    /// unlit.
    /// </summary>
    public static readonly Material Dust = new() { Blending = Blending.Alpha, Texture = Smoke.Texture };

    /// <summary>
    /// The points reach 62 of the 64 available, which leaves room for the blur.
    /// </summary>
    public static readonly Material Sparkle = Additive(
        Paint(p =>
            p.Circle(Middle, Middle, 17, White.WithAlpha(0.6f), blur: 12)
                .Polygon(Centered(Outlines.Star(4, 62, 9)), White, blur: 1)
        )
    );

    /// <summary>
    /// The sparkle of what the escape plan needs. It covers what is behind it instead of adding to it, so that it keeps
    /// its own colour under a room's coloured light and on a bright surface alike.
    /// </summary>
    public static readonly Material Gleam = Blended(
        Paint(p =>
            p.Circle(Middle, Middle, 24, White.WithAlpha(0.35f), blur: 16)
                .Polygon(Centered(Outlines.Star(4, 62, 11)), White, blur: 1.5f)
        )
    );

    /// <summary>
    /// The soft core is painted last, over the place where the ragged points meet.
    /// </summary>
    public static readonly Material Flare = Additive(
        Paint(p =>
            p.Polygon(Ragged(9, 60, 20), White.WithAlpha(0.75f), blur: 2).Circle(Middle, Middle, 20, White, blur: 7)
        )
    );

    /// <summary>
    /// A radius of 66 would run past the edge at 64, but the rounding draws the tips in.
    /// </summary>
    public static readonly Material Star = Blended(
        Paint(p => p.Polygon(Centered(Outlines.Star(5, 66, 30).Rounded(12)), White))
    );

    public static readonly Material Snowflake = Additive(Paint(PaintSnowflake));

    /// <summary>
    /// The whole outline comes first, darker and slightly transparent. The left half is then
    /// painted white over it, and the line between them reads as a ridge. The points are already
    /// canvas positions, so they skip Centered.
    /// </summary>
    public static readonly Material Shard = Blended(
        Paint(p =>
            p.Polygon(Outlines.Of((60, 4), (96, 70), (68, 124), (34, 52)), (White * 0.72f).WithAlpha(0.85f))
                .Polygon(Outlines.Of((60, 4), (62, 62), (68, 124), (34, 52)), White)
        )
    );

    /// <summary>A right shoe, toes up.</summary>
    public static readonly Material Footprint = Additive(Paint(PaintFootprint));

    /// <summary>
    /// A decal, and not set to unlit, unlike the sprites made by Blended.
    /// </summary>
    public static readonly Material Splat = new()
    {
        Blending = Blending.Alpha,
        Decal = true,
        Texture = Paint(PaintSplat),
    };

    /// <summary>
    /// Black adds nothing in this mode, so dark parts of a texture disappear.
    /// </summary>
    public static Material Additive(Texture texture) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = texture,
        };

    private static Material Blended(Texture texture) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Texture = texture,
        };

    private static Texture Paint(Action<Painter> paint) => Painter.Paint(Size, Size, paint);

    private static Vector2[] Centered(IEnumerable<Vector2> outline) => [.. outline.Select(point => point + Center)];

    /// <summary>
    /// Star alternates tips and notches, starting with a tip, so even points are tips. Each is
    /// shortened to between 0.6 and 1 of its length by a number that depends only on its index, so
    /// the shape is the same in every run.
    /// </summary>
    private static Vector2[] Ragged(int points, float outer, float inner) =>
        Centered(
            Outlines
                .Star(points, outer, inner)
                .Select((point, i) => point * (i % 2 == 0 ? 0.6f + 0.4f * Noise.Cell(i) : 1))
        );

    /// <summary>
    /// fromCenter is 0 in the middle and 1 at the nearest edge. Thin cloud adds up to 0.35 to it,
    /// which eats into the outline unevenly. Alpha is full up to 0.15 and gone at 0.98, so the
    /// border is always clear and no square shows.
    /// </summary>
    private static Color Billow(float u, float v)
    {
        var clouds = Noise.Tiling(u, v, 4, 4, seed: 3);
        var fromCenter = new Vector2(u - 0.5f, v - 0.5f).Length() * 2;
        return (White * (0.8f + 0.3f * clouds - 0.12f * v)).WithAlpha(
            Noise.Step(0.98f, 0.15f, fromCenter + (1 - clouds) * 0.35f)
        );
    }

    private static void PaintSnowflake(Painter painter)
    {
        painter.Circle(Middle, Middle, 30, White.WithAlpha(0.25f), blur: 12);
        for (var arm = 0; arm < 6; arm++)
        {
            // The turns add up: each arm is drawn straight down on a canvas turned 60 degrees
            // further, and six of them bring it back to where it began.
            painter.Canvas.RotateDegrees(60, Middle, Middle);
            painter
                .Line(Centered(Outlines.Of((0, 0), (0, 56))), 7, White)
                .Line(Centered(Outlines.Of((-14, 45), (0, 32), (14, 45))), 6, White);
        }
    }

    private static void PaintFootprint(Painter painter)
    {
        painter.Oval(Middle, Middle, 40, 46, White.WithAlpha(0.3f), blur: 9);
        (float Left, float Width)[] treads = [(42, 40), (28, 70), (26, 76), (32, 68), (46, 50)];
        // Five bars, 10 high and 14 apart, fill y from 10 to 76. The gap before the heel at 88 is
        // the arch. The uneven left edges give the sole its curve, and with it make it a right
        // shoe.
        foreach (var (row, (left, width)) in treads.Index())
            painter.Rectangle(left, 10 + row * 14, width, 10, White, radius: 5);
        painter.Rectangle(38, 88, 56, 30, White, radius: 14);
    }

    private static void PaintSplat(Painter painter)
    {
        painter.Polygon(Ragged(11, 56, 25).Rounded(14), White);
        foreach (var (i, direction) in Outlines.Circle(1, 9).Index())
        {
            // Blobs lie 38 to 57 from the middle with a radius of 2 to 6, so the farthest ends at
            // 63, just inside the picture. The second argument of Cell gives distance and size
            // separate numbers.
            var blob = Center + direction * (38 + 19 * Noise.Cell(i, 1));
            painter.Circle(blob.X, blob.Y, 2 + 4 * Noise.Cell(i, 2), White);
        }
        painter.Line(Outlines.Of((54, 70), (54, 118)), 6, White).Line(Outlines.Of((76, 70), (76, 106)), 5, White);
        // Comes last, so that the shading covers blobs and runs as well.
        painter.Gradient(Color.Clear, Color.Black.WithAlpha(0.2f)).Grime(Color.Black.WithAlpha(0.12f), across: 6);
    }
}
