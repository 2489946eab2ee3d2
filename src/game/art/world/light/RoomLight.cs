using System.Runtime.CompilerServices;

namespace Dov.Art;

/// <summary>Works out the light at any point of one room: lamps and moon with their shadows, and dark corners.</summary>
/// <param name="lamps">The room's own lamps.</param>
/// <param name="nextDoor">Lamps that may shine in through an opening.</param>
internal sealed class RoomLight(
    ShadowTree shadows,
    Vector3 ambient,
    Lamp[] lamps,
    Lamp[] nextDoor,
    Moonbeam[] moonbeams
)
{
    private const float CornerReach = 1.1f;
    private const float Faintest = 0.008f;

    private static readonly Vector3 Moonlight = Moonbeam.Tint.Linear * 2.8f;

    private readonly Lamp[] allLamps = [.. lamps, .. nextDoor];

    /// <summary>For a texel of a wall or floor. The rays differ from one seed to the next, for a blur to even out.</summary>
    public Vector3 OnSurface(Vector3 point, Vector3 normal, int seed)
    {
        var openness = Openness(point, normal, Noise.Cell(seed) * MathF.Tau, fromWithin: false);
        var direct = Direct(point, normal, Scatter(seed), false) + Direct(point, normal, -Scatter(seed), false);
        return Indirect(point, normal) * float.Lerp(0.12f, 1, openness) + direct / 2 * float.Lerp(0.45f, 1, openness);
    }

    /// <summary>For a corner of a prop.</summary>
    public Vector3 OnProp(Vector3 point, Vector3 normal)
    {
        point += normal * 0.03f;
        var openness = Openness(point, normal, 0, fromWithin: true);
        return Indirect(point, normal) * float.Lerp(0.5f, 1.6f, openness)
            + Direct(point, normal, Vector3.Zero, true) * float.Lerp(0.5f, 0.9f, openness);
    }

    /// <summary>For whatever moves through a point in the air.</summary>
    public LightProbe Probe(Vector3 point)
    {
        var (total, lean) = (Vector3.Zero, Vector3.UnitY * 0.01f);
        foreach (
            var side in (ReadOnlySpan<Vector3>)
                [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]
        )
        {
            var light = Direct(point, side, Vector3.Zero, true);
            (total, lean) = (total + light, lean + side * light.Length());
        }
        return new LightProbe(
            Indirect(point, Vector3.UnitY) * 1.3f + total * 0.1f,
            Vector3.Normalize(lean),
            total * 0.45f
        );
    }

    private static Vector3 Scatter(int seed) =>
        new Vector3(Noise.Cell(seed, 1), Noise.Cell(seed, 2), Noise.Cell(seed, 3)) - new Vector3(0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Direct(Vector3 point, Vector3 normal, Vector3 scatter, bool fromWithin)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in allLamps)
        {
            var toLamp = lamp.Position + lamp.Size * scatter - point;
            var distance = toLamp.Length() + 1e-4f;
            toLamp /= distance;
            var facing = Vector3.Dot(toLamp, normal);
            if (facing <= 0 || distance >= lamp.Range)
                continue;

            // The root flatters glancing light, which keeps walls from going black between lamps.
            var light = lamp.Arriving(toLamp, distance) * float.Lerp(facing, MathF.Sqrt(facing), 0.5f);
            if (light.LengthSquared() > Faintest * Faintest && IsClear(point, toLamp, distance - 0.15f, fromWithin))
                sum += light;
        }
        foreach (var beam in moonbeams)
        {
            var facing = Vector3.Dot(beam.ToMoon, normal);
            if (
                facing > 0
                && beam.Entry(point) is { } entry
                && IsClear(point, beam.ToMoon, Vector3.Distance(point, entry), fromWithin)
            )
                sum += Moonlight * facing;
        }
        return sum;
    }

    private bool IsClear(Vector3 point, Vector3 direction, float distance, bool fromWithin) =>
        shadows.Travel(point, direction, distance, fromWithin) >= distance;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Indirect(Vector3 point, Vector3 normal)
    {
        var sum = ambient * (1 + 0.3f * normal.Y + 0.15f * normal.X);
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - point;
            var distance = toLamp.Length() + 1e-4f;
            sum += lamp.Bounced(distance) * (1 + 0.5f * Vector3.Dot(toLamp, normal) / distance);
        }
        return sum;
    }

    /// <summary>1 in the open, falling towards 0 in a crack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point, Vector3 normal, float turn, bool fromWithin)
    {
        // The box around the half ball that the rays fill.
        var sideways = Vector3.SquareRoot(Vector3.Abs(Vector3.One - normal * normal));
        var (behind, ahead) = (Vector3.Max(sideways, -normal * 2), Vector3.Max(sideways, normal * 2));
        var region = new Bounds(
            point - Vector3.Min(behind, Vector3.One) * CornerReach,
            point + Vector3.Min(ahead, Vector3.One) * CornerReach
        );
        var open = shadows.Travel(point, new RayFan(normal, turn, CornerReach), region, fromWithin);
        return open * open;
    }
}
