namespace Dov.Lockstep;

/// <summary>
/// Makes an entity a small loose thing that can be thrown, falls, bounces and comes to rest. It stays upright, with its
/// position at its underside, and it is a box that turns with the entity's yaw. Its size has nothing to do with the
/// entity's <see cref="Collider"/>.
/// </summary>
public struct PhysicsBody
{
    public FxVec3 Velocity;
    public Fx Mass;

    /// <summary>Half of its size along its own axes, so Y is half of its height.</summary>
    public FxVec3 Extents;

    /// <summary>Along Y, so negative.</summary>
    public Fx Gravity;

    /// <summary>The layers that it collides with.</summary>
    public LayerMask Solid;

    internal Bool32 Asleep;
    internal Bool32 Touching;

    /// <summary>A thing that was placed belongs where it lies; one that was thrown must end up within reach.</summary>
    internal Bool32 Thrown;

    /// <summary>It is sliding off an edge that does not hold it, and nothing but a wall slows it down.</summary>
    internal Bool32 Tipping;

    /// <summary>How often it has come to rest on this surface without the surface holding it.</summary>
    internal int Settles;

    internal FxVec3 Force;
    internal FxVec3 ThrownFrom;

    public readonly bool AtRest => Asleep;

    /// <param name="size">Width, height and depth.</param>
    public static PhysicsBody Loose(LayerMask solid, FxVec3 size) =>
        new()
        {
            Mass = 1,
            Extents = size / 2,
            Gravity = -12,
            Solid = solid,
        };

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(FxVec3 force)
    {
        Force += force;
        Asleep = false;
        if (force != FxVec3.Zero)
            (Thrown, Tipping, Settles) = (true, false, 0);
    }
}
