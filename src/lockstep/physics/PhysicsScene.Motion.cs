namespace Dov.Lockstep;

public sealed partial class PhysicsScene
{
    private readonly Surroundings surroundings = new();

    /// <summary>Metres a second for each metre of overlap. Slower than a walk, so that nobody can block a door.</summary>
    private static Fx ShoveRate => 4;

    /// <summary>
    /// Walks an entity's <see cref="CharacterMover"/> for one tick. Other characters on the solid layers do not stop it;
    /// they only ease it aside.
    /// </summary>
    /// <param name="direction">Of any length, and only its heading counts; zero brakes.</param>
    public void Move(EntityHandle entity, FxVec3 direction, LayerMask solid)
    {
        ref var position = ref frame.Get<Transform3>(entity).Position;
        ref var mover = ref frame.Get<CharacterMover>(entity);
        var hasCollider = frame.TryGet(entity, out Collider collider);
        var height = hasCollider ? collider.Center.Y + collider.Extents.Y : mover.Config.Height;

        var stride = new Stride(ref mover, position, height, frame.DeltaTime);
        stride.Accelerate(direction.XZ);
        Gather(stride.Reach, solid);
        stride.Take(surroundings, hasCollider ? ShoveOn(entity, position, mover.Config.Radius, solid) : default);
        position = stride.Position;
    }

    /// <summary>Advances an awake <see cref="PhysicsBody"/> by one tick.</summary>
    /// <param name="touched">The entity that it touched, or none for the map.</param>
    /// <returns>Whether it touched anything.</returns>
    internal bool Fly(ref PhysicsBody body, ref Transform3 transform, out EntityHandle touched)
    {
        var forward = transform.Forward.XZ.Normalized;
        var flight = new Flight(
            ref body,
            transform.Position,
            forward == FxVec2.Zero ? new(0, 1) : forward,
            frame.DeltaTime
        );
        flight.Accelerate();
        Gather(flight.Reach, body.Solid);
        flight.Take(surroundings);
        transform.Position = flight.Position;
        touched = surroundings.LastTouched;
        return flight.Touched;
    }

    private void Gather(in Bounds region, LayerMask solid)
    {
        surroundings.Clear();
        foreach (ref readonly var box in Geometry.Near(region, solid))
            if (!box.IsTrigger)
                surroundings.Add(box.Shape, EntityHandle.None);
        foreach (var row in frame.All<Collider>())
            if (solid.Has(row.Value.Layer) && IsObstacle(row.Entity) && IsNear(row, region, solid, out var shape))
                surroundings.Add(shape, row.Entity);
    }

    private FxVec2 ShoveOn(EntityHandle entity, FxVec3 position, Fx radius, LayerMask solid)
    {
        var shove = FxVec2.Zero;
        foreach (var other in frame.All<CharacterMover>())
        {
            var away = position - frame.Get<Transform3>(other.Entity).Position;
            var room = radius + other.Value.Config.Radius;
            if (other.Entity == entity || away.LengthSquared >= room * room)
                continue;
            if (frame.TryGet(other.Entity, out Collider collider) && solid.Has(collider.Layer))
                shove += away.XZ.Normalized * (room - away.Length);
        }
        return shove * (ShoveRate * frame.DeltaTime);
    }
}
