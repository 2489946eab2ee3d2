/*
 * Builds three guns from side profiles extruded along Z and from round parts. The round parts are
 * made upright about Y, and AlongX lays them down before they are moved into place. The muzzle
 * points are shared: they position barrels, bores and the microwave gun's coil and dish here, and
 * ItemModels puts them through the same pose as the mesh to place the flash. Move a muzzle by its
 * field, so that the model and the flash stay together.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The three guns from the side: the muzzle is towards X, and the origin is in the grip.</summary>
internal static class Weapons
{
    public static readonly Vector3 RevolverMuzzle = new(0.275f, 0.092f, 0);
    public static readonly Vector3 PaintballMuzzle = new(0.39f, 0.085f, 0);
    /// <summary>
    /// The dish's glowing tip ends up at 0.31 + 0.78 * 0.118, about 0.402, so X has to follow if
    /// the dish is moved or rescaled.
    /// </summary>
    public static readonly Vector3 MicrowaveMuzzle = new(0.4f, 0.135f, 0);

    public static readonly Color[] Paints =
    [
        Color.Hex(0xFF3E9D),
        Color.Hex(0xB6F23A),
        Color.Hex(0x2FD5F2),
        Color.Hex(0xFFB627),
    ];

    public static Shape Revolver()
    {
        var frame = Outlines.Of(
            (-0.012f, 0.03f),
            (0.125f, 0.03f),
            (0.135f, 0.06f),
            (0.135f, 0.118f),
            (0.03f, 0.118f),
            (0.005f, 0.085f),
            (-0.02f, 0.06f)
        );
        var grip = Outlines.Of(
            (-0.018f, 0.058f),
            (-0.05f, 0.01f),
            (-0.066f, -0.07f),
            (0.002f, -0.074f),
            (0.006f, -0.01f),
            (0.032f, 0.04f)
        );
        var hammer = Outlines.Of(
            (0.03f, 0.1f),
            (0.022f, 0.126f),
            (-0.016f, 0.138f),
            (-0.018f, 0.128f),
            (0.002f, 0.114f),
            (0.004f, 0.085f)
        );
        // The dark capsule reaches out to 0.034 + 0.0075 = 0.0415, just beyond the drum's radius
        // of 0.04, so it reads as a groove although nothing is cut.
        var flute = Capsule(new(0.034f, -0.012f, 0), new(0.034f, 0.024f, 0), 0.0075f, sides: 6).Turned(y: 30).Ringed(6);
        var primer = Cylinder(0.008f, 0.004f, sides: 6).At(0.025f, -0.034f, 0).Turned(y: 30).Ringed(6);
        var drum = Group(
            Cylinder(0.04f, 0.068f, 0.007f).Painted(Chrome, gloss: 1),
            flute.Painted(Iron * 0.8f),
            primer.Painted(Brass, gloss: 1)
        );
        var steel = Group(
            Extrude(frame.Rounded(0.012f, 2), 0.03f, 0.005f),
            Barrel(0.018f, 0.13f, RevolverMuzzle),
            Capsule(new(0.13f, 0.064f, 0), new(0.225f, 0.064f, 0), 0.01f, sides: 8),
            Box(0.14f, 0.008f, 0.012f).At(0.2f, 0.112f, 0)
        );
        // The drum is 0.08 across in a frame 0.03 deep, so it bulges 0.025 from either side, while
        // its height, 0.034 to 0.114, stays within the frame's 0.03 to 0.118.
        return Group(
            steel.Painted(Steel, gloss: 0.9f),
            Bore(0.011f, RevolverMuzzle),
            AlongX(drum).At(0.08f, 0.074f, 0),
            Extrude(grip.Rounded(0.02f), 0.042f, 0.011f).Graded(Wood * 0.75f, Wood * 1.15f, gloss: 0.5f),
            Extrude(Outlines.Star(5, 0.017f, 0.008f), 0.045f).At(-0.024f, -0.018f, 0).Painted(Brass, gloss: 1),
            Extrude(hammer, 0.012f, 0.002f).Painted(Iron, gloss: 0.7f),
            Extrude(Outlines.Of((0, 0), (0.028f, 0), (0.024f, 0.017f), (0.016f, 0.017f)), 0.006f)
                .At(0.243f, 0.114f, 0)
                .Painted(Red),
            Trigger(Brass)
        );
    }

    public static Shape Paintball()
    {
        var body = Outlines.Of(
            (-0.045f, 0.05f),
            (0.17f, 0.04f),
            (0.2f, 0.07f),
            (0.19f, 0.115f),
            (-0.02f, 0.12f),
            (-0.06f, 0.09f)
        );
        var hopper = Group(
            Ellipsoid(0.085f, 0.05f, 0.048f).Painted(Yellow, gloss: 0.6f),
            Cylinder(0.034f, 0.02f, 0.004f, 12).At(-0.012f, 0.044f, 0).Painted(Rubber),
            PaintHeap(0.014f).At(-0.012f, 0.058f, 0),
            Cylinder(0.016f, 0.06f, sides: 8).At(0.01f, -0.06f, 0).Painted(Rubber)
        );
        var tank = Group(
            Capsule(new(0.05f, 0, 0), new(0.17f, 0, 0), 0.028f).Painted(Chrome, gloss: 1),
            AlongX(Cylinder(0.029f, 0.05f, sides: 10)).At(0.11f, 0, 0).Painted(Red, gloss: 0.5f)
        );
        var splat = Extrude(Outlines.Star(7, 0.034f, 0.015f).Rounded(0.012f, 2), 0.0535f);
        // The orange collar ends at 0.371 + 0.02 = 0.391, past the muzzle at 0.39, so the bore is
        // shifted by 0.001 to stay visible in front of it.
        return Group(
            Extrude(body.Rounded(0.02f), 0.052f, 0.011f).Graded(Teal * 0.8f, Teal * 1.15f, gloss: 0.6f),
            splat.At(0.045f, 0.082f, 0).Painted(Paints[0], gloss: 0.7f),
            Barrel(0.017f, 0.18f, PaintballMuzzle).Painted(Iron, gloss: 0.7f),
            AlongX(Cylinder(0.02f, 0.008f, sides: 10)).At(0.22f, 0.085f, 0).Repeated(4, x: 0.024f).Painted(Rubber),
            AlongX(Cylinder(0.024f, 0.04f, 0.005f, 12)).At(0.371f, 0.085f, 0).Painted(Orange, gloss: 0.4f),
            Bore(0.014f, PaintballMuzzle + new Vector3(0.001f, 0, 0)),
            hopper.At(0.09f, 0.19f, 0),
            tank.At(0.09f, 0.022f, 0),
            PistolGrip(),
            Trigger(Orange)
        );
    }

    public static Shape Microwave()
    {
        var cable = Paths.Curve(
            4,
            (-0.04f, 0.17f, -0.03f),
            (-0.06f, 0.225f, -0.03f),
            (0.06f, 0.24f, -0.02f),
            (0.2f, 0.225f, -0.02f),
            (0.235f, 0.17f, 0)
        );
        // The oven's underside is at 0.125 - 0.88 * 0.08, about 0.055. The trigger guard normally
        // ends at 0.045 and would hang free below it; raised by 0.016 it ends at 0.061, inside the
        // oven.
        return Group(
            MicrowaveParts.Oven().Scaled(0.88f).At(0.06f, 0.125f, 0),
            AlongX(MicrowaveParts.Coil().Scaled(0.7f)).At(0.238f, MicrowaveMuzzle.Y, 0),
            AlongX(MicrowaveParts.Dish().Scaled(0.78f)).At(0.31f, MicrowaveMuzzle.Y, 0),
            Tube(0.007f, cable, sides: 5).Painted(Red, gloss: 0.4f),
            RoundedBox(0.028f, 0.146f, 0.146f, 0.016f).At(0.158f, 0.125f, 0).Painted(Steel * 0.9f, gloss: 0.3f),
            PistolGrip(),
            Trigger(Red).At(0, 0.016f, 0)
        );
    }

    /// <summary>Balls of every paint, piled up.</summary>
    public static Shape PaintHeap(float radius)
    {
        // The five balls stand 72 degrees apart. With four paints, index 4 wraps round to the
        // first, so every paint appears and two neighbours match.
        var ring = Enumerable.Range(0, 5).Select(i => Ball(i).At(radius * 1.6f, 0, 0).Turned(y: 72 * i));
        return Group(ring).Add(Ball(2).At(0, radius * 1.1f, 0));

        Shape Ball(int index) => Sphere(radius, 7).Painted(Paints[index % Paints.Length], gloss: 0.8f);
    }

    /// <summary>
    /// Up becomes +X, so a part's top turns into its front. Turn first and move afterwards, or the
    /// turn would swing the offset round too.
    /// </summary>
    private static Shape AlongX(Shape upright) => upright.Turned(z: -90);

    /// <summary>
    /// Spans fromX to the muzzle, and fromX must be the smaller. For the revolver, 0.13 to 0.275
    /// gives a length of 0.145 centred on 0.2025.
    /// </summary>
    private static Shape Barrel(float radius, float fromX, Vector3 muzzle) =>
        AlongX(Cylinder(radius, muzzle.X - fromX, 0.003f, 12)).At(muzzle with { X = (muzzle.X + fromX) / 2 });

    /// <summary>
    /// Nothing is hollow: a black disc, 0.002 long and centred on the muzzle, juts out by 0.001 and
    /// passes for the hole.
    /// </summary>
    private static Shape Bore(float radius, Vector3 muzzle) =>
        AlongX(Cylinder(radius, 0.002f, sides: 10)).At(muzzle).Painted(Color.Black);

    private static Shape PistolGrip() =>
        Group(
                RoundedBox(0.052f, 0.135f, 0.04f, 0.016f, steps: 2).Painted(Rubber * 1.3f, gloss: 0.2f),
                RoundedBox(0.062f, 0.016f, 0.046f, 0.006f).At(0, -0.064f, 0).Painted(Orange)
            )
            .Turned(z: -14)
            .At(-0.008f, 0, 0);

    private static Shape Trigger(Color color) =>
        Group(
            Tube(
                    0.0045f,
                    Paths.Curve(3, (0.01f, 0.01f, 0), (0.04f, -0.012f, 0), (0.078f, -0.002f, 0), (0.09f, 0.045f, 0)),
                    5
                )
                .Painted(Iron, gloss: 0.7f),
            Tube(0.005f, Paths.Curve(2, (0.046f, 0.045f, 0), (0.044f, 0.018f, 0), (0.054f, 0.004f, 0)), 5)
                .Painted(color, gloss: 0.7f)
        );
}
