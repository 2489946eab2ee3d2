/*
 * Carries values through room properties, player properties and the byte content of room events.
 * WriteParams puts its values back to back with no type tags and no count, so ReadParams must be
 * given the same types in the same order. SetPlayerData and localPlayerData pass a PlayerData
 * record through one player property as JSON text.
 */
using System.Text.Json;
using Dov.Rooms;

namespace Dov.Frontend;

// General access to room and player properties and to the content of room events.
public sealed partial class NetworkDirector
{
    private const string PlayerDataKey = "playerData";

    /// <summary>
    /// System.Text.Json leaves public fields out unless it is told to include them.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private PlayerData? cachedPlayerData;

    public sealed record PlayerData(string playerNick, int playerActor, int playerRefIndex, int entityRefIndex);

    /// <summary>
    /// Each read parses the property again and refreshes cachedPlayerData. Without a client, a
    /// local player or the property, the last value read is returned, which is null before the
    /// first.
    /// </summary>
    public PlayerData? localPlayerData =>
        Client?.LocalPlayer is { } player && player.Properties.TryGet(PlayerDataKey, out string json)
            ? cachedPlayerData = FromJson<PlayerData>(json)
            : cachedPlayerData;

    public static string ToJson(object value) => JsonSerializer.Serialize(value, Json);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Json);

    /// <summary>Numbers, flags and texts in their little-endian binary form; anything else as its JSON text.</summary>
    public static byte[] WriteParams(params object[] values)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var value in values)
        {
            // The runtime type of the boxed value picks the arm, and each arm its own Write
            // overload, so the byte 1, the int 2 and the text "ab" take 1, 4 and 3 bytes, the text
            // having a length prefix. A boxed enum does not match the int arm and is written as
            // JSON text.
            Action write = value switch
            {
                bool flag => () => writer.Write(flag),
                byte number => () => writer.Write(number),
                char letter => () => writer.Write(letter),
                decimal number => () => writer.Write(number),
                double number => () => writer.Write(number),
                short number => () => writer.Write(number),
                int number => () => writer.Write(number),
                long number => () => writer.Write(number),
                float number => () => writer.Write(number),
                _ => () => writer.Write(value as string ?? ToJson(value)),
            };
            write();
        }
        return bytes.ToArray();
    }

    public static object[] ReadParams(byte[] bytes, params Type[] types)
    {
        // The types are read in the order given. Content that is too short for them makes the
        // reader throw an EndOfStreamException.
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return [.. types.Select(type => Read(reader, type))];
    }

    public static object ReadParam(RoomMessage.Event roomEvent, Type type) => ReadParams(roomEvent.Content, type)[0];

    public void SetRoomProperties(string key, int value) => Client?.SetRoomProperty(key, value);

    public string GetRoomProperty(string key) => Client?.Room?.Properties.GetValueOrDefault(key).ToString() ?? "";

    public string GetPlayerProperty(RoomPlayer player, string key) =>
        player.Properties.GetValueOrDefault(key).ToString();

    public void SetPlayerProperties(RoomPlayer player, string key, PropertyValue value) =>
        Client?.SetPlayerProperty(player, key, value);

    public void SetPlayerData(PlayerData data)
    {
        if (Client?.LocalPlayer is { } player)
            SetPlayerProperties(player, PlayerDataKey, ToJson(data));
    }

    /// <summary>
    /// Type.GetTypeCode reports an enum as its underlying number, but WriteParams writes it as
    /// text, so enums are steered to ReadString. For an enum or a JSON object the caller therefore
    /// gets a string and must convert it, for instance with FromJson.
    /// </summary>
    private static object Read(BinaryReader reader, Type type) =>
        (type.IsEnum ? TypeCode.Object : Type.GetTypeCode(type)) switch
        {
            TypeCode.Boolean => reader.ReadBoolean(),
            TypeCode.Byte => reader.ReadByte(),
            TypeCode.Char => reader.ReadChar(),
            TypeCode.Decimal => reader.ReadDecimal(),
            TypeCode.Double => reader.ReadDouble(),
            TypeCode.Int16 => reader.ReadInt16(),
            TypeCode.Int32 => reader.ReadInt32(),
            TypeCode.Int64 => reader.ReadInt64(),
            TypeCode.Single => reader.ReadSingle(),
            _ => reader.ReadString(),
        };
}
