namespace Dov.Lockstep;

/// <summary>
/// The walkable floor of a map on all its levels, baked from the boxes that bodies collide with. It never changes, so
/// any number of frames and threads may share it. <see cref="PathSearch"/> finds ways across it.
/// </summary>
public sealed class NavMesh
{
    internal NavMesh(NavArea[] areas, IReadOnlyList<StaticBox> gates)
    {
        Areas = areas;
        Gates = [.. gates.Select(gate => gate.Center)];
        for (var index = 0; index < areas.Length; index++)
            areas[index].Index = index;
    }

    internal NavArea[] Areas { get; }

    /// <summary>The middle of each gate.</summary>
    internal FxVec3[] Gates { get; }

    private static Fx SnapRange => 4;

    /// <exception cref="InvalidDataException">A seed or the end of a link is not on walkable floor.</exception>
    public static NavMesh Bake(StaticGeometry geometry, NavBakeSettings settings) =>
        settings.Gates.Count <= 32
            ? new NavBaker(geometry, settings).Bake()
            : throw new InvalidDataException("A map can have 32 gates at most.");

    /// <summary>The nearest place to stand within a few metres. A floor below the point is preferred to one above it.</summary>
    public bool TryFindNearest(FxVec3 point, out NavPoint nearest, uint closedGates = 0)
    {
        nearest = default;
        var (found, best) = (false, SnapRange * SnapRange);
        foreach (var area in Areas)
        {
            var beside = Fx.Max(area.Min.X - point.X, point.X - area.Max.X);
            if (beside > SnapRange || (area.Gates & closedGates) != 0)
                continue;
            var closest = area.ClosestTo(point);
            var offset = closest - point;
            if (offset.Y > 0)
                offset.Y *= 3;
            if (offset.LengthSquared < best)
                (found, best, nearest) = (true, offset.LengthSquared, new(closest, area));
        }
        return found;
    }

    /// <summary>Whether there is a way from the floor nearest to one point to the floor nearest to another.</summary>
    public bool Connects(FxVec3 from, FxVec3 to, uint closedGates = 0) =>
        new PathSearch(this).TryFind(from, to, closedGates, out _);

    internal static List<NavArea> AreasReachedFrom(IEnumerable<NavArea> starts)
    {
        var seen = new HashSet<NavArea>();
        var reached = starts.Where(seen.Add).ToList();
        for (var next = 0; next < reached.Count; next++)
            reached.AddRange(reached[next].Exits.Select(exit => exit.To).Where(seen.Add));
        return reached;
    }
}

/// <summary>A place to stand on a <see cref="NavMesh"/>.</summary>
public readonly struct NavPoint
{
    internal NavPoint(FxVec3 position, NavArea area) => (Position, Area) = (position, area);

    public FxVec3 Position { get; }

    internal NavArea Area { get; }
}
