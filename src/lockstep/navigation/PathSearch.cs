using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>A* across one <see cref="NavMesh"/>. It holds working space only: a search allocates and remembers nothing.</summary>
public sealed class PathSearch(NavMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.Areas.Length];
    private readonly List<NavExit> route = new(mesh.Areas.Length);

    // The area's index breaks ties, so the order never depends on the queue's inner workings.
    private readonly PriorityQueue<NavArea, (long Estimate, int Index)> open = new(
        mesh.Areas.Sum(area => area.Exits.Count) + 1
    );

    /// <summary>Finds the straightened way between the walkable points nearest to both ends.</summary>
    /// <param name="closedGates">One bit for each of the mesh's gates that cannot be passed.</param>
    public bool TryFind(FxVec3 from, FxVec3 to, uint closedGates, out NavPath path)
    {
        path = default;
        if (
            !mesh.TryFindNearest(from, out var start, closedGates)
            || !mesh.TryFindNearest(to, out var goal, closedGates)
            || !Explore(start, goal, closedGates)
        )
            return false;

        route.Clear();
        for (var exit = visits[goal.Area.Index].Via; exit != null; exit = visits[exit.From.Index].Via)
            route.Add(exit);
        route.Reverse();
        path = PathStraightener.Through(CollectionsMarshal.AsSpan(route), start.Position, goal.Position);
        return true;
    }

    /// <summary>Where a straight walk to the goal would cross an exit, or the nearest point of the exit to that.</summary>
    private static FxVec3 Crossing(NavExit exit, FxVec3 from, FxVec3 goal)
    {
        var heading = goal - from;
        var (gap, closing) =
            exit.Left.X == exit.Right.X ? (exit.Left.X - from.X, heading.X) : (exit.Left.Z - from.Z, heading.Z);
        var aim = closing == 0 ? from : FxVec3.Lerp(from, goal, gap / closing);
        var (min, max) = Bounds.Between(exit.Left, exit.Right);
        return FxVec3.Min(FxVec3.Max(aim, min), max);
    }

    private bool Explore(NavPoint start, NavPoint goal, uint closedGates)
    {
        Array.Fill(visits, new Visit { Estimate = Fx.MaxValue });
        open.Clear();
        visits[start.Area.Index] = new() { Entrance = start.Position };
        open.Enqueue(start.Area, default);
        while (open.TryDequeue(out var area, out _))
        {
            if (area == goal.Area)
                return true;
            ref var visit = ref visits[area.Index];
            if (visit.Done)
                continue;
            visit.Done = true;
            foreach (var exit in area.Exits)
                if ((exit.To.Gates & closedGates) == 0 && !visits[exit.To.Index].Done)
                    Consider(exit, visit, goal.Position);
        }
        return false;
    }

    private void Consider(NavExit exit, in Visit here, FxVec3 goal)
    {
        var entrance = Crossing(exit, here.Entrance, goal);
        var walked = here.Walked + FxVec3.Distance(here.Entrance, entrance);
        if (exit.Link is { } link)
            (entrance, walked) = (link.End, walked + FxVec3.Distance(link.Start, link.End) + link.Detour);

        var estimate = walked + FxVec3.Distance(entrance, goal);
        ref var there = ref visits[exit.To.Index];
        if (estimate >= there.Estimate)
            return;
        (there.Via, there.Entrance, there.Walked, there.Estimate) = (exit, entrance, walked, estimate);
        open.Enqueue(exit.To, (estimate.Raw, exit.To.Index));
    }

    /// <summary>The best way known into one area.</summary>
    private struct Visit
    {
        public NavExit? Via;
        public FxVec3 Entrance;
        public Fx Walked;
        public Fx Estimate;
        public bool Done;
    }
}
