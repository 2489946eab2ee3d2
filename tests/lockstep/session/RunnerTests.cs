/*
 * Checks how a SimRunner predicts, verifies, rolls back and reports, with ticks confirmed by hand
 * through a ScriptedLink. A test sets up callbacks and link, calls Start, which creates the runner
 * and gives it a first update, and then alternates link.Confirm with Run. As a runner's distance
 * is the sum of its inputs, comparing distances in the verified and predicted frames shows which
 * inputs were used. Link and callbacks are fresh for each test, because xUnit creates a new
 * instance of the class.
 */
namespace Dov.Lockstep.Tests;

public class RunnerTests
{
    /// <summary>
    /// A sixtieth of a second is 166666.67 time units. Rounded up to 166667, one update is sure to
    /// hold a full tick; rounded down it would fall just short.
    /// </summary>
    private static readonly TimeSpan OneTick = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private readonly ScriptedLink link = new();
    private readonly SessionCallbacks callbacks = new();
    private SimRunner runner = null!;

    private SimGame Game => runner.Game!;

    [Fact]
    public void ALocalGameIsVerifiedAtOnceAndCarriesOneCommandInEachTick()
    {
        callbacks.PollInput = _ => 2;
        Start(options => options with { Link = new LocalLink() });
        Game.SendCommand(new Race.Cheer());
        Game.SendCommand(new Race.Cheer());
        Run(10);

        Assert.Equal((10, 20), (Game.Verified.Tick, Distance(Game.Verified, 0)));
        // Both commands are sent before the first tick, yet a tick carries one, so the second
        // waits for tick 2.
        Assert.Equal([1, 2], Game.Verified.Singleton<Race.Runner>().Cheers.In(Game.Verified).ToArray());
        Assert.Null(FrameDump.FirstDifference(Game.Verified, Game.Predicted));
        Assert.Equal(9, Game.PreviousPredicted.Tick);
    }

    [Fact]
    public void AWrongGuessIsRolledBackAndTheLocalInputIsKept()
    {
        callbacks.PollInput = _ => 1;
        Start();
        Run(10);
        // Nothing is confirmed yet, so the other player is guessed to stand still.
        Assert.Equal((10, 0), (Distance(Game.Predicted, 0), Distance(Game.Predicted, 1)));

        link.Confirm(4, local: 1, other: 3);
        Run(1);
        Assert.Equal((4, 12), (Distance(Game.Verified, 0), Distance(Game.Verified, 1)));
        // The other's last confirmed input is repeated for the 7 ticks after the fourth: 12 + 7 ×
        // 3 = 33. The local player keeps its own polled inputs, 4 + 7 = 11.
        Assert.Equal((11, 33), (Distance(Game.Predicted, 0), Distance(Game.Predicted, 1)));
    }

    [Fact]
    public void PredictionStallsAtItsLimitAndCorrectionsStillApply()
    {
        Start(options => options with { Lockstep = new() { MaxPrediction = 8 } });
        Run(30);
        // With no tick verified, prediction may go 8 ticks beyond tick 0 however much time passes.
        Assert.Equal(8, Game.Predicted.Tick);

        link.Confirm(2, other: 1);
        runner.Update(TimeSpan.Zero);
        // Two verified ticks move the limit to 2 + 8 = 10. The update adds no time, so the ticks
        // come from time held back during the stall.
        Assert.Equal((10, 10), (Game.Predicted.Tick, Distance(Game.Predicted, 1)));
    }

    [Fact]
    public void APredictedEventComesOnceAndAtOnceAndStandsWithItsVerifiedTickAsASyncedOneComes()
    {
        var heard = new List<string>();
        callbacks.Subscribe<Race.Moved>(moved => heard.Add($"moved {moved.Tick}"));
        callbacks.SubscribeStanding<Race.Moved>(moved =>
            heard.Add($"stands {moved.Tick} in {moved.Game.Verified.Tick}")
        );
        callbacks.Subscribe<Race.MovedForCertain>(moved => heard.Add($"certain {moved.Tick}"));
        callbacks.EventSettledCallback += (key, confirmed) =>
            heard.Add($"{(confirmed ? "confirmed" : "cancelled")} {key.Tick}");
        // Moves in ticks 1 and 2 and stands still from then on.
        callbacks.PollInput = game => game.Predicted.Tick < 2 ? 1u : 0u;
        Start();
        Run(4);
        link.Confirm(1, local: 1);
        Run(1);
        // Contradicts the prediction that the local player moved in tick 2, so that event is
        // cancelled.
        link.Confirm(1, local: 0);
        Run(1);

        Assert.Equal(["moved 1", "moved 2", "stands 1 in 1", "certain 1", "confirmed 1", "cancelled 2"], heard);
    }

    [Fact]
    public void AViewGlidesToACorrectedPositionInsteadOfJumping()
    {
        Start();
        Run(10);
        link.Confirm(1, other: 10);
        // Without this idle tick the pace of 10 would be repeated in prediction, and the runner
        // would not stay at 0.1 m.
        link.Confirm(1, other: 0);

        var shown = Enumerable
            .Range(0, 70)
            .Select(_ =>
            {
                link.Confirm(1);
                Run(1);
                Game.TryGetViewPose(Race.RunnerOf(Game.Predicted, 1), out var pose);
                return pose.Position.Z;
            })
            .ToList();

        // The view has started to move after one update but has covered less than a third of the
        // 0.1 m.
        Assert.InRange(shown[0].Raw, 1, Fx.Milli(30).Raw);
        // Equal to its sorted self, so the view does not step back or overshoot on the way.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(Fx.Milli(100), shown[^1]);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    [InlineData(-20)]
    public void TheClockDriftsToTheLinksTargetWithoutRunningBackwards(int offset)
    {
        Start();
        link.Confirm(30);
        Run(40);
        for (var update = 1; update <= 300; update++)
        {
            var before = Game.Predicted.Tick;
            link.TargetTick = 40 + update + offset;
            // Confirmations pause for 30 updates and end at tick 300. For an offset of -20 the
            // clock ends near 320, so it stays ahead of them.
            link.Confirm(update > 30 ? 1 : 0);
            Run(1);
            Assert.InRange(Game.Predicted.Tick - before, 0, 2);
        }
        // The last target is 40 + 300 + offset, and the clock may be up to one tick short of it.
        Assert.InRange(Game.Predicted.Tick - (340 + offset), -1, 0);
    }

    [Theory]
    [InlineData(false, 1500)]
    [InlineData(true, 0)]
    public void ARejoinCatchesUpFromItsSnapshotOrIfThatIsDamagedFromTheStart(bool damaged, int resumesAfter)
    {
        var earlier = Race.Start();
        // Plays the same inputs as the link confirms below, so that the snapshot at tick 1500 fits
        // the later ticks.
        for (var tick = 0; tick < 1500; tick++)
            earlier.Simulation.Step(earlier, [default, new(1, InputFlags.Present)]);
        var resyncedAt = new List<int>();
        callbacks.GameResyncedCallback += game => resyncedAt.Add(game.Verified.Tick);
        link.Confirm(2000, other: 1);
        link.Start = link.Start! with { ClosedTicks = 2000, IsRejoin = true };

        // Cutting off the last 5 bytes is the damage. The runner then has to ask for ticks after 0
        // instead of 1500.
        Start(options => options with { Snapshot = earlier.ToSnapshot()[..^(damaged ? 5 : 0)] });
        // Six updates suffice for 500 or even 2000 ticks, so catching up is not bound to elapsed
        // time.
        Run(6);

        Assert.Equal(resumesAfter, link.RequestedAfter);
        Assert.Equal([2000], resyncedAt);
        Assert.Equal(2000, Distance(Game.Verified, 1));
        Assert.Equal(1980, link.ChecksumTicks[^1]);
    }

    [Fact]
    public void AListenerMayShutTheRunnerDown()
    {
        var heard = 0;
        callbacks.Subscribe<Race.Moved>(_ =>
        {
            heard++;
            runner.Dispose();
        });
        link.Confirm(5, local: 1, other: 1);
        Start();
        Run(3);

        // Both runners move in tick 1 and five ticks are ready, but after the first event neither
        // the second nor tick 2 may follow. The remaining updates must do nothing.
        Assert.Equal((1, 1, true), (heard, Game.Verified.Tick, link.IsClosed));
    }

    [Theory]
    [InlineData(null, "in time")]
    [InlineData(3, "configuration")]
    [InlineData(28, "no SimMap")]
    public void AStartThatNeverComesOrMakesNoSenseIsReported(int? configBytes, string reason)
    {
        var failures = new List<string>();
        callbacks.StartFailedCallback += failures.Add;
        link.Start = configBytes is { } length ? new(new byte[length], LocalSlot: 0) : null;
        Start(options => options with { StartTimeout = TimeSpan.FromSeconds(1) });
        // 100 updates last about 1.67 s, beyond the timeout of 1 s, and the failure must still be
        // reported just once.
        Run(100);

        Assert.Contains(reason, Assert.Single(failures));
        Assert.True(runner.IsShutDown);
    }

    private static int Distance(SimFrame frame, int slot) =>
        (int)frame.Get<Race.Runner>(Race.RunnerOf(frame, slot)).Distance;

    private void Start(Func<RunnerOptions, RunnerOptions>? adjust = null)
    {
        var options = new RunnerOptions(new Race(), Race.Assets, Race.Config) { Link = link, Callbacks = callbacks };
        // The field is assigned before the first update, since callbacks raised by that update may
        // use the runner.
        runner = new(adjust?.Invoke(options) ?? options);
        // Lets the runner take the session start without advancing the clock.
        runner.Update(TimeSpan.Zero);
    }

    private void Run(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
            runner.Update(OneTick);
    }
}
