/*
 * Changes the case of a text: Title follows the current culture and the others invariant rules.
 * UpperFirst also lowers the rest, so "hELLO" becomes "Hello"; an empty text stays empty.
 */
using System.Globalization;

namespace Dov.Engine;

public enum LetterCase
{
    Unchanged,
    Upper,
    Lower,
    UpperFirst,
    Title,
}

public static class LetterCasing
{
    public static string Apply(this LetterCase letterCase, string text) =>
        letterCase switch
        {
            LetterCase.Upper => text.ToUpperInvariant(),
            LetterCase.Lower => text.ToLowerInvariant(),
            LetterCase.UpperFirst when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
            LetterCase.Title => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text),
            _ => text,
        };
}
