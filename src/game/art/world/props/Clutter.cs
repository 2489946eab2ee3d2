/*
 * Composes small props from the primitives in Shapes and Stock, giving back a Shape, or a PropArt
 * where the pieces need a coating of their own. The other prop classes stack, scale and place
 * these results, so a change to a size here also moves things there: a tub's height, for one, sets
 * the spacing of the throne's stacks. Methods that take a Random draw from it as they build, so
 * the order of the calls decides the look that a given seed yields. The print for loose sheets is
 * built once and shared by the sheets that use it.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The small things that stand about on other things.</summary>
internal static class Clutter
{
    /// <summary>
    /// Next(2, 5) gives two to four sheets. The lift per sheet equals the sheet's thickness, 0.022,
    /// so the sheets rest on each other without gaps; change both together. Paper is entered twice
    /// to make it likelier than Wafer.
    /// </summary>
    public static Shape PaperStack(Random dice) =>
        Many(
            dice.Next(2, 5),
            i =>
                Bar(0.21f, 0.022f, 0.28f, dice.Pick(Paper, Paper, Wafer))
                    .Turned(y: dice.Between(-18, 18))
                    .At(0, i * 0.022f, 0)
        );

    /// <summary>
    /// The colour is picked once and painted over the whole group, so that the handle matches the
    /// body.
    /// </summary>
    public static Shape Mug(Random dice) =>
        Group(Drum(0.045f, 0.1f, Color.White, 7), Torus(0.03f, 0.009f, 6, 3).Turned(x: 90).At(0.055f, 0.05f, 0))
            .Painted(dice.Pick(Red, Cream, Blue));

    /// <summary>
    /// The tape is a bar slightly larger than the box: 0.12 tall but set 0.116 below the top, and
    /// 0.008 deeper. It thus stands out by 0.004 above, in front and behind, and does not share a
    /// plane with the cardboard. For a height of 0.36 it runs from 0.244 to 0.364.
    /// </summary>
    public static Shape Carton(float width, float height, float depth, Random dice) =>
        Group(
            Slab(width, height, depth, Cardboard * dice.Between(0.8f, 1.1f), 0.015f),
            Bar(0.07f, 0.12f, depth + 0.008f, Beige).At(0, height - 0.116f, 0)
        );

    /// <summary>A catering tub of ice cream.</summary>
    public static Shape Tub(Color flavour, float radius = 0.15f) =>
        Group(
                Turning(Cream, 8, (0.85f, 0), (0.9f, 0.45f)),
                Turning(flavour, 8, (0.9f, 0.45f), (1, 1.35f)),
                Turning(Cream, 8, (1.06f, 1.3f), (1.06f, 1.5f), (0, 1.5f))
            )
            .Scaled(radius);

    /// <summary>
    /// The pairs are radius and height, from the foot up to the neck. The last one returns to
    /// radius 0, which closes the top.
    /// </summary>
    public static Shape Flask(Color liquid) =>
        Turning(liquid, 7, (0.08f, 0), (0.085f, 0.03f), (0.025f, 0.17f), (0.03f, 0.25f), (0, 0.25f))
            .Glowing(liquid, 0.55f);

    /// <summary>
    /// The label is an open band with a radius of 0.094 around a drum of 0.09, so the steel shows
    /// above and below it but not through it.
    /// </summary>
    public static Shape Tin(Random dice) =>
        Drum(0.09f, 0.2f, Steel, 7)
            .Add(Turning(dice.Pick(Red, Yellow, Blue, Green), 7, (0.094f, 0.04f), (0.094f, 0.16f)));

    /// <summary>
    /// The slats take a fifth of the depth each and their centres run from -0.4 to 0.4 of it, so
    /// the outer ones end flush with the edge. At a depth of 1.2 they are 0.24 deep and 0.32 apart,
    /// which leaves gaps of 0.08.
    /// </summary>
    public static Shape Pallet(float width, float depth) =>
        Group(
            Bar(0.1f, 0.1f, depth, Pine * 0.7f).Across(3, width - 0.1f),
            Bar(width, 0.03f, depth / 5, Pine).At(0, 0.1f, -depth * 0.4f).Repeated(4, z: depth * 0.8f / 3)
        );

    /// <summary>Around the X axis.</summary>
    public static Shape Wheel(float radius, float width, Color hub) =>
        Group(
                Tyre(radius, width),
                Drum(radius * 0.6f, width * 0.7f, hub, 12).At(0, width * 0.15f, 0),
                Drum(radius * 0.26f, width * 1.02f, Chrome, 8, bevel: width * 0.1f).At(0, -width * 0.01f, 0)
            )
            .Centered()
            .Turned(z: 90);

    /// <summary>Lying flat.</summary>
    public static Shape Tyre(float radius, float width) =>
        Turning(
                Rubber * 1.3f,
                14,
                (0.58f, 0.25f),
                (0.64f, 0),
                (0.9f, 0),
                (1, 0.22f),
                (1, 0.78f),
                (0.9f, 1),
                (0.64f, 1),
                (0.58f, 0.75f),
                (0.58f, 0.25f)
            )
            .Scaled(radius, width, radius);

    /// <summary>A round gauge that faces forwards.</summary>
    public static Shape Dial(float radius, float needleDegrees) =>
        Group(
            Knob(radius, 0.04f, Brass),
            Flat(Outlines.Circle(radius * 0.82f, 10)).Turned(y: 180).Glowing(Paper * 0.8f, 0.4f).At(0, 0, 0.043f),
            Face(radius * 0.12f, radius * 0.8f, Red).At(0, radius * 0.3f, 0.047f).Turned(z: needleDegrees)
        );

    /// <summary>The head of the mascot's suit, one unit across.</summary>
    public static Shape MascotHead(Color fur, Color eyes) =>
        Group(
            Ellipsoid(0.52f, 0.46f, 0.46f, 12).Painted(fur),
            Group(
                    Ellipsoid(0.17f, 0.17f, 0.08f, 8).Painted(fur),
                    Ellipsoid(0.09f, 0.09f, 0.04f, 6).Painted(Strawberry).At(0, 0, 0.06f)
                )
                .At(0.38f, 0.38f, 0)
                .Paired(),
            Ellipsoid(0.24f, 0.17f, 0.2f, 8).Painted(fur).At(0, -0.08f, 0.38f),
            Ellipsoid(0.1f, 0.07f, 0.07f, 6).Painted(Soot).At(0, 0, 0.56f),
            Ellipsoid(0.075f, 0.1f, 0.05f, 8).Painted(Soot).At(0.2f, 0.15f, 0.39f).Paired(),
            Sphere(0.028f, 5).Glowing(eyes).At(0.2f, 0.17f, 0.435f).Paired(),
            Cable(
                0.022f,
                Soot,
                (-0.33f, -0.08f, 0.36f),
                (-0.18f, -0.2f, 0.47f),
                (0, -0.22f, 0.53f),
                (0.18f, -0.2f, 0.47f),
                (0.33f, -0.08f, 0.36f)
            )
        );

    /// <summary>Strewn over a patch of floor two metres across.</summary>
    public static PropArt Litter(string look, Random dice)
    {
        // Turned before it is moved, so that a piece spins on its own spot rather than swinging
        // around the middle of the patch.
        Shape Strewn(Shape piece) =>
            piece.Turned(y: dice.Between(0, 360)).At(dice.Between(-1, 1), 0, dice.Between(-1, 1));

        // Any look other than "Papers" falls through to the wafers, without an error. Both kinds
        // are lifted a little, 0.008 or 0.012, to keep them from lying in the plane of the floor.
        return look == "Papers"
            ? new PropArt().With(Coating.Decal, Many(9, _ => Strewn(Mat(0.21f, 0.29f).At(0, 0.008f, 0))), PaperPrint)
            // Empty wafers, trodden flat: nothing here that a kid could take for one of the cones that they need.
            : new PropArt().With(
                Coating.Shadowless,
                Many(
                    6,
                    _ =>
                        Strewn(
                            Stock
                                .Turning(Wafer * dice.Between(0.55f, 0.8f), 6, (0, 0), (0.19f, 0.62f))
                                .Scaled(0.16f, 0.16f, 0.07f)
                                .Turned(x: 88)
                                .At(0, 0.012f, 0)
                        )
                )
            );
    }

    /// <summary>
    /// The canvas of 42 by 58 has the same proportions as the sheet of 0.21 by 0.29, so the writing
    /// is not stretched. Keep the two in step.
    /// </summary>
    private static Print PaperPrint { get; } =
        new(
            "Paper",
            42,
            58,
            painter =>
            {
                painter.Fill(Paper * 0.9f);
                // Seven strokes start at 8, 14 and so on to 44, and the last ends at 46 of 58. The
                // widths come from the line number alone, not from the dice, so the print is the
                // same on each run.
                for (var line = 0; line < 7; line++)
                    painter.Rectangle(6, 8 + line * 6, 16 + 14 * Noise.Cell(line), 2, Slate);
            }
        );
}
