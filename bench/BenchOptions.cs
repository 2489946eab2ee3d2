namespace Dov.Bench;

/// <summary>A mistyped option of a benchmark.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>Reads a benchmark's options, and names the one that is wrong instead of failing deep inside a run.</summary>
internal static class BenchOptions
{
    /// <summary>Refuses options where a benchmark takes none.</summary>
    public static void None(string[] options)
    {
        if (options.Length > 0)
            throw new UsageException($"takes no options, and '{options[0]}' is one.");
    }

    /// <summary>The whole number at a place among the options, or the fallback when the options stop before it.</summary>
    public static int Number(string[] options, int index, int fallback, string meaning)
    {
        if (index >= options.Length)
            return fallback;
        return int.TryParse(options[index], out var number) && number >= 0
            ? number
            : throw new UsageException($"'{options[index]}' is not a count of {meaning}.");
    }

    /// <summary>The options without an option such as --busy and the word after it.</summary>
    public static string[] Without(string[] options, string option)
    {
        var at = Array.IndexOf(options, option);
        return at < 0 ? options : [.. options[..at], .. options[Math.Min(at + 2, options.Length)..]];
    }

    /// <summary>The word after an option such as --out, or null when the option is missing.</summary>
    public static string? Value(string[] options, string option)
    {
        var at = Array.IndexOf(options, option);
        if (at < 0)
            return null;
        return at + 1 < options.Length ? options[at + 1] : throw new UsageException($"{option} needs a value.");
    }
}
