/*
 * Models the garage's props from lathed, extruded and tubed parts. Parts are made around their own
 * centre, then turned, moved and repeated, and the order of those calls matters because a turn
 * also swings whatever was moved before it. Neighbouring parts are sunk into each other to hide
 * their open joints, so moving one may expose a gap. Wires of the button share a helper that adds
 * a bare copper end.
 */
using static Dov.Art.Palette;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>What it takes to get the van going and the gate open.</summary>
internal static class GarageItems
{
    public static Shape GateButton()
    {
        var cap = Outlines.Curve(2, (0.03f, 0.035f), (0.07f, 0.045f), (0.076f, 0.066f), (0.05f, 0.094f), (0, 0.102f));
        // Taller than the 0.028 base by 1.25 mm above and below, so the slanted marks show on its
        // top. The turn comes before the move, which slants each mark in place; ringing then
        // spreads eight of them 45 degrees apart.
        var stripe = Box(0.022f, 0.0305f, 0.04f).Turned(y: 35).At(0.064f, 0, 0).Ringed(8);
        return Group(
            Lathe(18, cap).Graded(Red * 0.8f, Red * 1.2f, gloss: 0.8f),
            Cylinder(0.05f, 0.04f, 0.006f).At(0, 0.025f, 0).Painted(Chrome, gloss: 1),
            Cylinder(0.094f, 0.028f, 0.007f, 18).Painted(Yellow, gloss: 0.3f),
            stripe.Painted(Rubber),
            Cylinder(0.036f, 0.05f, 0.005f, 10).At(0, -0.035f, 0).Painted(Iron, gloss: 0.4f),
            Wire(
                Red,
                (0.012f, -0.055f, 0),
                (0.04f, -0.072f, -0.01f),
                (0.09f, -0.05f, -0.04f),
                (0.13f, -0.062f, -0.03f)
            ),
            Wire(
                Blue,
                (-0.012f, -0.055f, 0),
                (-0.04f, -0.072f, -0.02f),
                (-0.09f, -0.066f, -0.05f),
                (-0.12f, -0.04f, -0.05f)
            )
        );
    }

    public static Shape PetrolCan()
    {
        var body = Outlines
            .Of((-0.14f, -0.17f), (0.14f, -0.17f), (0.14f, 0.08f), (0.07f, 0.15f), (-0.14f, 0.15f))
            .Rounded(0.04f);
        // With its partner this diagonal bar forms an X that crosses near y = -0.022, where the
        // yellow badge is placed. Flattening the depth makes it look pressed into the sheet.
        var pressing = Capsule(new(-0.085f, -0.115f, 0), new(0.085f, 0.07f, 0), 0.014f, sides: 6)
            .Paired()
            .Scaled(1, 1, 0.6f);
        var drop = Outlines.Of(
            (0, 0.034f),
            (-0.022f, -0.008f),
            (-0.012f, -0.026f),
            (0.012f, -0.026f),
            (0.022f, -0.008f)
        );
        // The badge's front is at z = -0.011, so the flat drop lies 0.8 mm ahead of it.
        var side = Group(
            pressing.Painted(Red * 0.78f, gloss: 0.4f),
            Extrude(Outlines.Circle(0.062f, 4).Rounded(0.012f), 0.022f, 0.003f).At(0, -0.022f, 0).Painted(Yellow),
            Flat(drop).At(0, -0.024f, -0.0118f).Painted(Rubber)
        );
        // Both ends stop at y = 0.14, 1 cm below the can's top, so they are buried in it.
        var handle = Paths.Bent(0.025f, (-0.115f, 0.14f, 0), (-0.105f, 0.2f, 0), (0.02f, 0.2f, 0), (0.045f, 0.14f, 0));
        var spout = Paths.Curve(3, (0.11f, 0.12f, 0), (0.15f, 0.175f, 0), (0.21f, 0.205f, 0));
        // The thin body scaled by 1.03 sticks out about 4 mm as a welded seam. Ringing by two puts
        // the pressed side on both faces. The last shift centres the grip bar, whose middle is at
        // x = -0.0425, almost exactly over the origin.
        return Group(
                Extrude(body, 0.13f, 0.02f).Graded(Red * 0.75f, Red, gloss: 0.5f),
                Extrude(body, 0.008f).Scaled(1.03f, 1.03f, 1).Painted(Red * 0.65f),
                side.At(0, 0, -0.064f).Ringed(2),
                Tube(0.014f, handle).Painted(Red * 0.9f, gloss: 0.5f),
                Cylinder(0.032f, 0.036f, 0.006f, 10).Turned(z: -40).At(0.114f, 0.126f, 0).Painted(Rubber, gloss: 0.3f),
                Tube(t => 0.018f - 0.006f * t, spout).Painted(Yellow, gloss: 0.4f)
            )
            .At(0.04f, -0.05f, 0);
    }

    public static Shape Wrench()
    {
        // A concave outline: the points at x = 0.022 and -0.022 cut the open mouth, 0.044 wide,
        // down to y = -0.004. They run anticlockwise, as those of the can's body and drop do.
        var jaw = Outlines.Of(
            (-0.016f, -0.05f),
            (0.016f, -0.05f),
            (0.048f, -0.018f),
            (0.052f, 0.02f),
            (0.036f, 0.056f),
            (0.022f, 0.06f),
            (0.022f, 0.01f),
            (0, -0.004f),
            (-0.022f, 0.01f),
            (-0.022f, 0.06f),
            (-0.036f, 0.056f),
            (-0.052f, 0.02f),
            (-0.048f, -0.018f)
        );
        // The shaft spans y = -0.085 to 0.175 and reaches into both the jaw and the ring, so the
        // three read as one piece of steel.
        var steel = Group(
            Extrude(jaw, 0.022f, 0.004f).Turned(z: -14).At(0.008f, 0.2f, 0),
            RoundedBox(0.036f, 0.26f, 0.016f, 0.006f).At(0, 0.045f, 0),
            Torus(0.028f, 0.012f, 12, 6).Turned(x: 90).At(0, -0.11f, 0)
        );
        return Group(
            steel.Painted(Chrome, gloss: 0.9f),
            RoundedBox(0.046f, 0.14f, 0.028f, 0.012f, steps: 2).At(0, 0.015f, 0).Painted(Orange, gloss: 0.3f),
            RoundedBox(0.048f, 0.008f, 0.03f, 0.004f).At(0, -0.03f, 0).Repeated(4, y: 0.03f).Painted(Rubber)
        );
    }

    /// <summary>0.6 m across, with its axle along Z.</summary>
    public static Shape Wheel()
    {
        var spoke = Tube(0.005f, Paths.Line((0.035f, 0.03f, 0.03f), (0, 0, 0.19f)), sides: 4);
        // Leans in place, then moves out to 0.291, at the edge of the tyre, whose outer radius is
        // 0.243 + 0.056 = 0.299.
        var knob = Box(0.042f, 0.034f, 0.02f).Turned(x: -24).At(0, 0.026f, 0.291f);
        var rim = Lathe(20, (0.2f, 0.044f), (0.18f, 0.04f), (0.172f, 0), (0.18f, -0.04f), (0.2f, -0.044f));
        // Built lying flat around Y, because lathes and rings work about that axis, and turned
        // upright at the very end. The second knob and the second spoke are mirrored and turned by
        // half a step, 9 of 18 degrees and 20 of 40, so the two rows interleave.
        return Group(
                Torus(0.243f, 0.056f, 20, 8).Painted(Rubber * 1.25f, gloss: 0.25f),
                Group(knob.Copy(), knob.Scaled(1, -1, 1).Turned(y: 9)).Ringed(20).Painted(Rubber * 1.6f),
                Torus(0.212f, 0.012f, 20, 4).At(0, 0.04f, 0).Repeated(2, y: -0.08f).Painted(Paper),
                rim.Painted(Chrome, gloss: 1),
                Group(spoke.Copy(), spoke.Scaled(-1, -1, 1).Turned(y: 20)).Ringed(9).Painted(Chrome, gloss: 0.8f),
                Cylinder(0.058f, 0.08f, 0.014f, 12).Painted(Red, gloss: 0.6f),
                Cylinder(0.02f, 0.115f, 0.004f, 6).Painted(Chrome, gloss: 1)
            )
            .Turned(x: 90);
    }

    private static Shape Wire(Color sleeve, params (float, float, float)[] route)
    {
        var path = Paths.Curve(3, route);
        // Continues straight on from the sleeve by 1.2 times the path's last segment, so the path
        // needs at least two points.
        var bared = Capsule(path[^1], path[^1] + (path[^1] - path[^2]) * 1.2f, 0.004f, sides: 5);
        return Group(Tube(0.007f, path, sides: 5).Painted(sleeve, gloss: 0.4f), bared.Painted(Copper, gloss: 0.9f));
    }
}
