using Dov.Lockstep;

namespace Dov.Client;

/// <summary>Between the simulation's fixed-point numbers and the picture's floats.</summary>
public static class FxConversions
{
    private const float Unit = Fx.RawOne;

    public static float ToFloat(this Fx value) => value.Raw / Unit;

    public static Vector2 ToVector2(this FxVec2 v) => new(v.X.ToFloat(), v.Y.ToFloat());

    public static Vector3 ToVector3(this FxVec3 v) => new(v.X.ToFloat(), v.Y.ToFloat(), v.Z.ToFloat());

    public static Quaternion ToQuaternion(this FxQuat q) =>
        Quaternion.Normalize(new Quaternion(q.X.ToFloat(), q.Y.ToFloat(), q.Z.ToFloat(), q.W.ToFloat()));

    /// <summary>Drops what is finer than a step, towards zero.</summary>
    public static Fx ToFx(this float value) => new((long)(value * Unit));

    public static FxVec2 ToFxVec2(this Vector2 v) => new(v.X.ToFx(), v.Y.ToFx());
}
