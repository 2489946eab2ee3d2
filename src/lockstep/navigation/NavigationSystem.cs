/*
 * Takes each agent through a tick: Navigate yields a heading, and Walk turns the body and hands it
 * to the physics. Navigate searches if a path is wanted and allowed, passes the waypoints within
 * reach and steers for the next one, bent aside by Swerve. WatchProgress asks for a new path when
 * an agent gets no closer, and Fail gives up after repeated setbacks. An agent's progress is kept
 * in its PathAgent, so the system holds only the working space of searches.
 */
namespace Dov.Lockstep;

/// <summary>Finds a path for every agent that wants one, and walks each agent along its path.</summary>
public sealed class NavigationSystem : TickSystem
{
    private const int TicksBetweenSearches = 12;
    private const int TicksUntilStuck = 40;
    private const int SetbacksUntilFailure = 3;

    private PathSearch? search;

    private static Fx ArrivalRadius => Fx.Milli(250);

    public override void Update(SimFrame frame)
    {
        foreach (var row in frame.All<PathAgent>())
        {
            var steering = frame.Get<SteeringAgent>(row.Entity);
            // A pause also halts the countdown to the next search and the watch for being stuck.
            var heading = steering.Paused ? FxVec3.Zero : Navigate(frame, row.Entity, ref row.Value, steering.Solid);
            Walk(frame, row.Entity, heading, steering.Solid);
        }
    }

    private static void Walk(SimFrame frame, EntityHandle entity, FxVec3 heading, LayerMask solid)
    {
        // Without a heading the body is still moved until it is grounded, at rest and free of step
        // lag.
        ref var mover = ref frame.Get<CharacterMover>(entity);
        if (heading != FxVec3.Zero)
            frame.Get<Transform3>(entity).Rotation = FxQuat.FromYaw(heading.Yaw);
        else if (mover.Grounded && mover.Velocity == FxVec3.Zero && mover.StepLag == 0)
            return;
        frame.Physics.Move(entity, heading, solid);
    }

    private static void PassWaypoint(SimFrame frame, EntityHandle entity, ref PathAgent agent)
    {
        var (waypoint, flags) = (agent.Path[agent.Current], agent.Path.FlagsOf(agent.Current));
        // The end of a path that is about to be replaced is not the target.
        if (agent.WantsPath)
            flags &= ~WaypointFlags.Target;
        var reset = false;
        foreach (var receiver in frame.Receivers<IOnNavMeshWaypointReached>())
            receiver.OnNavMeshWaypointReached(frame, entity, waypoint, flags, ref reset);
        if (reset)
            agent.Stop();
        if (!agent.HasWaypoint)
            return;

        agent.Setbacks = 0;
        // A path that was cut short ends without the Target flag, so running out of it asks for
        // another search from there.
        agent.HeadFor(agent.Current + 1);
        if (!agent.HasWaypoint && flags != WaypointFlags.Target)
            agent.WantsPath = true;
    }

    /// <summary>
    /// Only coming closer by more than 0.05 counts as progress. After 40 ticks without it the path
    /// is dropped and searched anew, and the third such setback with no waypoint reached in between
    /// is a failure.
    /// </summary>
    private static void WatchProgress(SimFrame frame, EntityHandle entity, ref PathAgent agent, Fx distance)
    {
        if (distance + Fx.Milli(50) < agent.ClosestApproach)
            (agent.ClosestApproach, agent.TicksWithoutProgress) = (distance, 0);
        else if (++agent.TicksWithoutProgress < TicksUntilStuck)
            return;
        else if (++agent.Setbacks < SetbacksUntilFailure)
            (agent.Path, agent.WantsPath) = (default, true);
        else
            Fail(frame, entity, ref agent);
    }

    private static void Fail(SimFrame frame, EntityHandle entity, ref PathAgent agent)
    {
        // Cleared before the handlers run, so that a target they set survives. The pause keeps a
        // target that fails again from costing a search in every tick.
        agent = new() { SearchPause = TicksBetweenSearches };
        var reset = false;
        foreach (var receiver in frame.Receivers<IOnNavMeshSearchFailed>())
            receiver.OnNavMeshSearchFailed(frame, entity, ref reset);
        if (reset)
            agent.Stop();
    }

    /// <summary>A swerve to the side for each agent that stands close ahead. It never turns the walker back.</summary>
    private static FxVec3 Swerve(SimFrame frame, EntityHandle entity, FxVec3 position, FxVec3 heading)
    {
        if (!frame.TryGet(entity, out AvoidanceAgent own))
            return FxVec3.Zero;
        var (right, swerve) = (new FxVec3(heading.Z, 0, -heading.X), Fx.Zero);
        foreach (var other in frame.All<AvoidanceAgent>())
        {
            // With a room of 1, an agent 0.25 to the right adds -0.75, a push to the left. One
            // dead ahead adds 1, so two that meet head-on both swerve to their own right. The
            // walker itself, at offset zero, is not ahead and adds nothing.
            var offset = frame.Get<Transform3>(other.Entity).Position - position;
            var (room, aside) = (own.Radius + other.Value.Radius, FxVec3.Dot(offset, right));
            if (FxVec3.Dot(offset, heading) > 0 && Fx.Abs(aside) < room && offset.LengthSquared < 4 * room * room)
                swerve += (aside > 0 ? aside - room : aside + room) / room;
        }
        // Added to a heading of length 1, this turns it by 45 degrees at most.
        return right * Fx.Clamp(swerve, -1, 1);
    }

    /// <returns>The direction to walk in, or zero.</returns>
    private FxVec3 Navigate(SimFrame frame, EntityHandle entity, ref PathAgent agent, LayerMask solid)
    {
        var position = frame.Get<Transform3>(entity).Position;
        // A search sets the pause to 12, so the next can come 13 ticks later. On a link or in the
        // air it has to wait, and the old path is followed meanwhile.
        if (agent.SearchPause > 0)
            agent.SearchPause--;
        else if (agent.WantsPath && !agent.IsOnLink && frame.Get<CharacterMover>(entity).Grounded)
            FindPath(frame, entity, ref agent, position, solid);

        while (agent.HasWaypoint)
        {
            var offset = agent.Path[agent.Current] - position;
            var distance = offset.XZ.Length;
            if (distance > ArrivalRadius || Fx.Abs(offset.Y) > 1)
            {
                // Measured with height, so that falling towards a waypoint is progress. This may
                // drop the path, yet the agent still walks by the old offset in this tick.
                WatchProgress(frame, entity, ref agent, offset.Length);
                var heading = distance > ArrivalRadius ? offset.Flat / distance : FxVec3.Zero;
                return heading + Swerve(frame, entity, position, heading);
            }
            PassWaypoint(frame, entity, ref agent);
        }
        return FxVec3.Zero;
    }

    private void FindPath(SimFrame frame, EntityHandle entity, ref PathAgent agent, FxVec3 from, LayerMask solid)
    {
        (agent.WantsPath, agent.SearchPause) = (false, TicksBetweenSearches);
        agent.HeadFor(0);
        // A map without a mesh fails in the same way as a target that cannot be reached.
        var found =
            frame.Map.NavMesh is { } mesh
            && (search ??= new(mesh)).TryFind(
                from,
                agent.Target,
                frame.Physics.ClosedGates(mesh, solid),
                out agent.Path
            );
        if (!found)
            Fail(frame, entity, ref agent);
    }
}
