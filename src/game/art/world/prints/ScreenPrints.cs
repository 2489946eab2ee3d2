/*
 * Makes the pictures for the depot's monitors. Each one goes through Screen, which fills the
 * ground, runs the picture's own drawing and then lays scan lines and dark corners over it, so a
 * drawing need not add them. All of them have the same size, which PrintAtlas.Repaint demands
 * before it paints one print in the place of another, as when Unlocked replaces Alarm.
 */
using static Dov.Art.Palette;

namespace Dov.Art;

/// <summary>What the depot's monitors still show.</summary>
internal static class ScreenPrints
{
    private const int Width = 160;
    private const int Height = 120;

    private static readonly Color Phosphor = Color.Hex(0x6CF0C0);
    /// <summary>
    /// Read while Alarm and Unlocked are being initialised, not later in their callbacks, so it
    /// must stay declared above them: static initialisers run from top to bottom.
    /// </summary>
    private static readonly Color AlarmGround = Color.Hex(0x701410);
    private static readonly Color AlarmText = Color.Hex(0xFFB0A0);
    private static readonly Color AllClear = Color.Hex(0xFFE0B0);

    public static Print Face { get; } =
        Screen(
            "Face",
            Color.Hex(0x203848),
            painter => painter.Bear(80, 62, 44, watching: true).Wash((_, _) => Teal.WithAlpha(0.35f)).Grain(0.4f)
        );

    public static Print Alarm { get; } =
        Screen(
            "Alarm",
            AlarmGround,
            painter => painter.Text("GATE", 80, 42, 36, AlarmText).Text("LOCKED", 80, 80, 32, AlarmText, 140)
        );

    /// <summary>Takes the place of the alarm once the gate works again.</summary>
    public static Print Unlocked { get; } =
        Screen(
            "Unlocked",
            AlarmGround,
            painter =>
                painter
                    .Text("GATE", 80, 34, 36, AlarmText)
                    .Text("OPEN", 80, 70, 32, AllClear, 140)
                    .Polygon(Outlines.Of((62, 92), (98, 92), (80, 104)), AllClear)
                    .Rectangle(40, 88, 80, 3, AlarmText)
        );

    public static Print Log { get; } = Screen("Log", Color.Hex(0x0C2C28), Lines);

    /// <summary>
    /// Face, Alarm and Log must be declared above this array, or it would hold nulls in their
    /// place. Unlocked is left out, as it is painted over the alarm rather than placed by itself.
    /// </summary>
    public static Print[] All { get; } =
    [
        Face,
        Alarm,
        Log,
        Screen(
            "Snow",
            Color.Hex(0x687888),
            painter => painter.Grain(0.9f).Rectangle(20, 46, 120, 28, Night).Text("NO SIGNAL", 80, 60, 18, Frost)
        ),
        Screen("Trace", Color.Hex(0x0C2440), Trace),
        Screen("Camera", Color.Hex(0x486878), Corridor),
    ];

    /// <summary>
    /// The wash comes last so that it covers the drawing too. Every third row gets 0.2 of black,
    /// such as row 60 but not 61, and more is added with distance from the centre, which is 0 in
    /// the middle and about 0.71 in the corners.
    /// </summary>
    private static Print Screen(string name, Color ground, Func<Painter, Painter> paint) =>
        new(
            $"Screen {name}",
            Width,
            Height,
            painter =>
                paint(painter.Fill(ground))
                    .Wash(
                        (u, v) =>
                            Color.Black.WithAlpha(
                                ((int)(v * Height) % 3 == 0 ? 0.2f : 0)
                                    + Noise.Step(0.35f, 0.8f, new Vector2(u - 0.5f, v - 0.5f).Length())
                            )
                    )
        );

    private static Painter Lines(Painter painter)
    {
        for (var line = 0; line < 8; line++)
            painter.Rectangle(18, 16 + line * 11, 30 + 90 * Noise.Cell(line), 5, Phosphor);
        return painter;
    }

    /// <summary>
    /// Points are 5 pixels apart, from x 8 to 153, and the base line sinks a pixel with each. A
    /// cell value of 0.5 adds nothing, so the first point would lie at 56 and the last at 85.
    /// </summary>
    private static Painter Trace(Painter painter) =>
        painter
            .Line(
                [.. Enumerable.Range(0, 30).Select(i => new Vector2(8 + i * 5, 56 + i + 40 * (Noise.Cell(i) - 0.5f)))],
                3,
                Ice
            )
            .Text("-30°", 112, 26, 24, Frost);

    /// <summary>Somebody tall stands at the far end.</summary>
    private static Painter Corridor(Painter painter) =>
        painter
            .Polygon(Outlines.Of((0, 120), (58, 82), (102, 82), (160, 120)), Color.Hex(0x304450))
            .Rectangle(58, 24, 44, 58, Color.Hex(0xA8C8D0))
            .Rectangle(71, 44, 18, 38, Night, 6)
            .Circle(82, 39, 8, Night)
            .Circle(79, 39, 1.6f, Color.White)
            .Circle(85, 39, 1.6f, Color.White)
            .Circle(22, 18, 5, Red)
            .Grain(0.3f);
}
