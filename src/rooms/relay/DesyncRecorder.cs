using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>
/// One player's evidence of a desync. Two players' frames of the tick show which field differs, and the ticks replay
/// the match up to it.
/// </summary>
/// <param name="Frame">A snapshot of the tick; null when this player had not reached it or was long past it.</param>
/// <param name="StartSnapshot">What the player's runner started from; null for tick 0.</param>
/// <param name="Ticks">The confirmed ticks from <paramref name="FirstTick"/> on, in <see cref="TickFormat"/>.</param>
public sealed record DesyncReport(
    int Tick,
    int Slot,
    byte[] Config,
    byte[]? Frame,
    byte[]? StartSnapshot,
    int FirstTick,
    byte[] Ticks
);

/// <summary>Keeps the last few frames whose checksums were sent, and makes one report when the relay finds a difference.</summary>
public sealed class DesyncRecorder
{
    private const int KeptFrames = 4;

    private readonly SimFrame?[] frames = new SimFrame?[KeptFrames];
    private readonly NetworkLink link;
    private readonly RunnerOptions options;
    private readonly Action<DesyncReport> save;
    private int? disputedTick;
    private bool reported;

    private DesyncRecorder(NetworkLink link, RunnerOptions options, Action<DesyncReport> save) =>
        (this.link, this.options, this.save) = (link, options, save);

    /// <summary>Records until the game that is started with these options ends.</summary>
    public static void Watch(NetworkLink link, RunnerOptions options, Action<DesyncReport> save)
    {
        var recorder = new DesyncRecorder(link, options, save);
        link.Desynced += tick => recorder.disputedTick ??= tick;
        options.Callbacks.SimulateFinishedCallback += recorder.OnSimulated;
        link.Closed += () => options.Callbacks.SimulateFinishedCallback -= recorder.OnSimulated;
    }

    private void OnSimulated(SimGame game, SimFrame frame)
    {
        if (frame != game.Verified || reported)
            return;

        var (interval, remainder) = Math.DivRem(frame.Tick, LockstepConfig.ChecksumInterval);
        if (remainder == 0)
            (frames[interval % KeptFrames] ??= game.Simulation.CreateFrame()).CopyFrom(frame);
        if (disputedTick is { } tick && frame.Tick >= tick)
            Report(tick, game);
    }

    private void Report(int tick, SimGame game)
    {
        reported = true;
        var disputed = Array.Find(frames, kept => kept?.Tick == tick);
        var ticks = link.Confirmed!;
        save(
            new(
                tick,
                game.LocalSlot.Index,
                link.Start!.Config,
                disputed?.ToSnapshot(),
                options.Snapshot,
                ticks.First,
                ticks.ToBytes()
            )
        );
    }
}
