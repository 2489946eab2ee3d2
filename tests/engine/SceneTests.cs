/*
 * Pins down the life cycle of scene objects and their components, along with scene loading, nested
 * transforms, routines and trigger volumes. Many tests compare the list in calls, to which Probe
 * adds a line for each hook that the engine runs, so both the order and the absence of hooks are
 * checked. xUnit makes a new instance for each test, so the list starts empty. Spawning, loading
 * and moving are followed by Frames or Seconds wherever the effect needs the engine to run.
 */
namespace Dov.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATreeIsDormantUntilPlacedAndThenCreatedBeforeItIsEnabled()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Probe("a", calls));
        parent.AddChild("child").Add(new Probe("b", calls));
        // Spawning the tree runs no hook on an inactive child, not even creation, and destroying
        // the tree then has nothing to report for it.
        parent.AddChild("hidden", active: false).Add(new Probe("never", calls));
        Assert.Empty(calls);

        parent.Spawn();
        Frames();
        parent.Destroy();

        // Each phase goes through the whole tree, parent first, before the next begins. A
        // component may thus count on its children's components having been created by the time it
        // is enabled.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a update, b update, "
                + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void AnObjectThatDestroysItselfAtCreationNeverRuns()
    {
        var duplicate = new SceneObject("duplicate");
        // Destroy runs inside the creation hook of the first component. As the object was never
        // enabled, no disable is due, and the second component, not yet created, gets no hook at
        // all.
        duplicate.Add(new Probe("a", calls) { Created = duplicate.Destroy });
        duplicate.Add(new Probe("b", calls));

        duplicate.Spawn();
        Frames();

        Assert.Equal(["a create", "a destroy"], calls);
    }

    [Fact]
    public void AComponentThatThrowsIsReportedAndTheOthersGoOn()
    {
        // This probe writes to a list of its own, so calls holds only what the healthy one did.
        Live().Add(new Probe("a", []) { Updated = () => throw new InvalidOperationException() });
        Live().Add(new Probe("b", calls));

        Frames();

        Assert.Contains("b update", calls);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void AHeldSceneWaitsAndAReplacingLoadSparesOnlyPersistentObjects()
    {
        // The first function supplies a value that the second receives when it builds the scene,
        // here the name of the panel. The load below asks for "menu", so names are matched without
        // regard to case.
        SceneDirector.Register("Menu", () => "panel", (root, name) => root.AddChild(name).AddChild("kept"));
        SceneDirector.Register("Loader", _ => { });
        var load = SceneDirector.LoadAlongside("menu");
        // Held back, a load stops at 0.9 however many frames pass, and it goes on to build the
        // scene only once activation is allowed.
        load.AllowActivation = false;
        Frames(3);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        Frames();
        var panel = SceneDirector.Find("Menu")!.Root.Find("panel")!;
        var kept = panel.Find("kept")!;
        // The object is a child of the panel, so keeping it must also free it from its parent.
        // Otherwise it would be destroyed along with the panel.
        kept.KeepAcrossScenes();
        SceneDirector.Load("Loader");
        Frames();

        Assert.True(panel.IsDestroyed);
        Assert.True(kept.IsActiveInScene);
        Assert.Equal("Loader", Assert.Single(SceneDirector.OpenScenes).Name);
    }

    [Fact]
    public void ChildrenFollowAParentThatTurnsRight()
    {
        var parent = Live();
        var child = parent.AddChild("child", Vector3.UnitZ).Transform;
        Assert.Equal(Vector3.UnitZ, child.Position);

        // A quarter turn to the right takes forward (+Z) to +X. The parent's yaw is applied last,
        // so it simply adds to the child's: 90 + 45 = 135, with pitch and roll unchanged. A
        // positive pitch looks down.
        parent.Transform.Euler = new Vector3(0, 90, 0);
        child.LocalEuler = new Vector3(30, 45, 10);

        Assert.True(Vector3.Distance(Vector3.UnitX, child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(30, 135, 10), child.Euler) < 1e-2f);
        Assert.True(child.Forward.Y < 0);
    }

    [Fact]
    public void RoutinesEndWithADeactivationButDelayedCallsDoNot()
    {
        var host = Live().Add(new Probe("host", []));
        host.StartRoutine(Ticks());
        host.CallAfter(2.5f, () => calls.Add("called"));
        // The routine ticks at once and again after one second, which makes two.
        Seconds(1);
        Assert.Equal(["tick", "tick"], calls);

        // Switching off ends the routine for good, and switching on again does not resume it, or
        // there would be ticks in the next two seconds. The delayed call still comes at 2.5 s of
        // the 3 s in all.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Seconds(2);

        Assert.Equal(["tick", "tick", "called"], calls);
        Assert.Equal(0, RoutineScheduler.RunningCount);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void AVolumeReportsABodyComingStayingAndGoing()
    {
        var volume = Live().Add<TriggerVolume>();
        volume.Entered += _ => calls.Add("enter");
        volume.Stayed += _ => calls.Add("stay");
        volume.Exited += _ => calls.Add("exit");
        var body = Live().Add<TriggerBody>();

        // The expected calls fit a volume whose edge lies between 0.9 and 1.1: outside, enter,
        // stay, exit, outside. Each frame raises at most one event, and none while the body stays
        // outside.
        foreach (var x in new[] { 2, 0.9f, 0, -1.1f, -2 })
        {
            body.Transform.Position = new Vector3(x, 0, 0);
            Frames();
        }

        Assert.Equal(["enter", "stay", "exit"], calls);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }

        public Action? Updated { get; init; }

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", Updated);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook, Action? then = null)
        {
            // The hook is noted before the action runs, so it is on record even when the action
            // throws or destroys the object.
            calls.Add($"{name} {hook}");
            then?.Invoke();
        }
    }
}
