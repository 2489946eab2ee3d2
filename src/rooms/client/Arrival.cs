namespace Dov.Rooms;

internal abstract record Arrival
{
    public sealed record Opened : Arrival;

    public sealed record Message(RoomMessage Content, TimeSpan ReceivedAt) : Arrival;

    public sealed record Packet(byte[] Bytes) : Arrival;

    public sealed record Closed(DisconnectCause Cause) : Arrival;
}
