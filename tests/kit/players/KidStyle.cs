namespace Dov.TestKit;

/// <summary>How a <see cref="ScriptedKid"/> plays.</summary>
public sealed record KidStyle
{
    /// <summary>Goes straight to every item and never stops to think: the quickest way to the end of a match.</summary>
    public static KidStyle Swift { get; } = new() { KnowsWhereItemsAre = true, PerfectTapPercent = 100 };

    /// <summary>A practised player: knows where to look, keeps out of the horror's way and taps well.</summary>
    public static KidStyle Careful { get; } =
        new()
        {
            KnowsHidingPlaces = true,
            AvoidsHorror = true,
            DawdleSeconds = 3,
            PerfectTapPercent = 35,
            GoodTapPercent = 45,
        };

    /// <summary>Looks everywhere for everything, walks straight past the horror, dawdles, and misses half of its taps.</summary>
    public static KidStyle Careless { get; } =
        new()
        {
            PerfectTapPercent = 10,
            GoodTapPercent = 40,
            DawdleSeconds = 12,
        };

    public bool KnowsWhereItemsAre { get; init; }

    /// <summary>Whether it looks for an item only in the places where that item can be.</summary>
    public bool KnowsHidingPlaces { get; init; }

    public bool AvoidsHorror { get; init; }

    public int PerfectTapPercent { get; init; }

    public int GoodTapPercent { get; init; }

    /// <summary>The longest that it stands about after each step and each place searched.</summary>
    public int DawdleSeconds { get; init; }

    /// <summary>A kid with a weapon named here fetches it and hunts the horror, and leaves the puzzles to the others.</summary>
    public InteractableType? Weapon { get; init; }
}
