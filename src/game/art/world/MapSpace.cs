using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using Bounds = Dov.Engine.Bounds;

namespace Dov.Art;

/// <summary>A map's measurements as the picture needs them.</summary>
internal static class MapSpace
{
    public const float HalfWall = 0.15f;

    /// <summary>Up to the centre lines of its walls.</summary>
    public static Bounds Box(this MapRoom room) =>
        new(room.Min.OnGround.ToVector3(), room.Max.OnGround.ToVector3() with { Y = room.Height.ToFloat() });

    public static Bounds Inside(this MapRoom room)
    {
        var wall = new Vector3(HalfWall, 0, HalfWall);
        return new Bounds(room.Box().Min + wall, room.Box().Max - wall);
    }

    /// <summary>The hole, through the whole thickness of its wall.</summary>
    public static Bounds Box(this MapOpening opening)
    {
        var through = opening.Through.ToVector3();
        var half = through * HalfWall + new Vector3(through.Z, 0, through.X) * opening.Width.ToFloat() / 2;
        var foot = opening.Position.ToVector3();
        return new Bounds(
            (foot - half) with
            {
                Y = opening.Sill.ToFloat(),
            },
            (foot + half) with
            {
                Y = opening.Top.ToFloat(),
            }
        );
    }

    /// <summary>A point on the side of the wall that its room sees.</summary>
    public static Vector3 Face(this MapWall wall, Fx along, Fx y = default) =>
        wall.Point(along, y, MapRoom.HalfWall).ToVector3();

    public static Vector3 Normal(this MapWall wall) => (wall.AlongX ? Vector3.UnitZ : Vector3.UnitX) * wall.Inward;

    public static Matrix4x4 Placement(FxVec3 position, Fx yaw) =>
        Matrix4x4.CreateRotationY(yaw.ToFloat() * Rotations.ToRadians)
        * Matrix4x4.CreateTranslation(position.ToVector3());
}
