using System.Numerics;

namespace Dov.Lockstep;

/// <summary>A fixed-point vector in left-handed space: X right, Y up, Z forward.</summary>
public record struct FxVec3(Fx X, Fx Y, Fx Z)
{
    public Fx X = X;
    public Fx Y = Y;
    public Fx Z = Z;

    public static FxVec3 Zero => default;
    public static FxVec3 One => new(1, 1, 1);
    public static FxVec3 Right => new(1, 0, 0);
    public static FxVec3 Up => new(0, 1, 0);
    public static FxVec3 Down => new(0, -1, 0);
    public static FxVec3 Forward => new(0, 0, 1);

    public readonly Fx LengthSquared => Dot(this, this);

    public readonly Fx Length => new(IntegerRoot.Of(RawLengthSquared));

    /// <summary>The unit vector of the same direction, or zero for zero.</summary>
    public readonly FxVec3 Normalized
    {
        get
        {
            if (this == Zero)
                return Zero;
            // A short vector has too few bits to divide well, so it is scaled up first.
            var shift = Math.Max(0, BitOperations.LeadingZeroCount(RawLengthSquared) - 20) / 2;
            var scaled = new FxVec3(new(X.Raw << shift), new(Y.Raw << shift), new(Z.Raw << shift));
            return scaled / scaled.Length;
        }
    }

    /// <summary>The ground-plane part, as a plane vector.</summary>
    public readonly FxVec2 XZ => new(X, Z);

    /// <summary>This vector without its height.</summary>
    public readonly FxVec3 Flat => new(X, Fx.Zero, Z);

    /// <summary>The yaw in degrees that faces along this vector.</summary>
    public readonly Fx Yaw => Fx.Atan2Degrees(X, Z);

    /// <summary>The rotation about X in degrees that faces along this vector; positive looks down.</summary>
    public readonly Fx Pitch => Fx.Atan2Degrees(-Y, XZ.Length);

    private readonly ulong RawLengthSquared => (ulong)(X.Raw * X.Raw + Y.Raw * Y.Raw + Z.Raw * Z.Raw);

    public static FxVec3 operator -(FxVec3 a) => new(-a.X, -a.Y, -a.Z);

    public static FxVec3 operator +(FxVec3 a, FxVec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static FxVec3 operator -(FxVec3 a, FxVec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static FxVec3 operator *(FxVec3 a, Fx scale) => new(a.X * scale, a.Y * scale, a.Z * scale);

    public static FxVec3 operator /(FxVec3 a, Fx divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static FxVec3 operator /(FxVec3 a, int divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static Fx Dot(FxVec3 a, FxVec3 b) =>
        new((a.X.Raw * b.X.Raw + a.Y.Raw * b.Y.Raw + a.Z.Raw * b.Z.Raw) >> Fx.FractionBits);

    public static FxVec3 Cross(FxVec3 a, FxVec3 b) =>
        new(
            FxVec2.Cross(new(a.Y, a.Z), new(b.Y, b.Z)),
            FxVec2.Cross(new(a.Z, a.X), new(b.Z, b.X)),
            FxVec2.Cross(new(a.X, a.Y), new(b.X, b.Y))
        );

    public static Fx Distance(FxVec3 a, FxVec3 b) => (a - b).Length;

    public static Fx DistanceSquared(FxVec3 a, FxVec3 b) => (a - b).LengthSquared;

    public static FxVec3 Min(FxVec3 a, FxVec3 b) => new(Fx.Min(a.X, b.X), Fx.Min(a.Y, b.Y), Fx.Min(a.Z, b.Z));

    public static FxVec3 Max(FxVec3 a, FxVec3 b) => new(Fx.Max(a.X, b.X), Fx.Max(a.Y, b.Y), Fx.Max(a.Z, b.Z));

    public static FxVec3 Abs(FxVec3 a) => new(Fx.Abs(a.X), Fx.Abs(a.Y), Fx.Abs(a.Z));

    /// <summary>The point <paramref name="amount"/> of the way along, with the amount clamped to 0..1.</summary>
    public static FxVec3 Lerp(FxVec3 from, FxVec3 to, Fx amount) => from + (to - from) * Fx.Clamp(amount, 0, 1);

    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}
