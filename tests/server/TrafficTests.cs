using System.Diagnostics;

namespace Dov.Server.Tests;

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
}
