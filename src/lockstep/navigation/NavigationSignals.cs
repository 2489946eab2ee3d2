namespace Dov.Lockstep;

/// <summary>Raised while the waypoint is still the agent's current one. Setting <c>resetAgent</c> stops the agent.</summary>
public interface IOnNavMeshWaypointReached
{
    void OnNavMeshWaypointReached(
        SimFrame frame,
        EntityHandle entity,
        FxVec3 waypoint,
        WaypointFlags flags,
        ref bool resetAgent
    );
}

/// <summary>
/// There is no way to the agent's target, or it keeps getting stuck on the one there is. Setting <c>resetAgent</c>
/// stops the agent even if a handler has given it a new target.
/// </summary>
public interface IOnNavMeshSearchFailed
{
    void OnNavMeshSearchFailed(SimFrame frame, EntityHandle entity, ref bool resetAgent);
}
