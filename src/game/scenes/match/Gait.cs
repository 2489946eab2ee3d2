/*
 * Builds the small rig that makes a walker's view bob, and the animation that drives it. AddTo
 * creates the head object with the carried object below it, lets Teach fill the animator's base
 * layer, and returns the component whose footstep methods the clips call. The animator rests until
 * it gets "start", then moves between idle and walk by the value of walkSpeed, while "heavy" and
 * "crouch" blend the strides. Clips find their objects by name, so the names of the objects and
 * those in the poses must stay the same.
 */
using Dov.Client;

namespace Dov.Scenes;

/// <summary>The rhythm of walking: how the head bobs, how what is carried swings, and when each foot falls.</summary>
internal static class Gait
{
    /// <summary>The object below the head that swings against it.</summary>
    public const string Carried = "Carried";

    private const string Head = "Gait";
    private const string Tempo = "walkSpeed";
    /// <summary>
    /// One limit serves both directions: a walkSpeed of exactly 0.08 counts as standing.
    /// </summary>
    private const float SlowestWalk = 0.08f;

    public static EventsCameraMove AddTo(SceneObject parent, SoundSource feet)
    {
        var head = parent.AddChild(Head);
        head.AddChild(Carried);
        var animator = head.Add<Animator>();
        Teach(animator.BaseLayer);
        return head.Add(new EventsCameraMove { animator = animator, source = head.Add(feet) });
    }

    private static void Teach(AnimatorLayer layer)
    {
        // The cues call these methods by name, and nameof keeps the names right when a method is
        // renamed. They fall at 0.25 and 0.75 of a stride, where dip * cos(2t) is at its lowest,
        // so step sound and bob agree.
        const string Step = nameof(EventsCameraMove.OnStep);
        const string CrouchStep = nameof(EventsCameraMove.OnCrouchStep);
        // At "heavy" 0 two steps take 0.62 seconds with a dip of 0.016; at 1 they take 0.9 seconds
        // with a dip of 0.035.
        var upright = new Blend(
            "heavy",
            (0, Stride(0.62f, 0.016f, 0.15f, Step)),
            (1, Stride(0.9f, 0.035f, 0.5f, Step))
        );
        var crouched = Stride(0.55f, 0.01f, 0.4f, CrouchStep);

        var waiting = layer.Add("Waiting", Clip.Rest);
        var idle = layer.Add("Idle", Clip.Loop(3.6f, Breathe));
        var walk = layer.Add("Walk", new Blend("crouch", (0, upright), (1, crouched))).AtTempo(Tempo);
        // No transition leads back to Waiting, so "start" matters once.
        waiting.On("start", idle);
        idle.When(now => now.GetFloat(Tempo) > SlowestWalk, walk, fade: 0.2f);
        walk.When(now => now.GetFloat(Tempo) <= SlowestWalk, idle, fade: 0.3f);
    }

    /// <summary>Two steps; the head is lowest as each foot lands.</summary>
    private static Clip Stride(float seconds, float dip, float roll, string footfall) =>
        Clip.Loop(
                seconds,
                (pose, t) =>
                    pose.Move(Head, x: dip / 2 * Wave.Sin(t), y: dip * Wave.Cos(2 * t))
                        .Turn(Head, z: roll * Wave.Sin(t))
                        .Move(Carried, x: 0.008f * Wave.Cos(t), y: -0.005f * Wave.Sin(2 * t))
            )
            .Cue(0.25f, footfall)
            .Cue(0.75f, footfall);

    /// <summary>
    /// The head and the carried object move equally far but a quarter of a cycle apart, so what is
    /// held drifts slightly against the view.
    /// </summary>
    private static void Breathe(Pose pose, float t) =>
        pose.Move(Head, y: 0.003f * Wave.Sin(t)).Move(Carried, y: 0.003f * Wave.Cos(t));
}
