/*
 * Supplies clips for Dov in command and for the frozen kids: Feast plays Conducting, Pouncing and
 * Frozen, and Intro plays Welcoming at the gate. The helpers give a base that the clips chain more
 * on to: Enthroned for the seat, Looming for the end of the pounce, Gasping for the kids' faces.
 * Pouncing runs through timed keys that Feast's leap and cuts rely on, and a tremble of the head
 * is added on top from 0.4 s.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>Dov with the upper hand, and the kids without it.</summary>
internal static class FeastActing
{
    private static Skeleton Suit => DovSuit.Skeleton;
    /// <summary>
    /// Stand and Stride are given the skeleton of the body they pose, so the kids' poses pass this
    /// one and Dov's pass Suit.
    /// </summary>
    private static Skeleton Kid => KidBody.Skeleton;

    /// <summary>The wave that he used to greet the factory tour with.</summary>
    public static Clip Welcoming { get; } =
        Clip.Loop(
            0.9f,
            (pose, t) =>
                pose.Stand(Suit, 0.03f)
                    .Chest(2, lean: 5)
                    .Head(0, 0, 24)
                    .Gape(10)
                    .Arm(Right, 60, 50 + 14 * Sin(t), 95, 80)
        );

    /// <summary>On his throne he conducts the waltz with a cone, a bar to each turn of the clip.</summary>
    public static Clip Conducting { get; } =
        Clip.Loop(
            2.52f,
            (pose, t) =>
                pose.Enthroned(0.06f * Sin(2 * t))
                    .Chest(-6, 8 * Sin(t), 7 * Sin(t))
                    .Head(12, 0, 16 * Sin(t - 0.1f))
                    .Turn("Dangle", z: -12 - 22 * Sin(t - 0.25f))
                    .Gape(7 + 4 * Sin(2 * t))
                    .Arm(Right, 48 + 14 * Sin(2 * t), 26 + 16 * Sin(t), 62)
                    .Arm(Left, 44 + 14 * Sin(2 * t), 30 - 16 * Sin(t), 66, 70, -20 * Sin(t))
        );

    /// <summary>He stops dead, for there is one more guest, and springs.</summary>
    public static Clip Pouncing { get; } =
        Clip.Once(
                new(0, pose => pose.Enthroned(0).Chest(10).Head(-8, 0, -4).Arms(40, 20, 60)),
                new(0.55f, pose => pose.Enthroned(0).Chest(20).Head(-18, 0, 30).Gape(5).Arms(30, 24, 50)),
                new(0.75f, pose => pose.Stand(Suit, 0.25f, 20).Chest(16).Head(-30).Arms(-20, 30, 40)),
                new(1.05f, pose => Looming(pose, -10), Ease.OutBack),
                new(2.4f, pose => Looming(pose, -24))
            )
            .Plus((pose, t) => pose.Head(0, 3 * Sin(26 * t) * Ramp(t, 0.4f, 0.45f)));

    /// <summary>Each kid as the cold caught them.</summary>
    public static Clip Frozen(int id) =>
        Clip.Still(
            id switch
            {
                0 => pose => Gasping(pose).Stand(Kid, 0.04f, -10).Head(-6, 0, 8).Arms(50, 30, 85, 80, 40),
                1 => pose =>
                    Gasping(pose)
                        .Stride(Kid, 0.1f, 0.26f, 0.2f, 0.03f, 10)
                        .Head(-12, 20)
                        .Arm(Right, 150, 10, 20)
                        .Arm(Left, -40, 10, 60),
                2 => pose => Gasping(pose).Stand(Kid, 0.08f, 8).Head(-8, 0, -12).Arms(62, -4, 118),
                _ => pose =>
                    Gasping(pose).Stand(Kid, 0.02f, -6).Head(-4, -12).Arm(Right, 40, 0, 70).Arm(Left, 10, 55, 20),
            }
        );

    private static Pose Gasping(Pose pose) => pose.Scale("Jaw", 1.2f, 2.6f, 1).Scale("Eyes", 1, 1.2f, 1);

    /// <summary>
    /// Pouncing ends on two of these that differ in tilt alone, -10 at 1.05 s and -24 at 2.4 s, so
    /// that only his head goes on tipping once he has landed.
    /// </summary>
    private static void Looming(Pose pose, float tilt) =>
        pose.Stand(Suit, 0.2f, 14, new(0.3f, 0), new(-0.25f, 0))
            .Chest(16)
            .Head(-32, 0, tilt)
            .Gape(26)
            .Arm(Right, 62, 12, 62)
            .Arm(Left, 80, 34, 62, 80, 20);

    /// <summary>
    /// The swing is added to one offset and taken from the other, so the two move in opposition:
    /// 0.06, the most that Conducting gives, makes them 0.50 and 0.38. Pouncing passes 0 to hold
    /// them level.
    /// </summary>
    private static Pose Enthroned(this Pose pose, float swing) =>
        pose.Stand(Suit, -0.06f, -4, new(0.44f + swing, 0.42f), new(0.44f - swing, 0.42f));
}
