/*
 * Tracks who sits in a room and passes on what they change. The seats list includes places kept
 * for dropped players, while view.Players holds the connected ones; Admit and Vacate keep the two
 * in step and then settle who is master. Handle checks a seated player's message, applies it and
 * broadcasts it, so that the clients' copies follow the view. The first EnterMatch creates the
 * relay, which later entrants share.
 */
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>A few players, what they share, and the match that they play.</summary>
internal sealed class Room(string name, string appVersion, RoomOptions options, ILogger log)
{
    private readonly List<Seat> seats = [];
    /// <summary>
    /// The options give the starting values. Later checks read these members from the view, since
    /// ChangeRoom goes through view.Apply, but MaxPlayers, Lobby and LobbyKeys from the options.
    /// </summary>
    private readonly RoomView view = new(name, options.Properties, [])
    {
        IsOpen = options.IsOpen,
        IsVisible = options.IsVisible,
        PlayerTtlMs = options.PlayerTtlMs,
        EmptyTtlMs = options.EmptyTtlMs,
    };
    /// <summary>
    /// Null until the first player enters the match, then kept for the room's life.
    /// </summary>
    private Relay? relay;
    /// <summary>
    /// The last actor number given out. Numbers start at 1 and are not reused, so 0 can mean a room
    /// that nobody has entered, or no master.
    /// </summary>
    private int lastActor;
    private TimeSpan lastDeparture;

    public string Name => name;
    public string AppVersion => appVersion;
    public int SeatCount => seats.Count;
    public IEnumerable<Guest> Guests => seats.Select(seat => seat.Guest).OfType<Guest>();

    /// <summary>Why a newcomer cannot come in, or null when they can.</summary>
    public RoomError? Obstacle =>
        !view.IsOpen ? RoomError.RoomClosed
        : seats.Count >= options.MaxPlayers ? RoomError.RoomFull
        : null;

    public bool IsListed(string lobby, LobbyFilter filter) =>
        view.IsVisible && options.Lobby == lobby && filter.Matches(view.Properties, options.LobbyKeys);

    public bool KeepsSeatFor(Guest guest) => seats.Exists(seat => seat.UserId == guest.UserId);

    /// <summary>
    /// Kept seats do not hold a room open. With EmptyTtlMs at 5000 and the last departure at 20 s,
    /// this is true from 25 s, even if a place is kept for longer.
    /// </summary>
    public bool IsAbandoned(TimeSpan now) =>
        view.Players.Count == 0 && (now - lastDeparture).TotalMilliseconds >= view.EmptyTtlMs;

    /// <summary>
    /// Does not look at Obstacle, so the caller must have done so. A returning player gets the kept
    /// seat with its actor number and properties, and nickName is then unused.
    /// </summary>
    public void Admit(Guest guest, string nickName)
    {
        // Must be read before AddSeat, which raises lastActor.
        var created = lastActor == 0;
        var seat = seats.Find(kept => kept.UserId == guest.UserId) ?? AddSeat(guest, nickName);
        // Sent before the seat has its guest, so the newcomer is left out; they get the whole view
        // in Joined instead.
        Broadcast(new RoomMessage.PlayerEntered(seat.Player));

        seat.Guest = guest;
        guest.Seat = seat;
        view.Add(seat.Player);
        ElectMaster();
        guest.Send(new RoomMessage.Joined(view, seat.Player.Actor, created));
    }

    /// <summary>
    /// The seat must have a guest. Leave gives the place up; a lost connection keeps it, unless
    /// PlayerTtlMs is 0.
    /// </summary>
    public void Vacate(Seat seat, bool keepPlace, TimeSpan now)
    {
        // Once both links are cut, Guests skips this player, so the PlayerLeft broadcast below
        // reaches just those who remain.
        seat.Guest!.Seat = null;
        seat.Guest = null;
        seat.Participant?.Disconnect();
        seat.Participant = null;
        seat.KeptUntil = now + TimeSpan.FromMilliseconds(view.PlayerTtlMs);
        if (!keepPlace || view.PlayerTtlMs == 0)
            seats.Remove(seat);

        // The player leaves the view before the election, so that they cannot stay master and
        // PlayerLeft can name the successor, or 0 when nobody is left.
        lastDeparture = now;
        view.Players.Remove(seat.Player);
        ElectMaster();
        Broadcast(new RoomMessage.PlayerLeft(seat.Player.Actor, view.MasterActor));
    }

    /// <summary>
    /// The Guest test matters: a player who came back still has the old KeptUntil, which may have
    /// passed.
    /// </summary>
    public void ReleaseExpiredSeats(TimeSpan now) =>
        seats.RemoveAll(seat => seat.Guest is null && now >= seat.KeptUntil);

    /// <returns>False for a message that no honest client sends.</returns>
    public bool Handle(Seat sender, RoomMessage message, TimeSpan now)
    {
        var isMaster = sender.Player.Actor == view.MasterActor;
        // A case whose guard fails falls through to false, and Switchboard then dismisses the
        // sender for BadMessage. A 1025-byte event ends that way, as does a ChangeRoom from
        // someone other than the master.
        switch (message)
        {
            case RoomMessage.Leave:
                Vacate(sender, keepPlace: false, now);
                return true;
            case RoomMessage.Event { Content.Length: <= RoomLimits.MaxEventBytes } raised:
                // The server writes the sender's number over whatever the client put there. The
                // sender receives the event too.
                Broadcast(raised with { Sender = sender.Player.Actor });
                return true;
            case RoomMessage.ChangeRoom change when isMaster && RoomLimits.Allow(view, change):
                view.Apply(change);
                Broadcast(change);
                return true;
            case RoomMessage.ChangePlayer change when isMaster || change.Actor == sender.Player.Actor:
                return ChangePlayer(change);
            case RoomMessage.EnterMatch enter when options.Plugins.Contains(RoomOptions.RelayPlugin):
                return EnterMatch(sender, enter.ProposedConfig, now);
            case RoomMessage.Checksum checksum when sender.Participant is not null:
                return CompareChecksum(sender.Participant.Slot, checksum);
            default:
                return false;
        }
    }

    private bool EnterMatch(Seat seat, byte[] proposedConfig, TimeSpan now)
    {
        if (seat.Participant is not null || proposedConfig.Length > RoomLimits.MaxConfigBytes)
            return false;
        // Only the first entrant's config shapes the match; later ones are checked for length and
        // then ignored.
        if (relay is null)
        {
            // Every match's ticks fall due together, so that a relay thread wakes once for all of its matches.
            relay = new(proposedConfig, TickGrid.StartOf(TickGrid.TickOf(now)));
            log.LogInformation("Room {Room} starts a match of {Count} players", name, view.Players.Count);
        }
        seat.Participant = relay.Admit(seat.Guest!, now);
        return seat.Participant is not null;
    }

    private bool CompareChecksum(int slot, RoomMessage.Checksum checksum)
    {
        // The relay exists here, because a seat gets its Participant from it.
        if (!relay!.IsChecksumTick(checksum.Tick))
            return false;
        if (relay.Checksums.FindNewDisagreement(slot, checksum) is { } other)
        {
            log.LogWarning(
                "Desync in room {Room} at tick {Tick}: slot {Slot} differs from slot {Other}",
                name,
                checksum.Tick,
                slot,
                other
            );
            Broadcast(new RoomMessage.Desync(checksum.Tick));
        }
        // A disagreement is not held against the sender, who may be the one in step.
        return true;
    }

    /// <summary>
    /// A change that would overfill the table is dropped without a broadcast. The sender is also
    /// dismissed if the target is the master, or if the change would not fit even an empty table.
    /// </summary>
    private bool ChangePlayer(RoomMessage.ChangePlayer change)
    {
        // The player may have left while the change was on its way.
        if (seats.Find(seat => seat.Player.Actor == change.Actor)?.Player is not { } player)
            return true;
        // A player who filled their own table must not get the master thrown out for adding to it.
        if (!RoomLimits.Allow(player.Properties, change.Properties))
            return change.Actor != view.MasterActor && RoomLimits.Allow([], change.Properties);

        player.Properties.Merge(change.Properties);
        Broadcast(change);
        return true;
    }

    private Seat AddSeat(Guest guest, string nickName)
    {
        // The seat keeps the real user id for recognising a return, even when the player record
        // that others see has a blank one.
        var player = new RoomPlayer(++lastActor, options.SharesUserIds ? guest.UserId : "", nickName, []);
        seats.Add(new(this, guest.UserId, player));
        return seats[^1];
    }

    /// <summary>
    /// A master who is still present stays. Otherwise the first in view.Players takes over: 2 if
    /// the list is now 2, 3.
    /// </summary>
    private void ElectMaster()
    {
        if (view.Find(view.MasterActor) is null)
            view.MasterActor = view.Players.FirstOrDefault()?.Actor ?? 0;
    }

    private void Broadcast(RoomMessage message)
    {
        // Encoded once, however many guests receive it.
        var encoded = Wire.Encode(message);
        foreach (var guest in Guests)
            guest.SendEncoded(encoded);
    }
}
