/*
 * Holds the kids' common skeleton and makes clothes and limbs to its measures. Top, Band and Shoe
 * give loose shapes, while Trunk, Arms and Legs bind theirs to joints. Tops and bands are
 * therefore meant to go through Trunk, and a shoe through Legs. Arms and legs are built on the
 * right around a Limb tube and doubled by BothSides.
 */
using static Dov.Art.Joint;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The body that the four kids share, and the clothes that are cut to fit it.</summary>
internal static class KidBody
{
    /// <summary>
    /// Limbs are listed for the right side. The face is modelled around its own centre, so its
    /// joints add KidFace.Center to land in body coordinates.
    /// </summary>
    public static readonly Skeleton Skeleton = new()
    {
        [Hips] = new(0, 0.5f, 0),
        [Belly] = new(0, 0.6f, 0),
        [Chest] = new(0, 0.74f, 0),
        [Head] = new(0, 0.94f, 0),
        [Jaw] = KidFace.Center + KidFace.Mouth,
        [Eyes] = KidFace.Center + new Vector3(0, KidFace.EyeHeight, 0),
        [Dangle] = KidFace.Center + new Vector3(0, 0.05f, -0.05f),
        [ArmR] = new(0.125f, 0.86f, 0),
        [ForearmR] = new(0.18f, 0.7f, 0),
        [HandR] = new(0.215f, 0.55f, 0.01f),
        [ThighR] = new(0.072f, 0.5f, 0),
        [ShinR] = new(0.075f, 0.285f, 0),
        [FootR] = new(0.078f, 0.07f, 0),
    };

    /// <summary>
    /// Flattens round profiles from front to back. Top and Band share it, so that a band follows
    /// the coat it circles.
    /// </summary>
    private const float Depth = 0.82f;

    /// <summary>A coat or jumper from the neck down to a hem of the given height and width.</summary>
    public static Shape Top(float hem, float flare) =>
        Lathe(
                16,
                (0, hem + 0.03f),
                (flare - 0.02f, hem),
                (flare, hem + 0.012f),
                ((flare + 0.15f) / 2 + 0.003f, (hem + 0.6f) / 2),
                (0.15f, 0.6f),
                (0.146f, 0.67f),
                (0.14f, 0.74f),
                (0.134f, 0.82f),
                (0.12f, 0.875f),
                (0.085f, 0.912f),
                (0, 0.93f)
            )
            .Scaled(1, 1, Depth);

    /// <summary>A hem, a collar or a stripe around the trunk.</summary>
    public static Shape Band(float height, float radius, float thickness) =>
        Torus(radius, thickness, 16, 6).Scaled(1, 1, Depth).At(0, height, 0);

    /// <summary>The belly's share falls off in a curve above and below the waist, so that it swells round.</summary>
    public static Shape Trunk(params Shape[] clothes) =>
        Group(clothes)
            .Edit(
                (ref vertex) =>
                {
                    // Above the waist the second joint is the chest, below it the hips. The weight
                    // is 0 at the waist itself, so the change from one to the other leaves no
                    // seam.
                    var fromWaist = vertex.Position.Y - Skeleton[Belly].Y;
                    (vertex.Joint, vertex.SecondJoint) = ((byte)Belly, (byte)(fromWaist > 0 ? Chest : Hips));
                    // A point 0.13 above the waist gives (0.13 / 0.26)² = 0.25 to the chest and
                    // leaves the rest to the belly. Squaring also removes the sign below the
                    // waist, and Min stops the share at 1 further out.
                    vertex.SecondJointWeight = Math.Min(1, MathF.Pow(fromWaist / (fromWaist > 0 ? 0.26f : 0.2f), 2));
                }
            );

    public static Shape Arms(ArmColors colors)
    {
        var (sleeve, cuff, hands) = colors;
        var wrist = Skeleton[HandR];
        // Modelled with the wrist at the origin and moved into place when it is fired below.
        var hand = new Clay()
            .Ball(new(0.004f, -0.042f, 0), new(0.027f, 0.046f, 0.037f))
            .Roll(new(-0.004f, -0.02f, 0.02f), new(-0.016f, -0.048f, 0.047f), 0.016f, 0.013f, 0.01f);
        // The sphere rounds off the open top of the sleeve at the shoulder, and the cuff is tilted
        // to about the slant of the forearm.
        var arm = Group(
            Limb(ArmR, t => 0.05f - t * 0.008f)
                .Add(Sphere(0.051f, 10).At(Skeleton[ArmR]))
                .Graded(sleeve * 0.85f, sleeve),
            Torus(0.035f, 0.014f, 10, 5).Turned(z: 12).At(wrist).Painted(cuff),
            hand.Fired(0.016f, hands).At(wrist)
        );
        return Skeleton.BothSides(Skeleton.Along(arm, 0.04f, ArmR, ForearmR, HandR));
    }

    /// <summary>Legs in trousers that end at a height, with socks or skin below.</summary>
    public static Shape Legs(Color trousers, float hem, Color below, Shape shoe)
    {
        // The height at t is 0.5 - 0.43t, because the knee lies exactly halfway between hip and
        // ankle. The leg thus narrows at the same hem where the paint changes. These figures
        // repeat the skeleton's and must change with it.
        var leg = Limb(ThighR, t => (0.5f - t * 0.43f > hem ? 0.066f : 0.05f) - t * 0.014f)
            .Painted(point => point.Y > hem ? trousers * (1.05f - point.Y * 0.5f) : below)
            .Add(Torus(0.044f + hem * 0.035f, 0.012f, 10, 5).At(0.076f, hem, 0).Painted(trousers * 1.2f));
        // Added after the mirroring, since it sits on the midline and would otherwise be doubled.
        var seat = Ellipsoid(0.138f, 0.085f, 0.1f, 12).At(0, 0.51f, 0).Painted(trousers * 0.8f).On(Hips);
        // The shoe is set at the foot's X but at height 0, as it is modelled standing on the
        // ground.
        var right = Skeleton.Along(leg.Add(shoe.Copy().At(Skeleton[FootR].X, 0, 0)), 0.045f, ThighR, ShinR, FootR);
        return Skeleton.BothSides(right).Add(seat);
    }

    /// <summary>A shoe standing at the origin; a tall shaft makes it a boot.</summary>
    public static Shape Shoe(Color upper, Color sole, float shaft, float gloss = 0.2f) =>
        Group(
            Ellipsoid(0.055f, 0.052f, 0.095f, 10).At(0, 0.048f, 0.032f).Painted(upper, gloss),
            Lathe(10, (0.05f, 0.03f), (0.051f, 0.08f), (0.056f, shaft), (0.046f, shaft)).Painted(upper, gloss),
            Cylinder(0.047f, 0.004f, sides: 10).At(0, shaft - 0.005f, 0).Painted(Palette.Rubber),
            Cylinder(0.06f, 0.028f, 0.008f, 12).Scaled(1, 1, 1.7f).At(0, 0.014f, 0.032f).Painted(sole)
        );

    /// <summary>
    /// Counts on the order of the Joint enum: the elbow or knee must come two places after the top
    /// joint and the wrist or ankle four. The middle joint falls at t = 0.5, whatever the lengths
    /// of the two halves.
    /// </summary>
    private static Shape Limb(Joint top, Func<float, float> radius)
    {
        var (start, middle, end) = (Skeleton[top], Skeleton[top + 2], Skeleton[top + 4]);
        return Tube(
            radius,
            Paths.Traced(10, t => t < 0.5f ? Vector3.Lerp(start, middle, 2 * t) : Vector3.Lerp(middle, end, 2 * t - 1)),
            9
        );
    }
}
