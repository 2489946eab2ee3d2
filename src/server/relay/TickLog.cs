using System.Runtime.InteropServices;
using Dov.Lockstep;

namespace Dov.Server;

/// <summary>Every confirmed tick of a match, encoded once and end to end, so that any run of them is ready to send.</summary>
internal sealed class TickLog
{
    private readonly List<byte> bytes = [];

    /// <summary>Where each tick ends, and so where the next begins.</summary>
    private readonly List<int> ends = [0];
    private readonly SlotInput[] previous = new SlotInput[PlayerSlot.Count];

    public int LastTick => ends.Count - 1;

    public void Append(ReadOnlySpan<SlotInput> slots)
    {
        bytes.AddRange(TickFormat.Write(stackalloc byte[TickFormat.MaxLength], LastTick + 1, previous, slots));
        ends.Add(bytes.Count);
        slots.CopyTo(previous);
    }

    public int BytesBetween(int afterTick, int lastTick) => ends[lastTick] - ends[afterTick];

    /// <summary>As many whole ticks as fit in one packet.</summary>
    public ReadOnlySpan<byte> PacketAfter(int afterTick, out int lastTick)
    {
        lastTick = afterTick;
        while (lastTick < LastTick && BytesBetween(afterTick, lastTick + 1) <= TicksHeader.MaxTickBytes)
            lastTick++;
        return CollectionsMarshal.AsSpan(bytes)[ends[afterTick]..ends[lastTick]];
    }
}
