using Dov.Lockstep;

namespace Dov.Server;

/// <summary>
/// Every confirmed tick of a match, encoded once and end to end, so that any run of them is ready to send. One thread
/// at a time appends; any thread may read the ticks up to <see cref="LastTick"/> meanwhile, because storage that
/// grows is copied, never changed in place.
/// </summary>
internal sealed class TickLog
{
    private readonly SlotInput[] previous = new SlotInput[PlayerSlot.Count];
    private byte[] bytes = new byte[16 * 1024];

    /// <summary>Where each tick ends, and so where the next begins.</summary>
    private int[] ends = new int[1024];
    private int lastTick;

    /// <summary>Everything up to this tick is written before the number shows.</summary>
    public int LastTick => Volatile.Read(ref lastTick);

    public void Append(ReadOnlySpan<SlotInput> slots)
    {
        var encoded = TickFormat.Write(stackalloc byte[TickFormat.MaxLength], lastTick + 1, previous, slots);
        var start = ends[lastTick];
        if (start + encoded.Length > bytes.Length)
            bytes = Grown(bytes, start);
        encoded.CopyTo(bytes.AsSpan(start));
        if (lastTick + 1 == ends.Length)
            ends = Grown(ends, ends.Length);
        ends[lastTick + 1] = start + encoded.Length;
        slots.CopyTo(previous);
        Volatile.Write(ref lastTick, lastTick + 1);
    }

    /// <param name="lastTick">At most <see cref="LastTick"/> as the caller read it.</param>
    public int BytesBetween(int afterTick, int lastTick)
    {
        var known = ends;
        return known[lastTick] - known[afterTick];
    }

    /// <summary>Copies as many whole ticks as fit in one packet.</summary>
    /// <returns>The number of bytes copied.</returns>
    public int CopyPacketAfter(int afterTick, Span<byte> destination, out int lastTick)
    {
        var newest = LastTick;
        var (known, written) = (ends, bytes);
        lastTick = afterTick;
        while (lastTick < newest && known[lastTick + 1] - known[afterTick] <= TicksHeader.MaxTickBytes)
            lastTick++;
        var length = known[lastTick] - known[afterTick];
        written.AsSpan(known[afterTick], length).CopyTo(destination);
        return length;
    }

    private static T[] Grown<T>(T[] items, int used)
    {
        var larger = new T[items.Length * 2];
        items.AsSpan(0, used).CopyTo(larger);
        return larger;
    }
}
