using LiteNetLib;

namespace Dov.Server;

/// <summary>
/// A connected player whose ticket has been checked. Their connection belongs to one relay thread, which alone
/// touches it; the lobby's messages to them go through that thread's outbox.
/// </summary>
internal sealed class Guest(LiteNetPeer peer, RoomMessage.Hello hello, RelayThread home, Action<Guest> onDismissed)
{
    private const int MaxQueuedMessages = 2048;
    private const double BytesPerMessageCost = 256;
    private const int NotDismissed = -1;

    // Only the home thread touches these.
    private Allowance messages = new(perSecond: 50, burst: 200);
    private Allowance packets = new(perSecond: 400, burst: 1500);

    private int dismissal = NotDismissed;

    public LiteNetPeer Peer => peer;
    public string UserId => hello.UserId;
    public string AppVersion => hello.AppVersion;
    public RelayThread Home => home;

    /// <summary>Set and cleared by the lobby; the home thread reads it to find the guest's match.</summary>
    public volatile Seat? Seat;

    /// <summary>Set once the guest is on the way out; nothing more is sent or heard.</summary>
    public DisconnectCause? Dismissal =>
        Volatile.Read(ref dismissal) is var cause and not NotDismissed ? (DisconnectCause)cause : null;

    /// <summary>Set by the lobby once it has carried out the dismissal; what the guest said before still counts.</summary>
    public bool HasLeft { get; set; }

    public bool MaySendMessage(int length, TimeSpan now) => messages.TrySpend(1 + length / BytesPerMessageCost, now);

    public bool MaySendPacket(TimeSpan now) => packets.TrySpend(1, now);

    public void Send(RoomMessage message) => SendEncoded(Wire.Encode(message));

    /// <summary>From any thread: the message goes out from the home thread, after those sent before it.</summary>
    public void SendEncoded(byte[] message) => home.Post(() => Deliver(message));

    /// <summary>On the home thread only.</summary>
    public void SendPacket(ReadOnlySpan<byte> packet) => peer.Send(packet, DeliveryMethod.Unreliable);

    /// <summary>
    /// From any thread. The lobby carries it out between two pieces of its work, so a room never loses a player in
    /// mid-broadcast.
    /// </summary>
    public void Dismiss(DisconnectCause cause)
    {
        if (Interlocked.CompareExchange(ref dismissal, (int)cause, NotDismissed) == NotDismissed)
            onDismissed(this);
    }

    private void Deliver(byte[] message)
    {
        if (peer.GetPacketsCountInReliableQueue(ordered: true) >= MaxQueuedMessages)
            Dismiss(DisconnectCause.Backlogged);
        if (Dismissal is null)
            peer.Send(message, DeliveryMethod.ReliableOrdered);
    }
}
