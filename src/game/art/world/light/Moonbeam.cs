namespace Dov.Art;

/// <summary>The parallel light that falls through one outer window.</summary>
internal sealed record Moonbeam(Bounds Pane, Vector3 Inward)
{
    public static readonly Color Tint = Color.Hex(0x9DBCFF);

    public Vector3 ToMoon { get; } = ToMoonFrom(Inward);

    /// <summary>Every side of the building gets its own moon, so that each window lays a pattern on the floor.</summary>
    public static Vector3 ToMoonFrom(Vector3 inward) =>
        Vector3.Normalize(-inward + Vector3.UnitY * 0.62f + Vector3.Cross(Vector3.UnitY, inward) * 0.3f);

    /// <summary>Where the way from a point to the moon crosses the pane, if it does.</summary>
    public Vector3? Entry(Vector3 point)
    {
        var distance = Vector3.Dot(Pane.Center - point, Inward) / Vector3.Dot(ToMoon, Inward);
        var entry = point + ToMoon * distance;
        return distance > 0 && Pane.DistanceTo(entry) < 0.01f ? entry : null;
    }
}
