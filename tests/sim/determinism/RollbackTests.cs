/*
 * Plays one match straight through and checks that a second frame, fed the same inputs but
 * disturbed on the way, stays identical to it. Each tick the spare frame keeps a copy of the
 * troubled one while wrong guesses are simulated, and the copy is put back before the true inputs
 * are stepped. Checksums are compared tick by tick, so a failure names the first tick that
 * differs. A smaller test steps two matches in turn to show that their setups stay apart.
 */
namespace Dov.Sim.Tests;

public class RollbackTests
{
    private const int Ticks = 90 * PlayedMatch.TicksPerSecond;
    private const int TicksBetweenSnapshots = 397;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RollingBackEveryTickAndRejoiningNowAndThenChangesNothing(bool againstTheBot)
    {
        IPlayer[] players = againstTheBot
            ? [new FumblingPlayer(1, Ticks), new FumblingPlayer(2, Ticks), new IdlePlayer(), new RandomPlayer(3)]
            : [.. Enumerable.Range(0, PlayerSlot.Count).Select(seed => new RandomPlayer(seed))];
        var straight = new PlayedMatch(seed: 11, againstTheBot, players);
        var (troubled, saved) = StartPeer(straight.Config);
        var guesses = new Random(5);

        while (straight.Frame.Tick < Ticks)
        {
            saved.CopyFrom(troubled);
            // One to four ticks ahead, since the upper bound of Next is exclusive.
            for (var ahead = guesses.Next(1, 5); ahead > 0; ahead--)
                troubled.Simulation.Step(troubled, WrongInputs(guesses), predicted: true);
            troubled.CopyFrom(saved);

            // The straight match goes first, because its step adds the inputs that the next line
            // takes from the end of the record.
            straight.Step();
            troubled.Simulation.Step(troubled, straight.Record[^1]);
            // The peer is rebuilt from its snapshot bytes in a new simulation, so state that the
            // snapshot leaves out shows up as a difference.
            if (troubled.Tick % TicksBetweenSnapshots == 0)
                (troubled, saved) = StartPeer(straight.Config, troubled.ToSnapshot());

            if (straight.Frame.Checksum() != troubled.Checksum())
                Assert.Fail($"Tick {troubled.Tick}: {FrameDump.FirstDifference(straight.Frame, troubled)}");
        }
    }

    [Fact]
    public void MatchesWithDifferentSetupsRunSideBySide()
    {
        var alone = new PlayedMatch(seed: 1, withBot: false, new IdlePlayer());
        var hunted = new PlayedMatch(seed: 1, withBot: true, new IdlePlayer());
        for (var tick = 0; tick < 5; tick++)
        {
            alone.Step();
            hunted.Step();
        }

        Assert.Equal((true, false), (alone.Horror.IsNone, hunted.Horror.IsNone));
    }

    private static (SimFrame Frame, SimFrame Spare) StartPeer(MatchConfig config, byte[]? snapshot = null)
    {
        var frame = SimContent.Shared.CreateSimulation(config).Start();
        if (snapshot is not null)
            frame.Restore(snapshot);
        return (frame, frame.Simulation.CreateFrame());
    }

    private static SlotInput[] WrongInputs(Random random) =>
        [
            .. Enumerable
                .Range(0, PlayerSlot.Count)
                .Select(_ => new SlotInput((ulong)random.NextInt64(), InputFlags.Present)),
        ];
}
