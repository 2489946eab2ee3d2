using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>
/// Lets players in, and takes what they send to the lobby or to their own room and nowhere else. The relay threads
/// hand it their connections' messages; it carries them out on the lobby's thread, one at a time, so that rooms and
/// the lobby need no lock.
/// </summary>
internal sealed class Switchboard(ServerOptions options, Credentials credentials, Lobby lobby, ILogger log)
{
    private readonly GuestList guests = new(options);
    private readonly Lock admission = new();
    private readonly ConcurrentQueue<Action> inbox = [];
    private readonly ManualResetEventSlim wake = new(initialState: false, spinCount: 1);
    private readonly string applicationId = credentials.ApplicationId;
    private volatile int guestCount;

    /// <summary>The time of the lobby's current piece of work.</summary>
    public TimeSpan Now { get; set; }
    public int GuestCount => guestCount;

    /// <summary>Sending is most of the relays' work: on a crowded server they send ticks two to a packet.</summary>
    public int TicksPerPacket => guestCount > options.CrowdedAbove ? 2 : 1;

    /// <summary>On a relay thread, which keeps the guest if one is returned.</summary>
    public Guest? Admit(LiteConnectionRequest request, RelayThread home, TimeSpan now)
    {
        if (Wire.Decode(request.Data.GetRemainingBytesSpan()) is not RoomMessage.Hello hello || !IsGenuine(hello))
        {
            request.RejectForce([(byte)DisconnectCause.Refused]);
            return null;
        }

        lock (admission)
        {
            if (!TryMakeSpace(hello, request.RemoteEndPoint.Address, now))
            {
                request.RejectForce([(byte)DisconnectCause.ServerFull]);
                return null;
            }
            if (request.Accept() is not { } peer)
                return null;
            var guest = new Guest(peer, hello, home, Dismissed);
            peer.Tag = guest;
            guests.Add(guest);
            guestCount = guests.All.Count;
            return guest;
        }
    }

    /// <summary>From a relay thread: a message of a guest's, for the lobby's thread.</summary>
    public void Hear(Guest guest, RoomMessage message) => Post(() => Handle(guest, message));

    /// <summary>From a relay thread: a room whose state can no longer be trusted.</summary>
    public void Fail(Room room, Exception error) => Post(() => lobby.Fail(room, error));

    public void ReportFailure(Exception error) => log.LogError(error, "A pass of a relay thread failed");

    /// <summary>Does the work that the relay threads have handed over, waiting at most the given time for some.</summary>
    /// <returns>The time that the work took.</returns>
    public TimeSpan CarryOutWork(TimeSpan patience, Func<TimeSpan> clock)
    {
        if (inbox.IsEmpty)
            wake.Wait(patience);
        wake.Reset();
        var start = clock();
        while (inbox.TryDequeue(out var work))
        {
            Now = clock();
            try
            {
                work();
            }
            catch (Exception error)
            {
                log.LogError(error, "A piece of the lobby's work failed");
            }
        }
        return clock() - start;
    }

    public void DismissAll(DisconnectCause cause)
    {
        lock (admission)
        {
            foreach (var guest in guests.All)
                guest.Dismiss(cause);
        }
        CarryOutWork(TimeSpan.Zero, () => Now);
    }

    private void Post(Action work)
    {
        inbox.Enqueue(work);
        wake.Set();
    }

    private void Dismissed(Guest guest) => Post(() => CarryOutDismissal(guest));

    private void CarryOutDismissal(Guest guest)
    {
        var cause = guest.Dismissal!.Value;
        guest.HasLeft = true;
        lock (admission)
        {
            guests.Remove(guest);
            guestCount = guests.All.Count;
        }
        guest.Home.Post(() => guest.Home.Disconnect(guest, cause));

        log.LogInformation("{User} disconnected: {Cause}", guest.UserId, cause);
        if (guest.Seat is { } seat)
            seat.Room.Vacate(seat, keepPlace: true, Now);
    }

    private void Handle(Guest guest, RoomMessage message)
    {
        // What a player said before they left still counts; nothing more of an offender's does.
        if (guest.HasLeft || guest.Dismissal is DisconnectCause.BadMessage or DisconnectCause.Flooding)
            return;
        try
        {
            if (!Route(guest, message))
                guest.Dismiss(DisconnectCause.BadMessage);
        }
        catch (Exception error) when (guest.Seat?.Room is { } room)
        {
            lobby.Fail(room, error);
        }
        catch (Exception error)
        {
            log.LogError(error, "A request of {User} failed", guest.UserId);
            guest.Dismiss(DisconnectCause.RoomFailed);
        }
    }

    private bool TryMakeSpace(RoomMessage.Hello hello, IPAddress address, TimeSpan now)
    {
        if (!guests.TryCountArrival(hello, address, now))
            return false;

        // A player who lost the link is back long before the old connection times out. The old one leaves the list at
        // once, and its room hears of it before anything that the new one says.
        if (guests.Find(hello.UserId) is { } old)
        {
            guests.Remove(old);
            old.Dismiss(DisconnectCause.Superseded);
        }
        return guests.HasSpaceFor(address);
    }

    private bool IsGenuine(RoomMessage.Hello hello) =>
        hello.Protocol == Wire.Protocol
        && hello.AppId == applicationId
        && RoomLimits.IsName(hello.AppVersion)
        && credentials.IsRoomTicket(hello.UserId, hello.Ticket);

    private bool Route(Guest guest, RoomMessage message)
    {
        if (guest.Seat is { } seat)
            return seat.Room.Handle(seat, message, Now);

        if (message is RoomMessage.JoinRandom joinRandom)
            lobby.JoinRandom(guest, joinRandom);
        else if (message is RoomMessage.Create create)
            lobby.Create(guest, create);
        else if (message is RoomMessage.Join join)
            lobby.Join(guest, join);
        else
            return false;
        return true;
    }
}
