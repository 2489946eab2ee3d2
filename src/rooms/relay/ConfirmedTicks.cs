using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>The confirmed ticks that a client has received, in whatever order and however often they came.</summary>
internal sealed class ConfirmedTicks
{
    private const int FurthestAhead = 1 << 16;

    private readonly List<byte[]?> encoded = [];
    private readonly SlotInput[] current = new SlotInput[PlayerSlot.Count];
    private readonly SlotInput[] scratch = new SlotInput[PlayerSlot.Count];
    private int currentTick;

    public ConfirmedTicks(int wantedAfter) =>
        First = (Complete = currentTick = TickFormat.StartingPointFor(wantedAfter)) + 1;

    public int First { get; }

    /// <summary>Every tick up to this one is here.</summary>
    public int Complete { get; private set; }

    public void Add(int firstTick, ReadOnlySpan<byte> bytes)
    {
        for (var tick = firstTick; !bytes.IsEmpty && tick < Complete + FurthestAhead; tick++)
        {
            var length = TickFormat.Read(bytes, tick, scratch);
            if (length == 0)
                break;
            if (tick > Complete)
                Store(tick - First, bytes[..length]);
            bytes = bytes[length..];
        }

        while (encoded.ElementAtOrDefault(Complete + 1 - First) is not null)
            Complete++;
    }

    /// <summary>Ticks must be asked for in rising order.</summary>
    public bool TryRead(int tick, Span<SlotInput> slots)
    {
        if (tick > Complete)
            return false;
        while (currentTick < tick)
            TickFormat.Read(encoded[++currentTick - First], currentTick, current);
        current.CopyTo(slots);
        return true;
    }

    public byte[] ToBytes() => [.. encoded.Take(Complete + 1 - First).SelectMany(tick => tick!)];

    private void Store(int index, ReadOnlySpan<byte> tick)
    {
        while (encoded.Count <= index)
            encoded.Add(null);
        encoded[index] ??= tick.ToArray();
    }
}
