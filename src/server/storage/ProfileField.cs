/*
 * Lists the profile members that a player may change, and converts each between request text,
 * stored value and JSON. ProfileStore builds its table, its queries and its results from All, so
 * an entry there reaches all three.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Dov.Server;

/// <summary>A member of the profile that its player may change. The name is also its column's.</summary>
internal sealed record ProfileField(string Name, ProfileField.Kinds Kind)
{
    public const int MaxTextLength = 64;

    /// <summary>
    /// Text takes up to 64 characters without control characters. Flag takes exactly "0" or "1".
    /// Count takes digits alone, from 0 to 2147483647, so "-1" and "+1" are refused.
    /// </summary>
    public enum Kinds
    {
        Text,
        Flag,
        Count,
    }

    /// <summary>
    /// Names go into SQL text unescaped, so they must be plain identifiers. A new entry does not
    /// alter an existing table, and Open then fails at its shape check.
    /// </summary>
    public static readonly ProfileField[] All =
    [
        new("nickName", Kinds.Text),
        new("tutorialCompleted", Kinds.Flag),
        new("muteMsg", Kinds.Flag),
        new("withAdventage", Kinds.Flag),
        new("totalGames", Kinds.Count),
        new("totalVictories", Kinds.Count),
        new("amountInterstitialAds", Kinds.Count),
        new("amountRewardedAds", Kinds.Count),
        new("totalKidPoints", Kinds.Count),
        new("totalRodPoints", Kinds.Count),
    ];

    /// <summary>
    /// Text has no default, so ProfileStore.Add must supply each such column; the others start at
    /// 0.
    /// </summary>
    public string ColumnDefinition => $"{Name} {(Kind == Kinds.Text ? "TEXT" : "INTEGER DEFAULT 0")} NOT NULL";

    public static bool IsPlainText(string text) => text.Length <= MaxTextLength && !text.Any(char.IsControl);

    /// <returns>The value to store, or null when the text is none of this field's values.</returns>
    public object? Parse(string? text) =>
        Kind switch
        {
            Kinds.Text when text is not null && IsPlainText(text) => text,
            Kinds.Flag when text is "0" or "1" => text == "1",
            Kinds.Count when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) =>
                count,
            _ => null,
        };

    /// <summary>
    /// SQLite hands integers back as long, and unboxing to another type would throw.
    /// </summary>
    public JsonNode ToJson(object stored) =>
        Kind switch
        {
            Kinds.Text => (string)stored,
            Kinds.Flag => (long)stored != 0,
            _ => (long)stored,
        };
}
