using SkiaSharp;
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>The backgrounds that texts and icons stand on. The white ones are meant to be tinted.</summary>
public static class Plates
{
    /// <summary>A dialog's pane: dark glass with frost creeping in from its lower corners.</summary>
    public static readonly Sprite Pane = Sketch.Sprite(440, 440, DrawPane, border: 210);

    /// <summary>A small translucent pane, for what lies over the game.</summary>
    public static readonly Sprite Card = Sliced(
        26,
        (sketch, edge) => sketch.Fill(edge, Midnight.WithAlpha(0.8f)).Line(edge, 2.5f, Glacier.WithAlpha(0.32f))
    );

    /// <summary>A small solid pane, for what must be read against a bright scene.</summary>
    public static readonly Sprite Slab = Sliced(
        26,
        (sketch, edge) =>
            sketch.Fill(edge, Color.Lerp(Navy, Midnight, 0.7f)).Line(edge, 3, Color.Lerp(Slate, Palette.DeepIce, 0.5f))
    );

    /// <summary>A hollow in a pane: a field, a track, a row of a list.</summary>
    public static readonly Sprite Well = Sliced(
        20,
        (sketch, edge) => sketch.Fill(edge, Abyss.WithAlpha(0.55f)).Line(edge, 2, Glacier.WithAlpha(0.14f))
    );

    public static readonly Sprite Tile = Sliced(20, (sketch, edge) => sketch.Fill(edge, Color.White));
    public static readonly Sprite Frame = Sliced(20, (sketch, edge) => sketch.Line(edge, 3.5f, Color.White));

    /// <summary>Half circles at both ends, up to a height of 100.</summary>
    public static readonly Sprite Pill = Sliced(48, (sketch, edge) => sketch.Fill(edge, Color.White));

    public static readonly Sprite Disc = Sketch.Sprite(
        100,
        100,
        sketch => sketch.Fill(Circle(50, 50, 49), Color.White)
    );
    public static readonly Sprite Ring = Sketch.Sprite(
        100,
        100,
        sketch => sketch.Line(Circle(50, 50, 46.5f), 5, Color.White)
    );

    public static readonly Sprite Glow = Soft(
        Ink.Around(50, 50, 50, Veil(1), Veil(0.55f), Veil(0.22f), Veil(0.06f), Veil(0))
    );

    /// <summary>Opaque at the left edge and clear at the right.</summary>
    public static readonly Sprite Shade = Soft(
        Ink.Along(new(0, 0), new(100, 0), Veil(1), Veil(0.92f), Veil(0.6f), Veil(0.2f), Veil(0))
    );

    /// <summary>Clear at both ends; thin, it is a rule between paragraphs.</summary>
    public static readonly Sprite Streak = Soft(
        Ink.Along(new(0, 0), new(100, 0), Veil(0), Veil(0.8f), Veil(1), Veil(0.8f), Veil(0))
    );

    public static readonly Sprite Rays = Sketch.Sprite(
        100,
        100,
        sketch =>
            sketch.Repeat(
                12,
                i =>
                    sketch.At(
                        50,
                        50,
                        ray => ray.Fill(Svg("M0 0 L-6 -50 H6 Z"), Ink.Around(0, 0, 50, Veil(1), Veil(0.8f), Veil(0))),
                        degrees: i * 30
                    )
            )
    );

    public static readonly Sprite Knob = Sketch.Sprite(
        100,
        100,
        sketch =>
            sketch
                .Fill(Circle(50, 54, 42), Abyss.WithAlpha(0.6f), blur: 2)
                .Fill(Circle(50, 49, 42), Ink.Down(10, 90, Color.White, Snow, Glacier))
                .Line(Circle(50, 49, 22), 4, Slate.WithAlpha(0.2f))
    );

    private static Color Veil(float alpha) => Color.White.WithAlpha(alpha);

    private static Sprite Soft(Ink ink) =>
        Sketch.Sprite(100, 100, sketch => sketch.Fill(Rounded(0, 0, 100, 100, 0), ink), mostPixels: 256);

    private static Sprite Sliced(float radius, Action<Sketch, SKPath> draw)
    {
        var side = radius * 2 + 12;
        return Sketch.Sprite(
            side,
            side,
            sketch => draw(sketch, Rounded(2, 2, side - 4, side - 4, radius)),
            border: radius + 2
        );
    }

    private static void DrawPane(Sketch sketch)
    {
        var edge = Rounded(3, 3, 434, 434, 40);
        sketch
            .Fill(
                edge,
                Ink.Down(0, 440, Navy, Color.Lerp(Navy, Midnight, 0.7f), Color.Lerp(Navy, Midnight, 0.7f), Midnight)
            )
            .Inside(
                edge,
                glass =>
                    glass
                        .Line(edge, 26, Glacier.WithAlpha(0.13f), blur: 12)
                        .At(0, 440, corner => Rime.Bloom(corner, seed: 3), degrees: -90)
                        .At(440, 440, corner => Rime.Bloom(corner, seed: 8), degrees: 180)
            )
            .Line(edge, 4, Ink.Down(0, 440, Glacier, Palette.DeepIce, Palette.DeepIce, Slate));
    }
}
