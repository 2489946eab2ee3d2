/*
 * Checks the Animator's states, layers, blends and cues, and the Timeline, by the joint positions
 * they produce. Each test builds its states on a fresh model with two joints, turns the clock by
 * Seconds or Frames, and reads the arm and leg transforms. Most clips come from Raised, which
 * lifts both joints alike, so a difference between them shows what a layer did.
 */
namespace Dov.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    private readonly SceneObject model;
    private readonly Transform arm;
    private readonly Transform leg;
    private readonly Animator animator;

    public AnimationTests()
    {
        model = Live("model");
        // The arm rests at x = 1, which shows that a pose's Move is added to the rest position and
        // doesn't replace it.
        arm = model.AddChild("Arm", new Vector3(1, 0, 0)).Transform;
        leg = model.AddChild("Leg").Transform;
        animator = model.Add<Animator>();
    }

    [Fact]
    public void ATriggerFadesIntoAStateThatReturnsWhenItEnds()
    {
        var idle = animator.BaseLayer.Add("Idle", Clip.Rest);
        var wave = animator.BaseLayer.Add("Wave", Clip.Once(1, (pose, _) => pose.Move("Arm", y: 2))).Then(idle, 0);
        animator.BaseLayer.On("wave", wave, fade: 0.5f);

        // After 0.25 s the fade of 0.5 s is half done, so y is half of 2. At 0.75 s the wave is
        // fully in. At 1.05 s its one second is over, and the return with a fade of 0 is
        // immediate.
        animator.SetTrigger("wave");
        Seconds(0.25f);
        Assert.Equal(1, arm.LocalPosition.Y, 0.01);
        Seconds(0.5f);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);
        Seconds(0.3f);
        Assert.Equal(new Vector3(1, 0, 0), arm.LocalPosition);
    }

    [Fact]
    public void TriggersOfOneFrameActInOrderAndAnUnusedOneIsDropped()
    {
        var layer = animator.BaseLayer;
        var (idle, stunned) = (layer.Add("Idle", Clip.Rest), layer.Add("Stunned", Clip.Rest));
        layer.On("lose", layer.Add("Lose", Clip.Rest)).On("stun", stunned);
        stunned.On("exit", idle);

        // Nothing leads on from Idle by "exit", so that trigger is dropped. If it were kept, it
        // would take Stunned back to Idle after "stun" had arrived there. "lose" and "stun" both
        // act, in that order, so the later one wins.
        animator.SetTrigger("exit");
        animator.SetTrigger("lose");
        animator.SetTrigger("stun");
        Frames(2);

        Assert.Same(stunned, layer.Current);
    }

    [Fact]
    public void ABlendMixesItsNeighboursAndALayerCoversOnlyItsJoints()
    {
        animator.BaseLayer.Add("Move", new Blend("Speed", (0, Raised(0)), (1, Raised(4)), (2, Raised(20))));
        animator.AddLayer("Torso", weight: 0, "Arm").Add("Carry", Raised(10));

        // Speed 0.5 lies halfway between heights 0 and 4, so the base gives 2. Torso covers the
        // arm at a quarter weight: 2 + (10 - 2) * 0.25 = 4. The leg isn't among its joints and
        // stays at 2.
        animator.SetFloat("Speed", 0.5f);
        animator.SetLayerWeight("Torso", 0.25f);
        Frames();

        Assert.Equal((4, 2), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    [Fact]
    public void KeysAreReachedOnTimeAndTheLastIsHeld()
    {
        animator.BaseLayer.Add(
            "Jump",
            Clip.Once(new(0, _ => { }), new(1, pose => pose.Move("Leg", y: 4), Ease.Linear), new(2, Raise(1)))
        );

        // A quarter of the linear way from 0 to 4 is 1. The last key also puts the leg at 1, and
        // it must still hold there long after the 2 s are over.
        Seconds(0.25f);
        Assert.Equal(1, leg.LocalPosition.Y, 0.01);
        Seconds(5);
        Assert.Equal(1, leg.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void ALoopRaisesEachCueOncePerTurnAtItsTempoWithoutAllocating()
    {
        var steps = 0;
        animator.Cued += _ => steps++;
        animator.BaseLayer.Add("Walk", Raised(1).Cue(0, "Step").Cue(0.5f, "Step")).AtTempo("Tempo");
        // Tempo hasn't been set yet, so the walk stands still and not even the cue at 0 sounds.
        Seconds(1);
        Assert.Equal(0, steps);

        animator.SetFloat("Tempo", 2);
        // This frame runs ahead of the measurement, so one-time allocations don't count. With it,
        // 171 frames at tempo 2 make 5.7 turns, which pass the cue at 0 six times and the cue at
        // 0.5 six times.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 170; i++)
            animator.Advance(1f / 60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(12, steps);
    }

    [Fact]
    public void ATimelineMissesNoSignalInALongFrameAndEndsOnItsLastMoment()
    {
        var heard = new List<string>();
        var prop = model.AddChild("Prop");
        // The signals are added out of time order, yet must be heard in time order.
        var timeline = new Timeline(3)
            .Move(1, 2, leg, Vector3.Zero, Vector3.UnitZ)
            .Show(1, 2, prop)
            .Signal(3, () => heard.Add("end"))
            .Signal(1.5f, () => heard.Add("middle"));
        var player = Live().Add(new TimelinePlayer { Timeline = timeline });
        Assert.False(prop.IsActive);

        Seconds(1.2f);
        Assert.True(prop.IsActive);
        // One long step leaps from 1.2 s over the signal at 1.5, the hiding of the prop at 2 and
        // the end at 3. All must still take effect, the signals once each.
        EngineLoop.Step(10);
        Frames(3);

        Assert.Equal(["middle", "end"], heard);
        Assert.Equal((Vector3.UnitZ, false, false), (leg.LocalPosition, prop.IsActive, player.IsPlaying));
    }

    private static Clip Raised(float height) => Clip.Still(Raise(height));

    private static Action<Pose> Raise(float height) => pose => pose.Move("Arm", y: height).Move("Leg", y: height);
}
