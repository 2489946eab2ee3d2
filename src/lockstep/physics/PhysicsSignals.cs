namespace Dov.Lockstep;

/// <summary>A <see cref="PhysicsBody"/> and what it ran into.</summary>
/// <param name="Other">None for a box of the map.</param>
public readonly record struct Contact(EntityHandle Entity, EntityHandle Other)
{
    public bool IsStatic => Other.IsNone;
}

/// <summary>A character, that is an entity with a mover and a collider, and a trigger.</summary>
/// <param name="Other">The trigger's entity; none for a box of the map.</param>
/// <param name="Layer">The trigger's layer.</param>
public readonly record struct Overlap(EntityHandle Entity, EntityHandle Other, int Layer)
{
    public bool IsStatic => Other.IsNone;
}

public interface IOnContactEnter3D
{
    void OnContactEnter3D(SimFrame frame, Contact contact);
}

public interface IOnOverlapEnter3D
{
    void OnOverlapEnter3D(SimFrame frame, Overlap overlap);
}

/// <summary>Raised in every tick of an overlap, the first included, and after that tick's exits.</summary>
public interface IOnOverlapStay3D
{
    void OnOverlapStay3D(SimFrame frame, Overlap overlap);
}

public interface IOnOverlapExit3D
{
    void OnOverlapExit3D(SimFrame frame, Overlap overlap);
}
