namespace Dov.Lockstep;

/// <summary>The physics step: moves loose bodies, makes the queued casts, and reports contacts and triggers.</summary>
public sealed class PhysicsSystem : TickSystem
{
    /// <summary>How far to the side of the walkable floor a thrown body may stay.</summary>
    private static Fx ArmsLength => Fx.Milli(1200);

    /// <summary>How high above the floor it may stay, and the height from which it has to be seen.</summary>
    private static Fx EyeHeight => Fx.Milli(1100);

    public override void Update(SimFrame frame)
    {
        foreach (var row in frame.All<PhysicsBody>())
            if (!row.Value.Asleep)
                MoveBody(frame, row.Entity, ref row.Value);
        frame.Physics.RunQueuedCasts();
        foreach (var row in frame.All<CharacterMover>())
            if (frame.Has<Collider>(row.Entity))
                ReportTriggers(frame, row.Entity, ref row.Value);
    }

    private static void MoveBody(SimFrame frame, EntityHandle entity, ref PhysicsBody body)
    {
        ref var transform = ref frame.Get<Transform3>(entity);
        if (body.Force != FxVec3.Zero)
            body.ThrownFrom = transform.Position;
        var wasTouching = body.Touching;
        body.Touching = frame.Physics.Fly(ref body, ref transform, out var other);
        if (body.Asleep && body.Thrown)
            BringWithinReach(frame, ref transform.Position, ref body);
        if (body.Touching && !wasTouching)
            foreach (var receiver in frame.Receivers<IOnContactEnter3D>())
                receiver.OnContactEnter3D(frame, new(entity, other));
    }

    /// <summary>
    /// A thing that landed on top of a rack or behind the furniture goes back to where it was thrown from and falls
    /// there. The nearest floor would not do, because it may lie beyond a wall that the thrower cannot pass.
    /// </summary>
    private static void BringWithinReach(SimFrame frame, ref FxVec3 position, ref PhysicsBody body)
    {
        if (frame.Map.NavMesh is not { } mesh)
            return;
        var hasFloor = mesh.TryFindNearest(position, out var floor);
        var offset = position - floor.Position;
        var (eye, middle) = (floor.Position + FxVec3.Up * EyeHeight, position + FxVec3.Up * body.Extents.Y);
        var isLow = hasFloor && offset.Y <= EyeHeight;
        if (isLow && offset.XZ.Length <= ArmsLength && !frame.Physics.LineCast(eye, middle, body.Solid, out _))
            return;

        if (position.XZ != body.ThrownFrom.XZ)
            (position, body.Asleep) = (body.ThrownFrom, false);
        else if (hasFloor && !isLow)
            position = floor.Position;
    }

    private static void ReportTriggers(SimFrame frame, EntityHandle character, ref CharacterMover mover)
    {
        var (before, now) = (mover.Triggers, frame.Physics.TriggersAround(character));
        mover.Triggers = now;
        for (var index = 0; index < before.Count; index++)
            if (!now.Contains(before[index]))
                foreach (var receiver in frame.Receivers<IOnOverlapExit3D>())
                    receiver.OnOverlapExit3D(frame, before[index]);

        for (var index = 0; index < now.Count; index++)
        {
            if (!before.Contains(now[index]))
                foreach (var receiver in frame.Receivers<IOnOverlapEnter3D>())
                    receiver.OnOverlapEnter3D(frame, now[index]);
            foreach (var receiver in frame.Receivers<IOnOverlapStay3D>())
                receiver.OnOverlapStay3D(frame, now[index]);
        }
    }
}
