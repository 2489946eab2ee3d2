/*
 * Builds office furniture, from desks and chairs to partitions and a copier, out of simple solids
 * whose heights add up from the floor. Most methods take a Random and draw colours, sizes and
 * clutter from it in the order the calls are written, so adding or moving a draw changes what
 * later props get from the same generator. Private helpers make the smaller pieces: Desk uses
 * Monitor and Keyboard, Partition uses Note and Bookshelf uses Binder. Thin printed or glowing
 * faces stand a few thousandths in front of the surface behind them, so the two do not share a
 * plane.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The furniture of the offices.</summary>
internal static class OfficeProps
{
    /// <summary>
    /// The working surface, not the underside: the top is hung 0.05 below it and the things on the
    /// desk are set at it.
    /// </summary>
    private const float DeskHeight = 0.72f;

    /// <summary>
    /// An occupied desk gets no keyboard from here. Keyboard draws nothing from dice, so the flag
    /// does not alter the clutter or the screen.
    /// </summary>
    public static PropArt Desk(Random dice, bool occupied)
    {
        var drawer = Group(Slab(0.36f, 0.18f, 0.03f, Beige, 0.01f), Bar(0.14f, 0.02f, 0.03f, Iron).At(0, 0.11f, 0.02f));
        // The rotation comes first, so the monitor turns about its own foot and is then carried to
        // the desk. The lit screen reuses this matrix, which keeps it on the glass.
        var monitor = Matrix4x4.CreateRotationY(-0.4f) * Matrix4x4.CreateTranslation(0.52f, DeskHeight, -0.14f);
        var desk = new PropArt(
            Slab(1.6f, 0.05f, 0.8f, Wood).At(0, DeskHeight - 0.05f, 0),
            Slab(0.42f, 0.66f, 0.72f, Beige * 0.8f).At(0.56f, 0, 0).Paired(),
            drawer.At(0.56f, 0.05f, 0.36f).Repeated(3, y: 0.2f).Paired(),
            Bar(0.8f, 0.5f, 0.03f, Beige * 0.6f).At(0, 0.16f, -0.3f),
            Monitor().Transformed(monitor),
            Clutter.PaperStack(dice).At(-0.32f, DeskHeight, -0.2f),
            Clutter.Mug(dice).At(-0.6f, DeskHeight, 0.25f)
        );
        // The result is dropped, so this relies on With changing the desk itself.
        if (!occupied)
            desk.With(Coating.Shadowless, Keyboard().Turned(y: -14).At(0.28f, DeskHeight, 0.22f));
        // One desk in three keeps the dark glass that Monitor draws. Otherwise a slightly smaller
        // lit face goes 0.003 in front of it, at 0.166 against 0.163. Log holds two of the three
        // places in the pick.
        return dice.Next(3) == 0
            ? desk
            : desk.With(
                Coating.Screen,
                Face(0.29f, 0.22f).At(0, 0.23f, 0.166f).Transformed(monitor),
                dice.Pick(ScreenPrints.Log, ScreenPrints.Log, ScreenPrints.Face)
            );
    }

    public static Shape Chair(Random dice)
    {
        // Drawn once, so that the seat and the back match.
        var cloth = dice.Pick(Wine, Petrol, Color.Hex(0xB0702C));
        return Group(
            Group(Bar(0.05f, 0.035f, 0.28f, Rubber).At(0, 0.06f, 0.14f), Drum(0.03f, 0.06f, Soot, 5).At(0, 0, 0.26f))
                .Ringed(5),
            Drum(0.03f, 0.34f, Chrome, 6).At(0, 0.08f, 0),
            Cushion(0.48f, 0.1f, 0.46f, cloth, 0.05f).At(0, 0.4f, 0),
            Bar(0.06f, 0.3f, 0.03f, Rubber).At(0, 0.4f, -0.26f),
            Cushion(0.44f, 0.36f, 0.09f, cloth, 0.045f).Turned(x: -8).At(0, 0.56f, -0.2f)
        );
    }

    /// <summary>
    /// The cap's height grows with the length, 1.454 for a length of 2 and 1.46 for 5, so
    /// partitions of different lengths that meet do not have their caps in one plane. Each panel
    /// gets two notes, and the half turn carries the second to the back.
    /// </summary>
    public static Shape Partition(float length, Random dice)
    {
        // The nearest whole number of panels about 0.85 wide, with one more upright than panels: a
        // length of 3 gives 4 panels and 5 uprights.
        var panels = (int)MathF.Round(length / 0.85f);
        var cloth = Color.Hex(0x6F8F94);
        return Group(
            Bar(length, 1.44f, 0.08f, cloth).At(0, 0.02f, 0),
            Bar(0.05f, 1.47f, 0.11f, Beige).Across(panels + 1, length - 0.04f),
            Slab(length + 0.02f, 0.05f, 0.13f, Beige).At(0, 1.45f + length * 0.002f, 0),
            Bar(length, 0.14f, 0.1f, Rubber),
            Row(panels, length, _ => Group(Note(dice), Note(dice).Turned(y: 180)))
        );
    }

    public static Shape FilingCabinet(Random dice)
    {
        // There are four drawers but nine outcomes, so values 4 to 8 leave the cabinet shut, five
        // times in nine. At most one drawer stands open.
        var (paint, pulled) = (dice.Pick(Olive, Slate, Olive), dice.Next(9));
        // Drawers are 0.31 apart, and the pulled one comes forward by 0.14.
        Shape Drawer(int level) =>
            Group(
                    Slab(0.52f, 0.28f, 0.3f, paint * 1.12f, 0.015f).At(0, 0, -0.13f),
                    Bar(0.18f, 0.025f, 0.03f, Chrome).At(0, 0.1f, 0.035f),
                    Face(0.12f, 0.06f, Paper).At(0, 0.2f, 0.023f)
                )
                .At(0, 0.08f + level * 0.31f, level == pulled ? 0.42f : 0.28f);

        // Only the chosen branch runs, so the number of draws taken from dice can depend on this
        // toss.
        var onTop = dice.Next(2) == 0 ? Clutter.PaperStack(dice) : Clutter.Carton(0.4f, 0.26f, 0.34f, dice);
        return Group(
            Slab(0.6f, 1.35f, 0.56f, paint),
            Many(4, Drawer),
            onTop.Turned(y: dice.Between(-20, 20)).At(0, 1.35f, 0)
        );
    }

    /// <summary>
    /// Binders stand at 0.11 + 0.47 per shelf, exactly on the boards, which start at 0.06 and are
    /// 0.05 thick. Eleven slots in 1.26 leave about 0.115 each, just over the widest binder.
    /// </summary>
    public static Shape Bookshelf(Random dice) =>
        Group(
            Slab(0.05f, 2, 0.4f, Walnut).At(0.675f, 0, 0).Paired(),
            Bar(1.32f, 1.96f, 0.03f, Walnut * 0.6f).At(0, 0, -0.18f),
            Bar(1.32f, 0.05f, 0.38f, Walnut).At(0, 0.06f, 0).Repeated(5, y: 0.47f),
            Many(4, shelf => Row(11, 1.26f, _ => Binder(dice)).At(0, 0.11f + shelf * 0.47f, 0.03f))
        );

    /// <summary>
    /// The lid is moved forward by half its depth before it is tilted, which puts its back edge on
    /// the axis and makes it open like a hinge. The paper is added to the tray before the tray is
    /// turned, so it leans with it.
    /// </summary>
    public static PropArt Copier(Random dice) =>
        new(
            Slab(0.86f, 0.6f, 0.66f, Beige * 0.85f),
            Group(Slab(0.76f, 0.22f, 0.03f, Beige), Bar(0.3f, 0.03f, 0.03f, Iron).At(0, 0.14f, 0.02f))
                .At(0, 0.06f, 0.33f)
                .Repeated(2, y: 0.26f),
            Slab(0.92f, 0.34f, 0.7f, Cream, 0.05f).At(0, 0.6f, 0),
            Mat(0.6f, 0.42f).Glowing(Mint).At(-0.08f, 0.945f, 0),
            Slab(0.7f, 0.04f, 0.56f, Iron).At(0, 0, 0.28f).Turned(x: -24).At(-0.08f, 0.95f, -0.3f),
            Bar(0.3f, 0.02f, 0.36f, Iron).Add(Clutter.PaperStack(dice)).Turned(z: 14).At(0.55f, 0.66f, 0),
            Face(0.12f, 0.05f).Glowing(Orange).At(0.3f, 0.82f, 0.355f)
        );

    /// <summary>
    /// The bottle's profile starts at 0.92, the top of the body, and narrows briefly at 1.15 for a
    /// groove.
    /// </summary>
    public static Shape WaterCooler() =>
        Group(
            Slab(0.38f, 0.92f, 0.38f, Cream, 0.05f),
            Face(0.26f, 0.24f, Iron).At(0, 0.68f, 0.192f),
            Knob(0.025f, 0.06f, Blue, 6).At(-0.06f, 0.74f, 0.18f),
            Knob(0.025f, 0.06f, Red, 6).At(0.06f, 0.74f, 0.18f),
            Turning(
                    Ice,
                    10,
                    (0.05f, 0.92f),
                    (0.17f, 1),
                    (0.17f, 1.12f),
                    (0.155f, 1.15f),
                    (0.17f, 1.18f),
                    (0.17f, 1.32f),
                    (0, 1.36f)
                )
                .Glowing(Ice * 0.7f, 0.35f)
        );

    /// <summary>
    /// Arms, seats and backs are modelled on one side and mirrored. A seat 0.72 wide centred at
    /// 0.365 leaves a gap of 0.01 in the middle.
    /// </summary>
    public static Shape Sofa(Color cloth) =>
        Group(
            Drum(0.04f, 0.1f, Walnut, 6).AtCorners(1.7f, 0.65f),
            Slab(1.86f, 0.2f, 0.8f, cloth * 0.75f).At(0, 0.1f, 0),
            Cushion(0.22f, 0.52f, 0.85f, cloth * 0.9f, 0.1f).At(0.84f, 0.1f, 0).Paired(),
            Cushion(0.72f, 0.16f, 0.66f, cloth).At(0.365f, 0.29f, 0.09f).Paired(),
            Cushion(0.74f, 0.5f, 0.22f, cloth, 0.1f).Turned(x: -9).At(0.365f, 0.36f, -0.26f).Paired()
        );

    /// <summary>
    /// The height is that of the upper surface. Clutter is placed by fractions of the size to stay
    /// on the top: with a width of 2 the mug is at 0.72 and the edge at 1.
    /// </summary>
    public static Shape Table(float width, float height, float depth, Color top, Random dice) =>
        Group(
            Slab(width, 0.05f, depth, top).At(0, height - 0.05f, 0),
            Bar(width - 0.16f, 0.07f, depth - 0.16f, Iron).At(0, height - 0.12f, 0),
            Bar(0.06f, height - 0.1f, 0.06f, Iron).AtCorners(width - 0.2f, depth - 0.2f),
            Clutter.Mug(dice).At(width * 0.36f, height, depth * 0.2f),
            Clutter.PaperStack(dice).At(-width * 0.35f, height, -depth * 0.15f)
        );

    /// <summary>
    /// The slats are 0.135 deep at a pitch of 0.15, leaving gaps of 0.015.
    /// </summary>
    public static Shape Bench() =>
        Group(
            Slab(1.8f, 0.05f, 0.135f, Pine, 0.015f).At(0, 0.4f, -0.15f).Repeated(3, z: 0.15f),
            Rod(0.028f, Iron, (0.7f, 0, -0.19f), (0.7f, 0.38f, -0.17f), (0.7f, 0.38f, 0.17f), (0.7f, 0, 0.19f)).Paired()
        );

    /// <summary>
    /// The dark face is the unlit screen. Desk lays its lit one over it, so moving this face means
    /// moving that one too.
    /// </summary>
    private static Shape Monitor() =>
        Group(
            Slab(0.24f, 0.06f, 0.22f, Beige * 0.8f),
            Slab(0.38f, 0.33f, 0.16f, Cream, 0.035f).At(0, 0.06f, 0.08f),
            Slab(0.3f, 0.26f, 0.24f, Beige, 0.05f).At(0, 0.08f, -0.08f),
            Face(0.3f, 0.23f, Soot).At(0, 0.23f, 0.163f)
        );

    private static Shape Keyboard() =>
        Group(
            Slab(0.4f, 0.025f, 0.15f, Cream, 0.01f),
            Mat(0.36f, 0.022f).Painted(Iron).At(0, 0.028f, -0.045f).Repeated(4, z: 0.03f)
        );

    /// <summary>
    /// Modelled for the front of a partition: z = 0.045 is just clear of the cloth, whose surface
    /// is at 0.04. The note tilts about its own middle because the turn comes before the move.
    /// </summary>
    private static Shape Note(Random dice) =>
        Face(dice.Between(0.1f, 0.2f), dice.Between(0.12f, 0.26f), dice.Pick(Paper, Paper, Lemon, Strawberry))
            .Turned(z: dice.Between(-12, 12))
            .At(dice.Between(-0.25f, 0.25f), dice.Between(1, 1.25f), 0.045f);

    /// <summary>
    /// One slot in six is an empty group, which leaves a gap on the shelf while still giving Row a
    /// shape. Of the rest, one in six leans by 9 degrees.
    /// </summary>
    private static Shape Binder(Random dice) =>
        dice.Next(6) == 0
            ? Group()
            : Bar(
                    dice.Between(0.07f, 0.11f),
                    dice.Between(0.24f, 0.37f),
                    0.26f,
                    dice.Pick(Wine, Petrol, Olive, Brass, Slate, Cream)
                )
                .Add(Face(0.045f, 0.08f, Paper).At(0, 0.16f, 0.133f))
                .Turned(z: dice.Next(6) == 0 ? 9 : 0);
}
