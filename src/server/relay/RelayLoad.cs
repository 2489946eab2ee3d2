namespace Dov.Server;

/// <summary>Running totals of the room service's work. Only its thread writes them.</summary>
public sealed record RelayLoad
{
    public long Ticks { get; internal set; }

    /// <summary>Ticks that were closed when the next was already due.</summary>
    public long LateTicks { get; internal set; }

    /// <summary>One for each connected player in each tick.</summary>
    public long PlayerTicks { get; internal set; }

    public long ReplacedInputs { get; internal set; }

    /// <summary>The time that the thread has not spent asleep.</summary>
    public TimeSpan Busy { get; internal set; }
}
