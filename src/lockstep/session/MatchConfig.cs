namespace Dov.Lockstep;

/// <summary>
/// All that a match depends on besides its inputs. Every client proposes one, and the relay hands the same one to all.
/// </summary>
public sealed record MatchConfig
{
    private const int ByteCount = sizeof(int) + 3 * sizeof(long);

    public int Seed { get; init; }

    public AssetLink<SimMap> Map { get; init; }

    public AssetLink<SimConfig> SimulationConfig { get; init; }

    /// <summary>The game's own set-up values, packed as the game sees fit.</summary>
    public long Setup { get; init; }

    /// <exception cref="InvalidDataException">The bytes are not a configuration.</exception>
    public static MatchConfig FromBytes(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length != ByteCount)
            throw new InvalidDataException($"A match configuration has {ByteCount} bytes, not {bytes.Length}.");
        var reader = new BitReader(bytes);
        return new()
        {
            Seed = reader.ReadInt32(),
            Map = new(reader.ReadInt64()),
            SimulationConfig = new(reader.ReadInt64()),
            Setup = reader.ReadInt64(),
        };
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[ByteCount];
        var writer = new BitWriter(bytes);
        writer.WriteInt32(Seed);
        writer.WriteInt64(Map.Id);
        writer.WriteInt64(SimulationConfig.Id);
        writer.WriteInt64(Setup);
        return bytes;
    }
}
