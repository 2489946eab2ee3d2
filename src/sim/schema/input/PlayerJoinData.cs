namespace Dov.Sim;

/// <summary>Who a player is. A client sends it with <see cref="SimGame.SendPlayerData"/> when its game starts.</summary>
public sealed class PlayerJoinData
{
    private const int BufferSize = 8192;

    public string? Nickname;
    public byte IdCharacter;
    public bool withAdventage;

    /// <returns>Null when the bytes are not a whole record or name no character.</returns>
    public static PlayerJoinData? FromBytes(ReadOnlySpan<byte> bytes)
    {
        var reader = new BitReader(bytes);
        var record = new PlayerJoinData
        {
            Nickname = reader.ReadText(),
            IdCharacter = reader.ReadByte(),
            withAdventage = reader.ReadBool(),
        };
        return reader.Overran || record.IdCharacter is >= CharacterIds.KidCount and < CharacterIds.Horror
            ? null
            : record;
    }

    public byte[] ToBytes()
    {
        var writer = new BitWriter(stackalloc byte[BufferSize]);
        writer.WriteText(Nickname);
        writer.WriteByte(IdCharacter);
        writer.WriteBool(withAdventage);
        return writer.Written.ToArray();
    }
}
