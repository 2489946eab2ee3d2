namespace Dov.Lockstep;

/// <summary>A player's place in a match. The default is none, and an index converts to a slot.</summary>
public readonly record struct PlayerSlot
{
    /// <summary>The most slots that a match can have.</summary>
    public const int Count = 5;

    private readonly int indexPlusOne;

    public PlayerSlot(int index) => indexPlusOne = index + 1;

    public static PlayerSlot None => default;

    public bool IsNone => indexPlusOne == 0;

    /// <summary>From 0; -1 for none.</summary>
    public int Index => indexPlusOne - 1;

    public static implicit operator PlayerSlot(int index) => new(index);

    public override string ToString() => IsNone ? "none" : $"slot {Index}";
}
