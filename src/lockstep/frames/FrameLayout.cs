namespace Dov.Lockstep;

/// <summary>What the frames of a simulation hold. The order of declaration is the order in a snapshot.</summary>
public sealed class FrameLayout
{
    private const int MaxCharacters = 16;

    private readonly List<(int TypeIndex, Func<FrameBlock> Create)> blocks = [];

    internal FrameLayout()
    {
        AddState<FrameGlobals>();
        AddComponent<Transform3>();
        AddComponent<PhysicsBody>();
        AddComponent<Collider>();
        AddComponent<CharacterMover>(2 * MaxCharacters);
        AddComponent<PathAgent>(MaxCharacters);
        AddComponent<SteeringAgent>(MaxCharacters);
        AddComponent<AvoidanceAgent>(MaxCharacters);
        AddComponent<MapPlacement>();
        AddComponent<ViewLink>();
    }

    internal IReadOnlyList<(int TypeIndex, Func<FrameBlock> Create)> Blocks => blocks;

    /// <param name="capacity">The most entities that can have it at once; 1 for a singleton.</param>
    public void AddComponent<T>(int capacity = SimFrame.MaxEntities)
        where T : unmanaged => blocks.Add((TypeIndex<ComponentStore<T>>.Value, () => new ComponentStore<T>(capacity)));

    /// <summary>One value that belongs to no entity; see <see cref="SimFrame.State{T}"/>. It starts zeroed.</summary>
    public void AddState<T>()
        where T : unmanaged => blocks.Add((TypeIndex<StateBlock<T>>.Value, () => new StateBlock<T>()));
}
