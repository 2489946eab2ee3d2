namespace Dov.Lockstep;

/// <summary>One unmoving piece of a map: a floor, a wall, a stair, a prop or a trigger volume.</summary>
/// <param name="Extents">Half of the box's size along each of its own axes.</param>
/// <param name="Yaw">Its turn about the vertical axis, in degrees.</param>
public readonly record struct StaticBox(FxVec3 Center, FxVec3 Extents, Fx Yaw, int Layer, bool IsTrigger = false)
{
    public static StaticBox FromCorners(FxVec3 min, FxVec3 max, int layer, bool isTrigger = false) =>
        new((min + max) / 2, (max - min) / 2, Fx.Zero, layer, isTrigger);

    internal UprightBox Shape => new(Center, Extents, new(Fx.SinDegrees(Yaw), Fx.CosDegrees(Yaw)));
}
