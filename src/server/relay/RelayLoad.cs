namespace Dov.Server;

/// <summary>How busy the room service is, with running totals of its work. Only its thread writes here.</summary>
public sealed record RelayLoad
{
    /// <summary>How many ticks the relays now gather before they send.</summary>
    public int TicksPerPacket { get; internal set; } = 1;

    public long Ticks { get; internal set; }

    /// <summary>Ticks that went out later than the packet they travel in was due.</summary>
    public long LateTicks { get; internal set; }

    /// <summary>One for each connected player in each tick.</summary>
    public long PlayerTicks { get; internal set; }

    public long ReplacedInputs { get; internal set; }

    /// <summary>The time that the thread has not spent asleep.</summary>
    public TimeSpan Busy { get; internal set; }
}
