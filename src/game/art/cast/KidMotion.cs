/*
 * Sets up the animation of a kid on several layers. The base layer holds whole-body states joined
 * by triggers, the torso layer poses the arms for carrying, and two additive layers put blinking
 * and a stuffed belly on top. Teach builds them in that order from loops computed from t and from
 * lists of key poses. Locomotion blends by Crouch and Speed, and Carrying reads Crouch as well, so
 * that held things stay level when the trunk bows.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>How a kid moves: quick, light and frightened.</summary>
internal static class KidMotion
{
    /// <summary>
    /// The layer starts at weight 0, so the swollen belly stays out of sight until the weight is
    /// raised under this name.
    /// </summary>
    public const string FatLayer = "Fat";

    private static Skeleton Body => KidBody.Skeleton;

    public static void Teach(Animator animator)
    {
        var layer = animator.BaseLayer;
        var jailed = layer.Add("Jailed", Clip.Loop(2.4f, RattleBars));
        var move = layer.Add("Move", Locomotion());
        // These triggers sit on the layer instead of on one state. Escape and Struggle are loops
        // with no way back of their own, so they last until another trigger comes, such as
        // finish_escape, win or lose. BreakFree and Fed play once and return to Move.
        layer
            .On("resync", move)
            .On("escape", layer.Add("Escape", Clip.Loop(0.7f, Creep)))
            .On("finish_escape", move, fade: 0.3f)
            .On("attack", layer.Add("Struggle", Clip.Loop(0.7f, Struggle)))
            .On("win", layer.Add("BreakFree", BreakFree()).Then(move))
            .On("lose", layer.Add("Fed", Fed()).Then(move, fade: 0.3f));
        // Speed is negative when going backwards, hence Abs. A kid that starts to move leaves the
        // jailed pose even without a trigger.
        jailed.When(parameters => Math.Abs(parameters.GetFloat("Speed")) > 0.1f, move);

        // Limited to the arm joints, so legs, trunk and head keep the base layer's motion. It too
        // starts at weight 0.
        animator
            .AddLayer("Torso Layer", 0, Right.Arm, Right.Forearm, Right.Hand, Left.Arm, Left.Forearm, Left.Hand)
            .Add("Carry", new Blend("Crouch", (0, Carrying(0)), (1, Carrying(62))));
        // Shuts the eyes briefly once in a loop of 3.7, down to 1 - 0.92 = 0.08 of their height.
        Overlay(
            animator,
            "Blink",
            1,
            Clip.Loop(3.7f, (pose, t) => pose.Scale("Eyes", 1, 1 - 0.92f * Bump(t, 0.6f, 0.65f), 1))
        );
        Overlay(animator, FatLayer, 0, Clip.Loop(0.9f, Stuffed));
    }

    /// <summary>
    /// Additive, so the clip is put on top of the pose below instead of replacing it.
    /// </summary>
    private static void Overlay(Animator animator, string name, float weight, Clip clip)
    {
        var layer = animator.AddLayer(name, weight);
        layer.IsAdditive = true;
        layer.Add(name, clip);
    }

    /// <summary>
    /// Uses the same Speed and Crouch marks as DovMotion, with a shorter idle loop.
    /// </summary>
    private static Blend Locomotion() =>
        new(
            "Crouch",
            (
                0,
                new Blend(
                    "Speed",
                    (-1, Running(-0.7f)),
                    (0, Clip.Loop(4, Fret)),
                    (0.4f, Running(0.55f)),
                    (1, Running(1))
                )
            ),
            (1, new Blend("Speed", (-0.5f, Crawling(-1)), (0, Crawling(0)), (0.5f, Crawling(1))))
        );

    /// <summary>
    /// The two bumps have opposite signs, so the head turns 34 to one side in the first half of the
    /// loop and 34 to the other in the second.
    /// </summary>
    private static void Fret(Pose pose, float t) =>
        pose.Stand(Body, 0.012f + 0.004f * Sin(2 * t), right: new(0.03f, 0), left: new(-0.02f, 0))
            .Chest(4 + 1.5f * Sin(2 * t), 6 * Sin(t))
            .Head(-4, 34 * (Bump(t, 0.05f, 0.45f) - Bump(t, 0.5f, 0.95f)), 3 * Sin(t))
            .Arms(6 + 2 * Sin(2 * t), elbow: 24);

    /// <summary>
    /// Loops last 0.5 at pace 1 and about 0.66 at 0.55. The drop varies between 0.005 and 0.065
    /// times effort, so it does not go below zero.
    /// </summary>
    private static Clip Running(float pace) =>
        Clip.Loop(
            0.85f - 0.35f * Math.Abs(pace),
            (pose, t) =>
            {
                // Swing keeps the sign of pace and reverses when running backwards; effort does
                // not, so the elbows stay bent the right way.
                var (effort, swing) = (Math.Abs(pace), Sin(t) * pace);
                pose.Stride(Body, t, 0.26f * pace, 0.17f * effort, effort * (0.035f + 0.03f * Cos(2 * t)), 11 * pace)
                    .Chest(4 * pace, 13 * swing)
                    .Head(-12 * pace + 2 * Sin(2 * t), -10 * swing)
                    .Arm(Right, -52 * swing, 6, 25 + 50 * effort)
                    .Arm(Left, 52 * swing, 6, 25 + 50 * effort)
                    .Turn("Dangle", x: 9 * effort * Sin(2 * t - 0.2f));
            }
        );

    /// <summary>
    /// Max lets an elbow bend for half of the cycle, from 12 up to 34 at full pace, so that the
    /// hands lift in turn. At pace 0 they stay planted and the chest and head keep a small sway.
    /// </summary>
    private static Clip Crawling(float pace) =>
        Clip.Loop(
            pace == 0 ? 3 : 0.55f,
            (pose, t) =>
                pose.Stride(Body, t, 0.09f * pace, 0.03f * Math.Abs(pace), 0.215f, 70, behind: 0.24f)
                    .Move("Hips", z: -0.15f)
                    .Chest(4 + Sin(t), lean: 6 * pace * Sin(t))
                    .Head(-62, 5 * Sin(t))
                    .Arm(Right, 78 - 26 * pace * Sin(t), -8, 12 + 22 * Math.Abs(pace) * Math.Max(0, -Cos(t)), 70, 40)
                    .Arm(Left, 78 + 26 * pace * Sin(t), -8, 12 + 22 * Math.Abs(pace) * Math.Max(0, Cos(t)), 70, 40)
        );

    /// <summary>An item is held out in one hand and a weapon aimed with both, however far the trunk is bowed.</summary>
    private static Blend Carrying(float bow)
    {
        // The bow is added to both arms to make up for the bent trunk: a raise of 22 becomes 84
        // when Crouch is 1. A larger support lifts the left arm and also turns it further, 37 for
        // a support of 62.
        Clip Holding(float raise, float elbow, float support) =>
            Clip.Still(pose =>
                pose.Arm(Right, raise + bow, -12, elbow)
                    .Arm(Left, support + bow, -12, 30)
                    .Turn(Left.Arm, y: support * 0.6f)
            );

        // Item 1 has a support of just 8, which leaves the left arm low; the others bring it up to
        // the held thing.
        return new(
            "Item",
            (1, Holding(22, 68, 8)),
            (2, Holding(76, 14, 62)),
            (3, Holding(38, 52, 55)),
            (4, Holding(15, 75, 48))
        );
    }

    private static void RattleBars(Pose pose, float t)
    {
        // The rattling is confined to 0 to 0.6 of the loop, and the head's look around begins at
        // 0.5, so the two barely overlap.
        var shake = Sin(9 * t) * Bump(t, 0, 0.6f);
        pose.Stand(Body, 0.03f)
            .Chest(5 + 4 * shake)
            .Head(-8, 28 * Sin(t) * Bump(t, 0.5f, 1))
            .Arms(48 + 7 * shake, 4, 62 - 10 * shake)
            .Scale("Jaw", 1, 1.6f, 1);
    }

    private static void Creep(Pose pose, float t) =>
        pose.Stride(Body, t, 0.14f, 0.09f, 0.06f + 0.012f * Cos(2 * t), 12)
            .Head(-12, 18 * Sin(t))
            .Arms(18 + 6 * Sin(t), 6, 85, 60, -40);

    /// <summary>
    /// Max keeps the kicking foot from sinking below the ground during the other half of its cycle.
    /// </summary>
    private static void Struggle(Pose pose, float t) =>
        pose.Stand(Body, 0.07f, -10, new(0.13f, 0.05f * Math.Max(0, Sin(2 * t))), new(-0.14f, 0))
            .Chest(-8, 9 * Sin(t))
            .Head(-12, 38 * Sin(t))
            .Arm(Right, 108 + 14 * Sin(2 * t), 0, 28 - 20 * Sin(2 * t), 80, 50)
            .Arm(Left, 108 - 14 * Sin(2 * t), 0, 28 + 20 * Sin(2 * t), 80, 50)
            .Scale("Jaw", 1.15f, 2.3f, 1);

    /// <summary>
    /// The arms burst apart by 0.15 with an overshoot. At 0.7 the negative drop and the raised feet
    /// make a leap, and the last key lands in a slight crouch.
    /// </summary>
    private static Clip BreakFree() =>
        Clip.Once(
            new(0, pose => pose.Stand(Body, 0.1f, -8).Arms(70, 0, 90)),
            new(
                0.15f,
                pose => pose.Stand(Body, 0.08f, 20, new(0.2f, 0), new(-0.2f, 0)).Head(-20).Arms(115, 0, 5, 80, 60),
                Ease.OutBack
            ),
            new(0.45f, pose => pose.Stand(Body, 0.1f, 10).Arms(20, 0, 70)),
            new(
                0.7f,
                pose =>
                    pose.Stand(Body, -0.14f, -5, new(0, 0.22f), new(-0.1f, 0.26f))
                        .Arm(Right, 165, 15)
                        .Scale("Jaw", 1.4f, 2, 1)
            ),
            new(1, pose => pose.Stand(Body, 0.06f).Arm(Right, 60, 0, 90))
        );

    /// <summary>
    /// The head is thrown back, bulges sideways at 0.5 and then sinks forward. Plus adds a quick
    /// roll of the head on top of the keys.
    /// </summary>
    private static Clip Fed() =>
        Clip.Once(
                new(0, pose => pose.Stand(Body, 0.04f, -10).Head(-30).Arms(60, 50, 20).Scale("Jaw", 1.5f, 3, 1)),
                new(0.5f, pose => pose.Stand(Body, 0, -6).Head(-18).Arms(20, 70, 10).Scale("Head", 1.14f, 0.95f, 1)),
                new(1.1f, pose => pose.Stand(Body, 0.1f, 14).Chest(10).Head(8).Arms(115, 22, 115)),
                new(2, pose => pose.Stand(Body, 0.08f, 16).Chest(12).Head(4).Arms(14, -10, 80))
            )
            .Plus((pose, t) => pose.Head(0, 0, 5 * Sin(16 * t) * Bump(t, 0.2f, 1)));

    /// <summary>
    /// Width and depth swell far more than height and pulse slightly. The belly moves forward, and
    /// the arms are spread by 20 to make room for it.
    /// </summary>
    private static void Stuffed(Pose pose, float t) =>
        pose.Scale("Belly", 1.6f + 0.03f * Sin(t), 1.05f, 1.85f + 0.05f * Sin(t))
            .Move("Belly", z: 0.03f)
            .Scale("Hips", 1.16f, 1, 1.1f)
            .Arms(0, 20);
}
