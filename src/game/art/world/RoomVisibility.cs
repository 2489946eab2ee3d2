/*
 * Works out which part of the screen each room can be seen through, so that things behind walls
 * can be left out. Prepare must run first for each view: it clears seenThrough, then LookInto
 * walks from the eye's place through the exits, cutting the view down to each opening. OpeningTo
 * then answers for a single object from those areas. Places are numbered like the layout's rooms,
 * with one more number, Outdoors, for everything else.
 */
using Dov.Sim;

namespace Dov.Art;

/// <summary>Follows the view from room to room through doors and windows, narrowing it at each.</summary>
internal sealed class RoomVisibility : IVisibility
{
    private const int MostRoomsDeep = 5;

    /// <summary>Anything longer is part of the landscape, even if its middle lies in the building.</summary>
    private const float LongestIndoors = 30;

    private readonly Bounds[] rooms;
    private readonly (Bounds Hole, int Beyond, bool IsShutter)[][] exits;
    /// <summary>
    /// One area for each room and a last one for outdoors, valid until the next Prepare.
    /// </summary>
    private readonly ScreenArea[] seenThrough;
    private Matrix4x4 toScreen;

    public RoomVisibility(MapLayout layout)
    {
        rooms = [.. layout.Rooms.Select(room => room.Box())];
        seenThrough = new ScreenArea[rooms.Length + 1];
        var sides = layout.Openings.Select(opening =>
            (
                opening,
                One: layout.Rooms.IndexOf(opening.Rooms[0]),
                Other: opening.Rooms is [_, var other] ? layout.Rooms.IndexOf(other) : Outdoors
            )
        );
        // The far side is the sum of both places less this one: between rooms 2 and 5, seen from
        // 5, it is 2 + 5 - 5 = 2.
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
        Array.Fill(seenThrough, ScreenArea.Nothing);
        // No place is numbered -1, so the first step may leave by any exit, even when the eye
        // starts outdoors.
        LookInto(PlaceOf(eye), ScreenArea.Whole, cameFrom: -1, MostRoomsDeep);
    }

    public ScreenArea OpeningTo(in Bounds bounds)
    {
        var opening = ScreenArea.Nothing;
        if (Math.Max(bounds.Size.X, bounds.Size.Z) > LongestIndoors || PlaceOf(bounds.Center) == Outdoors)
            opening = seenThrough[Outdoors];
        else
        {
            // The roller door, and the van on its way through it, show from both sides.
            var halfFootprint = bounds.Size with { Y = 0 } / 2;
            if (
                PlaceOf(bounds.Center - halfFootprint) == Outdoors
                || PlaceOf(bounds.Center + halfFootprint) == Outdoors
            )
                opening = seenThrough[Outdoors];
            for (var room = 0; room < rooms.Length; room++)
            {
                if (ReachesInto(bounds, rooms[room]))
                    opening = opening.Including(seenThrough[room]);
            }
        }
        // The result is the whole opening, not cut to the object; the object's own picture only
        // decides whether anything is seen.
        return opening.IsEmpty || OnScreen(bounds).Within(opening).IsEmpty ? ScreenArea.Nothing : opening;
    }

    private void LookInto(int place, ScreenArea view, int cameFrom, int depth)
    {
        // A place can be reached by several routes, so each one widens its area. This comes before
        // the depth check, so that the last room reached still counts.
        seenThrough[place] = seenThrough[place].Including(view);

        // Having looked out of the building, the eye cannot look back in.
        if (depth == 0 || (place == Outdoors && cameFrom >= 0))
            return;
        foreach (var (hole, beyond, isShutter) in exits[place])
        {
            // Turning straight back is skipped. A shutter that is missing or at height 0 blocks
            // the view, since null is not above 0 either.
            if (beyond == cameFrom || (isShutter && Shutter?.LocalPosition.Y is not > 0))
                continue;
            var narrowed = view.Within(OnScreen(hole));
            if (!narrowed.IsEmpty)
                LookInto(beyond, narrowed, place, depth - 1);
        }
    }

    private int PlaceOf(Vector3 point)
    {
        for (var room = 0; room < rooms.Length; room++)
        {
            // Boxes meet at the centre line of a wall, so a point on it belongs to whichever room
            // comes first in the layout.
            if (rooms[room].DistanceTo(point) == 0)
                return room;
        }
        return Outdoors;
    }

    /// <summary>The rectangle around a box's picture; edges that pass the eye are cut off just in front of it.</summary>
    private ScreenArea OnScreen(in Bounds box)
    {
        const float Near = 0.001f;
        Span<Vector4> corners = stackalloc Vector4[8];
        // The bits of i choose the corner: bit 0 for X, bit 1 for Y, bit 2 for Z, so 5 is far in X
        // and Z but low in Y.
        for (var i = 0; i < 8; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toScreen);
        var area = ScreenArea.Nothing;
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].W < Near)
                continue;
            area = Including(area, corners[i]);
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // Flipping one bit gives the corner at the other end of an edge. If that lies
                // behind, the edge is cut where W equals Near: from W 2 to -1 that is at 1.999 /
                // 3, about 0.666 of the way.
                if (corners[i ^ axis] is { W: < Near } behind)
                    area = Including(
                        area,
                        Vector4.Lerp(corners[i], behind, (corners[i].W - Near) / (corners[i].W - behind.W))
                    );
            }
        }
        return area;
    }

    private static ScreenArea Including(ScreenArea area, Vector4 point) => area.Including(point.AsVector2() / point.W);

    private static bool ReachesInto(in Bounds box, in Bounds room)
    {
        // Height is ignored, and an overlap of up to 0.01 doesn't count, so a thing that just
        // touches a wall's centre line stays out of the next room.
        var shared = Vector3.Min(box.Max - room.Min, room.Max - box.Min);
        return shared.X > 0.01f && shared.Z > 0.01f;
    }
}
