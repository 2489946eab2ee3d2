/*
 * Stateless checks that Lobby and Room run on names, options and property changes before storing
 * them. A false result becomes a denial, a dropped change or a dismissal, as the caller decides.
 */
namespace Dov.Server;

/// <summary>The bounds on what players can make a room hold.</summary>
internal static class RoomLimits
{
    public const int MaxMessageBytes = 8 * 1024;
    public const int MaxEventBytes = 1024;
    public const int MaxConfigBytes = 256;

    private const int MaxNameLength = 64;
    private const int MaxProperties = 16;
    private const int MaxValueLength = 256;
    /// <summary>
    /// Bounds keys and values together. Sixteen values of 256 characters pass the other two limits
    /// but come to 4096, so this one refuses them.
    /// </summary>
    private const int MaxPropertyCharacters = 1024;
    private const int MaxTtlMs = 10 * 60 * 1000;

    /// <summary>
    /// Null fails, but an empty name passes.
    /// </summary>
    public static bool IsName(string? text) => text is { Length: <= MaxNameLength } && !text.Any(char.IsControl);

    public static bool Allow(RoomOptions options) =>
        (options.Name is null || IsName(options.Name))
        && IsName(options.Lobby)
        && options.MaxPlayers is >= 1 and <= Wire.MaxPlayers
        && IsTtl(options.PlayerTtlMs)
        && IsTtl(options.EmptyTtlMs)
        && options.Plugins is [] or [RoomOptions.RelayPlugin]
        && options.LobbyKeys.Length <= MaxProperties
        && options.LobbyKeys.All(IsName)
        && Allow([], options.Properties);

    /// <summary>
    /// A null member leaves that setting out of the change, so it is tested as 0 or an empty table,
    /// which adds nothing.
    /// </summary>
    public static bool Allow(RoomView room, RoomMessage.ChangeRoom change) =>
        IsTtl(change.PlayerTtlMs ?? 0)
        && IsTtl(change.EmptyTtlMs ?? 0)
        && Allow(room.Properties, change.Properties ?? []);

    /// <summary>The total is bounded too, so that a whole room always fits in the message that admits a player.</summary>
    public static bool Allow(PropertyTable table, PropertyTable changes)
    {
        // Builds the table as it would be after the change. UnionBy keeps the first entry for a
        // key, so changes must come first: b=3 over a=1, b=2 gives b=3, a=1.
        var merged = changes.UnionBy(table, entry => entry.Key).ToList();
        return merged.Count <= MaxProperties
            && merged.All(entry => IsName(entry.Key) && entry.Value.ToString().Length <= MaxValueLength)
            && merged.Sum(entry => entry.Key.Length + entry.Value.ToString().Length) <= MaxPropertyCharacters;
    }

    private static bool IsTtl(int ms) => ms is >= 0 and <= MaxTtlMs;
}
