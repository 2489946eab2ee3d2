/*
 * Builds the control room's console, server racks and wall of monitors. Console and Monitors
 * return a PropArt because their pictures go into the Screen coating, and both cast light in the
 * one shared screen colour; a rack is a plain Shape. Where a picture and its housing are separate
 * pieces, both go through the same matrix so that they stay aligned. Indicator supplies the lamp
 * colours for the console's buttons and the rack units.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The machines that still watch over the depot.</summary>
internal static class ControlRoomProps
{
    private static readonly Color Casing = Color.Hex(0x8A94A0);
    private static readonly Color ScreenLight = Color.Hex(0x70D8E0);

    public static PropArt Console(Random dice)
    {
        // The panel is built upright, then laid back on the slope.
        var slope = Matrix4x4.CreateRotationX(-1.08f) * Matrix4x4.CreateTranslation(0, 0.83f, 0.12f);
        // The eighteen buttons fill three rows of six: i % 6 gives the column and i / 6 the row.
        // Button 7, for instance, lands in the second column of the second row, at 0.405 and
        // -0.11.
        var panel = Group(
            Face(1.84f, 0.54f, Rubber * 1.4f),
            Many(
                18,
                i =>
                    Bar(0.06f, 0.06f, 0.05f, Iron)
                        .Glowing(Indicator(dice), 0.9f)
                        .At(0.3f + i % 6 * 0.105f, i / 6 * 0.11f - 0.22f, 0)
            ),
            Row(3, 0.6f, _ => Clutter.Dial(0.065f, dice.Between(-70, 70))).At(0.56f, 0.17f, -0.02f),
            Row(
                    2,
                    0.24f,
                    _ =>
                        Group(
                            Face(0.03f, 0.36f, Soot).At(0, 0, 0.004f),
                            Knob(0.012f, 0.14f, Chrome, 5)
                                .Add(Sphere(0.035f, 6).Painted(Red).At(0, 0, 0.15f))
                                .At(0, dice.Between(-0.14f, 0.14f), 0)
                        )
                )
                .At(0, 0, 0),
            Frame(0.52f, 0.4f, 0.03f, 0.05f, Casing).At(-0.54f, 0, 0)
        );
        // The profile's points are depth and height. Its sloping top climbs from (0.42, 0.66) to
        // (-0.2, 0.99), about 28 degrees, which is what remains of a right angle after the panel
        // is laid back by 1.08 radians. The middle of that edge is close to the point where the
        // matrix sets the panel. Alter the profile and the matrix together. The picture needs its
        // own coating, so it is transformed separately, just in front of the panel and inside its
        // frame.
        return new PropArt(
            Profile(
                2,
                Casing,
                (-0.42f, 0),
                (0.22f, 0),
                (0.22f, 0.5f),
                (0.42f, 0.58f),
                (0.42f, 0.66f),
                (-0.2f, 0.99f),
                (-0.42f, 0.99f)
            ),
            Group(
                    Slab(0.56f, 0.38f, 0.03f, Casing * 0.8f, 0.01f),
                    Face(0.4f, 0.02f, Soot).At(0, 0.1f, 0.018f).Repeated(4, y: 0.06f)
                )
                .Across(3, 1.26f)
                .At(0, 0.07f, 0.22f),
            Group(
                    Frame(0.74f, 0.66f, 0.03f, 0.03f, Iron),
                    Face(0.54f, 0.03f, Soot).At(0, -0.2f, 0.004f).Repeated(6, y: 0.08f)
                )
                .Across(2, 0.94f)
                .At(0, 0.5f, 0.42f)
                .Turned(y: 180),
            panel.Transformed(slope)
        )
            .With(
                Coating.Screen,
                Face(0.52f, 0.4f).At(-0.54f, 0, 0.01f).Transformed(slope),
                dice.Pick(ScreenPrints.All)
            )
            .Shining(ScreenLight, 0.07f, 3, -0.4f, 1.25f, 0.4f);
    }

    public static Shape ServerRack(Random dice)
    {
        // Units are 0.17 tall on a pitch of 0.2, starting at 0.14. Nine of them end at 1.91,
        // inside the case of 2.1; six end at 1.31, below the tape panel, which starts at 1.4.
        Shape Unit(int level) =>
            Group(
                    Bar(0.66f, 0.17f, 0.04f, dice.Pick(Iron, Rubber * 1.5f, Casing * 0.8f)),
                    Face(0.3f, 0.016f, Soot).At(-0.14f, 0.04f, 0.023f).Repeated(3, y: 0.04f),
                    Row(4, 0.24f, _ => Face(0.026f, 0.026f).Glowing(Indicator(dice) * 1.2f)).At(0.19f, 0.09f, 0.023f)
                )
                .At(0, 0.14f + level * 0.2f, 0.38f);
        // Half a turn covers all the angles that can be told apart, as the slot looks the same
        // when turned by 180 degrees.
        Shape Reel() =>
            Group(
                Knob(0.14f, 0.04f, Cream, 12),
                Face(0.05f, 0.24f, Soot).Turned(z: dice.Between(0, 180)).At(0, 0, 0.043f)
            );

        // Drawn before the units, as it decides how many there are: about half the racks trade the
        // top three for a pair of tape reels, the others get a loose cable.
        var hasTapes = dice.Next(2) == 0;
        // The side vents are built facing forwards at 0.395, half the case's width of 0.79, then
        // turned onto one flank and mirrored to the other.
        return Group(
            Slab(0.79f, 2.1f, 0.76f, Slate * 0.8f, 0.04f),
            Group(
                    Frame(0.54f, 1.7f, 0.03f, 0.03f, Casing).At(0, 1.05f, 0),
                    Face(0.4f, 0.035f, Soot).At(0, 0.34f, 0.004f).Repeated(5, y: 0.08f).Repeated(2, y: 1.1f)
                )
                .At(0, 0, 0.395f)
                .Turned(y: 90)
                .Paired(),
            Many(hasTapes ? 6 : 9, Unit),
            hasTapes
                ? Row(2, 0.66f, _ => Reel()).At(0, 1.7f, 0.38f).Add(Face(0.68f, 0.56f, Soot).At(0, 1.68f, 0.383f))
                : Cable(
                    0.012f,
                    dice.Pick(Yellow, Blue),
                    (0.2f, 1.8f, 0.4f),
                    (0.1f, 1.1f, 0.47f),
                    (-0.12f, 0.9f, 0.46f),
                    (-0.24f, 1.3f, 0.4f)
                )
        );
    }

    public static PropArt Monitors(Random dice)
    {
        // The shelves are 0.05 thick and lowered by as much, so their tops lie at 0 and 0.66,
        // exactly where the two rows of monitors stand.
        var wall = new PropArt(Bar(3.3f, 0.05f, 0.4f, Iron).Repeated(2, y: 0.66f).At(0, -0.05f, 0));
        for (var i = 0; i < 10; i++)
        {
            // Turned first and moved second, so that a monitor twists on its own base by up to 7
            // degrees. The index gives five columns and two rows: monitor 7 stands in the middle
            // of the upper one.
            var place =
                Matrix4x4.CreateRotationY(dice.Between(-0.12f, 0.12f))
                * Matrix4x4.CreateTranslation((i % 5 - 2) * 0.66f, i / 5 * 0.66f, 0);
            // What With returns is dropped here, so the loop relies on it adding to the wall in
            // place.
            wall.With(
                Coating.Solid,
                Group(
                        Slab(0.63f, 0.54f, 0.4f, dice.Pick(Casing, Beige, Iron), 0.05f),
                        Face(0.53f, 0.41f, Soot).At(0, 0.29f, 0.203f)
                    )
                    .Transformed(place)
            );
            // One in eight stays dark and shows the Soot face behind. The picture lies 0.005 in
            // front of that face. Adding 0 or 1 to the index varies the order of the pictures, and
            // the remainder keeps it within the array.
            if (dice.Next(8) > 0)
                wall.With(
                    Coating.Screen,
                    Face(0.5f, 0.38f).At(0, 0.29f, 0.208f).Transformed(place),
                    ScreenPrints.All[(i + dice.Next(2)) % ScreenPrints.All.Length]
                );
        }
        // A single lamp, stretched over most of the wall's width, lights the room for the ten
        // screens together.
        return wall.Shining(new Lamp(new Vector3(0, 0.6f, 0.9f), ScreenLight, 0.3f, 6) { Size = new(2.6f, 0.8f, 0) });
    }

    /// <summary>
    /// The dim Iron is entered twice, which makes unlit lamps more common than any one colour.
    /// </summary>
    private static Color Indicator(Random dice) => dice.Pick(Red, Mint, Orange, Ice, Iron * 0.5f, Iron * 0.5f);
}
