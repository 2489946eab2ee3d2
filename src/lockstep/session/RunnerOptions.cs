namespace Dov.Lockstep;

/// <summary>What a <see cref="SimRunner"/> is started with.</summary>
/// <param name="Config">This client's proposal. The match uses the one that the link hands back.</param>
public sealed record RunnerOptions(ISimRules Rules, AssetLibrary Assets, MatchConfig Config)
{
    /// <summary>The runner disposes of it when it shuts down.</summary>
    public ISimLink Link { get; init; } = new LocalLink();

    public SessionCallbacks Callbacks { get; init; } = new();

    public LockstepConfig Lockstep { get; init; } = new();

    /// <summary>A verified frame of this match to go on from. With none, or a bad one, the match replays from tick 0.</summary>
    public byte[]? Snapshot { get; init; }

    /// <summary>How long the link may take to answer.</summary>
    public TimeSpan StartTimeout { get; init; } = TimeSpan.FromMinutes(1);
}
