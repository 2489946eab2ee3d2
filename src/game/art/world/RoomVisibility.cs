using Dov.Engine;
using Dov.Sim;

namespace Dov.Art;

/// <summary>Follows the view from room to room through doors and windows, narrowing it at each.</summary>
internal sealed class RoomVisibility : IVisibility
{
    private const int MostRoomsDeep = 5;

    /// <summary>Anything longer is part of the landscape, even if its middle lies in the building.</summary>
    private const float LongestIndoors = 30;

    /// <summary>A part of the screen as (left, bottom, -right, -top), so that one Max cuts it and one Min joins it.</summary>
    private static readonly Vector4 WholeScreen = new(-1);
    private static readonly Vector4 Nothing = new(2);

    private readonly Bounds[] rooms;
    private readonly (Bounds Hole, int Beyond, bool IsShutter)[][] exits;
    private readonly Vector4[] seenThrough;
    private Matrix4x4 toScreen;

    public RoomVisibility(MapLayout layout)
    {
        rooms = [.. layout.Rooms.Select(room => room.Box())];
        seenThrough = new Vector4[rooms.Length + 1];
        var sides = layout.Openings.Select(opening =>
            (
                opening,
                One: layout.Rooms.IndexOf(opening.Rooms[0]),
                Other: opening.Rooms is [_, var other] ? layout.Rooms.IndexOf(other) : Outdoors
            )
        );
        exits =
        [
            .. seenThrough.Select(
                (_, place) =>
                    sides
                        .Where(side => side.One == place || side.Other == place)
                        .Select(side =>
                            (
                                side.opening.Box(),
                                side.One + side.Other - place,
                                side.opening.Kind == OpeningKind.Shutter
                            )
                        )
                        .ToArray()
            ),
        ];
    }

    /// <summary>The roller door, which hides what is behind it until it is lifted.</summary>
    public Transform? Shutter { get; set; }

    private int Outdoors => rooms.Length;

    public void Prepare(Vector3 eye, in Matrix4x4 viewProjection)
    {
        toScreen = viewProjection;
        Array.Fill(seenThrough, Nothing);
        LookInto(PlaceOf(eye), WholeScreen, cameFrom: -1, MostRoomsDeep);
    }

    public bool Sees(in Bounds bounds)
    {
        var onScreen = OnScreen(bounds);
        if (bounds.Size.X > LongestIndoors || PlaceOf(bounds.Center) == Outdoors)
            return HasArea(Vector4.Max(onScreen, seenThrough[Outdoors]));
        for (var room = 0; room < rooms.Length; room++)
        {
            if (HasArea(Vector4.Max(onScreen, seenThrough[room])) && ReachesInto(bounds, rooms[room]))
                return true;
        }
        return false;
    }

    private void LookInto(int place, Vector4 view, int cameFrom, int depth)
    {
        seenThrough[place] = Vector4.Min(seenThrough[place], view);

        // Having looked out of the building, the eye cannot look back in.
        if (depth == 0 || (place == Outdoors && cameFrom >= 0))
            return;
        foreach (var (hole, beyond, isShutter) in exits[place])
        {
            if (beyond == cameFrom || (isShutter && Shutter?.LocalPosition.Y is not > 0))
                continue;
            var narrowed = Vector4.Max(view, OnScreen(hole));
            if (HasArea(narrowed))
                LookInto(beyond, narrowed, place, depth - 1);
        }
    }

    private int PlaceOf(Vector3 point)
    {
        for (var room = 0; room < rooms.Length; room++)
        {
            if (rooms[room].DistanceTo(point) == 0)
                return room;
        }
        return Outdoors;
    }

    /// <summary>The rectangle around a box's picture; edges that pass the eye are cut off just in front of it.</summary>
    private Vector4 OnScreen(in Bounds box)
    {
        const float Near = 0.001f;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toScreen);
        var area = new Vector4(float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].W < Near)
                continue;
            area = Including(area, corners[i]);
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if (corners[i ^ axis] is { W: < Near } behind)
                    area = Including(
                        area,
                        Vector4.Lerp(corners[i], behind, (corners[i].W - Near) / (corners[i].W - behind.W))
                    );
            }
        }
        return area;
    }

    private static Vector4 Including(Vector4 area, Vector4 point) =>
        Vector4.Min(area, new Vector4(point.X, point.Y, -point.X, -point.Y) / point.W);

    private static bool HasArea(Vector4 area) => area.X < -area.Z && area.Y < -area.W;

    private static bool ReachesInto(in Bounds box, in Bounds room)
    {
        var shared = Vector3.Min(box.Max - room.Min, room.Max - box.Min);
        return shared.X > 0.01f && shared.Z > 0.01f;
    }
}
