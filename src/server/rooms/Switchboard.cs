using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>Lets players in, and takes what they send to the lobby or to their own room and nowhere else.</summary>
internal sealed class Switchboard(ServerOptions options, Credentials credentials, Lobby lobby, ILogger log)
    : ILiteNetEventListener
{
    private readonly GuestList guests = new(options);
    private readonly Queue<Guest> dismissals = [];
    private readonly InputPacket packet = new();
    private readonly string applicationId = credentials.ApplicationId;

    /// <summary>The time of the service's current pass.</summary>
    public TimeSpan Now { get; set; }
    public long PacketsHeard { get; private set; }
    public int GuestCount => guests.All.Count;

    public void OnConnectionRequest(LiteConnectionRequest request)
    {
        PacketsHeard++;
        if (Wire.Decode(request.Data.GetRemainingBytesSpan()) is not RoomMessage.Hello hello || !IsGenuine(hello))
            request.RejectForce([(byte)DisconnectCause.Refused]);
        else if (!TryMakeSpace(hello, request.RemoteEndPoint.Address))
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        else if (request.Accept() is { } peer)
        {
            var guest = new Guest(peer, hello, dismissals);
            peer.Tag = guest;
            guests.Add(guest);
        }
    }

    public void OnPeerConnected(LiteNetPeer peer) { }

    public void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) =>
        (peer.Tag as Guest)?.Dismiss(
            info.Reason == DisconnectReason.Timeout ? DisconnectCause.TimedOut : DisconnectCause.DisconnectByClientLogic
        );

    public void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        PacketsHeard++;
        if (peer.Tag is not Guest { Dismissal: null } guest)
            return;

        try
        {
            if (Hear(guest, reader.GetRemainingBytesSpan(), method) is { } offence)
                guest.Dismiss(offence);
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

    public void CarryOutDismissals()
    {
        while (dismissals.TryDequeue(out var guest))
        {
            var cause = guest.Dismissal!.Value;
            guest.Peer.Disconnect([(byte)cause]);
            guests.Remove(guest);

            log.LogInformation("{User} disconnected: {Cause}", guest.UserId, cause);
            guest.Seat?.Room.Vacate(guest.Seat, keepPlace: true, Now);
        }
    }

    public void DismissAll(DisconnectCause cause)
    {
        foreach (var guest in guests.All)
            guest.Dismiss(cause);
        CarryOutDismissals();
    }

    private bool TryMakeSpace(RoomMessage.Hello hello, IPAddress address)
    {
        if (!guests.TryCountArrival(hello, address, Now))
            return false;

        // A player who lost the link is back long before the old connection times out.
        guests.Find(hello.UserId)?.Dismiss(DisconnectCause.Superseded);
        CarryOutDismissals();
        return guests.HasSpaceFor(address);
    }

    private bool IsGenuine(RoomMessage.Hello hello) =>
        hello.Protocol == Wire.Protocol
        && hello.AppId == applicationId
        && RoomLimits.IsName(hello.AppVersion)
        && credentials.IsRoomTicket(hello.UserId, hello.Ticket);

    /// <returns>What the guest did wrong, if anything.</returns>
    private DisconnectCause? Hear(Guest guest, ReadOnlySpan<byte> bytes, DeliveryMethod method)
    {
        var isPacket = method == DeliveryMethod.Unreliable;
        if (!(isPacket ? guest.MaySendPacket(Now) : guest.MaySendMessage(bytes.Length, Now)))
            return DisconnectCause.Flooding;

        // A packet can overtake the message with which its sender enters a match, or trail the one that leaves it.
        var understood = isPacket
            ? packet.TryRead(bytes) && guest.Seat?.Participant?.Hear(packet, Now) != false
            : bytes.Length <= RoomLimits.MaxMessageBytes && Route(guest, Wire.Decode(bytes));
        return understood ? null : DisconnectCause.BadMessage;
    }

    private bool Route(Guest guest, RoomMessage? message)
    {
        if (guest.Seat is { } seat)
            return message is not null && seat.Room.Handle(seat, message, Now);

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
