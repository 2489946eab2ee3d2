using System.Text.Json;
using System.Text.Json.Serialization;
using LiteNetLib;

namespace Dov.Rooms;

/// <summary>What both ends of a room connection must agree on.</summary>
public static class Wire
{
    public const int Protocol = 2;
    public const int MaxPlayers = 5;
    public const int TimeoutMs = 5000;

    /// <summary>Small enough for any path, tunnels included.</summary>
    private const int Mtu = 1200;
    private const int MaxFragments = 64;

    // The library writes to the console unless it is given somewhere else; its failures reach us as results.
    static Wire() => NetDebug.Logger = new SilentLogger();

    /// <summary>A UDP endpoint, not yet started, that works only when its owner polls it.</summary>
    public static LiteNetManager CreateEndpoint(ILiteNetEventListener listener) =>
        new(listener)
        {
            AutoRecycle = true,
            MtuOverride = Mtu,
            MaxFragmentsCount = MaxFragments,
            DisconnectTimeout = TimeoutMs,
        };

    public static byte[] Encode(RoomMessage message) =>
        JsonSerializer.SerializeToUtf8Bytes(message, WireJson.Default.RoomMessage);

    /// <returns>Null for anything that is not a well-formed message.</returns>
    public static RoomMessage? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, WireJson.Default.RoomMessage);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RoomMessage))]
internal sealed partial class WireJson : JsonSerializerContext;
