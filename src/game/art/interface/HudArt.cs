/*
 * Holds the display's own pictograms, colours and spark effect. The pictures are built on the 100
 * by 100 square of Icons, through Solid, Icon or the Figure helper here, and white ones match the
 * general icons in style. Sparks makes a new effect on each call; its caller chooses the colour,
 * count and speed, and the rest of the look is fixed.
 */
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>What only the heads-up display draws.</summary>
public static class HudArt
{
    /// <summary>By character id: the colour of the kid's clothes.</summary>
    public static readonly IReadOnlyList<Color> KidColors =
    [
        Palette.Yellow,
        Color.Hex(0xFF5A52),
        Color.Hex(0x5BD477),
        Color.Hex(0xB184F5),
    ];

    /// <summary>
    /// Stands above Ticked, whose drawing reads it, because static fields are set in the order of
    /// the text.
    /// </summary>
    public static readonly Color Done = Palette.Mint;

    /// <summary>
    /// The palm is the filled figure. Fingers and thumb are bare lines, as wide as the pen.
    /// </summary>
    public static readonly Sprite Hand = Icons.Solid(
        "M32 52 H72 V62 C72 92 40 92 32 70 Z",
        lines: "M32 56 V24 M45.5 52 V13 M59 52 V17 M72 56 V30 M36 76 L15 54"
    );
    public static readonly Sprite Drop = Icons.Solid(
        "M39 12 H61 V32 H39 Z",
        "M50 48 V68 M37 58 L50 71 L63 58 M20 88 H80"
    );
    /// <summary>
    /// The head's place comes first, then the limbs. Crouch has its head at 30 and Stand at 15,
    /// while the feet of both end near 88, so the two read as one person at different heights.
    /// </summary>
    public static readonly Sprite Crouch = Figure(58, 30, "M50 48 L36 68 L62 68 L52 88 H64 M50 50 L72 54");
    public static readonly Sprite Stand = Figure(50, 15, "M50 34 V60 L39 89 M50 60 L61 89 M30 56 L44 35 H56 L70 56");
    /// <summary>
    /// The order matters: window and wheel arches are cut from the body first, then the wheels are
    /// added. With radii of 15 and 10.5 a clear ring of 4.5 is left around a wheel, and cutting
    /// last would remove the wheels too.
    /// </summary>
    public static readonly Sprite Van = Icons.Icon(sketch =>
        sketch
            .Fill(Svg("M6 30 q0 -8 8 -8 H66 q5 0 8 4 L94 50 V68 q0 4 -4 4 H10 q-4 0 -4 -4 Z"), Color.White)
            .Erase(Union(Svg("M60 30 H67 L82 48 H60 Z"), Circle(27, 72, 15), Circle(73, 72, 15)))
            .Fill(Union(Circle(27, 72, 10.5f), Circle(73, 72, 10.5f)), Color.White)
    );

    /// <summary>A disc of dark glass, under a button's icon.</summary>
    public static readonly Sprite Medallion = Icons.Icon(sketch =>
        sketch
            .Fill(Circle(50, 50, 48), Ink.Down(0, 100, Navy.WithAlpha(0.85f), Abyss.WithAlpha(0.85f)))
            .Line(Circle(50, 50, 48), 2.6f, Ink.Down(0, 100, Glacier.WithAlpha(0.85f), Glacier.WithAlpha(0.2f)))
    );

    /// <summary>
    /// The blurred dark disc lies under the white dot, so that the dot stands out on a bright
    /// background as well.
    /// </summary>
    public static readonly Sprite Reticle = Icons.Icon(sketch =>
        sketch.Fill(Circle(50, 50, 40), Abyss.WithAlpha(0.5f), blur: 4).Fill(Circle(50, 50, 24), Snow)
    );

    /// <summary>
    /// The dark disc reaches 7 units beyond the coloured one and forms its rim.
    /// </summary>
    public static readonly Sprite Ticked = Icons.Icon(sketch =>
        sketch
            .Fill(Circle(50, 50, 49), Abyss)
            .Fill(Circle(50, 50, 42), Done)
            .Line(Svg("M30 52 L44 66 L70 36"), 13, Abyss)
    );

    /// <summary>
    /// The line is centred on 43 and 10 wide, so it covers radii 38 to 48 and stays inside the
    /// square.
    /// </summary>
    public static readonly Sprite Hoop = Icons.Icon(sketch => sketch.Line(Circle(50, 50, 43), 10, Color.White));

    /// <summary>A puff of sparks, for a card whose character has come to harm.</summary>
    public static ParticleEffect Sparks(Color color, int count, float speed) =>
        new()
        {
            Look = new ParticleLook
            {
                Material = new Material { Texture = RoundTexture.Glow, Blending = Blending.Additive },
                FadeOut = 0.6f,
            },
            Burst = count,
            StartLifetime = 0.7f,
            StartSize = 26,
            StartSpeed = speed,
            StartColor = color,
            Variety = 0.5f,
            Spread = 180,
            Drag = 3,
        };

    /// <summary>
    /// The neck and body have the same thickness as the head's radius, 11, which keeps the two
    /// poses alike in weight.
    /// </summary>
    private static Sprite Figure(float headX, float headY, string limbs) =>
        Icons.Icon(sketch => sketch.Fill(Circle(headX, headY, 11), Color.White).Line(Svg(limbs), 11, Color.White));
}
