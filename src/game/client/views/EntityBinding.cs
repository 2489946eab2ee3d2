using Dov.Lockstep;

namespace Dov.Client;

/// <summary>Ties a scene object to the simulation entity that it shows.</summary>
public sealed class EntityBinding : Component
{
    /// <summary>The entity is gone for good. Raised for the views that are part of the map, which stay.</summary>
    public event Action? Released;

    /// <summary>None before the match has started and after the entity has gone.</summary>
    public EntityHandle Entity { get; private set; }

    /// <summary>Its frames stay readable after the match has been shut down.</summary>
    public SimGame Game { get; private set; } = null!;

    public bool IsBoundTo(EntityHandle entity) => !entity.IsNone && entity == Entity;

    internal void Bind(SimGame game, EntityHandle entity) => (Game, Entity) = (game, entity);

    internal void Release()
    {
        Entity = EntityHandle.None;
        Released?.Invoke();
    }
}
