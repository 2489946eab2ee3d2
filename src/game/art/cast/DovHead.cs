/*
 * Models Dov's head around its own centre and moves it to its place on the body as the last step.
 * Skull is the one form behind it: Hide turns it into the skin, and the grin, stitches, teeth,
 * icicles and seams find their places by searching its surface, so they follow when its lumps
 * change. OnGrin and GrinLine define the mouth for all parts that touch it. Each part is bound to
 * the head, the jaw or the dangling ear's joint, and Hinged mixes the first two across the mouth.
 */
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The head of the suit: two lamps in sooty sockets, a grin sewn from cheek to cheek, one ear by a thread.</summary>
internal static class DovHead
{
    /// <summary>
    /// Cast.Portrait moves the figure by the negative of this to frame the head, so both follow a
    /// change here.
    /// </summary>
    public static readonly Vector3 Center = new(0, 1.8f, 0.27f);
    public static readonly Color Lamp = Color.Hex(0xD8F6FF);

    /// <summary>
    /// Degrees from straight ahead to either corner of the mouth.
    /// </summary>
    private const float GrinReach = 66;
    private static readonly Color Soot = Color.Hex(0x0C0D14);
    private static readonly Color Thread = Color.Hex(0x3A1118);
    private static readonly Color EarFelt = Color.Hex(0x8A5E68);

    /// <summary>
    /// The eye sockets are scooped last, or the cheeks and muzzle would melt back into them. They
    /// surround Eye and its mirror image, so move them together.
    /// </summary>
    private static readonly Clay Skull = new Clay()
        .Ball(new(0, 0.02f, 0), new(0.225f, 0.215f, 0.21f))
        .Balls(new(0.125f, -0.075f, 0.06f), new(0.135f, 0.12f, 0.13f), 0.05f)
        .Ball(new(0, -0.04f, 0.2f), new(0.115f, 0.088f, 0.15f), 0.05f)
        .Ball(new(0, -0.14f, 0.135f), new(0.135f, 0.085f, 0.155f), 0.05f)
        .Scoop(new(0.098f, 0.065f, 0.205f), new(0.06f, 0.07f, 0.06f), 0.03f)
        .Scoop(new(-0.098f, 0.065f, 0.205f), new(0.06f, 0.07f, 0.06f), 0.03f);

    /// <summary>Where the right lamp sits, from the centre of the head.</summary>
    public static Vector3 Eye { get; } = new(0.094f, 0.062f, 0.162f);

    /// <summary>
    /// Only the parts that cross the mouth go through Hinged; the rest choose their joints
    /// themselves. Center is applied last because Hinged measures points from the head's own
    /// centre.
    /// </summary>
    public static Shape Build() =>
        Group(Hinged(Group(Hide(), Grin(), Stitches())), Teeth(), Icicles(), Lamps(), Ears(), Trimmings()).At(Center);

    /// <summary>
    /// Soot is dabbed around the eyes after the grime, so it lies on top. The test given to Furred
    /// holds for the back, the crown and the underside, and fails on the face.
    /// </summary>
    private static Shape Hide() =>
        Skull
            .Fired(0.024f, DovSuit.Fur)
            .Stained(DovSuit.Grime, 0.55f, 0.16f)
            .Dusted(Palette.Frost, 0.5f)
            .Dabbed(new(0.1f, -0.01f, 0.19f), 0.06f, DovSuit.Grime * 0.5f, 0.7f)
            .Dabbed(new(-0.105f, -0.02f, 0.19f), 0.06f, DovSuit.Grime * 0.5f, 0.7f)
            .Dabbed(Eye, 0.082f, Soot)
            .Dabbed(Eye with { X = -Eye.X }, 0.088f, Soot)
            .Furred(0.3f, 0.065f, point => point.Z < 0.05f || point.Y > 0.17f || point.Y < -0.2f);

    /// <summary>A point of the grin: <paramref name="across"/> is -1 to 1, <paramref name="down"/> -1 and 1 at the lips.</summary>
    private static Vector3 OnGrin(float across, float down, float lift)
    {
        // Across 0 looks along Z, and across 1 is 66 degrees towards positive X.
        var (sin, cos) = float.SinCos(across * GrinReach * Rotations.ToRadians);
        // Half the mouth's opening is about 0.037 in the middle and 0.0014 at the corners, so the
        // lips never quite meet. Down is subtracted, which makes -1 the upper lip.
        var height = GrinLine(across) - down * 0.036f * (1.04f - across * across);
        return Skull.Towards(new(0, height, 0.03f), new(sin, 0, cos), lift);
    }

    /// <summary>
    /// Rises from -0.135 in the middle to -0.01 at the corners. Without Abs, the fractional power
    /// would give NaN on the left half.
    /// </summary>
    private static float GrinLine(float across) => -0.135f + 0.125f * MathF.Pow(Math.Abs(across), 2.3f);

    private static Shape Grin() =>
        Surface(32, 4, (u, v) => OnGrin(1 - 2 * u, 2 * v - 1, 0.004f)).Painted(Color.Hex(0x1A060B));

    /// <summary>
    /// Five stitches a side, at 0.42 to 0.96 across, leave the middle of the grin open. Reach
    /// counts in half openings and grows as the mouth narrows: it comes to half the half opening
    /// plus about 0.02, so even stitches near the corners extend well past both lips. The sine
    /// lifts the thread off the surface midway and brings it back at both ends.
    /// </summary>
    private static Shape Stitches() =>
        Group(
                from i in Enumerable.Range(0, 10)
                let across = (i < 5 ? -1 : 1) * (0.42f + i % 5 * 0.135f)
                let reach = 0.5f + 0.55f / (1.04f - across * across)
                let slant = (Noise.Cell(i) - 0.5f) * 0.14f
                select Tube(
                    0.0045f,
                    Paths.Traced(
                        4,
                        t => OnGrin(across + slant * (t - 0.5f), reach * (2 * t - 1), 0.02f * float.SinPi(t))
                    ),
                    4
                )
            )
            .Painted(Thread);

    /// <summary>
    /// The upper row has 16 places centred on 7.5 and the lower 15 centred on 7, so the rows are
    /// offset by half a tooth and interlock. Low noise leaves a gap. Length carries the sign of the
    /// lip, which makes each tooth grow towards the opposite one.
    /// </summary>
    private static Shape Teeth() =>
        Group(
            from lip in new[] { -1, 1 }
            from i in Enumerable.Range(0, lip < 0 ? 16 : 15)
            where Noise.Cell(i, lip + 7) > 0.1f
            let across = (i - (lip < 0 ? 7.5f : 7)) * 0.105f
            let length = (0.75f + Noise.Cell(i, lip) * 0.6f) * lip
            select Capsule(
                    OnGrin(across, lip * 0.85f, 0.002f),
                    OnGrin(across, lip * 0.85f - length * 0.8f, 0.008f),
                    0.0125f * (1.1f - across * across * 0.6f),
                    0.004f,
                    6
                )
                .Painted(Color.Hex(0xE9DDB4) * (0.8f + Noise.Cell(i, 3) * 0.25f), 0.6f)
                .On(lip < 0 ? Joint.Head : Joint.Jaw)
        );

    /// <summary>Whatever lies under the grin follows the jaw.</summary>
    private static Shape Hinged(Shape face) =>
        face.Between(
            (int)Joint.Head,
            (int)Joint.Jaw,
            point =>
            {
                // Undoes OnGrin: the angle around the same axis at Z 0.03, as a share of
                // GrinReach. The two must change together.
                var across = MathF.Atan2(point.X, point.Z - 0.03f) * Rotations.ToDegrees / GrinReach;
                // Positive below the grin. Beyond the corners the clamp holds the line at its
                // corner height.
                var under = GrinLine(Math.Clamp(across, -1, 1)) - point.Y;
                // The jaw takes over within a band of 0.024 around the grin line, and its pull
                // fades between 0.5 and 1.15 across, so the cheeks stretch instead of tearing at
                // the corners.
                return Noise.Step(-0.012f, 0.012f, under) * Noise.Step(1.15f, 0.5f, Math.Abs(across));
            }
        );

    private static Shape Lamps()
    {
        var lamp = Group(
            Sphere(0.026f, 12).Glowing(Lamp, 1.7f),
            Torus(0.031f, 0.006f, 14, 5).Turned(x: 90).Painted(Palette.Iron, 0.8f)
        );
        // The left lamp is smaller and sits 0.006 lower. The right one is copied first, so the
        // scaling does not reach it.
        return Group(lamp.Copy().At(Eye), lamp.Scaled(0.78f).At(-Eye.X, Eye.Y - 0.006f, Eye.Z)).On(Joint.Head);
    }

    private static Shape Ears()
    {
        // Modelled upright with its root near the origin, so that the turns below swing it about
        // the root.
        var ear = new Clay()
            .Ball(new(0, 0.055f, 0), new(0.082f, 0.085f, 0.042f))
            .Scoop(new(0, 0.055f, 0.042f), new(0.048f, 0.052f, 0.036f))
            .Fired(0.017f, DovSuit.Fur)
            .Dabbed(new(0, 0.055f, 0.015f), 0.062f, EarFelt * 0.7f)
            .Furred(0.16f, 0.04f, point => point.Z < 0.01f);
        // Stays with the head while the torn ear and its two threads move with the Dangle joint.
        // The threads start right beside this point, so move them with it.
        var stump = new Vector3(-0.16f, 0.175f, 0.01f);
        return Group(
            ear.Copy().Turned(z: -32).At(0.14f, 0.165f, 0).On(Joint.Head),
            Ellipsoid(0.05f, 0.02f, 0.04f, 8).Turned(z: 42).At(stump).Painted(Soot).On(Joint.Head),
            Group(
                    ear.Scaled(0.85f, 1.15f, 0.8f).Turned(y: -40, z: 168).At(-0.265f, 0.06f, 0.03f),
                    Tube(
                            0.005f,
                            Paths.Curve(3, (-0.15f, 0.18f, 0.01f), (-0.225f, 0.16f, 0.02f), (-0.268f, 0.05f, 0.02f)),
                            4
                        )
                        .Painted(Thread)
                        .Repeated(2, z: 0.022f)
                )
                .On(Joint.Dangle)
        );
    }

    private static Shape Icicles() =>
        Group(
                from i in Enumerable.Range(-3, 7)
                let root = Skull.Towards(new(i * 0.03f, -0.12f, 0.2f - i * i * 0.007f), -Vector3.UnitY, -0.008f)
                select DovSuit.Icicle(0.05f + Noise.Cell(i, 5) * 0.08f).At(root)
            )
            .On(Joint.Jaw);

    private static Shape Trimmings()
    {
        var nose = new Clay()
            .Ball(new(0, 0.008f, 0.335f), new(0.056f, 0.028f, 0.034f))
            .Ball(new(0, -0.018f, 0.343f), new(0.024f, 0.026f, 0.022f), 0.02f)
            .Fired(0.012f, Color.Hex(0x16151C), gloss: 0.9f);
        var lipSeam = Tube(0.004f, Paths.Traced(4, t => Skull.Front(0, -0.035f - t * 0.065f, 0.002f)), 4);
        // Five short stitches climb by 0.012 and 0.026 a step, close to the slope of the seam
        // below, so each one crosses it. Change the two together.
        var scar = Group(
            from i in Enumerable.Range(0, 5)
            let at = new Vector2(0.015f + i * 0.012f, 0.1f + i * 0.026f)
            select Tube(
                0.0035f,
                Paths.Traced(2, t => Skull.Front(at.X + (t - 0.5f) * 0.04f, at.Y - t * 0.012f, 0.003f)),
                4
            )
        );
        var seam = Tube(0.003f, Paths.Traced(6, t => Skull.Front(0.005f + t * 0.063f, 0.075f + t * 0.135f, 0.001f)), 4);
        return Group(nose, Group(lipSeam, scar, seam).Painted(Thread)).On(Joint.Head);
    }
}
