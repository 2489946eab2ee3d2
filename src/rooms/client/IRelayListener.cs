namespace Dov.Rooms;

/// <summary>Takes the relay's share of a client's traffic.</summary>
internal interface IRelayListener
{
    void OnMessage(RoomMessage message, TimeSpan receivedAt);

    void OnPacket(ReadOnlySpan<byte> packet);
}
