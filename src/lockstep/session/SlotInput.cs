namespace Dov.Lockstep;

[Flags]
public enum InputFlags : byte
{
    None = 0,

    /// <summary>The slot's player is connected.</summary>
    Present = 1,

    /// <summary>The player's input did not arrive in time, and the relay repeated the last one.</summary>
    Replaced = 4,
}

/// <summary>What one slot contributes to one tick. The default is an empty slot.</summary>
/// <param name="Bits">The game's input record, packed into the lowest <see cref="BitCount"/> bits.</param>
/// <param name="Message">A command or a join record, opaque to the link; at most one a tick.</param>
public readonly record struct SlotInput(ulong Bits, InputFlags Flags, byte[]? Message = null)
{
    public const int BitCount = 40;
}
