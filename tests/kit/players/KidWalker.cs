namespace Dov.TestKit;

/// <summary>Walks a scripted kid across the map: round corners, through crawl holes and off ledges.</summary>
internal sealed class KidWalker(KidControls controls)
{
    private const int TicksBetweenSearches = 45;

    /// <summary>Long enough to get through a crawl hole even when frozen.</summary>
    private const int TicksForALink = 300;

    private PathSearch? search;
    private NavPath path;
    private int next;
    private FxVec3 goal;
    private int searchedAt;

    public bool IsOnLink => next > 0 && next < path.Count && path.FlagsOf(next - 1) == WaypointFlags.LinkStart;

    /// <summary>The corner that it is heading for, if any.</summary>
    public FxVec3? Heading => next < path.Count ? path[next] : null;

    public void Forget() => path = default;

    /// <returns>False once it has arrived, and when there is no way.</returns>
    public bool WalkTo(Kid kid, FxVec3 target)
    {
        var age = kid.Frame.Tick - searchedAt;
        var stale = age > TicksBetweenSearches || next >= path.Count || FxVec3.DistanceSquared(goal, target) > 1;
        if (IsOnLink ? age > TicksForALink : stale)
            Plan(kid, target);
        while (next < path.Count && IsAt(kid, path[next]))
            next++;
        if (next >= path.Count)
            return path.Count > 0 && path.FlagsOf(path.Count - 1) != WaypointFlags.Target;

        controls.Crouch(IsOnLink && Fx.Abs(path[next].Y - path[next - 1].Y) < 1);
        controls.WalkTo(path[next]);
        return true;
    }

    private static bool IsAt(Kid kid, FxVec3 point) =>
        (point - kid.Position).XZ.Length < Fx.Milli(250) && Fx.Abs(point.Y - kid.Position.Y) < 1;

    private void Plan(Kid kid, FxVec3 target)
    {
        var (frame, mesh) = (kid.Frame, kid.Frame.Map.NavMesh!);
        (goal, searchedAt, next) = (target, frame.Tick, 0);
        var closedGates = frame.Physics.ClosedGates(mesh, frame.Setup.layerSetup.movementLayermask);
        (search ??= new(mesh)).TryFind(kid.Position, target, closedGates, out path);
    }
}
