/*
 * Models the big suit as one shape bound to a skeleton. The clay Trunk is both fired into the
 * torso and asked for points on its surface, from which the apron, pocket, straps, buttons, zip
 * and ice cream holster are placed, so reshaping it moves them too. Parts are modelled in the
 * skeleton's own coordinates, bound to joints with Along or On, and limbs are made for the right
 * and doubled by BothSides. Build puts the whole suit together, and Arms can also be called alone
 * with its own cell size.
 */
using static Dov.Art.Joint;
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The depot's old mascot suit: too tall, stooped, matted, and still in its vendor's apron and bow tie.</summary>
internal static class DovSuit
{
    public static readonly Color Fur = Color.Hex(0xDAD8CC);
    public static readonly Color Grime = Color.Hex(0x84795F);

    /// <summary>
    /// Rest positions of the joints, given for the right limbs, as BothSides supplies the left.
    /// Jaw, Eyes and Dangle hang off DovHead.Center and follow the head if it moves; the with
    /// clause applies to Eye before the sum and so puts the joint on the midline.
    /// </summary>
    public static readonly Skeleton Skeleton = new()
    {
        [Hips] = new(0, 0.8f, -0.05f),
        [Belly] = new(0, 0.95f, -0.05f),
        [Chest] = new(0, 1.18f, -0.05f),
        [Head] = new(0, 1.68f, 0.16f),
        [Jaw] = DovHead.Center + new Vector3(0, -0.03f, -0.02f),
        [Eyes] = DovHead.Center + DovHead.Eye with { X = 0 },
        [Dangle] = DovHead.Center + new Vector3(-0.2f, 0.18f, 0.02f),
        [ArmR] = new(0.27f, 1.5f, 0.02f),
        [ForearmR] = new(0.39f, 1.08f, 0),
        [HandR] = new(0.44f, 0.68f, 0.04f),
        [ThighR] = new(0.16f, 0.8f, -0.05f),
        [ShinR] = new(0.17f, 0.45f, -0.05f),
        [FootR] = new(0.18f, 0.1f, -0.05f),
    };

    private static readonly Color Pad = Color.Hex(0x2C2530);
    private static readonly Color ApronRed = Color.Hex(0x9E2B31);

    private static readonly Clay Trunk = new Clay()
        .Ball(new(0, 0.95f, -0.02f), new(0.3f, 0.3f, 0.27f))
        .Ball(new(0, 1.32f, -0.02f), new(0.23f, 0.27f, 0.19f), 0.1f)
        .Ball(new(0, 1.53f, -0.03f), new(0.2f, 0.17f, 0.2f), 0.08f)
        .Balls(new(0.21f, 1.51f, 0.02f), new(0.11f), 0.08f)
        .Roll(new(0, 1.55f, 0.02f), new(0, 1.72f, 0.2f), 0.13f, 0.115f, 0.05f)
        .Ball(new(0, 0.84f, -0.31f), new(0.07f), 0.03f);

    /// <summary>Where the ice creams hang in the apron's pocket, from the belly joint.</summary>
    public static Vector3 Holster(int index) => Trunk.Front((index - 1) * 0.095f, 0.93f, 0.035f) - Skeleton[Belly];

    /// <summary>
    /// Apron and zip are grouped with the torso before Along, so they bend with the fur beneath
    /// them. The bow tie follows the chest alone.
    /// </summary>
    public static Shape Build() =>
        Group(
            DovHead.Build(),
            Skeleton.Along(Group(Torso(), Apron(), Zip()), 0.11f, Hips, Belly, Chest),
            BowTie().On(Chest),
            Arms(0.042f),
            Skeleton.BothSides(Skeleton.Along(Leg(), 0.08f, ThighR, ShinR, FootR))
        );

    /// <summary>
    /// The cell size also sets the spacing of the fur and the finer cell of the paw: 0.042 gives
    /// about 0.101 and 0.024.
    /// </summary>
    public static Shape Arms(float cell)
    {
        var (shoulder, elbow, wrist) = (Skeleton[ArmR], Skeleton[ForearmR], Skeleton[HandR]);
        var sleeve = new Clay().Roll(shoulder, elbow, 0.1f, 0.068f).Roll(elbow, wrist, 0.07f, 0.088f);
        var arm = Matted(sleeve, cell).Furred(0.4f, cell * 2.4f);
        // Icicles sit at 0, 0.2, 0.4 and 0.6 of the forearm, behind it, with lengths that
        // alternate between 0.07 and 0.12.
        for (var i = 0; i < 4; i++)
            arm.Add(
                Icicle(0.07f + i % 2 * 0.05f)
                    .Turned(x: 25)
                    .At(Vector3.Lerp(elbow, wrist, i * 0.2f) + new Vector3(0.01f, 0, -0.07f))
            );
        // The paw joins after the furring and so stays bare, but before Along, so that it is bound
        // with the arm.
        return Skeleton.BothSides(Skeleton.Along(arm.Add(Paw(cell * 0.58f).At(wrist)), 0.07f, ArmR, ForearmR, HandR));
    }

    /// <summary>Hangs from the origin.</summary>
    public static Shape Icicle(float length) =>
        Cone(0.011f, length, 5).Turned(x: 180).Painted(Palette.Ice, gloss: 1).Edit((ref vertex) => vertex.Glow = 0.2f);

    /// <summary>
    /// The last step darkens by height, from 0.62 of the colour at the ground to full at 1.3. Clay
    /// must therefore already stand at its place in the body when it comes here.
    /// </summary>
    private static Shape Matted(Clay clay, float cell) =>
        clay.Fired(cell, Fur)
            .Stained(Grime, 0.75f, 0.2f)
            .Stained(Palette.Ice * 0.85f, 0.4f, 0.3f, seed: 4)
            .Dusted(Palette.Frost, 0.6f)
            .Edit((ref vertex) => vertex.Color *= float.Lerp(0.62f, 1, Noise.Step(0, 1.3f, vertex.Position.Y)));

    /// <summary>
    /// Fur is left off where the point is in front, near the middle and below 1.46, which is where
    /// the apron lies. A point at (0, 1.2, 0.15) fails the three tests; at a height of 1.5 it
    /// passes the last.
    /// </summary>
    private static Shape Torso() =>
        Matted(Trunk, 0.052f)
            .Dabbed(new(0, 1.64f, 0.22f), 0.2f, Grime * 0.35f, 0.85f)
            .Furred(0.4f, 0.1f, point => point.Z < 0.04f || Math.Abs(point.X) > 0.22f || point.Y > 1.46f);

    /// <summary>Hangs from the wrist, with its palm towards the body.</summary>
    private static Shape Paw(float cell)
    {
        var paw = new Clay().Ball(new(0, -0.09f, 0), new(0.06f, 0.11f, 0.098f));
        // Pad and claws are gathered apart from the clay, so they get their own paint and miss the
        // grime.
        var horn = Ellipsoid(0.016f, 0.05f, 0.052f, 8).At(-0.05f, -0.1f, 0);
        for (var finger = 0; finger < 4; finger++)
        {
            var z = (finger - 1.5f) * 0.052f;
            // The square shortens the outer fingers: z is ±0.026 or ±0.078, which puts the tips at
            // about -0.242 and -0.215. The factor 1.35 spreads them.
            var tip = new Vector3(-0.012f, -0.245f + z * z * 5, z * 1.35f);
            paw.Roll(new(0.008f, -0.13f, z), tip, 0.03f, 0.025f, 0.012f);
            horn.Add(Claw(tip, new(-0.005f, -0.07f, z * 0.1f), new(-0.05f, -0.05f, 0)));
        }
        return paw.Fired(cell, Fur * 0.82f).Stained(Grime, 0.8f, 0.09f).Add(horn.Painted(Pad, gloss: 0.7f));
    }

    /// <summary>
    /// The curl grows with t squared, so a claw sets out along length and ends at root + length +
    /// curl. The 1.02 keeps a sliver of radius at the tip, 0.00036.
    /// </summary>
    private static Shape Claw(Vector3 root, Vector3 length, Vector3 curl) =>
        Tube(t => 0.018f * (1.02f - t * t), Paths.Traced(4, t => root + length * t + curl * t * t), 6);

    private static Shape Leg()
    {
        var (hip, knee, ankle) = (Skeleton[ThighR], Skeleton[ShinR], Skeleton[FootR]);
        var leg = new Clay()
            .Roll(hip, knee, 0.145f, 0.1f)
            .Roll(knee, ankle + new Vector3(0, 0.05f, 0), 0.1f, 0.112f)
            .Ball(ankle + new Vector3(0, -0.03f, 0.09f), new(0.12f, 0.07f, 0.2f), 0.05f);
        // Starts at -0.06 so that three copies, 0.06 apart, are centred on the foot.
        var claws = Claw(ankle + new Vector3(-0.06f, -0.04f, 0.25f), new(0, 0, 0.09f), new(0, -0.05f, 0));
        return Matted(leg, 0.052f)
            .Furred(0.4f, 0.09f, point => point.Y > 0.16f)
            .Add(claws.Repeated(3, x: 0.06f).Painted(Pad, gloss: 0.7f));
    }

    private static Shape Apron()
    {
        const int Stripes = 9;
        // An odd count with red on the even stripes makes both edges red. Noise.Cell gives each
        // stripe its own length, which leaves the hem uneven.
        var apron = Group(
            from stripe in Enumerable.Range(0, Stripes)
            select Surface(1, 12, (u, v) => OnApron((stripe + u) / Stripes, v * (0.93f + Noise.Cell(stripe) * 0.1f)))
                .Painted(stripe % 2 == 0 ? ApronRed : Palette.Paper * 0.85f)
        );
        // Stands 0.075 off the trunk at its upper edge and 0.025 at the bottom. Holster uses
        // 0.035, between the cloth at 0.016 and the pocket's mouth.
        var pocket = Surface(8, 3, (u, v) => Trunk.Front(0.17f - u * 0.34f, 0.95f - v * 0.15f, 0.075f - v * v * 0.05f));
        // Sweeps through 150 degrees from the front, over the shoulder and down the back.
        var strap = Tube(0.013f, Paths.Traced(6, t => Trunk.Towards(new(0.115f, 1.42f, 0), Turn(t * 150), 0.016f)), 5);
        var button = Sphere(0.02f, 8).At(Trunk.Front(0.105f, 1.39f, 0.025f)).Painted(Palette.Brass, gloss: 1);
        // The buttons are added after the staining, so their brass keeps its colour.
        return apron
            .Add(pocket.Painted(ApronRed * 0.8f), strap.Painted(ApronRed * 0.7f).Paired())
            .Stained(Grime * 0.45f, 0.7f, 0.12f)
            .Add(button.Paired());

        static Vector3 Turn(float degrees) => Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-degrees, 0, 0));
    }

    private static Vector3 OnApron(float across, float down)
    {
        // Across 0 to 1 becomes an angle around the trunk, 0.7 radians to either side at the top
        // and 1.05 further down, so the bib widens into a skirt.
        var (sin, cos) = float.SinCos((0.5f - across) * float.Lerp(1.4f, 2.1f, Noise.Step(0.2f, 0.55f, down)));
        var height = 1.42f - down * 0.78f;

        // Below the belly's widest point the cloth hangs straight.
        return Trunk.Towards(new(0, Math.Max(height, 0.9f), -0.02f), new(sin, 0, cos), 0.016f) with
        {
            Y = height,
        };
    }

    /// <summary>
    /// Runs up the back, from 0.98 to 1.61.
    /// </summary>
    private static Shape Zip() =>
        Group(
                from tooth in Enumerable.Range(0, 22)
                select Box(0.04f, 0.016f, 0.05f).At(Trunk.Towards(new(0, 0.98f + tooth * 0.03f, 0), -Vector3.UnitZ))
            )
            .Painted(Palette.Rust, gloss: 0.5f);

    /// <summary>
    /// The lathe's axis is laid sideways to make one wing, and pairing adds the other. The turn of
    /// 14 about z hangs the finished bow crooked.
    /// </summary>
    private static Shape BowTie()
    {
        var wing = Lathe(8, (0, 0), (0.02f, 0.01f), (0.06f, 0.1f), (0.05f, 0.12f), (0, 0.115f)).Scaled(1, 1, 0.4f);
        return Group(wing.Turned(z: -90).Paired(), Sphere(0.028f, 8))
            .Painted(Palette.Teal * 0.7f, gloss: 0.3f)
            .Turned(x: 15, z: 14)
            .At(0, 1.48f, 0.215f);
    }
}
