/*
 * Paints the head as a stack of layers about the origin, so that a caller can move, tilt and scale
 * it as one figure. Draw sets the order: the left ear goes behind the head, then come the head,
 * the right ear, the eyes, the muzzle and the ice cream. Later layers cover the edges of earlier
 * ones, so moving a call changes what overlaps what. Eye and IceCream are drawn about origins of
 * their own and are placed by Draw; the ears and the muzzle use the head's coordinates.
 */
using SkiaSharp;
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>Dov's head from the front, about the origin and some 290 units across, wearing a dropped ice cream.</summary>
public static class DovEmblem
{
    private static readonly Color Fur = Color.Hex(0xE9F1F7);
    private static readonly Color FurShade = Color.Hex(0x8FA9C9);
    public static readonly Color Lamp = Color.Hex(0xFFF6C9);

    public static void Draw(Sketch sketch)
    {
        var head = Svg(
            "M0 -118 C60 -118 108 -92 124 -34 L136 -10 L128 -8 L144 26 L132 24 L140 60 L126 54 L122 88 L110 78 C88 116 46 134 0 134 "
                + "C-46 134 -88 116 -110 78 L-124 86 L-126 54 L-142 58 L-132 24 L-144 22 L-128 -8 L-136 -12 L-124 -34 C-108 -92 -60 -118 0 -118 Z"
        );
        // Drawn before the head, whose outline and fill then cover the ear's base. The right ear
        // is drawn after it and lies in front.
        Ear(sketch, Circle(-94, -102, 42), Circle(-92, -100, 22));
        // The fill hides the inner half of the 20-unit line and leaves 10 around the head. The
        // blurred pale oval sits up and to the left, so the shade colour remains at the right and
        // along the chin.
        sketch
            .Line(head, 20, Abyss)
            .Fill(head, FurShade)
            .Inside(
                head,
                face =>
                    face.Fill(Oval(-12, -18, 126, 122), Fur, blur: 9)
                        .Line(Svg("M-6 -120 C-14 -90 -4 -70 -8 -40"), 3, Slate)
                        .Line(Svg("M-20 -100 l21 3 M-19 -80 l21 -2 M-17 -60 l20 3"), 3.5f, Slate)
            );
        Ear(
            sketch,
            Svg("M84 -96 C120 -112 160 -84 162 -44 C162 -14 128 -8 114 -34 C106 -52 100 -74 84 -96 Z"),
            Svg("M118 -74 C138 -76 150 -56 146 -36 C132 -34 124 -54 118 -74 Z")
        );
        sketch.At(-54, -26, Eye, degrees: 12).At(50, -22, Eye, degrees: -10, scale: 0.86f);
        Muzzle(sketch);
        sketch.At(30, -112, IceCream, degrees: 16);
    }

    /// <summary>
    /// The shading runs from -140 to -10 in the head's coordinates, so both ears are lit as one
    /// even though they sit at different heights.
    /// </summary>
    private static void Ear(Sketch sketch, SKPath outside, SKPath inside) =>
        sketch.Line(outside, 16, Abyss).Fill(outside, Ink.Down(-140, -10, Fur, FurShade)).Fill(inside, Slate);

    /// <summary>
    /// The glow and the white core are centred at (0, 2). The lamp positions given in GameTitle
    /// match this point, so moving it means working them out again.
    /// </summary>
    private static void Eye(Sketch sketch) =>
        sketch
            .Fill(Oval(0, 4, 40, 41), Slate.WithAlpha(0.55f), blur: 6)
            .Fill(Oval(0, 0, 32, 35), Abyss)
            .Fill(Circle(0, 2, 20), Lamp.WithAlpha(0.75f), blur: 7)
            .Fill(Circle(0, 2, 11), Color.White);

    private static void Muzzle(Sketch sketch)
    {
        sketch
            .Fill(Oval(0, 46, 56, 42), FurShade.WithAlpha(0.7f), blur: 5)
            .Fill(Oval(-2, 38, 52, 38), Color.White)
            .Fill(Svg("M-25 14 Q0 4 25 14 Q30 24 6 42 Q0 46 -6 42 Q-30 24 -25 14 Z"), Abyss)
            .Fill(Oval(-8, 17, 9, 3.5f), Mist)
            .Line(Svg("M0 44 V78"), 4.5f, Abyss)
            .Fill(Svg("M-102 34 Q0 122 102 34 Q0 152 -102 34 Z"), Abyss)
            .Line(Svg("M-102 34 Q0 122 102 34"), 5, Abyss);
        // The stitches follow the middle of the mouth's crescent. In the centre it runs from 78 to
        // 93 and the stitch is at 86; for i = 3 the stitch is at (81, 52.7). C#'s remainder keeps
        // the sign, so the tilts mirror each other: 26 degrees for -3 and -26 for 3.
        for (var i = -3; i <= 3; i++)
            sketch.At(
                i * 27,
                86 - i * i * 3.7f,
                stitch => stitch.Line(Svg("M0 -14 V14"), 8, Abyss).Line(Svg("M0 -13 V13"), 3.5f, Hot),
                degrees: -i * 11 + i % 2 * 7
            );
    }

    /// <summary>
    /// The cone points up and the drips run down, as it landed upside down. Both outlines go in
    /// before either fill, so that no dark line is left where wafer and scoop meet.
    /// </summary>
    private static void IceCream(Sketch sketch)
    {
        var cone = Svg("M-30 -18 L0 -96 L30 -18 Z");
        var scoop = Svg(
            "M-44 4 C-48 -38 48 -38 44 4 C52 14 40 22 33 17 V32 a7 7 0 0 1 -14 0 V22 C10 16 4 26 -4 20 C-10 16 -13 20 -13 24 V40 a7.5 7.5 0 0 1 -15 0 V20 C-42 26 -54 14 -44 4 Z"
        );
        sketch
            .Line(cone, 14, Abyss)
            .Line(scoop, 10, Abyss)
            .Fill(cone, Palette.Wafer)
            .Inside(
                cone,
                wafer =>
                    wafer.Repeat(
                        5,
                        i =>
                            wafer.Line(
                                Svg("M-40 -20 L40 -70 M-40 -70 L40 -20").Moved(0, 30 - i * 19),
                                2.5f,
                                Palette.Wood
                            )
                    )
            )
            .Fill(scoop, Ink.Down(-26, 44, HotLight, Hot, Hot))
            .Line(Svg("M-30 -6 Q-22 -18 -6 -18"), 5, Snow.WithAlpha(0.6f));
    }
}
