/*
 * Animates the arms for the first-person view. Teach hands its clips to DovMotion.Wire, so the
 * hands get the same states, triggers, fades and ice cream cues as the body, apart from the skill.
 * The clips pose the arms, with a little chest sway when reeling.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>Dov's arms as the one who plays him sees them. At rest they hang just below the view.</summary>
internal static class HandsMotion
{
    /// <summary>
    /// Blends over Speed without regard to Crouch, and drops the Move state that Wire returns.
    /// </summary>
    public static void Teach(Animator animator) =>
        DovMotion.Wire(
            animator,
            new Blend("Speed", (-1, Swaying(0.9f, 5)), (0, Swaying(3, 1)), (1, Swaying(0.8f, 7))),
            Clip.Loop(0.9f, ForceFeed),
            Gloat(),
            Recoil(),
            Clip.Loop(1.6f, Reel),
            Clip.Loop(0.9f, Rummage)
        );

    /// <summary>
    /// The arms swing in opposition around 40, -10, 36, 70, the resting pose on which Gloat and
    /// Recoil end.
    /// </summary>
    private static Clip Swaying(float seconds, float swing) =>
        Clip.Loop(
            seconds,
            (pose, t) => pose.Arm(Right, 40 - swing * Sin(t), -10, 36, 70).Arm(Left, 40 + swing * Sin(t), -10, 36, 70)
        );

    /// <summary>
    /// Also gives Gloat and Recoil their first key, at t = 0, so changes here carry over to both.
    /// </summary>
    private static void ForceFeed(Pose pose, float t) =>
        pose.Arm(Right, 52 + 7 * Sin(t), -13, 42 - 9 * Sin(t) + Sin(8 * t))
            .Arm(Left, 38, -8, 80 + 1.5f * Sin(7 * t), 115, 25);

    private static Clip Gloat() =>
        Clip.Once(
            new(0, pose => ForceFeed(pose, 0)),
            new(0.25f, pose => pose.Arm(Right, 84, -22, 8).Arm(Left, 38, -8, 80, 115), Ease.OutBack),
            new(0.8f, pose => pose.Arms(50, -18, 58)),
            new(1.3f, pose => pose.Arms(50, -6, 62, -30)),
            new(2, pose => pose.Arms(40, -10, 36, 70))
        );

    private static Clip Recoil() =>
        Clip.Once(
            new(0, pose => ForceFeed(pose, 0)),
            new(0.2f, pose => pose.Arms(48, 0, 85, 115, 20), Ease.OutBack),
            new(1, pose => pose.Arms(40, -10, 36, 70))
        );

    private static void Reel(Pose pose, float t) =>
        pose.Chest(0, 7 * Sin(t))
            .Arm(Right, 52 + 6 * Cos(t), -13, 62 + 9 * Sin(t), -55, 15 * Sin(2 * t))
            .Arm(Left, 52 - 6 * Cos(t), -13, 62 - 9 * Sin(t), -55, 15 * Cos(2 * t));

    /// <summary>
    /// One arm reaches as the other draws back: the right is at 58 when the left is at 30.
    /// </summary>
    private static void Rummage(Pose pose, float t) =>
        pose.Arm(Right, 44 + 14 * Sin(t), -15, 68 - 22 * Sin(t), 115, 15 - 20 * Cos(t))
            .Arm(Left, 44 - 14 * Sin(t), -15, 68 + 22 * Sin(t), 115, 15 + 20 * Cos(t));
}
