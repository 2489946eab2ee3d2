namespace Dov.Lockstep;

/// <summary>Pulls a route through the exits of a mesh taut, so that it bends only where something is in the way.</summary>
internal static class PathStraightener
{
    public static NavPath Through(ReadOnlySpan<NavExit> route, FxVec3 start, FxVec3 goal)
    {
        var path = default(NavPath);
        var legStart = 0;
        for (var index = 0; index < route.Length; index++)
        {
            if (route[index].Link is not { } link)
                continue;
            var fits =
                TryAddBends(ref path, route[legStart..index], start, link.Start)
                && path.TryAdd(link.Start, WaypointFlags.LinkStart)
                && path.TryAdd(link.End);
            if (!fits)
                return path;
            (legStart, start) = (index + 1, link.End);
        }
        if (TryAddBends(ref path, route[legStart..], start, goal))
            path.TryAdd(goal, WaypointFlags.Target);
        return path;
    }

    private static bool TryAddBends(ref NavPath path, ReadOnlySpan<NavExit> leg, FxVec3 from, FxVec3 end)
    {
        while (TryFindBend(leg, from, end, out var exit, out from))
        {
            if (!path.TryAdd(from))
                return false;
            leg = leg[(exit + 1)..];
        }
        return true;
    }

    /// <summary>
    /// Narrows the wedge that can be seen through one exit after another. Once an exit lies wholly to one side of it,
    /// the way bends round the corner that bounds that side.
    /// </summary>
    private static bool TryFindBend(ReadOnlySpan<NavExit> leg, FxVec3 from, FxVec3 end, out int exit, out FxVec3 bend)
    {
        (exit, bend) = (0, from);
        if (leg.IsEmpty)
            return false;
        (int Exit, FxVec3 Corner) left = (0, leg[0].Left);
        (int Exit, FxVec3 Corner) right = (0, leg[0].Right);
        for (var index = 1; index <= leg.Length; index++)
        {
            var (nextLeft, nextRight) = index < leg.Length ? (leg[index].Left, leg[index].Right) : (end, end);
            var passesLeft = Leftness(from, left.Corner, nextRight) > 0;
            if (passesLeft || Leftness(from, right.Corner, nextLeft) < 0)
            {
                (exit, bend) = passesLeft ? left : right;
                return true;
            }
            if (Leftness(from, left.Corner, nextLeft) <= 0)
                left = (index, nextLeft);
            if (Leftness(from, right.Corner, nextRight) >= 0)
                right = (index, nextRight);
        }
        return false;
    }

    /// <summary>Positive when a point lies to the left of a line of sight.</summary>
    private static Fx Leftness(FxVec3 eye, FxVec3 through, FxVec3 point) =>
        FxVec2.Cross((through - eye).XZ, (point - eye).XZ);
}
