namespace Dov.Lockstep;

/// <summary>A fixed-point rotation. Angles are degrees; positive yaw turns right and positive pitch looks down.</summary>
public readonly record struct FxQuat(Fx X, Fx Y, Fx Z, Fx W)
{
    public static FxQuat Identity => new(0, 0, 0, 1);

    public FxQuat Inverse => new(-X, -Y, -Z, W);

    public FxVec3 Forward => this * FxVec3.Forward;

    /// <summary>The heading of <see cref="Forward"/>, in -180..180.</summary>
    public Fx Yaw => Forward.Yaw;

    public static FxQuat FromYaw(Fx degrees) => About(FxVec3.Up, degrees);

    /// <summary>Turns about Z, then X, then Y.</summary>
    public static FxQuat FromEuler(Fx x, Fx y, Fx z) => FromYaw(y) * About(FxVec3.Right, x) * About(FxVec3.Forward, z);

    public static FxQuat About(FxVec3 unitAxis, Fx degrees)
    {
        var axis = unitAxis * Fx.SinDegrees(degrees / 2);
        return new(axis.X, axis.Y, axis.Z, Fx.CosDegrees(degrees / 2));
    }

    /// <summary>The rotation <paramref name="amount"/> (clamped to 0..1) of the way along, by the shorter way round.</summary>
    public static FxQuat Lerp(FxQuat from, FxQuat to, Fx amount)
    {
        if (Dot(from, to) < 0)
            to = new(-to.X, -to.Y, -to.Z, -to.W);
        var blend = new FxQuat(
            Fx.Lerp(from.X, to.X, amount),
            Fx.Lerp(from.Y, to.Y, amount),
            Fx.Lerp(from.Z, to.Z, amount),
            Fx.Lerp(from.W, to.W, amount)
        );
        var length = new Fx(IntegerRoot.Of((ulong)Dot(blend, blend)));
        return length == 0 ? Identity : new(blend.X / length, blend.Y / length, blend.Z / length, blend.W / length);
    }

    /// <summary>Applies <paramref name="b"/> first, then <paramref name="a"/>.</summary>
    public static FxQuat operator *(FxQuat a, FxQuat b) =>
        new(
            Rounded(a.W.Raw * b.X.Raw + a.X.Raw * b.W.Raw + a.Y.Raw * b.Z.Raw - a.Z.Raw * b.Y.Raw),
            Rounded(a.W.Raw * b.Y.Raw + a.Y.Raw * b.W.Raw + a.Z.Raw * b.X.Raw - a.X.Raw * b.Z.Raw),
            Rounded(a.W.Raw * b.Z.Raw + a.Z.Raw * b.W.Raw + a.X.Raw * b.Y.Raw - a.Y.Raw * b.X.Raw),
            Rounded(a.W.Raw * b.W.Raw - a.X.Raw * b.X.Raw - a.Y.Raw * b.Y.Raw - a.Z.Raw * b.Z.Raw)
        );

    public static FxVec3 operator *(FxQuat rotation, FxVec3 vector)
    {
        var axis = new FxVec3(rotation.X, rotation.Y, rotation.Z);
        var twist = FxVec3.Cross(axis + axis, vector);
        return vector + twist * rotation.W + FxVec3.Cross(axis, twist);
    }

    public override string ToString() => $"({X}, {Y}, {Z}, {W})";

    private static long Dot(FxQuat a, FxQuat b) =>
        a.X.Raw * b.X.Raw + a.Y.Raw * b.Y.Raw + a.Z.Raw * b.Z.Raw + a.W.Raw * b.W.Raw;

    private static Fx Rounded(long product) => new((product + Fx.RawOne / 2) >> Fx.FractionBits);
}
