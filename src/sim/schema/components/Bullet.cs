namespace Dov.Sim;

/// <summary>A projectile in flight.</summary>
public struct Bullet
{
    /// <summary>This tick's queued line cast, or -1.</summary>
    public int ImpactQueryIndex;

    /// <summary>The shooter.</summary>
    public EntityHandle character;

    public Fx speed;

    /// <summary>Where the shot was aimed. Only the client uses it: the bullet flies on past it.</summary>
    public FxVec3 destiny;

    public FxVec3 direction;
    public FxVec3 origin;
}
