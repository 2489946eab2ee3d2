namespace Dov.Lockstep;

/// <summary>Where a line met a collider.</summary>
/// <param name="Entity">None for a box of the map.</param>
/// <param name="Distance">From the start of the line; zero when that lies inside the collider.</param>
public readonly record struct CastHit(EntityHandle Entity, FxVec3 Point, FxVec3 Normal, Fx Distance)
{
    public bool IsStatic => Entity.IsNone;
}
