using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Server.Tests;

public sealed class BadLineTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void FivePlayersOnBadLinesEndAMatchAlikeAndLoseNoCommandOrJoinRecord()
    {
        var content = new SimContent(SimContent.DefaultFolder).EndingAfter(seconds: 6);
        var players = party.StartMatch(5, LineQuality.Bad, content: content);

        party.Until(() => players.All(player => player.Game!.Verified.Match.ended));
        Array.ForEach(players, player => player.IsChatty = false);
        party.Until(() => players.All(player => player.ChatsHeard.Count >= players.Sum(sender => sender.ChatsSent)));
        var end = players.Max(player => player.Tick);
        party.Until(() => players.All(player => player.Checksums.Keys.Max() > end));

        Assert.Empty(Party.Desyncs(players));
        Assert.Single(players.DistinctBy(player => player.Game!.Simulation.Config));
        foreach (var listener in players)
        {
            var characters = listener.Game!.Verified.All<CharacterFields>();
            Assert.Equal(
                ["P0", "P1", "P100", "P2", "P3"],
                characters.Select(row => row.Value.nickName.ToString()).Order(StringComparer.Ordinal)
            );
            Assert.All(
                players,
                sender =>
                    Assert.Equal(
                        Enumerable.Range(0, sender.ChatsSent),
                        listener
                            .ChatsHeard.Where(chat => chat.Slot == sender.Game!.LocalSlot.Index)
                            .Select(chat => chat.Number)
                    )
            );
        }
    }

    [Fact]
    public void ABurstOfCommandsGetsThroughAShortOutageWholeAndWithoutADisconnection()
    {
        // Enough for the message numbers to wrap.
        const int burst = 270;
        var players = party.StartMatch(2, LineQuality.Bad with { RoundTripMs = 60 });
        var (sender, listener) = (players[0], players[1]);
        Array.ForEach(players, player => player.IsChatty = false);

        while (sender.ChatsSent < burst)
            sender.Chat();
        party.Until(() => Heard().Count() > 20);
        sender.Line!.IsCut = true;
        party.For(1.5);
        sender.Line.IsCut = false;
        party.Until(() => Heard().Count() >= burst);

        Assert.Equal(Enumerable.Range(0, burst).Select(number => number % 256), Heard());
        Assert.Null(sender.Cause);

        IEnumerable<int> Heard() =>
            listener.ChatsHeard.Where(chat => chat.Slot == sender.Game!.LocalSlot.Index).Select(chat => chat.Number);
    }

    [Fact]
    public void APlayerWhoStallsHoldsNobodyUpAndThenCatchesUp()
    {
        var players = party.StartMatch(3, LineQuality.Bad);
        var (stalled, other) = (players[0], players[1]);
        var slot = stalled.Game!.LocalSlot;

        // A second ahead is well inside the time after which the server gives a silent player up, even on a machine
        // so busy that the players' runners fall behind the relay's clock.
        stalled.IsStalled = true;
        party.Until(() => other.Tick > stalled.Tick + 60);
        Assert.Equal(InputFlags.Present | InputFlags.Replaced, other.Game!.Verified.InputFlagsOf(slot));

        stalled.IsStalled = false;
        party.Until(() => other.Game.Verified.InputFlagsOf(slot) == InputFlags.Present);
        Assert.Empty(Party.Desyncs(players));
    }
}
