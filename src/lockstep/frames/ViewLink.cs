namespace Dov.Lockstep;

/// <summary>Marks an entity that the client shows.</summary>
/// <param name="Kind">Which sort of view it takes; the game defines the values.</param>
public readonly record struct ViewLink(int Kind);
