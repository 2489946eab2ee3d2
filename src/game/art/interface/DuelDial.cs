/*
 * Draws the gauge in three square sprites of one size: the glass with its marks, the ring and the
 * needle. Piece moves the origin to the middle of the square, which is the pin, so the shapes are
 * given relative to it and the pieces line up when their squares do. The scale starts at the left
 * and runs clockwise over the top to the right.
 */
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>The duel's gauge, a freezer's thermometer. Each piece is a square that turns about the needle's pin.</summary>
public static class DuelDial
{
    public const float Size = 440;

    private const float Middle = Size / 2;
    /// <summary>
    /// The band covers radii 147 to 197. The dark groove is 8 wider, so it shows 4 units on either
    /// side, and the needle's tip at 204 reaches past the band but stays within the glass at 214.
    /// </summary>
    private const float BandRadius = 172;
    private const float BandWidth = 50;
    private const int Marks = 24;

    public static readonly Sprite Face = Piece(sketch =>
    {
        var glass = Svg("M-214 0 A214 214 0 0 1 214 0 V14 q0 16 -16 16 H-198 q-16 0 -16 -16 Z");
        // The groove is a whole circle cut to the upper half. Marks + 1 draws both ends of the
        // scale: 25 marks, 7.5 degrees apart, with a long one at each fourth step, or 30 degrees.
        sketch
            .Fill(glass, Ink.Down(-214, 30, Navy.WithAlpha(0.92f), Midnight.WithAlpha(0.92f)))
            .Inside(glass, pane => pane.Line(glass, 22, Glacier.WithAlpha(0.16f), blur: 10))
            .Inside(
                Rounded(-Middle, -Middle, Size, Middle, 0),
                upper => upper.Line(Circle(0, 0, BandRadius), BandWidth + 8, Abyss.WithAlpha(0.8f))
            )
            .Repeat(
                Marks + 1,
                i =>
                    sketch.At(
                        0,
                        0,
                        mark => mark.Line(Svg(i % 4 == 0 ? "M-134 0 h18" : "M-134 0 h7"), 3, Mist.WithAlpha(0.6f)),
                        degrees: i * 180f / Marks
                    )
            )
            .Line(glass, 4, Ink.Down(-214, 30, Glacier, Palette.DeepIce, Slate));
    });

    /// <summary>A whole white ring, of which an image shows a tinted sector.</summary>
    public static readonly Sprite Band = Piece(sketch =>
        sketch.Line(
            Circle(0, 0, BandRadius),
            BandWidth,
            Ink.Around(0, 0, BandRadius + BandWidth / 2, Color.Black, Color.Black, Mist, Color.White, Color.White)
        )
    );

    /// <summary>Points to the left.</summary>
    public static readonly Sprite Needle = Piece(sketch =>
    {
        // Joined into one outline, so that the dark line runs around blade and hub without
        // crossing between them.
        var blade = Union(Svg("M-204 -2 L0 -10 V10 L-204 2 Z"), Circle(0, 0, 19));
        sketch.Line(blade, 7, Abyss).Fill(blade, Color.White).Fill(Circle(0, 0, 7), Abyss);
    });

    private static Sprite Piece(Action<Sketch> draw) =>
        Sketch.Sprite(Size, Size, sketch => sketch.At(Middle, Middle, draw));
}
