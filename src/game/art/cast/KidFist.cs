/*
 * Builds a hand closed around the upright line through the origin, with a cuff and sleeve running
 * back from it. Palm, thumb and fingers are one clay; cuff and sleeve are capsules on the line
 * from Wrist to Elbow.
 */
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>A kid's right hand as its owner sees it: closed around an upright grip, on a sleeve that leaves the view.</summary>
internal static class KidFist
{
    private static readonly Vector3 Wrist = new(0.03f, -0.035f, -0.062f);
    private static readonly Vector3 Elbow = new(0.14f, -0.2f, -0.33f);

    public static Shape Build(ArmColors colors)
    {
        var hand = new Clay()
            .Ball(new(0.024f, -0.008f, -0.018f), new(0.022f, 0.038f, 0.036f), 0.01f)
            .Roll(new(0.024f, -0.015f, -0.03f), Wrist, 0.026f, 0.024f, 0.015f)
            .Roll(new(0.012f, 0, -0.038f), new(-0.018f, 0.018f, -0.026f), 0.018f, 0.013f, 0.01f)
            .Roll(new(-0.018f, 0.018f, -0.026f), new(-0.028f, 0.026f, 0), 0.013f, 0.011f, 0.004f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Stacks the fingers downwards from 0.02 to -0.0355.
            var y = 0.02f - finger * 0.0185f;
            // Two rolls meet at a shared knuckle with the same radius, so the finger bends without
            // a step.
            hand.Roll(new(0.03f, y, 0.006f), new(0.004f, y, 0.028f), 0.0115f, 0.0105f, 0.002f)
                .Roll(new(0.004f, y, 0.028f), new(-0.022f, y - 0.003f, 0.012f), 0.0105f, 0.0095f, 0.002f);
        }

        // The gap between cuff and sleeve is a tenth of the line, about 0.033, which their rounded
        // ends cover.
        Vector3 Along(float share) => Vector3.Lerp(Wrist, Elbow, share);
        return Group(
            hand.Fired(0.005f, colors.Hand),
            Capsule(Along(0.1f), Along(0.16f), 0.036f, sides: 12).Painted(colors.Cuff),
            Capsule(Along(0.26f), Elbow, 0.043f, 0.055f, sides: 12)
                .Roughened(0.003f, 0.04f)
                .Painted(colors.Sleeve, gloss: 0.2f)
        );
    }
}
