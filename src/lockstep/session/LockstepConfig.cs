namespace Dov.Lockstep;

/// <summary>How a runner paces itself. Peers need not agree on it.</summary>
public sealed record LockstepConfig
{
    /// <summary>By how many ticks the local input is held back, which trades response for fewer corrections.</summary>
    public int InputDelay { get; init; }

    /// <summary>How many ticks the prediction may run ahead of the verified frame before it stalls.</summary>
    public int MaxPrediction { get; init; } = 60;

    /// <summary>The most verified ticks of one update, so that catching up on a long match does not freeze the window.</summary>
    public int MaxTicksPerUpdate { get; init; } = 600;

    /// <summary>
    /// The verified frame's checksum is sent on every tick that is a multiple of this. Every peer and the relay that
    /// compares them must agree on it, so it is no setting.
    /// </summary>
    public const int ChecksumInterval = 60;
}
