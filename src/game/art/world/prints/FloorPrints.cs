/*
 * Makes the decals that lie on floors, as prints whose callbacks do the drawing only when the
 * print is painted. Mark turns a look into a print: the two strips have sizes of their own, and
 * other looks share one square size and go on to Paint, which picks the drawing. Blot is the
 * common base for stains, puddles, rime and rain, and shapes its outline with noise from a fixed
 * seed.
 */
using static Dov.Art.Palette;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What lies on the floors. They are transparent wherever the floor shows.</summary>
internal static class FloorPrints
{
    /// <summary>
    /// The rug's height is this same number, which is why its stars can use Middle. The literal
    /// offsets of the paws and the drain fit this size and would not scale with it.
    /// </summary>
    private const int Size = 256;
    private const int Middle = Size / 2;

    public static Print Rug { get; } =
        new(
            "Rug",
            512,
            256,
            painter =>
            {
                painter
                    .Fill(Wine)
                    .Rectangle(14, 14, 484, 228, Brass, line: 7)
                    .Rectangle(32, 32, 448, 192, Night.WithAlpha(0.7f), line: 12);
                foreach (var (x, radius) in new[] { (110, 32), (256, 68), (402, 32) })
                    painter
                        .Polygon(
                            [.. Outlines.Star(8, radius, radius / 2f).Select(point => point + new Vector2(x, Middle))],
                            Brass
                        )
                        .Circle(x, Middle, radius / 4f, Wine);
                painter.Grain(0.12f).Aged();
            }
        );

    /// <summary>Rain on standing water, to be added to the ground.</summary>
    public static Print Sheen { get; } =
        new(
            "Sheen",
            Size,
            Size,
            painter =>
            {
                Blot(painter, Color.White * 0.7f, blur: 3, seed: 6).Grime(Color.Black.WithAlpha(0.5f), 5);
                // The second argument of Noise.Cell separates a ripple's x, y and radius. A value
                // of 0.5 for all three gives a ring of radius 6.5 at 128, 128.
                for (var ripple = 0; ripple < 14; ripple++)
                    painter.Circle(
                        80 + 96 * Noise.Cell(ripple),
                        80 + 96 * Noise.Cell(ripple, 1),
                        3 + 7 * Noise.Cell(ripple, 2),
                        Color.White.WithAlpha(0.6f),
                        line: 1
                    );
            }
        );

    /// <summary>
    /// A look that is not known gets the drain's picture, but under a name of its own, so the atlas
    /// stores it as a separate print.
    /// </summary>
    public static Print Mark(string look) =>
        look switch
        {
            "Stripes" => new(
                "Floor stripes",
                768,
                48,
                painter => SignPrints.Stripes(painter.Fill(Yellow), 48).Grime(Iron.WithAlpha(0.7f), 20)
            ),
            "Line" => new("Floor line", 512, 16, painter => painter.Fill(Yellow.WithAlpha(0.75f)).Grime(Iron, 24)),
            _ => new($"Floor {look}", Size, Size, painter => Paint(painter, look)),
        };

    /// <summary>
    /// Puddle blots twice with seed 2, so both outlines have the same form, and the smaller radius
    /// of 84 leaves a dark rim round the lighter water.
    /// </summary>
    private static Painter Paint(Painter painter, string look) =>
        look switch
        {
            "Stain" => Blot(painter, Soot.WithAlpha(0.5f), blur: 7, seed: 1),
            "Puddle" => Blot(
                Blot(painter, Night.WithAlpha(0.45f), blur: 5, seed: 2),
                Color.Hex(0x6888B8, 0.4f),
                blur: 1,
                seed: 2,
                radius: 84
            ),
            "Cream" => Blot(painter, Strawberry, blur: 0, seed: 3).Grime(Color.White.WithAlpha(0.4f), 4),
            "Frost" => Frosted(painter),
            "Paws" => Paws(painter),
            _ => Drain(painter),
        };

    private static Painter Blot(Painter painter, Color color, float blur, int seed, float radius = 94)
    {
        // Noise is sampled along a closed ring, so the outline meets itself without a jump. At the
        // default radius, noise of 0.5 puts the edge at 94 * 0.775, about 73 pixels from the
        // middle.
        var edge = Outlines
            .Circle(1, 48)
            .Select(way =>
                new Vector2(Middle)
                + way * radius * (0.35f + Noise.Smooth(new Vector3(way * 1.6f + new Vector2(5), 0), seed) * 0.85f)
            );
        foreach (var (i, way) in Outlines.Circle(105, 7).Index())
            painter.Circle(Middle + way.X, Middle + way.Y, 8 * Noise.Cell(i, seed), color, blur: blur / 2);
        return painter.Polygon([.. edge], color, blur);
    }

    private static Painter Frosted(Painter painter)
    {
        var dice = new Random(5);
        Blot(painter, Frost.WithAlpha(0.55f), blur: 6, seed: 4);
        for (var grain = 0; grain < 5000; grain++)
        {
            var spot = new Vector2(dice.Between(0, Size), dice.Between(0, Size));
            // Cover falls with distance from the middle. Noise of 0.5 gives 0.35 at 64 pixels out,
            // so a grain with a radius of up to 2.75 is drawn, but -0.15 at 128 pixels, where the
            // grain is skipped.
            var cover = Noise.Fractal(new Vector3(spot / 30, 0)) + 0.35f - Vector2.Distance(spot, new(Middle)) / Middle;
            if (cover > 0.1f)
                painter.Circle(
                    spot.X,
                    spot.Y,
                    dice.Between(0.5f, 1 + 5 * cover),
                    Frost.WithAlpha(0.12f + cover * 0.3f)
                );
        }
        return painter;
    }

    private static Painter Paws(Painter painter)
    {
        var rime = Frost.WithAlpha(0.6f);
        foreach (var (x, y) in new[] { (36, 100), (120, 158), (204, 100) })
        {
            painter.Oval(x, y, 20, 15, rime, blur: 1.5f);
            foreach (var toe in Outlines.Arc(28, -42, 42, 3))
                painter.Circle(x + toe.X, y + toe.Y, 6, rime, blur: 1);
        }
        return painter;
    }

    private static Painter Drain(Painter painter)
    {
        painter
            .Circle(Middle, Middle, 104, Rust.WithAlpha(0.6f), blur: 10)
            .Circle(Middle, Middle, 86, Steel)
            .Circle(Middle, Middle, 74, Iron);
        // Outer slots are shorter, to follow the round grate. The middle one runs from 70 to 186
        // and the outermost from 94 to 162, which keeps all their ends about 58 pixels from the
        // centre.
        for (var slot = -2; slot <= 2; slot++)
            painter.Line(
                Outlines.Of((Middle + slot * 24, 70 + slot * slot * 6), (Middle + slot * 24, 186 - slot * slot * 6)),
                12,
                Color.Black
            );
        return painter;
    }
}
