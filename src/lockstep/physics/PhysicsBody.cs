namespace Dov.Lockstep;

/// <summary>
/// Makes an entity a small loose thing that can be thrown, falls, bounces and comes to rest. It stays upright, with its
/// position at its underside, and its size has nothing to do with the entity's <see cref="Collider"/>.
/// </summary>
public struct PhysicsBody
{
    public FxVec3 Velocity;
    public Fx Mass;
    public Fx Radius;

    /// <summary>Along Y, so negative.</summary>
    public Fx Gravity;

    /// <summary>The layers that it collides with.</summary>
    public LayerMask Solid;

    internal Bool32 Asleep;
    internal Bool32 Touching;

    /// <summary>A thing that was placed belongs where it lies; one that was thrown must end up within reach.</summary>
    internal Bool32 Thrown;

    internal FxVec3 Force;
    internal FxVec3 ThrownFrom;

    public readonly bool AtRest => Asleep;

    public static PhysicsBody Loose(LayerMask solid) =>
        new()
        {
            Mass = 1,
            Radius = Fx.Milli(120),
            Gravity = -12,
            Solid = solid,
        };

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(FxVec3 force)
    {
        Force += force;
        (Asleep, Thrown) = (false, Thrown || force != FxVec3.Zero);
    }
}
