/*
 * Supplies the clips that Escape plays on the kids in the van and on Dov. A clip turns a time into
 * a pose: the loops take a length in seconds and move by sines of t and its whole multiples, so
 * that they close without a jump, while Clinging holds one pose and Jilted runs once through its
 * keys. The private helpers set what several poses share, such as the legs around the cone, and
 * the clips chain the rest of the body on to them.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>The kids aboard the van, and Dov left behind.</summary>
internal static class EscapeActing
{
    private static Skeleton Suit => DovSuit.Skeleton;

    /// <summary>Too small for the wheel, and half out of the window to see the road.</summary>
    public static Clip Steering { get; } =
        Clip.Loop(
            1.1f,
            (pose, t) =>
                pose.Turn("Hips", z: 14 + 4 * Sin(t))
                    .Chest(4, lean: 12)
                    .Head(0, -14 + 8 * Cos(t), -14)
                    .Scale("Jaw", 1.5f, 2, 1)
                    .Turn("Dangle", x: 16 * Sin(4 * t))
                    .Arm(Right, 80 + 18 * Sin(t), 5, 25)
                    .Arm(Left, 80 - 18 * Sin(t), -10, 25)
        );

    /// <summary>Out of a window, staring at what comes from behind.</summary>
    public static Clip Urging(int id) =>
        Clip.Loop(
            0.45f + 0.07f * id,
            (pose, t) =>
                pose.OutOfWindow()
                    .Head(0, -48 + 8 * Sin(t))
                    .Scale("Jaw", 1.15f, 2.2f + 0.4f * Sin(t), 1)
                    .Arm(Left, 85 + 22 * Sin(t), 30, 20)
                    .Arm(Right, 50, 10, 40, 80)
        );

    /// <summary>
    /// The length depends on the id, 0.66 s for kid 2 and 0.74 s for kid 3, so that the two at the
    /// windows drift out of step.
    /// </summary>
    public static Clip Cheering(int id) =>
        Clip.Loop(
            0.5f + 0.08f * id,
            (pose, t) =>
                pose.OutOfWindow()
                    .Chest(3 * Sin(t), lean: 7 * Cos(t))
                    .Head(-4, 18, 9 * Cos(t))
                    .Scale("Jaw", 1.6f, 1.9f, 1)
                    .Turn("Dangle", x: 14 * Sin(2 * t))
                    .Arm(Right, 150 + 18 * Sin(t), 34, 30 - 22 * Sin(t))
                    .Arm(Left, 130, 30 + 18 * Cos(t), 25, 70)
        );

    /// <summary>Flat on the cone on the roof, to clear the lintel.</summary>
    public static Clip Clinging { get; } =
        Clip.Still(pose => pose.Astride(0).Chest(62).Head(-45, -50).Scale("Jaw", 1.2f, 2.6f, 1).Arms(85, 35, 30));

    /// <summary>Astride the cone on the roof, with one arm in the air.</summary>
    public static Clip Riding { get; } =
        Clip.Loop(
            0.55f,
            (pose, t) =>
                pose.Astride(t)
                    .Chest(4 + 7 * Sin(t), -20)
                    .Head(0, -28)
                    .Scale("Jaw", 1.6f, 2, 1)
                    .Arm(Right, 160 + 12 * Cos(t), 30 + 16 * Sin(t), 20)
                    .Arm(Left, 65, 0, 20)
        );

    /// <summary>He holds the cone out after them, looks at it, and howls.</summary>
    public static Clip Jilted { get; } =
        Clip.Once(
            new(
                0,
                pose =>
                    pose.Stand(Suit, 0.16f, 12, new(0.3f, 0), new(-0.25f, 0)).Head(-14).Gape(14).Arm(Right, 85, -8, 20)
            ),
            new(1.1f, pose => pose.Stand(Suit, 0.06f, 4).Head(-4, 0, 18).Gape(4).Arm(Right, 62, -6, 35)),
            new(1.7f, pose => pose.Stand(Suit, 0.08f, 4).Chest(10).Head(22, 24, 10).Arm(Right, 25, 0, 75)),
            new(2.1f, pose => pose.Stand(Suit, 0.14f, 8).Chest(18).Head(24, 10).Arms(10, 0, 70)),
            new(2.4f, pose => Howling(pose, 0), Ease.OutBack),
            new(4, pose => Howling(pose, 8))
        );

    /// <summary>
    /// Jilted uses this at 2.4 s with 0 and at 4 s with 8, so that the howl keeps growing: the arms
    /// go from 35 to 43 and the chest from 2 to -2. Escape ends 3.8 s after that clip begins, just
    /// before its last key.
    /// </summary>
    private static void Howling(Pose pose, float further) =>
        pose.Stand(Suit, 0.12f, -6, new(0.2f, 0), new(-0.15f, 0))
            .Chest(2 - further / 2)
            .Head(0, 0, further)
            .Gape(28)
            .Arms(35 + further, 62, 70, 60);

    /// <summary>
    /// The absolute value lets the hips only rise from the seat, twice in a loop, while the shins
    /// swing against each other: where the sine is 1 they are at 72 and 48. Phase 0, as in
    /// Clinging, leaves the legs even.
    /// </summary>
    private static Pose Astride(this Pose pose, float phase) =>
        pose.Move("Hips", y: 0.03f * Math.Abs(Sin(phase)))
            .Turn(Right.Thigh, x: -65, z: 38)
            .Turn(Left.Thigh, x: -65, z: -38)
            .Turn(Right.Shin, x: 60 + 12 * Sin(phase))
            .Turn(Left.Shin, x: 60 - 12 * Sin(phase));

    private static Pose OutOfWindow(this Pose pose) => pose.Turn("Hips", x: 40).Head(-34);
}
