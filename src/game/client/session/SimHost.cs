using Dov.Lockstep;

namespace Dov.Client;

/// <summary>Steps the one running match each frame, after the bus's update, in which the input is gathered.</summary>
public sealed class SimHost : Component
{
    private static SimHost? current;

    private readonly SimRunner runner;

    private SimHost(SimRunner runner) => this.runner = runner;

    /// <summary>Serves every match in turn, so a listener need not know whether one is running.</summary>
    public static SessionCallbacks Callbacks { get; } = new();

    /// <summary>Null while no match is running, and until its link has answered.</summary>
    public static SimGame? Game => current?.runner.Game;

    /// <summary>Starts a match in place of any that is running.</summary>
    public static void Start(RunnerOptions options)
    {
        ShutDown();
        current = new SimHost(new SimRunner(options with { Callbacks = Callbacks }));
        SceneDirector.Persistent.Root.AddChild(nameof(SimHost)).Add(current);
    }

    /// <summary>Safe at any time, even from inside one of the match's own callbacks.</summary>
    public static void ShutDown() => current?.Object.Destroy();

    protected override void OnUpdate() => runner.Update(TimeSpan.FromSeconds(Time.Delta));

    protected override void OnDestroy()
    {
        current = null;
        runner.Dispose();
    }
}
