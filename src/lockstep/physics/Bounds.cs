/*
 * Holds a box as its lowest and highest corner, for overlap tests and clamping. Min may not exceed
 * Max on any axis, which the constructor leaves to its caller.
 */
namespace Dov.Lockstep;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(FxVec3 Min, FxVec3 Max)
{
    /// <summary>
    /// The extents are half the box's size.
    /// </summary>
    public static Bounds Around(FxVec3 center, FxVec3 extents) => new(center - extents, center + extents);

    public static Bounds Between(FxVec3 a, FxVec3 b) => new(FxVec3.Min(a, b), FxVec3.Max(a, b));

    public Bounds Including(in Bounds other) => new(FxVec3.Min(Min, other.Min), FxVec3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only share a face, an edge or a corner touch too.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;
}
