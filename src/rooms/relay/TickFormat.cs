using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>
/// The bytes of one confirmed tick: every slot's difference from the tick before. The first tick of each second is
/// written against empty slots, so that a player who rejoins can start reading there.
/// </summary>
public static class TickFormat
{
    public const int TicksPerSecond = 60;

    /// <summary>A tick carries no more message bytes than this, so that it always fits in a packet.</summary>
    public const int MaxMessageBytes = 2 * PlayerMessage.MaxLength;
    public const int MaxLength = MaxMessageBytes + 64;

    /// <summary>The latest tick, up to the given one, after which reading can start.</summary>
    public static int StartingPointFor(int tick) => tick - tick % TicksPerSecond;

    public static Span<byte> Write(
        Span<byte> buffer,
        int tick,
        ReadOnlySpan<SlotInput> before,
        ReadOnlySpan<SlotInput> slots
    )
    {
        var writer = new BitWriter(buffer);
        for (var i = 0; i < slots.Length; i++)
        {
            var (previous, slot) = (StandsAlone(tick) ? default : before[i], slots[i]);
            InputDelta.Write(ref writer, previous.Bits, slot.Bits);

            var hasNews = slot.Flags != previous.Flags || slot.Message is not null;
            writer.WriteBool(hasNews);
            if (!hasNews)
                continue;
            writer.WriteBits((ulong)slot.Flags, 3);
            WriteMessage(ref writer, slot.Message);
        }
        return writer.Written;
    }

    /// <summary>Turns the slots of the tick before into those of this tick.</summary>
    /// <returns>The number of bytes that the tick took, or 0 when it is cut short.</returns>
    public static int Read(ReadOnlySpan<byte> bytes, int tick, Span<SlotInput> slots)
    {
        if (StandsAlone(tick))
            slots.Clear();

        var reader = new BitReader(bytes);
        foreach (ref var slot in slots)
        {
            var bits = InputDelta.Read(ref reader, slot.Bits);
            slot = reader.ReadBool()
                ? new(bits, (InputFlags)reader.ReadBits(3), ReadMessage(ref reader))
                : new(bits, slot.Flags);
        }
        return reader.Overran ? 0 : reader.BytesRead;
    }

    internal static void WriteMessage(ref BitWriter writer, byte[]? message)
    {
        writer.WriteBool(message is not null);
        if (message is null)
            return;
        writer.WriteByte(checked((byte)(message.Length - 1)));
        foreach (var value in message)
            writer.WriteByte(value);
    }

    internal static byte[]? ReadMessage(ref BitReader reader)
    {
        if (!reader.ReadBool())
            return null;
        var message = new byte[reader.ReadByte() + 1];
        foreach (ref var value in message.AsSpan())
            value = reader.ReadByte();
        return message;
    }

    private static bool StandsAlone(int tick) => StartingPointFor(tick - 1) == tick - 1;
}
