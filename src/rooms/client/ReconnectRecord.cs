using System.Text.Json;

namespace Dov.Rooms;

/// <summary>The room that this client was last in, and until when it is worth trying to get back into it.</summary>
public sealed record ReconnectRecord(string Room, string Region, string AppVersion, string UserId, DateTime Expiry)
{
    public static readonly ReconnectRecord None = new("", "", "", "", default);

    public bool IsValidAt(DateTime now) => Expiry >= now;

    public static ReconnectRecord Of(RoomClient client, DateTime expiry) =>
        client.Room is { } room
            ? new(room.Name, client.Settings.Region, client.Settings.AppVersion, client.UserId, expiry)
            : None;

    public string ToText() => this == None ? "" : JsonSerializer.Serialize(this);

    /// <summary>Empty or damaged text gives <see cref="None"/>.</summary>
    public static ReconnectRecord Parse(string text)
    {
        try
        {
            return text == ""
                ? None
                : JsonSerializer.Deserialize<ReconnectRecord>(text, JsonSerializerOptions.Strict) ?? None;
        }
        catch (JsonException)
        {
            return None;
        }
    }
}
