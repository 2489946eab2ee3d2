namespace Dov.TestKit;

/// <summary>How a <see cref="ScriptedKid"/> plays.</summary>
public sealed record KidStyle
{
    /// <summary>Keeps out of the horror's way and taps as a practised player does.</summary>
    public static KidStyle Careful { get; } =
        new()
        {
            AvoidsHorror = true,
            PerfectTapPercent = 35,
            GoodTapPercent = 45,
        };

    /// <summary>Walks straight past the horror, dawdles, and misses half of its taps.</summary>
    public static KidStyle Careless { get; } =
        new()
        {
            PerfectTapPercent = 10,
            GoodTapPercent = 40,
            DawdleSeconds = 6,
        };

    public bool AvoidsHorror { get; init; }

    public int PerfectTapPercent { get; init; }

    public int GoodTapPercent { get; init; }

    /// <summary>The longest that it stands about after each finished step.</summary>
    public int DawdleSeconds { get; init; }

    /// <summary>A kid with a weapon named here fetches it and hunts the horror, and leaves the puzzles to the others.</summary>
    public InteractableType? Weapon { get; init; }
}
