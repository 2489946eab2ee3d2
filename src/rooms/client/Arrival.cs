using System.Buffers;

namespace Dov.Rooms;

internal abstract record Arrival
{
    public sealed record Opened : Arrival;

    public sealed record Message(RoomMessage Content, TimeSpan ReceivedAt) : Arrival;

    /// <summary>A relay packet in a buffer lent by the shared pool, which goes back once the packet is read.</summary>
    public sealed record Packet(byte[] Buffer, int Length) : Arrival
    {
        public static Packet Copy(ReadOnlySpan<byte> bytes)
        {
            var buffer = ArrayPool<byte>.Shared.Rent(bytes.Length);
            bytes.CopyTo(buffer);
            return new(buffer, bytes.Length);
        }

        public ReadOnlySpan<byte> Bytes => Buffer.AsSpan(0, Length);

        public void Return() => ArrayPool<byte>.Shared.Return(Buffer);
    }

    public sealed record Closed(DisconnectCause Cause) : Arrival;
}
