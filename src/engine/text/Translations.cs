using System.Globalization;
using System.Text.RegularExpressions;

namespace Dov.Engine;

/// <summary>Texts by term in the current language. What a language lacks is shown in English, or else as the term.</summary>
public static partial class Translations
{
    public const string Fallback = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static string language = Fallback;

    public static event Action? LanguageChanged;

    /// <summary>Holds one file for each language, named by its code: <c>en.txt</c>.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "languages");

    /// <summary>How a file of <see cref="Folder"/> is named in a message about one of its lines.</summary>
    public static Func<string, string> NameOfFile { get; set; } = file => file;

    public static string Language
    {
        get => language;
        set
        {
            if (language == value)
                return;
            language = value;
            LanguageChanged?.Invoke();
        }
    }

    public static bool Has(string term) => Find(term) is not null;

    public static string Get(string term) => Find(term) ?? term;

    /// <summary>The text with {1}, {2}, ... filled in. A value that itself looks like a placeholder stays as it is.</summary>
    public static string Format(string term, params object[] values) =>
        Placeholder()
            .Replace(
                Get(term),
                match =>
                    values.ElementAtOrDefault(match.Value[1] - '1') is { } value
                        ? Convert.ToString(value, CultureInfo.InvariantCulture)!
                        : match.Value
            );

    /// <summary>Every term of one language; none when it has no file.</summary>
    public static IReadOnlyDictionary<string, string> Table(string code)
    {
        lock (Tables)
        {
            if (Tables.TryGetValue(code, out var table))
                return table;
            var file = Path.Combine(Folder, code + ".txt");
            return Tables[code] = File.Exists(file) ? Parse(File.ReadLines(file), NameOfFile(file)) : [];
        }
    }

    /// <summary>
    /// Reads <c>Term = text</c> lines, with <c>\n</c> for a line break; quotes around a text keep the spaces at its ends.
    /// A bad line is logged and skipped.
    /// </summary>
    public static Dictionary<string, string> Parse(IEnumerable<string> lines, string source)
    {
        var table = new Dictionary<string, string>();
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } term, var text])
                table[term] = (text is ['"', .. var quoted, '"'] ? quoted : text).Replace("\\n", "\n");
            else
                Log.Write($"{source}:{index + 1}: expected \"Term = text\".");
        }
        return table;
    }

    internal static void Reset() => (language, LanguageChanged) = (Fallback, null);

    private static string? Find(string term) =>
        Table(language).GetValueOrDefault(term) ?? Table(Fallback).GetValueOrDefault(term);

    [GeneratedRegex(@"\{[1-9]\}")]
    private static partial Regex Placeholder();
}
