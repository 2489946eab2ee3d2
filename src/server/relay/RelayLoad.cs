namespace Dov.Server;

/// <summary>How busy the room service is, with running totals of its work: one thread's, or the sum of all.</summary>
public sealed record RelayLoad
{
    /// <summary>How many ticks the relays now gather before they send.</summary>
    public int TicksPerPacket { get; internal set; } = 1;

    public long Ticks { get; internal set; }

    /// <summary>Ticks sent to a player, one for each player and tick.</summary>
    public long SentTicks { get; internal set; }

    /// <summary>Of those, the ticks that went out later than the packet they travel in was due.</summary>
    public long LateTicks { get; internal set; }

    /// <summary>One for each connected player in each tick.</summary>
    public long PlayerTicks { get; internal set; }

    public long ReplacedInputs { get; internal set; }

    /// <summary>The time that the threads have not spent asleep, added up.</summary>
    public TimeSpan Busy { get; internal set; }

    /// <summary>How many threads did the work.</summary>
    public int Threads { get; internal set; } = 1;

    /// <summary>The totals of several threads, each of which writes only its own.</summary>
    public static RelayLoad Sum(IReadOnlyCollection<RelayLoad> loads) =>
        new()
        {
            TicksPerPacket = loads.Max(load => load.TicksPerPacket),
            Ticks = loads.Sum(load => load.Ticks),
            SentTicks = loads.Sum(load => load.SentTicks),
            LateTicks = loads.Sum(load => load.LateTicks),
            PlayerTicks = loads.Sum(load => load.PlayerTicks),
            ReplacedInputs = loads.Sum(load => load.ReplacedInputs),
            Busy = TimeSpan.FromTicks(loads.Sum(load => load.Busy.Ticks)),
            Threads = loads.Count,
        };
}
