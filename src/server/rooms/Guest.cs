using LiteNetLib;

namespace Dov.Server;

/// <summary>A connected player whose ticket has been checked.</summary>
internal sealed class Guest(LiteNetPeer peer, RoomMessage.Hello hello, Queue<Guest> dismissals)
{
    private const int MaxQueuedMessages = 2048;
    private const double BytesPerMessageCost = 256;

    private Allowance messages = new(perSecond: 50, burst: 200);
    private Allowance packets = new(perSecond: 400, burst: 1500);

    public LiteNetPeer Peer => peer;
    public string UserId => hello.UserId;
    public string AppVersion => hello.AppVersion;
    public Seat? Seat { get; set; }

    /// <summary>Set once the guest is on the way out; nothing more is sent or heard.</summary>
    public DisconnectCause? Dismissal { get; private set; }

    public bool MaySendMessage(int length, TimeSpan now) => messages.TrySpend(1 + length / BytesPerMessageCost, now);

    public bool MaySendPacket(TimeSpan now) => packets.TrySpend(1, now);

    public void Send(RoomMessage message) => SendEncoded(Wire.Encode(message));

    public void SendEncoded(byte[] message)
    {
        if (peer.GetPacketsCountInReliableQueue(ordered: true) >= MaxQueuedMessages)
            Dismiss(DisconnectCause.Backlogged);
        if (Dismissal is null)
            peer.Send(message, DeliveryMethod.ReliableOrdered);
    }

    public void SendPacket(ReadOnlySpan<byte> packet) => peer.Send(packet, DeliveryMethod.Unreliable);

    /// <summary>Takes effect between two pieces of work, so a room never loses a player in mid-broadcast.</summary>
    public void Dismiss(DisconnectCause cause)
    {
        if (Dismissal is not null)
            return;
        Dismissal = cause;
        dismissals.Enqueue(this);
    }
}
