namespace Dov.Lockstep;

/// <summary>How a template refers to an entity placed in the map: its position there from 1, or 0 for none.</summary>
public readonly record struct MapEntityIndex(int Value)
{
    /// <param name="placed">The entities of the map, in its order.</param>
    public EntityHandle Resolve(ReadOnlySpan<EntityHandle> placed) =>
        Value == 0 ? EntityHandle.None : placed[Value - 1];
}
