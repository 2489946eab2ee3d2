namespace Dov.Art;

/// <summary>The baked light for things that move: one probe to a square metre, at the height of each floor.</summary>
internal sealed class ProbeGrid : ILightField
{
    private const float LowerLevel = 1.1f;
    private const float UpperLevel = 3.7f;

    /// <summary>A green key under a red lamp would be black; part of each lamp's colour is given up to keep things readable.</summary>
    private const float Whitening = 0.3f;

    private static readonly LightProbe Outdoors = new(
        new Vector3(0.07f, 0.1f, 0.18f),
        Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.5f)),
        new Vector3(0.4f, 0.5f, 0.8f)
    );

    private readonly Vector3 corner;
    private readonly LightProbe[,,] probes;

    /// <param name="roomAt">The light and the ceiling's height of the room at a point, if there is one.</param>
    public ProbeGrid(Bounds area, Func<Vector3, (RoomLight Light, float Height)?> roomAt)
    {
        corner = area.Min - new Vector3(0.5f, 0, 0.5f);
        probes = new LightProbe[(int)area.Size.X + 3, (int)area.Size.Z + 3, 2];
        Parallel.For(
            0,
            probes.GetLength(0),
            x =>
            {
                for (var z = 0; z < probes.GetLength(1); z++)
                for (var level = 0; level < 2; level++)
                {
                    var point = corner + new Vector3(x, level == 0 ? LowerLevel : UpperLevel, z);
                    probes[x, z, level] = roomAt(point) is var (light, height)
                        ? Readable(light.Probe(point with { Y = Math.Min(point.Y, height - 1) }))
                        : Outdoors;
                }
            }
        );
    }

    public LightProbe Sample(Vector3 position)
    {
        var x = Math.Clamp(position.X - corner.X, 0, probes.GetLength(0) - 1.001f);
        var z = Math.Clamp(position.Z - corner.Z, 0, probes.GetLength(1) - 1.001f);
        var blend = Blend(
            OnLevel(x, z, 0),
            OnLevel(x, z, 1),
            Noise.Step(LowerLevel + 0.8f, UpperLevel - 0.8f, position.Y)
        );
        return blend with { KeyDirection = Vector3.Normalize(blend.KeyDirection + Vector3.UnitY * 0.01f) };
    }

    private LightProbe OnLevel(float x, float z, int level)
    {
        var (column, row) = ((int)x, (int)z);
        return Blend(
            Blend(probes[column, row, level], probes[column + 1, row, level], x - column),
            Blend(probes[column, row + 1, level], probes[column + 1, row + 1, level], x - column),
            z - row
        );
    }

    private static LightProbe Blend(in LightProbe a, in LightProbe b, float share) =>
        new(
            Vector3.Lerp(a.Ambient, b.Ambient, share),
            Vector3.Lerp(a.KeyDirection, b.KeyDirection, share),
            Vector3.Lerp(a.Key, b.Key, share)
        );

    private static LightProbe Readable(LightProbe probe) =>
        probe with
        {
            Ambient = Whitened(probe.Ambient) + new Vector3(0.02f),
            Key = Whitened(probe.Key / (1 + probe.Key.Length() * 0.25f)),
        };

    private static Vector3 Whitened(Vector3 light) =>
        Vector3.Lerp(light, new Vector3(light.Length() * 0.6f), Whitening);
}
