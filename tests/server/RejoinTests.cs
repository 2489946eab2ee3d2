/*
 * Takes the room's master out of a running match and checks both ends of the story: while the
 * place is kept the player returns to the same slot and a matching state, and once it has expired
 * the server refuses them while the match plays on. Each test drives its peers through one Party,
 * which starts the match and runs it until a condition holds.
 */
using Dov.Sim;

namespace Dov.Server.Tests;

public sealed class RejoinTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMasterWhoDropsComesBackToTheSameSlotAndState(bool fromSnapshot)
    {
        var players = party.StartMatch(3, LineQuality.Bad);
        var (dropped, other) = (players[0], players[1]);
        var slot = dropped.Game!.LocalSlot;
        party.Until(() => dropped.Tick > 100);

        // The server hears nothing of this, so it still holds the old connection when the new one comes.
        var droppedAt = dropped.Tick;
        dropped.Line!.IsCut = true;
        dropped.Client.Disconnect();
        party.Until(() => other.Tick > droppedAt + 120);
        dropped.Line.IsCut = false;
        // Emptied so that the lowest key shows where the new run began: after droppedAt from a
        // snapshot, otherwise at or before it.
        dropped.Checksums.Clear();
        Assert.Null(party.Enter(dropped, client => client.ReconnectAndRejoin()));
        // The slot must first be seen empty, or its presence below could be left over from before
        // the drop.
        party.Until(() => !other.Game!.Verified.IsPresent(slot));
        dropped.StartRunner(players: 1, fromSnapshot ? dropped.Snapshot : null);

        party.Until(() => dropped.HasResynced && other.Game!.Verified.IsPresent(slot));
        var back = other.Tick;
        party.Until(() => players.All(player => player.Checksums.Keys.Max() > back));
        Assert.Equal(slot, dropped.Game!.LocalSlot);
        Assert.Equal(fromSnapshot, dropped.Checksums.Keys.Min() > droppedAt);
        Assert.Equal(3, dropped.Game.Verified.All<CharacterFields>().Count());
        // The room's news travels on its own channel, which a lost packet on the bad line holds up for a moment.
        party.Until(() => other.Client.IsMaster);
        Assert.Empty(Party.Desyncs(players));
    }

    [Fact]
    public void ARejoinThatIsTooLateIsRefusedAndTheMatchGoesOn()
    {
        var players = party.StartMatch(2, LineQuality.Perfect, playerTtlMs: 100);
        var (dropped, other) = (players[0], players[1]);

        dropped.Client.Disconnect();
        party.Until(() => other.Client.IsMaster);
        var leftAt = other.Tick;
        // Half a second is five times the 100 ms for which the place is kept.
        party.For(0.5);
        party.Until(() => other.Tick > leftAt + 60);

        Assert.Equal(RoomError.RoomClosed, party.Enter(dropped, client => client.ReconnectAndRejoin()));
    }
}
