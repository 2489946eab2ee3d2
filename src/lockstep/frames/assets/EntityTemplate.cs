namespace Dov.Lockstep;

/// <summary>The components that an entity starts with. It is immutable: <c>With</c> returns a changed copy.</summary>
public sealed record EntityTemplate : SimAsset
{
    private ComponentTemplate[] Components { get; init; } = [];

    /// <summary>Adds a component, or replaces the one of its type.</summary>
    public EntityTemplate With<T>(T component)
        where T : unmanaged => With(new ComponentTemplate<T>(component));

    /// <inheritdoc cref="With{T}(T)"/>
    public EntityTemplate With<T>(ComponentTemplate<T> template)
        where T : unmanaged =>
        this with
        {
            Components = [.. Components.Where(other => other is not ComponentTemplate<T>), template],
        };

    /// <summary>The template of one component, or null when the entity has no such component.</summary>
    public ComponentTemplate<T>? Find<T>()
        where T : unmanaged => Components.OfType<ComponentTemplate<T>>().FirstOrDefault();

    internal void AddTo(SimFrame frame, EntityHandle entity, ReadOnlySpan<EntityHandle> placed)
    {
        foreach (var component in Components)
            component.AddTo(frame, entity, placed);
    }
}
