namespace Dov.TestKit;

/// <summary>A kid's character as one frame shows it. Only for reading.</summary>
internal readonly record struct Kid(SimFrame Frame, EntityHandle Entity)
{
    public ref readonly CharacterFields Fields => ref Frame.Get<CharacterFields>(Entity);

    public ref readonly Transform3 Transform => ref Frame.Get<Transform3>(Entity);

    public FxVec3 Position => Transform.Position;

    public InteractableType Held => Fields.interactableTypeTaken;

    public FxVec3 PositionOf(EntityHandle entity) => Frame.Get<Transform3>(entity).Position;

    public Fx DistanceTo(EntityHandle entity) => FxVec3.Distance(Position, PositionOf(entity));

    /// <summary>Whether an entity is the first thing that a line meets, the kid's own body aside.</summary>
    public bool HasLineTo(EntityHandle target, FxVec3 from, FxVec3 to, LayerMask layers)
    {
        foreach (var hit in Frame.Physics.LineCastAll(from, to, layers))
            if (hit.Entity != Entity)
                return hit.Entity == target;
        return false;
    }
}
