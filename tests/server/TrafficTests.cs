using System.Diagnostics;

namespace Dov.Server.Tests;

/// <summary>
/// Runs on its own: what these tests count, packets and their timing, moves with the collections of garbage and the
/// threads of whatever else runs in the process, which the rest of the assembly, flooding its servers, has plenty of.
/// </summary>
[CollectionDefinition(nameof(OnItsOwn), DisableParallelization = true)]
public sealed class OnItsOwn;

[Collection(nameof(OnItsOwn))]
public sealed class TrafficTests : IDisposable
{
    /// <summary>What a player's line may carry down, the confirmed ticks and everything else together.</summary>
    private const int MostDownBytesPerSecond = 10_000;

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void TheConfirmedTicksToAPlayerOnACleanLineStayWithinTheirShare()
    {
        var players = party.StartMatch(5, LineQuality.Perfect);
        // Long enough for what is never acknowledged to outgrow a packet and be sent round and round.
        party.For(2);
        var (before, ticks) = (players.Select(player => player.Line!.Bytes.Down).ToArray(), players[0].Tick);
        var clock = Stopwatch.StartNew();
        party.For(4);

        var seconds = clock.Elapsed.TotalSeconds;
        var rates = players.Select((player, i) => (player.Line!.Bytes.Down - before[i]) / seconds).ToArray();
        Assert.True(players[0].Tick - ticks > 120, $"The match went on by {players[0].Tick - ticks} ticks only.");
        Assert.All(rates, rate => Assert.InRange(rate, 1, MostDownBytesPerSecond));
    }

    /// <summary>A crowded server puts two ticks in a packet and its players do the same, which halves its work both ways.</summary>
    [Fact]
    public void PlayersOfACrowdedServerSendTwoTicksToAPacketAsItDoes()
    {
        using var crowded = new Party(options => options.CrowdedAbove = 0);
        var players = crowded.StartMatch(3, LineQuality.Perfect);
        crowded.For(1);
        var rooms = crowded.Host.Server.Rooms;
        var (packets, tick, load) = (
            players.Select(player => player.Line!.Packets).ToArray(),
            players[0].Tick,
            rooms.Load
        );
        crowded.For(3);

        var ticks = players[0].Tick - tick;
        Assert.True(ticks > 120, $"The match went on by {ticks} ticks only.");
        // A slow frame sends several ticks at once whatever the server asks, so only the most is certain.
        var ups = players.Select((player, i) => (player.Line!.Packets.Up - packets[i].Up) / (double)ticks);
        var downs = players.Select((player, i) => (player.Line!.Packets.Down - packets[i].Down) / (double)ticks);
        Assert.All(ups.Concat(downs), perTick => Assert.InRange(perTick, 0.05, 0.6));
        // The players run far enough ahead that holding an input back for the next does not make it late. Were the
        // wait not allowed for, the first input of every pair would miss its tick; a busy machine makes a few late.
        var (after, playerTicks) = (rooms.Load, rooms.Load.PlayerTicks - load.PlayerTicks);
        Assert.InRange((after.ReplacedInputs - load.ReplacedInputs) / (double)playerTicks, 0, 0.25);
        Assert.Empty(Party.Desyncs(players));
    }
}
