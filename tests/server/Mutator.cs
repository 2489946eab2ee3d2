namespace Dov.Server.Tests;

/// <summary>Damages valid messages in the ways that find faults in parsers.</summary>
internal sealed class Mutator(int seed)
{
    private static readonly byte[][] Splinters =
    [
        [.. "null"u8],
        [.. "-1"u8],
        [.. "2147483647"u8],
        [.. "[null]"u8],
        [.. "\\ud800"u8],
        [.. "''"u8],
        [0xFF, 0xFF, 0xFF],
        [0],
    ];

    private readonly Random random = new(seed);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public byte[] Mutate(ReadOnlySpan<byte> original)
    {
        var at = random.Next(original.Length);
        var end = Math.Min(original.Length, at + random.Next(1, 8));
        return random.Next(6) switch
        {
            0 => [.. original[..(at + 1)]],
            1 => [.. original[..end], .. original[at..]],
            2 => [.. original[..at], .. Pick(Splinters), .. original[end..]],
            3 => ReplaceJsonValue(original, at),
            _ => [.. original[..at], (byte)(original[at] ^ 1 << random.Next(8)), .. original[(at + 1)..]],
        };
    }

    /// <summary>Keeps the text well-formed more often than not, so that the damage gets past the parser.</summary>
    private byte[] ReplaceJsonValue(ReadOnlySpan<byte> original, int near)
    {
        var start = original[..near].LastIndexOf((byte)':') + 1;
        var length = Math.Max(0, original[start..].IndexOfAny(",}"u8));
        return [.. original[..start], .. Pick(Splinters), .. original[(start + length)..]];
    }
}
