namespace Dov.Lockstep;

/// <summary>Where an agent is going and by which way. <see cref="NavigationSystem"/> searches and walks the path.</summary>
public struct PathAgent
{
    internal FxVec3 Target;
    internal NavPath Path;
    internal int Current;
    internal Bool32 WantsPath;

    /// <summary>Ticks until the next search, so that a target set anew in every tick costs little.</summary>
    internal int SearchPause;

    /// <summary>The closest that the agent has come to its waypoint, and the ticks since then.</summary>
    internal Fx ClosestApproach;

    internal int TicksWithoutProgress;

    /// <summary>How often it has been stuck since it last reached a waypoint.</summary>
    internal int Setbacks;

    /// <summary>Whether it has somewhere to go.</summary>
    public readonly bool IsActive => WantsPath || HasWaypoint;

    public readonly int WaypointIndex => Current;

    public readonly int WaypointCount => Path.Count;

    internal readonly bool HasWaypoint => Current < Path.Count;

    internal readonly bool IsOnLink =>
        HasWaypoint && Current > 0 && Path.FlagsOf(Current - 1) == WaypointFlags.LinkStart;

    public readonly FxVec3 Waypoint(int index) => Path[index];

    /// <summary>Sends the agent to the walkable point nearest to a target.</summary>
    public void SetTarget(FxVec3 target) => (Target, WantsPath) = (target, true);

    public void Stop() => this = default;

    internal void HeadFor(int waypoint) =>
        (Current, ClosestApproach, TicksWithoutProgress) = (waypoint, Fx.MaxValue, 0);
}
