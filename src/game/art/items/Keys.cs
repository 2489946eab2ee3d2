/*
 * Assembles the staff card and two keys from primitive shapes, with Y up and the front towards -Z.
 * The item designs pose and scale the results afterwards. Painting overwrites the colour of a
 * whole shape, so parts are painted before they are grouped with parts of another colour. Details
 * on a surface stand slightly proud of it, or they would share its depth.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The things that open something, upright and seen along Z.</summary>
internal static class Keys
{
    public static Shape StaffCard()
    {
        // The curve begins and ends at (0, 0.1), inside the clip, which spans 0.065 to 0.101 in
        // height and so hides the joint of the loop.
        var lanyard = Paths.Curve(
            4,
            (0, 0.1f, 0),
            (-0.05f, 0.14f, 0),
            (-0.03f, 0.185f, 0),
            (0.06f, 0.19f, 0),
            (0.07f, 0.15f, 0),
            (0, 0.1f, 0)
        );
        // The card's faces are at z = -0.005 and 0.005, so the prints at 0.0056 clear them by
        // 0.0006. A print faces -Z, so the strip on the back is turned inside out to be seen from
        // behind.
        return Group(
            Extrude(Outlines.Rectangle(0.22f, 0.145f).Rounded(0.018f), 0.01f, 0.003f).Painted(Frost, gloss: 0.4f),
            CardFace().At(0, 0, -0.0056f),
            Print(0.2f, 0.028f, Rubber).InsideOut().At(0, 0.035f, 0.0056f),
            RoundedBox(0.03f, 0.036f, 0.018f, 0.005f).At(0, 0.083f, 0).Painted(Chrome, gloss: 1),
            Tube(0.007f, lanyard, sides: 5).Scaled(1, 1, 0.6f).Painted(Orange)
        );
    }

    public static Shape VanKey()
    {
        var blade = Outlines.Of(
            (-0.016f, 0),
            (-0.016f, 0.125f),
            (-0.002f, 0.145f),
            (0.014f, 0.128f),
            (0.005f, 0.114f),
            (0.02f, 0.098f),
            (0.007f, 0.082f),
            (0.021f, 0.064f),
            (0.009f, 0.05f),
            (0.018f, 0.036f),
            (0.018f, 0)
        );
        var head = Outlines.Of(
            (-0.046f, -0.07f),
            (0.046f, -0.07f),
            (0.046f, -0.005f),
            (0.024f, 0.022f),
            (-0.024f, 0.022f),
            (-0.046f, -0.005f)
        );
        // The groove is 0.0102 deep in a 0.009 blade, and the star 0.031 in a 0.028 head, so one
        // piece of each shows on both sides.
        return Group(
            Extrude(blade, 0.009f, 0.002f).Painted(Chrome, gloss: 1),
            Box(0.005f, 0.1f, 0.0102f).At(-0.005f, 0.07f, 0).Painted(Iron),
            Extrude(head.Rounded(0.02f), 0.028f, 0.008f).Painted(Teal, gloss: 0.6f),
            Extrude(Outlines.Star(6, 0.026f, 0.011f), 0.031f).At(0, -0.02f, 0).Painted(Frost),
            Torus(0.026f, 0.0035f, 14, 5).Turned(x: 90, y: 20).At(0.008f, -0.083f, 0).Painted(Chrome, gloss: 1),
            IceCreams.Cone(Strawberry).Scaled(0.36f, 0.36f, 0.3f).Turned(z: 62).At(0.115f, -0.137f, 0)
        );
    }

    public static Shape ShowcaseKey()
    {
        var bit = Outlines.Of(
            (0, 0.09f),
            (0.046f, 0.09f),
            (0.046f, 0.104f),
            (0.026f, 0.104f),
            (0.026f, 0.118f),
            (0.046f, 0.118f),
            (0.046f, 0.142f),
            (0, 0.142f)
        );
        // Each ring's centre is 0.027 from the middle and its outer radius is 0.028, so the three
        // overlap into one trefoil. The turn stands it up to face the viewer.
        var leaf = Torus(0.021f, 0.007f, 12, 6).At(0, 0, 0.027f).Ringed(3).Turned(x: 90);
        var key = Group(
            Capsule(new(0, -0.03f, 0), new(0, 0.15f, 0), 0.009f, sides: 8),
            Torus(0.011f, 0.005f, 8, 5).At(0, -0.018f, 0).Repeated(2, y: 0.016f),
            Extrude(bit, 0.01f, 0.002f),
            leaf.At(0, -0.058f, 0)
        );
        var tassel = Group(
            Sphere(0.013f, 8),
            Lathe(8, (0, -0.062f), (0.022f, -0.06f), (0.017f, -0.03f), (0.007f, -0.008f)).Faceted(),
            Tube(0.003f, Paths.Line((0, 0, 0), (0, 0.045f, 0)), 4)
        );
        // The top of the tassel's string, (0, 0.045), lands near (0.003, -0.098) after the turn
        // and the move. That is within the bow, so the tassel seems to hang from it.
        return Group(
            key.Painted(Brass, gloss: 0.9f),
            Ellipsoid(0.013f, 0.013f, 0.012f, 6).Faceted().At(0, -0.058f, 0).Glowing(Violet * 1.2f, 0.5f),
            tassel.Painted(Violet).Scaled(1, 1, 0.6f).Turned(z: 40).At(0.032f, -0.132f, 0)
        );
    }

    private static Shape CardFace()
    {
        var portrait = Group(
            Print(0.066f, 0.076f, DeepIce),
            Group(
                    Dot(0.022f, Frost),
                    Dot(0.009f, Frost).At(0.018f, 0.019f, 0).Paired(),
                    Print(0.046f, 0.02f, Frost).At(0, -0.028f, 0)
                )
                .At(0, 0, -0.0005f),
            Group(Dot(0.003f, Night).At(0.009f, 0.005f, 0).Paired(), Dot(0.005f, Night).At(0, -0.006f, 0))
                .At(0, 0, -0.001f)
        );
        // Bars are 0.002 to just under 0.007 wide and 0.009 apart, so a gap of at least 0.002
        // remains. Noise.Cell gives the same pattern on every build.
        var barcode = Enumerable
            .Range(0, 11)
            .Select(i => Print(0.002f + 0.005f * Noise.Cell(i), 0.024f, Night).At(i * 0.009f, 0, 0));
        return Group(
            Print(0.2f, 0.028f, Blue).At(0, 0.049f, 0),
            portrait.At(-0.065f, -0.018f, 0),
            Print(0.1f, 0.011f, Night).At(0.038f, 0.014f, 0),
            Print(0.07f, 0.007f, Steel).At(0.023f, -0.006f, 0),
            Group(barcode).At(-0.008f, -0.043f, 0)
        );
    }

    private static Shape Print(float width, float height, Color ink) => Sheet(width, height).Painted(ink, gloss: 0.3f);

    private static Shape Dot(float radius, Color ink) => Flat(Outlines.Circle(radius, 10)).Painted(ink, gloss: 0.3f);
}
