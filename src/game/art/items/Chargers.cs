/*
 * Models three ammunition pickups by grouping simple solids, each painted before or as it joins
 * the group. Markings are solids slightly larger than the body they pass through, so one box or
 * extrusion shows on both opposite faces without lying flush with them. Sizes therefore depend on
 * each other: a thicker body needs thicker markings.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>Ammunition for each gun, in its colours.</summary>
internal static class Chargers
{
    public static Shape Cartridges()
    {
        // The bullet's first ring starts at y = 0.03, exactly where the 0.06 high case, centred on
        // the origin, ends.
        var round = Group(
            Cylinder(0.016f, 0.06f, sides: 8).Painted(Brass, gloss: 1),
            Lathe(8, (0.015f, 0.03f), (0.012f, 0.048f), (0, 0.062f)).Painted(Copper, gloss: 0.9f)
        );
        // The label stands 1.5 mm out of the box's front and back, and the star and bars another 1
        // mm out of the label.
        var label = Group(
            Box(0.203f, 0.046f, 0.123f).Painted(Paper),
            Extrude(Outlines.Star(5, 0.021f, 0.009f), 0.125f).Painted(Red),
            Box(0.045f, 0.008f, 0.125f).At(0.058f, -0.008f, 0).Repeated(2, y: 0.016f).Paired().Painted(Rubber)
        );
        // The lid is first raised by half its height, so that the turn pivots on its lower edge,
        // and only then moved to the back rim. The eight rounds use a copy, which leaves the shape
        // itself for the loose one; that lies at y = -0.029, so its radius of 0.016 rests level
        // with the box's floor at -0.045.
        return Group(
            RoundedBox(0.2f, 0.09f, 0.12f, 0.006f).Painted(Red * 0.85f),
            label,
            Box(0.184f, 0.002f, 0.104f).At(0, 0.045f, 0).Painted(Rubber),
            RoundedBox(0.2f, 0.11f, 0.008f, 0.003f)
                .At(0, 0.055f, 0)
                .Turned(x: 24)
                .At(0, 0.042f, 0.058f)
                .Painted(Red * 0.7f),
            round.Copy().At(-0.066f, 0.05f, -0.024f).Repeated(4, x: 0.044f).Repeated(2, z: 0.048f),
            round.Turned(z: -90, y: 25).At(0.04f, -0.029f, -0.11f)
        );
    }

    public static Shape PaintTub()
    {
        // The remainder varies the drips: they end at y = 0.035, 0.015 and -0.005 in turn, set 38
        // degrees apart around the tub.
        var drips = Weapons.Paints.Select(
            (paint, i) =>
                Capsule(new(0, 0.07f, -0.079f), new(0, 0.035f - 0.02f * (i % 3), -0.074f), 0.012f, 0.008f, 6)
                    .Turned(y: 38 * i - 55)
                    .Painted(paint, gloss: 0.8f)
        );
        // The yellow band follows the slope of the wall a little over 1 mm outside it. The spilt
        // blob's centre is one radius above the floor at -0.08.
        return Group(
            Lathe(16, (0, -0.08f), (0.066f, -0.08f), (0.08f, 0.07f), (0, 0.07f))
                .Graded(Teal * 0.8f, Teal * 1.1f, gloss: 0.5f),
            Lathe(16, (0.0695f, -0.055f), (0.0735f, -0.015f)).Painted(Yellow),
            Torus(0.081f, 0.008f, 16, 5).At(0, 0.072f, 0).Painted(Frost, gloss: 0.5f),
            Weapons.PaintHeap(0.028f).At(0, 0.084f, 0),
            Group(drips),
            Sphere(0.024f, 8).At(0.105f, -0.056f, -0.04f).Painted(Weapons.Paints[0], gloss: 0.8f)
        );
    }

    public static Shape PowerCell()
    {
        var bolt = Outlines.Of(
            (0.012f, 0.046f),
            (-0.024f, -0.006f),
            (-0.003f, -0.006f),
            (-0.012f, -0.046f),
            (0.024f, 0.01f),
            (0.003f, 0.01f)
        );
        // The bolt is 0.104 deep against the body's 0.1, and the four light bars 0.143 wide
        // against 0.14, so each shows on two opposite sides.
        return Group(
            RoundedBox(0.14f, 0.17f, 0.1f, 0.018f, steps: 2).Painted(Rubber * 1.4f, gloss: 0.5f),
            RoundedBox(0.148f, 0.04f, 0.108f, 0.012f).At(0, 0.072f, 0).Painted(MicrowaveParts.Enamel, gloss: 0.4f),
            RoundedBox(0.148f, 0.024f, 0.108f, 0.01f).At(0, -0.078f, 0).Painted(Copper, gloss: 0.8f),
            Extrude(bolt, 0.104f).At(0, -0.008f, 0).Glowing(MicrowaveParts.Heat, 1.2f),
            Box(0.143f, 0.014f, 0.045f).At(0, -0.042f, 0).Repeated(4, y: 0.023f).Glowing(Mint),
            Cylinder(0.016f, 0.03f, 0.004f, 8).At(-0.038f, 0.102f, 0).Painted(Red, gloss: 0.6f),
            Tube(0.004f, Paths.Coil(0.013f, 0.028f, turns: 3, 6), 4).At(0.038f, 0.092f, 0).Painted(Chrome, gloss: 1)
        );
    }
}
