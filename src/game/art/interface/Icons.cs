/*
 * Builds the game's pictograms from SVG path data, once, as static sprites. Drawn strokes lines;
 * Solid also fills its figure and strokes figure and lines together as one path; Icon gives the
 * bare square to pictures that need cutting or turned copies. The lines given to Solid have to
 * begin with a move, or they would carry on from the end of the figure. The classes for controls
 * and for the display use these helpers too, so a change to them alters those pictures as well.
 */
using static Dov.Art.Figures;

namespace Dov.Art;

/// <summary>White pictograms on a 100 by 100 square, all drawn with one fat round pen.</summary>
public static class Icons
{
    /// <summary>
    /// A constant, so it can be the default of Drawn and is ready before the static sprites are
    /// made. It adds 4.5 units around a figure, so shapes need that much space to the edge of the
    /// square.
    /// </summary>
    public const float Pen = 9;

    public static readonly Sprite Play = Solid("M30 18 L82 50 L30 82 Z");
    /// <summary>
    /// With few strokes, this and the other simplest signs get a wider pen, so that they look as
    /// heavy as the fuller icons.
    /// </summary>
    public static readonly Sprite Close = Drawn("M26 26 L74 74 M74 26 L26 74", pen: 15);
    public static readonly Sprite Tick = Drawn("M20 54 L41 74 L81 28", pen: 15);
    public static readonly Sprite Star = Solid(
        "M50 12 L61 38 L89 40 L67 58 L75 86 L50 71 L25 86 L33 58 L11 40 L39 38 Z"
    );
    public static readonly Sprite Bolt = Solid("M58 10 L24 56 H47 L42 90 L76 42 H53 Z");
    public static readonly Sprite Crown = Solid("M14 30 L34 50 L50 20 L66 50 L86 30 L78 76 H22 Z");
    public static readonly Sprite Heart = Solid(
        "M50 84 C10 58 6 30 24 20 C36 14 46 20 50 30 C54 20 64 14 76 20 C94 30 90 58 50 84 Z"
    );
    /// <summary>
    /// The head is a circle made of two half arcs, because an SVG arc that ends where it starts
    /// draws nothing. The other circles in these strings are made in the same way.
    /// </summary>
    public static readonly Sprite Person = Solid(
        "M20 86 C20 56 80 56 80 86 Z M36 30 a14 14 0 1 0 28 0 a14 14 0 1 0 -28 0"
    );
    public static readonly Sprite Pencil = Drawn("M18 82 L23 61 L68 16 L84 32 L39 77 Z M58 27 L73 42");
    public static readonly Sprite Retry = Drawn("M82 56 A33 33 0 1 1 72 27 L82 36 M83 14 V37 H60", pen: 11);
    public static readonly Sprite Home = Drawn("M12 50 L50 16 L88 50 M24 44 V84 H42 V62 H58 V84 H76 V44");
    public static readonly Sprite Exit = Drawn("M52 16 H20 V84 H52 M42 50 H88 M72 33 L89 50 L72 67");
    public static readonly Sprite Share = Drawn("M34 42 H20 V86 H80 V42 H66 M50 62 V12 M35 26 L50 11 L65 26");
    public static readonly Sprite Download = Drawn("M50 12 V62 M30 44 L50 64 L70 44 M16 66 V86 H84 V66", pen: 10);
    public static readonly Sprite Minus = Drawn("M20 50 H80", pen: 15);
    public static readonly Sprite Plus = Drawn("M50 20 V80 M20 50 H80", pen: 15);
    public static readonly Sprite Clock = Drawn("M12 50 a38 38 0 1 0 76 0 a38 38 0 1 0 -76 0 M50 28 V52 L66 62");
    /// <summary>
    /// After the two arcs the path is back at (12, 50), so H88 draws the equator from there. The
    /// pen is thinner because the lines lie close together.
    /// </summary>
    public static readonly Sprite Globe = Drawn(
        "M12 50 a38 38 0 1 0 76 0 a38 38 0 1 0 -76 0 H88 M50 12 C26 34 26 66 50 88 C74 66 74 34 50 12",
        pen: 7.5f
    );
    public static readonly Sprite Hourglass = Drawn(
        "M24 14 H76 M24 86 H76 M31 14 C31 50 69 50 69 86 M69 14 C69 50 31 50 31 86"
    );
    public static readonly Sprite Key = Drawn(
        "M12 66 a19 19 0 1 0 38 0 a19 19 0 1 0 -38 0 M45 52 L82 15 M74 24 L87 37 M61 37 L71 47",
        pen: 10
    );
    /// <summary>
    /// The last line is 0.1 long: with the pen's round ends it becomes a dot as wide as the pen.
    /// </summary>
    public static readonly Sprite Target = Drawn(
        "M20 50 a30 30 0 1 0 60 0 a30 30 0 1 0 -60 0 M50 8 V30 M50 70 V92 M8 50 H30 M70 50 H92 M50 50 v.1"
    );
    public static readonly Sprite Eye = Drawn(
        "M8 50 C30 16 70 16 92 50 C70 84 30 84 8 50 Z M40 50 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0"
    );
    public static readonly Sprite Speech = Solid(
        "M26 20 H74 q12 0 12 12 V56 q0 12 -12 12 H48 L28 86 V68 H26 q-12 0 -12 -12 V32 q0 -12 12 -12 Z"
    );
    public static readonly Sprite Pause = Drawn("M35 24 V76 M65 24 V76", pen: 17);
    /// <summary>
    /// The waves are passed as lines because a fill would close them into solid shapes.
    /// </summary>
    public static readonly Sprite Sound = Solid(
        "M14 40 H28 L48 22 V78 L28 60 H14 Z",
        lines: "M64 36 q9 14 0 28 M77 24 q18 26 0 52"
    );
    public static readonly Sprite Music = Solid(
        "M18 76 a9 8 0 1 0 18 0 a9 8 0 1 0 -18 0 M62 68 a9 8 0 1 0 18 0 a9 8 0 1 0 -18 0 M36 22 L80 14 V26 L36 34 Z",
        lines: "M36 76 V24 M80 68 V16"
    );
    /// <summary>
    /// The frame is in the lines, not the figure, so it stays hollow around the filled triangle.
    /// </summary>
    public static readonly Sprite Film = Solid(
        "M43 38 L62 50 L43 62 Z",
        lines: "M22 20 H78 q12 0 12 12 V68 q0 12 -12 12 H22 q-12 0 -12 -12 V32 q0 -12 12 -12"
    );
    /// <summary>
    /// Cup and foot are filled; the stem and the open handles are strokes.
    /// </summary>
    public static readonly Sprite Trophy = Solid(
        "M31 16 H69 V38 a19 19 0 0 1 -38 0 Z M34 82 H66 V85 H34 Z",
        lines: "M50 58 V80 M30 24 H13 q0 22 20 24 M70 24 H87 q0 22 -20 24"
    );
    /// <summary>
    /// The shackle has to be a line, or its opening would be filled in.
    /// </summary>
    public static readonly Sprite Lock = Solid("M24 48 H76 V84 H24 Z", lines: "M34 46 V32 a16 16 0 0 1 32 0 V46");
    public static readonly Sprite Cone = Solid("M34 56 H66 L50 90 Z M27 41 a23 23 0 1 1 46 0 Z");

    /// <summary>
    /// The person behind is drawn first. Erasing along the front one's shoulders with a width of 12
    /// then leaves a gap of 6 between the two white shapes, which would otherwise run together.
    /// </summary>
    public static readonly Sprite Friends = Icon(sketch =>
        sketch
            .Fill(Circle(70, 36, 14), Color.White)
            .Fill(Svg("M46 82 C46 48 96 48 96 82 Z"), Color.White)
            .Erase(Svg("M4 86 C4 46 68 46 68 86 Z"), 12)
            .Fill(Circle(36, 32, 17), Color.White)
            .Fill(Svg("M4 86 C4 46 68 46 68 86 Z"), Color.White)
    );

    /// <summary>
    /// The teeth start 23 from the centre, well under the disc of 33, so no seam shows. The hole is
    /// cut last, since the disc would fill it again.
    /// </summary>
    public static readonly Sprite Gear = Icon(sketch =>
        sketch
            .Repeat(
                8,
                i => sketch.At(50, 50, tooth => tooth.Fill(Rounded(-9, -45, 18, 22, 5), Color.White), degrees: i * 45)
            )
            .Fill(Circle(50, 50, 33), Color.White)
            .Erase(Circle(50, 50, 14))
    );

    /// <summary>
    /// One arm turned six times by 60 degrees. Its tip is at 44, and the pen's round end takes it
    /// to 47.25, still inside the square.
    /// </summary>
    public static readonly Sprite Snowflake = Icon(sketch =>
        sketch.Repeat(
            6,
            i =>
                sketch.At(
                    50,
                    50,
                    arm => arm.Line(Svg("M0 0 V-44 M-12 -37 L0 -25 L12 -37"), 6.5f, Color.White),
                    degrees: i * 60
                )
        )
    );

    /// <summary>
    /// A band 22 wide is cut through the waves before the slash of 9 is drawn in it, which leaves
    /// 6.5 clear on either side.
    /// </summary>
    public static readonly Sprite NoSignal = Icon(sketch =>
        sketch
            .Line(Svg("M8 38 q42 -36 84 0 M22 54 q28 -24 56 0 M37 68 q13 -11 26 0 M50 83 v1"), Pen, Color.White)
            .Erase(Svg("M22 12 L82 86"), 22)
            .Line(Svg("M22 12 L82 86"), Pen, Color.White)
    );

    /// <summary>
    /// Subtracting 1.5 centres the four toes on the vertical: they are turned by -51, -17, 17 and
    /// 51 degrees about (50, 66).
    /// </summary>
    public static readonly Sprite Paw = Icon(sketch =>
        sketch
            .Fill(
                Svg("M50 46 C70 46 86 72 76 84 C68 92 58 84 50 84 C42 84 32 92 24 84 C14 72 30 46 50 46 Z"),
                Color.White
            )
            .Repeat(
                4,
                i => sketch.At(50, 66, toe => toe.Fill(Oval(0, -41, 9.5f, 13), Color.White), degrees: (i - 1.5f) * 34)
            )
    );

    public static Sprite Icon(Action<Sketch> draw) => Sketch.Sprite(100, 100, draw);

    public static Sprite Drawn(string lines, float pen = Pen) =>
        Icon(sketch => sketch.Line(Svg(lines), pen, Color.White));

    /// <summary>A filled figure whose corners the pen has rounded, with some lines beside it.</summary>
    public static Sprite Solid(string figure, string lines = "") =>
        Icon(sketch => sketch.Fill(Svg(figure), Color.White).Line(Svg($"{figure} {lines}"), Pen, Color.White));
}
