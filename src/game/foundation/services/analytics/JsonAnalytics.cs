/*
 * Keeps posted events in memory as plain text, one JsonEvent for each.
 */
using System.Globalization;

namespace Dov.Foundation;

/// <summary>An in-memory capture of posted events.</summary>
public sealed class JsonAnalytics
{
    /// <summary>
    /// Grows with each captured event and is not trimmed here.
    /// </summary>
    public List<JsonEvent> AllEvents = [];
}

/// <summary>
/// Values become text at construction, independent of culture: 1.5 is stored as "1.5" and true as
/// "True".
/// </summary>
public sealed class JsonEvent(string name, IReadOnlyDictionary<string, object>? data)
{
    public string eventName = name;

    /// <summary>Null when the event had no parameters.</summary>
    public List<JsonEventItem>? fields = data is { Count: > 0 }
        ?
        [
            .. data.Select(pair => new JsonEventItem(
                pair.Key,
                Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
            )),
        ]
        : null;

    public sealed record JsonEventItem(string parameterName, string value);
}
