/*
 * Checks the rooms' rules from the clients' side: who may enter, who is master, what arrives, and
 * when places, rooms and connections end. Peers connect to a server inside the test's own Party,
 * where Gather fills a room and Drop takes a peer off it. Entering a room yields null on success
 * and otherwise the reason, so tests compare that result directly. Most effects reach the other
 * peers later, so a test waits for them with Until before it relies on them.
 */
namespace Dov.Server.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// Ten minutes in milliseconds, far longer than a test takes, so that what is given this time
    /// does not expire during one.
    /// </summary>
    private const int LongTtl = 600_000;

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void ARandomJoinTakesTheFullestListedRoomThatMatchesOrMakesOne()
    {
        RoomOptions Mode(int mode, string? name = null) =>
            new()
            {
                Name = name,
                LobbyKeys = ["C4"],
                Properties = new() { ["C4"] = mode },
            };
        Gather(Mode(1, "lonely"), "A");
        Gather(Mode(1, "lively"), "B", "C");
        // With three players this is the fullest room, but it is not listed, so the search must
        // settle on the two in "lively" over the one in "lonely".
        Gather(Mode(1, "hidden") with { IsVisible = false }, "D", "E", "F");
        var seeker = party.Connect("Seeker");

        // Failed attempts leave the seeker outside any room, so the same peer can go on trying. No
        // room has mode 3, the lobby "other" holds none of these rooms, and a filter with ">" is
        // an invalid request, not merely one without matches.
        Assert.Equal(RoomError.NoMatchingRoom, party.Enter(seeker, client => client.JoinRandomRoom("", "C4 = 3")));
        Assert.Equal(RoomError.NoMatchingRoom, party.Enter(seeker, client => client.JoinRandomRoom("other", "C4 = 1")));
        Assert.Equal(RoomError.InvalidRequest, party.Enter(seeker, client => client.JoinRandomRoom("", "C4 > 0")));
        // Options are given for a new room, but a match exists, so none is made: the names show
        // that the seeker joined B and C.
        Assert.Null(party.Enter(seeker, client => client.JoinRandomRoom("", "C4 = 1", Mode(1))));
        Assert.Equal(["B", "C", "Seeker"], seeker.Names);

        seeker.Client.LeaveRoom();
        // This time nothing matches, so the options make a room, and its maker is the master.
        Assert.Null(party.Enter(seeker, client => client.JoinRandomRoom("", "C4 = 3", Mode(3))));
        Assert.True(seeker.Client.IsMaster);
    }

    [Fact]
    public void AJoinByNameSaysWhyItFails()
    {
        Gather(new() { Name = "full", MaxPlayers = 1 }, "A");
        Gather(new() { Name = "closed", IsOpen = false }, "B");
        var late = party.Connect("Late");

        // Compared as numbers, so renumbering the enum fails here even if its names stay the same.
        Assert.Equal(32758, (int?)party.Enter(late, client => client.JoinRoom("nowhere")));
        Assert.Equal(32764, (int?)party.Enter(late, client => client.JoinRoom("closed")));
        Assert.Equal(32765, (int?)party.Enter(late, client => client.JoinRoom("full")));
        Assert.Equal(RoomError.NameTaken, party.Enter(late, client => client.CreateRoom(new() { Name = "full" })));
        Assert.Equal(
            RoomError.InvalidRequest,
            party.Enter(late, client => client.CreateRoom(new() { MaxPlayers = 6 }))
        );
    }

    [Fact]
    public void PropertiesAndEventsArriveTypedAndInOrderOverABadLine()
    {
        var master = Gather(new() { Name = "room" }, "Master")[0];
        // With a fifth of the traffic lost on this line, the events can arrive complete only if
        // what is lost is made good.
        var far = party.Connect(party.Add(new Peer(party.Host, "Zoë", LineQuality.Bad with { Loss = 0.2 }, seed: 1)));
        party.Enter(far, client => client.JoinRoom("room"));
        // The master must know of the second player before Players[1] is read below.
        party.Until(() => master.Names.Contains("Zoë"));

        master.Client.SetRoomProperty("Time", 25.4f);
        master.Client.SetPlayerProperty(master.Client.Room!.Players[1], "IDCHARACTER", (byte)100);
        for (byte code = 0; code < 30; code++)
            master.Client.RaiseEvent(code);
        party.Until(() => far.Events.Count == 30 && master.Events.Count == 30);

        Assert.Equal(Enumerable.Range(0, 30), far.Events.Select(raised => (int)raised.Code));
        Assert.Equal(25.4f, far.Client.Room!.Properties["Time"].Value);
        Assert.Equal((byte)100, far.Client.LocalPlayer!.Properties["IDCHARACTER"].Value);
    }

    [Fact]
    public void AMasterWhoDropsHandsOverAndFindsTheirPlaceKeptInAClosedRoom()
    {
        var peers = Gather(new() { Name = "room", PlayerTtlMs = LongTtl }, "A", "B", "C");
        // Closed before the drop, so that the return succeeds by the place that was kept and not
        // by joining as a newcomer would.
        peers[0].Client.ChangeRoom(new(IsOpen: false));
        peers[0].Client.SetPlayerProperty(peers[0].Client.LocalPlayer!, "hat", "red");
        Drop(peers[0]);
        party.Until(() => peers[1].Client.IsMaster);

        Assert.Null(party.Enter(peers[0], client => client.ReconnectAndRejoin()));
        party.Until(() => peers[2].Names.Count() == 3);
        Assert.All(peers, peer => Assert.Equal(["A", "B", "C"], peer.Names));
        // B stays master: coming back restores the place and its properties, but not the role.
        Assert.Equal([false, true, false], peers.Select(peer => peer.Client.IsMaster));
        Assert.Equal("red", peers[0].Client.LocalPlayer!.Properties["hat"].Value);
    }

    [Fact]
    public void APlaceAndAnEmptyRoomLastOnlyAsLongAsTheirTimesToLive()
    {
        // The two rooms are opposites: here the place lasts 50 ms and the empty room ten minutes,
        // while in "gone" the place would outlast the room, which ends after 500 ms.
        var brief = Gather(
            new()
            {
                Name = "brief",
                PlayerTtlMs = 50,
                EmptyTtlMs = LongTtl,
            },
            "A"
        )[0];
        var gone = Gather(
            new()
            {
                Name = "gone",
                PlayerTtlMs = LongTtl,
                EmptyTtlMs = 500,
            },
            "B"
        )[0];
        Drop(brief);
        Drop(gone);
        // Waiting out the 500 ms of "gone" also covers the 50 ms place in "brief", whose player
        // dropped first.
        party.Until(() => party.Host.Lines.Any(line => line.Text.StartsWith("Room gone ended")));

        Assert.Equal(RoomError.RoomClosed, party.Enter(brief, client => client.ReconnectAndRejoin()));
        Assert.Equal(RoomError.RoomDoesNotExist, party.Enter(gone, client => client.ReconnectAndRejoin()));
        // Shows that "brief" itself is still there: only the place in it was lost, and a plain
        // join gets in.
        Assert.Null(party.Enter(gone, client => client.JoinRoom("brief")));
    }

    [Fact]
    public void OnlyTheTicketAdmitsAUserAndTheirNewerConnectionTakesOver()
    {
        var owner = Gather(
            new()
            {
                Name = "room",
                PlayerTtlMs = LongTtl,
                EmptyTtlMs = LongTtl,
            },
            "Owner"
        )[0];
        var other = party.Add(new Peer(party.Host, "Other"));
        // Claims the owner's id but still carries its own ticket, so the connection must be
        // refused and the owner left undisturbed.
        other.Client.UserId = owner.Client.UserId;

        Assert.Equal(DisconnectCause.Refused, party.Connect(other).Cause);
        Assert.True(owner.Client.InRoom);

        other.Settings.Ticket = owner.Settings.Ticket;
        party.Enter(party.Connect(other), client => client.JoinRoom("room"));
        party.Until(() => owner.Cause == DisconnectCause.Superseded);
        // The newer connection took over the owner's place instead of adding one, so the list has
        // neither a second entry nor the name "Other".
        Assert.Equal(["Owner"], other.Names);
    }

    [Fact]
    public void ABusyClientIsKeptAliveAndHearsEverythingAfterwardsWhileASilentOneTimesOut()
    {
        var peers = Gather(new() { Name = "room" }, "Master", "Busy");
        var silent = party.Connect(party.Add(new Peer(party.Host, "Silent", LineQuality.Perfect)));
        party.Enter(silent, client => client.JoinRoom("room"));
        party.Until(() => peers[0].Names.Contains("Silent"));

        // Stalled before the event is raised and until after the silent peer has timed out, so the
        // busy one is unresponsive for longer than the silence that ends the other's connection.
        peers[1].IsStalled = true;
        peers[0].Client.RaiseEvent(7);
        party.For(0.5);
        silent.Line!.IsCut = true;
        party.Until(() => silent.Cause == DisconnectCause.TimedOut && !peers[0].Names.Contains("Silent"));
        peers[1].IsStalled = false;

        party.Until(() => peers[1].Events.Count == 1);
        Assert.Equal(["Master", "Busy"], peers[0].Names);
    }

    [Fact]
    public void AServerThatStopsSaysSo()
    {
        var peer = Gather(new(), "A")[0];
        party.Host.Stop();
        party.Until(() => peer.Cause is not null);
        Assert.Equal(DisconnectCause.ServerStopped, peer.Cause);
    }

    [Fact]
    public void RoomsAndConnectionsHaveBoundsButAbandonedRoomsMakeWay()
    {
        (party.Host.Options.MaxRooms, party.Host.Options.MaxConnectionsPerAddress) = (1, 2);
        var first = Gather(new() { EmptyTtlMs = LongTtl }, "A")[0];
        // A and B use up the two connections allowed to their address, and A's room is the only
        // one allowed.
        var second = party.Connect("B");

        Assert.Equal(DisconnectCause.ServerFull, party.Connect("C").Cause);
        Assert.Equal(RoomError.TooManyRooms, party.Enter(second, client => client.CreateRoom(new())));
        // The room left empty would be kept for ten minutes, so the next creation succeeds only
        // because an empty room gives way at the limit.
        first.Client.LeaveRoom();
        Assert.Null(party.Enter(first, client => client.CreateRoom(new())));
    }

    /// <summary>
    /// The first name creates the room and so becomes its master; the rest join in order, and the
    /// result keeps that order. The room needs a name if there is more than one peer, since the
    /// others join by it.
    /// </summary>
    private Peer[] Gather(RoomOptions room, params string[] names)
    {
        var peers = names.Select(party.Connect).ToArray();
        Assert.Null(party.Enter(peers[0], client => client.CreateRoom(room)));
        Assert.All(peers[1..], peer => Assert.Null(party.Enter(peer, client => client.JoinRoom(room.Name!))));
        return peers;
    }

    /// <summary>
    /// Waits for both sides, the server's log line and the client's own state, so that a rejoin
    /// cannot overtake the disconnect.
    /// </summary>
    private void Drop(Peer peer)
    {
        peer.Client.Disconnect();
        party.Until(() =>
            party.Host.Lines.Any(line => line.Text.StartsWith($"{peer.Client.UserId} disconnected"))
            && !peer.Client.IsConnected
        );
    }
}
