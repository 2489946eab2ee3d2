namespace Dov.Lockstep;

/// <summary>The authored form of a component.</summary>
public abstract record ComponentTemplate
{
    /// <param name="placed">The entities of the map while the map is being created; otherwise empty.</param>
    public abstract void AddTo(SimFrame frame, EntityHandle entity, ReadOnlySpan<EntityHandle> placed);
}

/// <summary>
/// A template that copies a value. A component with lists or references to entities derives its own from this one.
/// </summary>
public record ComponentTemplate<T>(T Value) : ComponentTemplate
    where T : unmanaged
{
    public sealed override void AddTo(SimFrame frame, EntityHandle entity, ReadOnlySpan<EntityHandle> placed) =>
        frame.Set(entity, Materialise(frame, placed));

    protected virtual T Materialise(SimFrame frame, ReadOnlySpan<EntityHandle> placed) => Value;
}
