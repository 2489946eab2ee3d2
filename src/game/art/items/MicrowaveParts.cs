/*
 * Builds the oven, the dish and the coil, which serve both as items to find and as the body of the
 * microwave gun. Weapons.Microwave calls the same methods, scales the results and lays the coil
 * and the dish along X, so a changed size or origin here also moves parts of the gun. The colour
 * Heat recurs in all three.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The three finds that the microwave gun is built from, and that can be seen on it again.</summary>
internal static class MicrowaveParts
{
    public static readonly Color Heat = Color.Hex(0xFF9A3C);
    public static readonly Color Enamel = Color.Hex(0xE9E2CC);

    /// <summary>A small oven with its door towards -Z.</summary>
    public static Shape Oven()
    {
        // The panel's face is at z = -0.006, the window at -0.0066 and the bars at -0.0072, so
        // each layer clears the one behind. The window's glow is set by an edit of its own,
        // because Glowing would replace the two tones with one colour.
        var door = Group(
            Extrude(Outlines.Rectangle(0.17f, 0.125f).Rounded(0.014f), 0.012f, 0.003f).Painted(Rubber, gloss: 0.7f),
            Flat(Outlines.Rectangle(0.135f, 0.09f).Rounded(0.012f))
                .At(0, 0, -0.0066f)
                .Graded(Heat, Heat * 0.45f)
                .Edit((ref v) => v.Glow = 0.9f),
            Sheet(0.003f, 0.09f).At(-0.054f, 0, -0.0072f).Repeated(7, x: 0.018f).Painted(Rubber),
            Tube(
                    0.005f,
                    Paths.Bent(
                        0.008f,
                        (0.078f, -0.04f, 0),
                        (0.078f, -0.04f, -0.02f),
                        (0.078f, 0.04f, -0.02f),
                        (0.078f, 0.04f, 0)
                    ),
                    5
                )
                .Painted(Chrome, gloss: 1)
        );
        var controls = Group(
            Box(0.04f, 0.02f, 0.004f).At(0, 0.046f, 0).Glowing(Mint),
            Cylinder(0.015f, 0.018f, 0.004f, 10)
                .Turned(x: 90)
                .At(0, 0.005f, -0.004f)
                .Repeated(2, y: -0.04f)
                .Painted(Red, gloss: 0.5f)
        );
        // The vents are 0.262 wide on a 0.26 body, so each strip stands out by 0.001 at both ends.
        return Group(
            RoundedBox(0.26f, 0.16f, 0.16f, 0.018f, steps: 2).Painted(Enamel, gloss: 0.45f),
            door.At(-0.032f, 0, -0.08f),
            controls.At(0.092f, 0, -0.08f),
            Box(0.262f, 0.007f, 0.09f).At(0, -0.03f, 0).Repeated(4, y: 0.02f).Painted(Iron)
        );
    }

    /// <summary>A reflector that opens upwards.</summary>
    public static Shape Dish()
    {
        // The points are radius and height. The bowl is lathed twice: the copy that is turned
        // inside out and raised by 0.003 forms the inner face, and the red rim covers the gap at
        // the lip.
        var bowl = Outlines.Curve(2, (0, 0), (0.06f, 0.012f), (0.115f, 0.055f));
        var strut = Tube(0.003f, Paths.Line((0.108f, 0.054f, 0), (0, 0.115f, 0)), sides: 4).Ringed(3);
        return Group(
            Lathe(18, bowl).Painted(Steel, gloss: 0.8f),
            Lathe(18, bowl).InsideOut().At(0, 0.003f, 0).Graded(Copper * 0.8f, Chrome, gloss: 0.8f),
            Torus(0.115f, 0.007f, 18, 5).At(0, 0.056f, 0).Painted(Red, gloss: 0.5f),
            Group(strut, Cone(0.014f, 0.11f, 8), Cylinder(0.03f, 0.04f, 0.006f, 10).At(0, -0.016f, 0))
                .Painted(Iron, gloss: 0.6f),
            Sphere(0.016f, 8).At(0, 0.118f, 0).Glowing(Heat, 1.2f)
        );
    }

    /// <summary>A copper coil around a glowing valve, upright.</summary>
    public static Shape Coil() =>
        Group(
            Cylinder(0.036f, 0.15f, sides: 10).Glowing(Heat, 0.9f),
            Tube(0.008f, Paths.Coil(0.046f, 0.12f, turns: 5), sides: 5).At(0, -0.06f, 0).Painted(Copper, gloss: 0.9f),
            Cylinder(0.064f, 0.024f, 0.006f, 12).At(0, -0.082f, 0).Repeated(2, y: 0.164f).Painted(Iron, gloss: 0.5f),
            Cylinder(0.022f, 0.012f, 0.004f, 8).At(0, 0.102f, 0).Repeated(2, y: 0.016f).Painted(Enamel, gloss: 0.6f),
            Sphere(0.012f, 8).At(0, 0.132f, 0).Painted(Brass, gloss: 1)
        );
}
