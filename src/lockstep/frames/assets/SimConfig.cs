namespace Dov.Lockstep;

/// <summary>How a simulation is stepped.</summary>
public sealed record SimConfig : SimAsset
{
    public int TicksPerSecond { get; init; } = 60;
}
