/*
 * Composes the logo from two ice letters and the emblem, and the window icon from the emblem
 * alone. LetterD and LetterV hold the shapes, cracks and icicles; IceBlock gives a letter its
 * depth, ice and shine, and Snowcap then lays snow over its top edge. The letters are drawn from
 * the origin and are 226 tall, which the shading and the shine in IceBlock rely on.
 */
using SkiaSharp;
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>The game's name in blocks of ice, with Dov's head for its O; and the window's icon.</summary>
public static class GameTitle
{
    /// <summary>
    /// Moving the head here, or its eyes, means working out Lamps again. The left eye's glow is
    /// near (-54.4, -24) in the emblem; turned by 7 degrees and moved by (424, 232) it lands near
    /// (373, 201.5). Divided by 860 and 440, with the height counted from the bottom, that gives
    /// 0.434 and 0.542.
    /// </summary>
    public static readonly Sprite Logo = Sketch.Sprite(
        860,
        440,
        sketch =>
            sketch
                .At(34, 130, LetterD, degrees: -4)
                .At(604, 112, LetterV, degrees: 4)
                .At(424, 232, DovEmblem.Draw, degrees: 7)
    );

    /// <summary>Where the eyes are in the logo, as anchors.</summary>
    public static readonly IReadOnlyList<Vector2> Lamps = [new(0.434f, 0.542f), new(0.5535f, 0.504f)];

    /// <summary>
    /// The head sits below the middle to make room for the ice cream, whose tip ends up near y =
    /// 13.
    /// </summary>
    public static readonly Sprite WindowIcon = Sketch.Sprite(
        256,
        256,
        sketch =>
            sketch
                .Fill(Rounded(4, 4, 248, 248, 56), Ink.Down(0, 256, Slate, Midnight))
                .At(122, 146, DovEmblem.Draw, degrees: 7, scale: 0.68f)
    );

    private static void LetterD(Sketch sketch)
    {
        // The last two icicles below hang from the upper edge of this hole, near y = 62; the
        // others hang from the letter's foot, and start higher where the foot curves up at the
        // right.
        var letter = Svg("M0 0 H88 C250 0 250 226 88 226 H0 Z").Minus(Svg("M70 62 H88 C152 62 152 164 88 164 H70 Z"));
        IceBlock(
            sketch,
            letter,
            "M8 96 L34 112 L28 140 L52 158 M34 112 L58 104 M176 60 L158 84 L172 104",
            [
                (12, 222, 62),
                (38, 222, 34),
                (70, 222, 84),
                (102, 222, 40),
                (134, 214, 58),
                (164, 194, 30),
                (96, 58, 40),
                (114, 66, 24),
            ]
        );
        Snowcap(
            sketch,
            "M-10 8 C-14 -18 30 -20 60 -15 C110 -22 160 -8 184 34 C190 52 172 54 162 42 C150 28 140 40 124 28 C108 18 98 34 80 24 C62 16 54 40 36 28 C22 20 -6 36 -10 8 Z"
        );
    }

    private static void LetterV(Sketch sketch)
    {
        var letter = Svg("M0 0 H76 L112 140 L148 0 H224 L152 226 H72 Z");
        IceBlock(
            sketch,
            letter,
            "M196 70 L172 88 L176 116 L152 134 M172 88 L150 82 M70 170 L96 178 L108 204",
            [(82, 222, 44), (110, 222, 92), (140, 222, 52), (208, 30, 64)]
        );
        // The V has two separate tops, so it gets two caps.
        Snowcap(sketch, "M-10 6 C-12 -20 70 -22 84 0 C92 26 70 30 58 24 C44 18 38 38 22 28 C10 22 -8 28 -10 6 Z");
        Snowcap(
            sketch,
            "M140 4 C146 -22 226 -22 234 2 C240 30 216 36 204 26 C190 16 184 32 168 26 C156 20 136 28 140 4 Z"
        );
    }

    private static void IceBlock(
        Sketch sketch,
        SKPath letter,
        string cracks,
        (float X, float Y, float Length)[] icicles
    )
    {
        // These lines make the dark rim and, from the copy 12 lower, the block's thickness. The
        // letter is painted over them later, so just their outer parts stay in view.
        sketch.Line(letter.Moved(0, 12), 30, Abyss).Line(letter, 30, Abyss).Line(letter.Moved(0, 12), 12, Slate);
        // Drawn before the ice so that the letter hides their roots, which start a little inside
        // it. A longer icicle gets a larger fourth value: 19.68 for a length of 62.
        foreach (var (x, y, length) in icicles)
            Rime.Icicle(sketch, x, y, 11 + length * 0.14f, length);
        var ice = Ink.Down(0, 226, Snow, Color.Lerp(Snow, Glacier, 0.7f), Glacier, Palette.DeepIce);
        // The ice line widens the letter by 6 on each side, and 9 units of the dark rim remain.
        // The cracks are drawn twice, with a white copy a little below and to the right, which
        // gives them a bright edge.
        sketch
            .Line(letter, 12, ice)
            .Fill(letter, ice)
            .Inside(
                letter,
                face =>
                    face.Fill(
                            Svg("M-20 190 L240 40 V70 L-20 220 Z M-20 236 L240 86 V96 L-20 246 Z"),
                            Color.White.WithAlpha(0.22f)
                        )
                        .Line(Svg(cracks).Moved(1.5f, 2), 3, Color.White.WithAlpha(0.7f))
                        .Line(Svg(cracks), 2.5f, Slate.WithAlpha(0.6f))
            );
    }

    private static void Snowcap(Sketch sketch, string outline) =>
        sketch
            .Fill(Svg(outline).Moved(0, 6), Palette.DeepIce.WithAlpha(0.55f), blur: 2)
            .Fill(Svg(outline), Color.White);
}
