/*
 * Makes what hangs on the walls: posters, boards, a blueprint and a clock. Poster and Board choose
 * a drawing by the look they are given, and a board that is neither notes nor chart becomes a
 * plan, the one picture here that reads the map. Each print pairs a name with a callback; the
 * atlas stores prints by name and runs the callbacks later, in parallel, so a callback must not
 * change anything that another one uses. Within a callback, later strokes cover earlier ones.
 */
using Dov.Client;
using static Dov.Art.Palette;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>What hangs on the walls.</summary>
internal static class PosterPrints
{
    private const int Width = 230;
    private const int Height = 320;
    private const int Middle = Width / 2;
    private const int Lettering = Width - 36;

    /// <summary>
    /// The frame and the wear are chained to the result of the whole switch, so a new look gets
    /// both. A look that is not listed gets the factory tour poster under its own name.
    /// </summary>
    public static Print Poster(string look) =>
        new(
            $"Poster {look}",
            Width,
            Height,
            painter =>
                (
                    look switch
                    {
                        "Smile" => painter
                            .Sunburst(Middle, 140, Teal, Color.Hex(0x56C4BC))
                            .Bear(Middle, 140, 66)
                            .Headline("DOV SAYS", 32, Lemon)
                            .Headline("SMILE!", 274, Paper, 52),
                        "Flavours" => Flavours(painter),
                        "Hands" => painter
                            .Fill(Night)
                            .Bear(Middle, 150, 60, watching: true)
                            .Headline("WASH YOUR", 30, Ice)
                            .Headline("HANDS", 60, Ice)
                            .Headline("HE CAN TELL", 278, Paper, 26),
                        "Missing" => Missing(painter),
                        "Safety" => painter
                            .Fill(Yellow)
                            .Headline("DAYS SINCE", 40, Soot)
                            .Headline("AN INCIDENT", 74, Soot)
                            .Rectangle(45, 106, 140, 150, Paper, 8)
                            .Headline("0", 180, Red, 140)
                            .Headline("THINK COLD", 284, Soot, 22),
                        _ => painter
                            .Sunburst(Middle, 150, Wine, Red)
                            .Cone(Middle, 118, 42, Lemon)
                            .Headline("FACTORY TOUR", 36, Paper)
                            .Headline("KIDS STAY", 262, Lemon)
                            .Headline("FOR FREE", 292, Lemon),
                    }
                )
                    .Rectangle(4, 4, Width - 8, Height - 8, Paper, line: 9)
                    .Aged()
        );

    /// <param name="here">Where the board hangs, which a plan of the depot marks.</param>
    public static Print Board(string look, Sim.MapLayout layout, Lockstep.FxVec3 here) =>
        look is "Notes" or "Chart"
            ? new($"Board {look}", 330, 200, painter => (look == "Notes" ? Notes(painter) : Chart(painter)).Aged())
            : Plan(layout, here);

    public static Print Blueprint { get; } =
        new(
            "Blueprint",
            330,
            200,
            painter =>
            {
                painter.Fill(Color.Hex(0x2458B0));
                // One counter spaces both directions 22 pixels apart. It runs to 308 for the sake
                // of the columns, so rows from 220 on fall below the 200 pixel sheet and leave no
                // mark.
                for (var line = 0; line < 330; line += 22)
                    painter
                        .Rectangle(line, 0, 1, 200, Frost.WithAlpha(0.2f))
                        .Rectangle(0, line, 330, 1, Frost.WithAlpha(0.2f));
                painter
                    .Rectangle(70, 62, 130, 70, Frost, 8, line: 3)
                    .Rectangle(82, 74, 76, 46, Frost, 4, line: 2)
                    .Rectangle(96, 132, 26, 44, Frost, 4, line: 3);
                // This line stays open, as both its ends stop at x 200, where the right edge of
                // the body drawn above closes it.
                painter.Line(
                    Outlines.Of((200, 86), (236, 86), (262, 62), (262, 132), (236, 108), (200, 108)),
                    3,
                    Frost
                );
                painter
                    .Text("1", 44, 96, 26, Lemon)
                    .Text("2", 146, 160, 26, Lemon)
                    .Text("3", 288, 96, 26, Lemon)
                    .Text("DEFROSTER Mk I", 165, 28, 24, Frost);
            }
        );

    public static Print Clock { get; } =
        new(
            "Clock",
            96,
            96,
            painter =>
            {
                painter.Circle(48, 48, 47, Paper);
                foreach (var hour in Outlines.Circle(38, 12))
                    painter.Circle(48 + hour.X, 48 + hour.Y, 2.6f, Soot);
                // One line makes both hands by bending at the centre. The arm of 24 pixels points
                // almost straight up and the one of 34 leans left of it, so the clock reads about
                // five to twelve.
                painter.Line(Outlines.Of((46, 24), (48, 48), (33, 18)), 4, Soot);
            }
        );

    private static Painter Headline(this Painter painter, string text, float y, Color color, float size = 30) =>
        painter.Text(text, Middle, y, size, color, Lettering);

    /// <summary>
    /// A cone is widest at 1.1 times its radius. The outer two leave 79.7 to 150.3 free and the
    /// middle one fills 79.8 to 150.2, so any larger radius makes them overlap.
    /// </summary>
    private static Painter Flavours(Painter painter) =>
        painter
            .Fill(Color.Hex(0x3A3C8C))
            .Cone(50, 150, 27, Mint)
            .Cone(180, 150, 27, Lemon)
            .Cone(Middle, 128, 32, Strawberry)
            .Headline("Polar Star", 44, Paper, 36)
            .Headline("THREE FLAVOURS", 262, Lemon)
            .Headline("you will finish them", 290, Paper, 18);

    /// <summary>
    /// The shoulders end at 214, level with the bottom of the slate photograph, so the figure looks
    /// cropped by it. Head, hat and shoulders share one colour and merge into a silhouette.
    /// </summary>
    private static Painter Missing(Painter painter) =>
        painter
            .Fill(Paper)
            .Headline("MISSING", 40, Red, 44)
            .Rectangle(50, 74, 130, 140, Slate)
            .Circle(Middle, 134, 32, Night)
            .Rectangle(72, 168, 86, 46, Night, 16)
            .Rectangle(76, 100, 78, 14, Night, 6)
            .Headline("?", 138, Paper, 40)
            .Headline("NIGHT WATCHMAN", 240, Soot, 22)
            .Headline("went to check a noise", 270, Iron, 16)
            .Headline("in the cold room", 290, Iron, 16);

    private static Painter Notes(Painter painter)
    {
        // The fixed seed puts the notes in the same places at each painting. The dice are local
        // because the atlas paints in parallel and a Random must not be shared between threads.
        var dice = new Random(4);
        painter.Fill(Cardboard).Speckle(700, 2, Walnut.WithAlpha(0.5f));
        for (var note = 0; note < 8; note++)
        {
            // Notes fill four columns and two rows: note 5 is in column 1 of row 1 and starts at
            // 92, 104 before the jitter. Columns leave 20 pixels between notes and the jitter of
            // two neighbours differs by at most 13, so they do not overlap.
            var (x, y) = (14 + note % 4 * 78 + dice.Between(-5, 8), 12 + note / 4 * 92 + dice.Between(-4, 10));
            painter
                .Rectangle(x + 2, y + 3, 58, 74, Soot.WithAlpha(0.4f))
                .Rectangle(x, y, 58, 74, dice.Pick(Paper, Paper, Lemon, Strawberry, Ice))
                .Circle(x + 29, y + 6, 4, Red);
            for (var line = 0; line < 5; line++)
                painter.Rectangle(x + 7, y + 18 + line * 10, dice.Between(22, 44), 3, Iron);
        }
        return painter;
    }

    private static Painter Chart(Painter painter) =>
        painter
            .Fill(Frost)
            .Text("SALES", 90, 22, 24, Blue)
            .Line(Outlines.Of((24, 36), (24, 176), (230, 176)), 3, Iron)
            .Line(Outlines.Of((30, 110), (62, 70), (88, 86), (122, 48), (150, 130), (176, 122), (214, 194)), 5, Red)
            .Bear(272, 84, 32, watching: true)
            .Text("who moved", 276, 150, 15, Red)
            .Text("the suit?", 276, 168, 15, Red);

    /// <summary>
    /// The depot's rooms from above, north up, each place lettered once as its door signs letter it, and where the plan
    /// hangs marked, so that a kid reading it can tell which way to go.
    /// </summary>
    private static Print Plan(Sim.MapLayout layout, Lockstep.FxVec3 here) =>
        new(
            $"Plan {layout.Rooms.Count} at {here.X.ToFloat():0.##},{here.Z.ToFloat():0.##}",
            660,
            400,
            painter =>
            {
                // The bounds come from the rooms, so the layout needs at least one. A room's Y is
                // depth on the map and pairs with Z in the board's position.
                var (west, south) = (layout.Rooms.Min(room => room.Min.X), layout.Rooms.Min(room => room.Min.Y));
                var (east, north) = (layout.Rooms.Max(room => room.Max.X), layout.Rooms.Max(room => room.Max.Y));
                var (wide, deep) = ((east - west).ToFloat(), (north - south).ToFloat());
                // The smaller scale serves both axes, which keeps the rooms' proportions and at
                // least 20 pixels of margin. A depot 60 by 40 gets the lesser of 10.33 and 9, so
                // it is drawn 540 by 360 with left at 60 and top at 20.
                var scale = Math.Min((painter.Width - 40) / wide, (painter.Height - 40) / deep);
                var (left, top) = ((painter.Width - wide * scale) / 2, (painter.Height - deep * scale) / 2);
                painter.Fill(Night);
                foreach (var room in layout.Rooms)
                {
                    var (x, y, width, height) = Drawn(room);
                    // The inset of 2 on each side leaves a gap of 4 between adjoining rooms.
                    painter.Rectangle(x + 2, y + 2, width - 4, height - 4, SignPrints.ColorOf(room.Zone), 6);
                }
                // Rooms that share a zone and a place get one label, put in the largest of them by
                // area. A group has at least one room, so MaxBy finds one.
                foreach (var place in layout.Rooms.GroupBy(room => (room.Zone, room.Place)))
                {
                    var (x, y, width, height) = Drawn(
                        place.MaxBy(room => ((room.Max.X - room.Min.X) * (room.Max.Y - room.Min.Y)).ToFloat())!
                    );
                    painter.Text(
                        SignPrints.NameOf(place.First()),
                        x + width / 2,
                        y + height / 2,
                        Math.Min(24, height / 2),
                        Night,
                        width - 12
                    );
                }
                // Drawn a little into the room, as the board hangs on one of its walls.
                var inside = layout.RoomAt(here) is { } hung
                    ? (hung.Min + hung.Max) / 2
                    : new Lockstep.FxVec2(here.X, here.Z);
                // The marker moves 12 per cent of the way to the room's centre: from 10 towards 20
                // gives 11.2. Where no room is found, inside equals here and nothing moves. Depth
                // is taken from north because canvas y grows downwards, so the north edge lands at
                // top.
                var (hereX, hereY) = (
                    left + (float.Lerp(here.X.ToFloat(), inside.X.ToFloat(), 0.12f) - west.ToFloat()) * scale,
                    top + (north.ToFloat() - float.Lerp(here.Z.ToFloat(), inside.Y.ToFloat(), 0.12f)) * scale
                );
                painter.Circle(hereX, hereY, 17, Paper).Circle(hereX, hereY, 12, Red);
                // The label goes under a marker in the upper half and over one in the lower half,
                // which keeps it on the sheet. Both offsets leave 7 pixels between the label and
                // the marker's rim of 17.
                var below = hereY < painter.Height / 2;
                // Half the label's width is 100, so this keeps it 10 pixels from either side even
                // when the marker is nearer the edge.
                var labelX = Math.Clamp(hereX, 110, painter.Width - 110);
                painter
                    .Rectangle(labelX - 100, hereY + (below ? 24 : -62), 200, 38, Paper, 8)
                    .Text("YOU ARE HERE", labelX, hereY + (below ? 43 : -43), 26, Red, 186);
                painter.Aged();

                (float X, float Y, float Width, float Height) Drawn(Sim.MapRoom room) =>
                    (
                        left + (room.Min.X - west).ToFloat() * scale,
                        top + (north - room.Max.Y).ToFloat() * scale,
                        (room.Max.X - room.Min.X).ToFloat() * scale,
                        (room.Max.Y - room.Min.Y).ToFloat() * scale
                    );
            }
        );
}
