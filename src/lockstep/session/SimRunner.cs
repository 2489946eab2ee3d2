namespace Dov.Lockstep;

/// <summary>
/// Runs one match over a link. It has no clock and no thread: its owner calls <see cref="Update"/> once for each
/// rendered frame, and every callback comes from inside that call. A callback may shut the runner down.
/// </summary>
public sealed class SimRunner : IDisposable
{
    private readonly RunnerOptions options;
    private Session? session;
    private TimeSpan waitedForStart;

    /// <summary>The tick at which a rejoined game is back in the match; null when there is nothing to report.</summary>
    private int? resyncTick;

    public SimRunner(RunnerOptions options)
    {
        this.options = options;
        options.Link.Join(options.Config.ToBytes());
    }

    /// <summary>Null until the link has answered.</summary>
    public SimGame? Game => session?.Game;

    public SessionCallbacks Callbacks => options.Callbacks;

    public bool IsShutDown { get; private set; }

    /// <param name="elapsed">The real time since the last update.</param>
    public void Update(TimeSpan elapsed)
    {
        if (IsShutDown)
            return;
        options.Link.Receive(elapsed);
        if (session is null)
            AwaitStart(elapsed);
        else
            Advance(session, elapsed);
        if (!IsShutDown)
            options.Link.Flush();
    }

    /// <summary>Shuts the runner down and closes its link.</summary>
    public void Dispose()
    {
        if (IsShutDown)
            return;
        IsShutDown = true;
        options.Link.Dispose();
        Game?.IsRunning = false;
    }

    private void AwaitStart(TimeSpan elapsed)
    {
        waitedForStart += elapsed;
        if (options.Link.Start is { } start)
            Begin(start);
        else if (waitedForStart > options.StartTimeout)
            Fail("The server did not start the match in time.");
    }

    private void Begin(SessionStart start)
    {
        SimFrame first;
        try
        {
            if (start.LocalSlot.Index is < 0 or >= PlayerSlot.Count)
                throw new InvalidDataException("The server gave this player no slot.");
            // The start hooks run even before a snapshot replaces their work: they also prepare what lies outside frames.
            first = new Simulation(options.Rules, options.Assets, MatchConfig.FromBytes(start.Config)).Start();
        }
        catch (InvalidDataException refusal)
        {
            Fail(refusal.Message);
            return;
        }

        if (TryRestoreSnapshot(first) || start.IsRejoin)
            resyncTick = start.ClosedTicks;
        var game = new SimGame(first, options.Link, start.LocalSlot);
        session = new(game, new(game.Simulation.Settings.TicksPerSecond, first.Tick), new(game, options));
        options.Link.RequestTicksAfter(first.Tick);
        Callbacks.GameStarted(game);
    }

    private bool TryRestoreSnapshot(SimFrame frame)
    {
        if (options.Snapshot is null)
            return false;
        try
        {
            frame.Restore(options.Snapshot);
            return true;
        }
        catch (InvalidDataException)
        {
            // The confirmed ticks lead from tick 0 to the same state, only more slowly.
            return false;
        }
    }

    private void Advance(Session running, TimeSpan elapsed)
    {
        var (game, clock, predictor) = running;
        clock.Advance(elapsed, options.Link.TargetTick - options.Lockstep.InputDelay);
        predictor.AdvanceTo(clock.Now.FloorToInt());
        game.Blend = Fx.Clamp(clock.Now - game.Predicted.Tick, 0, 1);
        game.Poses.Fade(game.Predicted, Fx.Ratio(elapsed.Ticks, TimeSpan.TicksPerSecond));

        if (game.IsRunning && game.Verified.Tick >= resyncTick)
        {
            resyncTick = null;
            Callbacks.GameResynced(game);
        }
        if (game.IsRunning)
            Callbacks.UpdateView(game);
    }

    private void Fail(string reason)
    {
        Dispose();
        Callbacks.StartFailed(reason);
    }

    private sealed record Session(SimGame Game, TickClock Clock, Predictor Predictor);
}
