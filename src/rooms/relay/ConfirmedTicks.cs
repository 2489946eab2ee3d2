using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>
/// The confirmed ticks that a client has received, in whatever order and however often they came. The unbroken run
/// from the first is kept end to end in one buffer, so that a long match leaves a few large arrays behind and not one
/// small one a tick; a tick that comes ahead of a gap waits on its own until the gap is filled.
/// </summary>
internal sealed class ConfirmedTicks
{
    private const int FurthestAhead = 1 << 16;

    private readonly Dictionary<int, byte[]> early = [];
    private readonly SlotInput[] current = new SlotInput[PlayerSlot.Count];
    private readonly SlotInput[] scratch = new SlotInput[PlayerSlot.Count];
    private byte[] bytes = new byte[4096];
    private int written;

    /// <summary>Ticks are read in order, so one place in the run is enough: where the tick after the current begins.</summary>
    private int read;
    private int currentTick;

    public ConfirmedTicks(int wantedAfter) =>
        First = (Complete = currentTick = TickFormat.StartingPointFor(wantedAfter)) + 1;

    public int First { get; }

    /// <summary>Every tick up to this one is here.</summary>
    public int Complete { get; private set; }

    public void Add(int firstTick, ReadOnlySpan<byte> packet)
    {
        for (var tick = firstTick; !packet.IsEmpty && tick < Complete + FurthestAhead; tick++)
        {
            var length = TickFormat.Read(packet, tick, scratch);
            if (length == 0)
                break;
            if (tick == Complete + 1)
                Append(packet[..length]);
            else if (tick > Complete)
                early.TryAdd(tick, packet[..length].ToArray());
            packet = packet[length..];
        }

        while (early.Remove(Complete + 1, out var waiting))
            Append(waiting);
    }

    /// <summary>Ticks must be asked for in rising order.</summary>
    public bool TryRead(int tick, Span<SlotInput> slots)
    {
        if (tick > Complete)
            return false;
        while (currentTick < tick)
            read += TickFormat.Read(bytes.AsSpan(read, written - read), ++currentTick, current);
        current.CopyTo(slots);
        return true;
    }

    public byte[] ToBytes() => bytes.AsSpan(0, written).ToArray();

    private void Append(ReadOnlySpan<byte> tick)
    {
        if (written + tick.Length > bytes.Length)
            Array.Resize(ref bytes, Math.Max(2 * bytes.Length, written + tick.Length));
        tick.CopyTo(bytes.AsSpan(written));
        written += tick.Length;
        early.Remove(++Complete);
    }
}
