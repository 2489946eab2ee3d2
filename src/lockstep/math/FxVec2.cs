namespace Dov.Lockstep;

/// <summary>A fixed-point vector in a plane.</summary>
public record struct FxVec2(Fx X, Fx Y)
{
    public Fx X = X;
    public Fx Y = Y;

    public static FxVec2 Zero => default;

    public readonly Fx LengthSquared => Dot(this, this);

    public readonly Fx Length => new(IntegerRoot.Of((ulong)(X.Raw * X.Raw + Y.Raw * Y.Raw)));

    /// <summary>The unit vector of the same direction, or zero for zero.</summary>
    public readonly FxVec2 Normalized => OnGround.Normalized.XZ;

    /// <summary>This vector laid on the ground: its Y becomes Z.</summary>
    public readonly FxVec3 OnGround => new(X, Fx.Zero, Y);

    public static FxVec2 operator +(FxVec2 a, FxVec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static FxVec2 operator -(FxVec2 a, FxVec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static FxVec2 operator *(FxVec2 a, Fx scale) => new(a.X * scale, a.Y * scale);

    public static FxVec2 operator /(FxVec2 a, Fx divisor) => new(a.X / divisor, a.Y / divisor);

    public static Fx Dot(FxVec2 a, FxVec2 b) => new((a.X.Raw * b.X.Raw + a.Y.Raw * b.Y.Raw) >> Fx.FractionBits);

    /// <summary>Positive when <paramref name="b"/> lies counter-clockwise of <paramref name="a"/>.</summary>
    public static Fx Cross(FxVec2 a, FxVec2 b) => new((a.X.Raw * b.Y.Raw - a.Y.Raw * b.X.Raw) >> Fx.FractionBits);

    public override readonly string ToString() => $"({X}, {Y})";
}
