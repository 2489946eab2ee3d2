using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Server.Tests;

public sealed class DesyncTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void ADesyncIsLoggedAndTheReportsNameTheFieldAndShowWhoIsWrong()
    {
        var players = party.StartMatch(2, LineQuality.Perfect);

        players[1].Game!.Verified.Match.timeToStart += 1;
        party.Until(() => players.All(player => player.Report is not null));

        var (sound, corrupt) = (players[0].Report!, players[1].Report!);
        Assert.Single(party.Host.Lines, line => line.Text.StartsWith($"Desync in room match at tick {sound.Tick}"));
        Assert.Contains("timeToStart", FrameDump.FirstDifference(FrameOf(sound), FrameOf(corrupt)));
        Assert.Equal(FrameOf(sound).Checksum(), Replay(corrupt).Checksum());
    }

    [Fact]
    public void AnExceptionInOneRoomEndsOnlyThatRoom()
    {
        var doomed = party.StartMatch(2, LineQuality.Perfect, room: "doomed");
        var spared = party.StartMatch(1, LineQuality.Perfect, room: "spared")[0];
        party.Host.OnLine = line => _ = line.StartsWith("Desync") ? throw new IOException("The disk is full.") : 0;

        doomed[0].Game!.Verified.Match.timeToStart += 1;
        party.Until(() => doomed.All(player => player.Cause is not null));
        var endedAt = spared.Tick;
        party.Until(() => spared.Tick > endedAt + 30);

        Assert.All(doomed, player => Assert.Equal(DisconnectCause.RoomFailed, player.Cause));
    }

    private static SimFrame Start(DesyncReport report) =>
        SimContent.Shared.CreateSimulation(MatchConfig.FromBytes(report.Config)).Start();

    private static SimFrame FrameOf(DesyncReport report)
    {
        var frame = Start(report);
        frame.Restore(report.Frame);
        return frame;
    }

    private static SimFrame Replay(DesyncReport report)
    {
        var frame = Start(report);
        var slots = new SlotInput[PlayerSlot.Count];
        for (var offset = 0; frame.Tick < report.Tick; frame.Simulation.Step(frame, slots))
            offset += TickFormat.Read(report.Ticks.AsSpan(offset), frame.Tick + 1, slots);
        return frame;
    }
}
