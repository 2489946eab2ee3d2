using System.Runtime.CompilerServices;

namespace Dov.Lockstep;

/// <summary>A text of at most <see cref="MaxLength"/> UTF-16 units that can live in a component.</summary>
public readonly struct FixedString32
{
    public const int MaxLength = 15;

    private readonly ushort byteCount;
    private readonly Units units;

    public FixedString32(string text)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(text.Length, MaxLength, nameof(text));
        byteCount = (ushort)(text.Length * sizeof(char));
        text.CopyTo(units);
    }

    /// <summary>As much of a text as fits, never ending inside a surrogate pair.</summary>
    public static FixedString32 Cut(string text)
    {
        if (text.Length <= MaxLength)
            return new(text);
        return new(text[..(char.IsHighSurrogate(text[MaxLength - 1]) ? MaxLength - 1 : MaxLength)]);
    }

    public override string ToString() => new(units[..(byteCount / sizeof(char))]);

    [InlineArray(MaxLength)]
    private struct Units
    {
        private char first;
    }
}
