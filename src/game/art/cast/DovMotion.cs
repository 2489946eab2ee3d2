/*
 * Builds the animation states and clips of the big body. Teach makes the clips and passes them to
 * Wire, which puts them in the base layer's states, joins those with triggers and conditions, and
 * returns the Move state so that Teach can hang the skill on it. HandsMotion calls Wire with clips
 * of its own, so a change to a trigger, fade or cue there reaches both rigs. Clips are either
 * loops computed from t or lists of timed key poses, and several of them start from the shared
 * Stoop.
 */
using static Dov.Art.Side;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>How Dov moves: heavy and loose, with a head that does not quite belong to the body.</summary>
internal static class DovMotion
{
    /// <summary>
    /// Wire cues this name at 0 of the Attack state, and the states that can follow an attack cue
    /// HideIceCream, so the two must stay matched.
    /// </summary>
    public const string ShowIceCream = "OnActiveIceCream";
    public const string HideIceCream = "OnDisableIceCream";

    private static Skeleton Body => DovSuit.Skeleton;

    public static void Teach(Animator animator)
    {
        // The clips go in by position: moving, feeding, won, lost, stunned, refilling. Four of
        // them share one type, so a swap would still compile.
        var move = Wire(
            animator,
            Locomotion(),
            Clip.Loop(0.9f, ForceFeed),
            Gloat(),
            Stagger(),
            Clip.Loop(1.6f, Reel),
            Clip.Loop(0.9f, Rummage)
        );
        // Added here and not in Wire, since the hands have no such clip. The trigger sits on Move
        // and not on the layer, unlike attack, win, lose and stunt.
        move.On("skill", animator.BaseLayer.Add("Skill", Breath()).Then(move, fade: 0.3f));
    }

    /// <summary>The states and ways that the body and the first-person hands share.</summary>
    public static AnimatorState Wire(
        Animator animator,
        Motion moving,
        Clip feeding,
        Clip won,
        Clip lost,
        Clip stunned,
        Clip refilling
    )
    {
        var layer = animator.BaseLayer;
        var move = layer.Add("Move", moving);
        // Fridge and Move refer to one another, so Move is added first and gets its way to Fridge
        // afterwards. The two conditions are exact opposites on one flag.
        var fridge = layer.Add("Fridge", refilling).When(parameters => !parameters.GetBool("Fridge"), move, fade: 0.3f);
        move.When(parameters => parameters.GetBool("Fridge"), fridge, fade: 0.25f);
        // Attack has no way back of its own and is left through win, lose or stunt. Stunned
        // likewise waits for the exit trigger, because its clip is a loop, while Win and Lose play
        // once and then return to Move. The win hides the ice cream at 0.2 instead of 0, so it
        // stays in the hand for the start of the gloat.
        layer
            .On("attack", layer.Add("Attack", feeding.Cue(0, ShowIceCream)), fade: 0.2f)
            .On("win", layer.Add("Win", won.Cue(0.2f, HideIceCream)).Then(move, fade: 0.3f))
            .On("lose", layer.Add("Lose", lost.Cue(0, HideIceCream)).Then(move, fade: 0.3f))
            .On("stunt", layer.Add("Stunned", stunned.Cue(0, HideIceCream)).On("exit", move, fade: 0.4f), fade: 0.25f);
        return move;
    }

    /// <summary>
    /// Crouch picks between two blends that are each laid out over Speed. The crouched one spans
    /// -0.5 to 0.5 and the upright one -1 to 1.
    /// </summary>
    private static Blend Locomotion() =>
        new(
            "Crouch",
            (
                0,
                new Blend("Speed", (-1, Loping(-0.7f)), (0, Clip.Loop(5, Loom)), (0.4f, Loping(0.55f)), (1, Loping(1)))
            ),
            (1, new Blend("Speed", (-0.5f, Crawling(-1)), (0, Crawling(0)), (0.5f, Crawling(1))))
        );

    private static void Loom(Pose pose, float t)
    {
        // The head keels over slowly, and then snaps back.
        var keel = Ramp(t, 0.15f, 0.7f) - Ramp(t, 0.8f, 0.82f);
        pose.Stand(Body, 0.025f + 0.008f * Sin(2 * t), 2, new(0.07f, 0), new(-0.05f, 0))
            .Chest(4 + 2 * Sin(2 * t), lean: -3)
            .Head(3, 0, 8 + 17 * keel + 2 * Sin(45 * t) * Bump(t, 0.78f, 0.9f))
            .Gape(2 + 2 * Sin(2 * t))
            .Turn("Dangle", z: -8 - 14 * keel + 9 * Sin(9 * t) * Bump(t, 0.78f, 1))
            .Arm(Right, 8 + 2 * Sin(2 * t - 0.1f), -2, 10, 35)
            .Arm(Left, 12 + 2 * Sin(2 * t - 0.15f), -3, 16, 45);
    }

    /// <summary>
    /// Faster paces get shorter loops: 0.8 at pace 1, about 0.94 at -0.7.
    /// </summary>
    private static Clip Loping(float pace) =>
        Clip.Loop(
            1.25f - 0.45f * Math.Abs(pace),
            (pose, t) =>
            {
                // Signed pace turns stride, lean and swing round when going backwards; effort
                // scales the bounce, the gape and the arms' base angles, which must not change
                // sign. The small offsets inside the sines make the head, jaw and dangling part
                // trail the trunk.
                var effort = Math.Abs(pace);
                var drop = effort * (0.09f + 0.04f * Cos(2 * t - 0.1f) + 0.02f * Sin(t));
                pose.Stride(Body, t, 0.44f * pace, 0.22f * effort, drop, 10 * pace)
                    .Chest(8 * pace + 3 * Sin(2 * t), 12 * pace * Sin(t), 6 * Cos(t))
                    .Head(-14 * pace - 4 * Sin(2 * t - 0.1f), -11 * pace * Sin(t), 12 - 8 * Cos(t - 0.1f))
                    .Gape(effort * (7 + 4 * Sin(2 * t - 0.2f)))
                    .Turn("Dangle", x: 22 * effort * Sin(2 * t - 0.3f), z: -14 + 12 * Cos(t - 0.25f))
                    .Arm(Right, 26 * effort - 34 * pace * Sin(t), 6, 30 - 18 * Sin(t - 0.15f), 60)
                    .Arm(Left, 42 * effort + 26 * pace * Sin(t), 6, 32 + 18 * Sin(t - 0.15f), 70);
            }
        );

    /// <summary>
    /// Pace 0 gets a slow loop of 3; there the terms with pace vanish and the head's sway is what
    /// still moves.
    /// </summary>
    private static Clip Crawling(float pace) =>
        Clip.Loop(
            pace == 0 ? 3 : 0.7f,
            (pose, t) =>
                pose.Stride(Body, t, 0.16f * pace, 0.07f * Math.Abs(pace), 0.38f, 76, behind: 0.4f)
                    .Move("Hips", z: -0.35f)
                    .Chest(-14, lean: 8 * pace * Sin(t))
                    .Head(-58, 0, 18 + 5 * Sin(t))
                    .Gape(8)
                    .Arm(Right, 62 - 22 * pace * Sin(t), 38, 72 + 15 * pace * Cos(t), 80, 10)
                    .Arm(Left, 62 + 22 * pace * Sin(t), 38, 72 - 15 * pace * Cos(t), 80, 10)
        );

    /// <summary>
    /// Returns the pose so that further parts can be chained on; a change here shifts feeding,
    /// rummaging and the keys built on it.
    /// </summary>
    private static Pose Stoop(this Pose pose) =>
        pose.Stand(Body, 0.2f, 6, new(0.2f, 0), new(-0.16f, 0)).Move("Hips", z: -0.22f);

    private static void ForceFeed(Pose pose, float t) =>
        pose.Stoop()
            .Chest(8 + 3 * Sin(t), -6 * Sin(t))
            .Head(16, 5 * Sin(t), 14 * Cos(t))
            .Gape(13 + 5 * Sin(3 * t))
            .Turn("Dangle", z: -14 * Cos(t - 0.2f))
            .Arm(Right, 18 + 12 * Sin(t), -14, 92 - 14 * Sin(t) + 2 * Sin(8 * t))
            .Arm(Left, 48, 12, 58 + 2 * Sin(7 * t), 50);

    /// <summary>
    /// The first key repeats the chest and right arm of ForceFeed at t = 0 (8 and 18, -14, 92), so
    /// the win takes over from the feeding pose without a jump. Plus then lays a shake over the
    /// keys.
    /// </summary>
    private static Clip Gloat() =>
        Clip.Once(
                new(0, pose => pose.Stoop().Chest(8).Arm(Right, 18, -14, 92)),
                new(0.25f, pose => pose.Stoop().Chest(18, -15).Gape(16).Arm(Right, 68, -20, 30), Ease.OutBack),
                new(0.8f, pose => pose.Stand(Body, 0.05f, -6).Chest(-16).Head(-22).Gape(14).Arms(8, 8, 78)),
                new(2, pose => pose.Stand(Body, 0.05f, -3).Chest(-10).Head(-8, 0, 16).Gape(10).Arms(8, 8, 70))
            )
            .Plus((pose, t) => pose.Mix(Bump(t, 0.25f, 1) * Sin(7 * t), static shake => shake.Chest(5).Gape(9)));

    private static Clip Stagger() =>
        Clip.Once(
            new(0, pose => pose.Stoop()),
            new(
                0.25f,
                pose =>
                    pose.Stand(Body, 0.1f, -16, new(0.3f, 0.15f), new(-0.1f, 0)).Head(-30).Gape(20).Arms(80, 45, 30),
                Ease.OutBack
            ),
            new(1, pose => pose.Stand(Body, 0.14f, 12).Chest(14).Head(20).Arms(20))
        );

    /// <summary>
    /// The offsets grow outwards, from 0 at the chest through 0.15 at the head and 0.2 at the right
    /// arm to 0.3 at the dangling part, so the motion runs through the body like a whip.
    /// </summary>
    private static void Reel(Pose pose, float t) =>
        pose.Stand(Body, 0.2f + 0.03f * Sin(2 * t), 8, new(0.12f, 0), new(-0.1f, 0))
            .Chest(14 + 7 * Cos(t), 0, 10 * Sin(t))
            .Head(10 + 16 * Cos(t - 0.15f), 0, 26 * Sin(t - 0.15f))
            .Gape(15)
            .Turn("Dangle", z: -30 * Sin(t - 0.3f))
            .Arm(Right, 22 + 8 * Cos(t - 0.2f), -9 * Sin(t - 0.2f), 5)
            .Arm(Left, 105, 24, 112);

    /// <summary>
    /// The arms work in opposition: when Sin(t) is 1 the right one is at 82 with its elbow at 10,
    /// the left at 38 with its elbow at 80.
    /// </summary>
    private static void Rummage(Pose pose, float t) =>
        pose.Stoop()
            .Chest(16, 10 * Sin(t))
            .Head(4, 14 * Sin(t + 0.2f))
            .Gape(5 + 5 * Sin(3 * t))
            .Arm(Right, 60 + 22 * Sin(t), -8, 45 - 35 * Sin(t), 70)
            .Arm(Left, 60 - 22 * Sin(t), -8, 45 + 35 * Sin(t), 70);

    /// <summary>
    /// Draws in with a swollen belly at 0.3, then throws the trunk forward by 0.45 and holds nearly
    /// the same pose to the end.
    /// </summary>
    private static Clip Breath() =>
        Clip.Once(
            new(0, pose => pose.Stand(Body, 0.03f)),
            new(0.3f, pose => pose.Stand(Body, 0, -8).Chest(-18).Head(-20).Arms(120, 50, 40).Scale("Belly", 1.15f)),
            new(0.45f, pose => pose.Stoop().Chest(24).Head(-26).Gape(26).Arms(-10, 55, 25, 60), Ease.OutBack),
            new(1, pose => pose.Stoop().Chest(20).Head(-22, 0, 10).Gape(22).Arms(0, 45, 25, 60))
        );
}
