using System.Globalization;
using System.Text.RegularExpressions;

namespace Dov.Rooms;

/// <summary>Equalities joined by "and", each with a whole number or a quoted text: <c>C1 = 'it''s' and C2 = 7</c>.</summary>
public sealed partial class LobbyFilter
{
    private const int MaxLength = 1024;

    private readonly List<(string Key, PropertyValue Value)> terms = [];

    private LobbyFilter() { }

    /// <summary>The text as a literal that can never be read as anything else.</summary>
    public static string Quote(string text) => $"'{text.Replace("'", "''")}'";

    /// <returns>Null when the text is not a filter. An empty text lets every room through.</returns>
    public static LobbyFilter? Parse(string text)
    {
        if (text.Length > MaxLength || Grammar().Match(text) is not { Success: true } match)
            return null;

        var filter = new LobbyFilter();
        foreach (var (key, literal) in match.Groups["key"].Captures.Zip(match.Groups["literal"].Captures))
        {
            if (literal.Value is ['\'', .. var quoted, '\''])
                filter.terms.Add((key.Value, quoted.Replace("''", "'")));
            else if (int.TryParse(literal.Value, CultureInfo.InvariantCulture, out var number))
                filter.terms.Add((key.Value, number));
            else
                return null;
        }
        return filter;
    }

    public bool Matches(PropertyTable properties, string[] lobbyKeys) =>
        terms.TrueForAll(term => lobbyKeys.Contains(term.Key) && properties.GetValueOrDefault(term.Key) == term.Value);

    private const string Equality = @"(?>(?<key>\w+)\s*=\s*(?<literal>-?[0-9]+|'(?:[^']|'')*'))";

    [GeneratedRegex($@"\A(?>\s*)(?:{Equality}(?:\s+and\s+{Equality})*\s*)?\z", RegexOptions.IgnoreCase)]
    private static partial Regex Grammar();
}
