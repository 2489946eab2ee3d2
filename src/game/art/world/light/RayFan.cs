using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Dov.Art;

/// <summary>Eight rays from the origin that spread over one side of a surface, and are followed all at once.</summary>
internal readonly struct RayFan
{
    public const int Count = 8;

    // Points spread evenly over a disc and raised to the dome above it favour the normal, as light does.
    private static readonly Vector256<float> Radii = Vector256.Sqrt(Vector256.CreateSequence(0.5f, 1) / Count);
    private static readonly Vector256<float> Across = Radii * Vector256.Cos(Vector256.CreateSequence(0, 2.4f));
    private static readonly Vector256<float> Along = Radii * Vector256.Sin(Vector256.CreateSequence(0, 2.4f));
    private static readonly Vector256<float> Up = Vector256.Sqrt(Vector256<float>.One - Radii * Radii);

    private readonly Vector256<float> perX;
    private readonly Vector256<float> perY;
    private readonly Vector256<float> perZ;

    /// <param name="turn">Radians about the normal.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RayFan(Vector3 normal, float turn, float reach)
    {
        var tangent = Vector3.Normalize(
            Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY)
        );
        var (sin, cos) = MathF.SinCos(turn);
        var across = tangent * cos + Vector3.Cross(normal, tangent) * sin;
        var along = Vector3.Cross(normal, across);
        (perX, perY, perZ) = (
            PerMetre(across.X, along.X, normal.X),
            PerMetre(across.Y, along.Y, normal.Y),
            PerMetre(across.Z, along.Z, normal.Z)
        );

        Vector256<float> PerMetre(float sideways, float onwards, float upwards) =>
            Vector256<float>.One
            / ((Across * sideways + Along * onwards + Up * upwards) * reach + Vector256.Create(1e-9f));
    }

    /// <summary>The share of its reach that each ray travels, once a box is in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<float> Stopped(
        Vector256<float> travelled,
        Vector128<float> min,
        Vector128<float> max,
        bool fromWithin
    )
    {
        var (x0, x1, y0, y1, z0, z1) = (
            perX * min[0],
            perX * max[0],
            perY * min[1],
            perY * max[1],
            perZ * min[2],
            perZ * max[2]
        );
        var entry = Vector256.MaxNative(
            Vector256.MinNative(x0, x1),
            Vector256.MaxNative(Vector256.MinNative(y0, y1), Vector256.MinNative(z0, z1))
        );
        var exit = Vector256.MinNative(
            Vector256.MaxNative(x0, x1),
            Vector256.MinNative(Vector256.MaxNative(y0, y1), Vector256.MaxNative(z0, z1))
        );
        var hits =
            Vector256.LessThanOrEqual(entry, exit)
            & Vector256.GreaterThan(fromWithin ? entry : exit, Vector256<float>.Zero);
        return Vector256.ConditionalSelect(
            hits,
            Vector256.ClampNative(entry, Vector256<float>.Zero, travelled),
            travelled
        );
    }
}
