/*
 * Answers guests who have no seat yet: Switchboard routes their requests here, and each ends in
 * either Room.Admit or a Deny message. Rooms sit in one dictionary by name and leave it through
 * End, which Sweep, Fail and EndAnEmptyRoom call. Nothing here locks, so calls must come on the
 * lobby's thread.
 */
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>All rooms: finds, creates and ends them.</summary>
internal sealed class Lobby(ServerOptions options, ILogger log)
{
    /// <summary>
    /// Keys compare ordinally, so "Arena" and "arena" are two rooms.
    /// </summary>
    private readonly Dictionary<string, Room> rooms = [];

    public Dictionary<string, Room>.ValueCollection Rooms => rooms.Values;

    public void JoinRandom(Guest guest, RoomMessage.JoinRandom request)
    {
        if (LobbyFilter.Parse(request.Filter) is not { } filter || !RoomLimits.IsName(request.NickName))
        {
            Deny(guest, EntryKind.JoinRandom, RoomError.InvalidRequest);
            return;
        }

        // SeatCount includes kept places, so two players and one kept place beat two players
        // alone. MaxBy gives null when no room passes.
        var fullest = Rooms
            .Where(room => room.AppVersion == guest.AppVersion && room.Obstacle is null)
            .Where(room => room.IsListed(request.Lobby, filter))
            .MaxBy(room => room.SeatCount);
        if (fullest is not null)
            fullest.Admit(guest, request.NickName);
        else if (request.OrCreate is not null)
            Create(guest, new(request.NickName, request.OrCreate));
        else
            Deny(guest, EntryKind.JoinRandom, RoomError.NoMatchingRoom);
    }

    public void Create(Guest guest, RoomMessage.Create request)
    {
        var name = request.Options.Name ?? Guid.NewGuid().ToString();
        // EndAnEmptyRoom is tested last because it ends a room as it answers: a request that fails
        // for another reason must not cost one.
        if (!RoomLimits.Allow(request.Options) || !RoomLimits.IsName(request.NickName))
            Deny(guest, EntryKind.Create, RoomError.InvalidRequest);
        else if (rooms.ContainsKey(name))
            Deny(guest, EntryKind.Create, RoomError.NameTaken);
        else if (rooms.Count >= options.MaxRooms && !EndAnEmptyRoom())
            Deny(guest, EntryKind.Create, RoomError.TooManyRooms);
        else
        {
            log.LogInformation("Room {Room} created by {User}", name, guest.UserId);
            rooms[name] = new(name, guest.AppVersion, request.Options, log);
            rooms[name].Admit(guest, request.NickName);
        }
    }

    public void Join(Guest guest, RoomMessage.Join request)
    {
        // A kept seat bypasses Obstacle. With 4 seats of 4, one of them kept, its owner gets back
        // in while a newcomer gets RoomFull. Without a seat, RejoinOnly gives RoomClosed even if
        // the room has space.
        if (!RoomLimits.IsName(request.NickName))
            Deny(guest, EntryKind.Join, RoomError.InvalidRequest);
        else if (!rooms.TryGetValue(request.Name, out var room) || room.AppVersion != guest.AppVersion)
            Deny(guest, EntryKind.Join, RoomError.RoomDoesNotExist);
        else if (!room.KeepsSeatFor(guest) && (request.RejoinOnly ? RoomError.RoomClosed : room.Obstacle) is { } error)
            Deny(guest, EntryKind.Join, error);
        else
            room.Admit(guest, request.NickName);
    }

    public void Sweep(TimeSpan now)
    {
        // End removes rooms during this loop. Dictionary allows Remove while it is enumerated, but
        // adding a room here would throw.
        foreach (var room in Rooms)
        {
            room.ReleaseExpiredSeats(now);
            if (room.IsAbandoned(now))
                End(room);
        }
    }

    /// <summary>Ends a room whose state can no longer be trusted; the other rooms play on.</summary>
    public void Fail(Room room, Exception error)
    {
        log.LogError(error, "Room {Room} failed", room.Name);
        End(room);
    }

    private void End(Room room)
    {
        rooms.Remove(room.Name);
        // The seat is cleared before the dismissal, because CarryOutDismissal vacates a seat that
        // it finds and would then broadcast in an ended room.
        foreach (var guest in room.Guests)
        {
            guest.Seat = null;
            guest.Dismiss(DisconnectCause.RoomFailed);
        }
        log.LogInformation("Room {Room} ended", room.Name);
    }

    /// <summary>Keeps one player from filling the table by creating rooms and leaving them.</summary>
    private bool EndAnEmptyRoom()
    {
        // Rooms without seats go first, so that places kept for dropped players are lost only when
        // there is no other choice.
        var empty =
            Rooms.FirstOrDefault(room => room.SeatCount == 0) ?? Rooms.FirstOrDefault(room => !room.Guests.Any());
        if (empty is not null)
            End(empty);
        return empty is not null;
    }

    /// <summary>
    /// Switchboard.Route returns true after a denial, so the guest is not dismissed for it and may
    /// ask again.
    /// </summary>
    private static void Deny(Guest guest, EntryKind kind, RoomError error) =>
        guest.Send(new RoomMessage.Denied(kind, error, Describe(error)));

    private static string Describe(RoomError error) =>
        error switch
        {
            RoomError.RoomDoesNotExist => "There is no such room.",
            RoomError.NoMatchingRoom => "No open room matches the filter.",
            RoomError.RoomClosed => "The room is closed, or no longer keeps a place for this player.",
            RoomError.RoomFull => "The room is full.",
            RoomError.NameTaken => "A room of that name exists.",
            RoomError.TooManyRooms => "The server has no space for another room.",
            _ => "The name, filter or room options are malformed or too large.",
        };
}
