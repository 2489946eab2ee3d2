using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dov.Lockstep;

/// <summary>
/// The whole state of a simulation after one tick. All of it lies in flat blocks, so a copy, a checksum and a snapshot
/// cannot miss a field. Components never move: a reference stays valid until its own entity is destroyed.
/// </summary>
public sealed partial class SimFrame
{
    public const int MaxEntities = 512;

    private readonly EntityTable entities = new();
    private readonly FrameBlock?[] blocksByType;
    private readonly StateBlock<FrameGlobals> globals;

    internal SimFrame(Simulation simulation, FrameLayout layout)
    {
        Simulation = simulation;
        blocksByType = new FrameBlock[layout.Blocks.Max(block => block.TypeIndex) + 1];
        foreach (var (typeIndex, create) in layout.Blocks)
            blocksByType[typeIndex] = create();
        Blocks = [entities, Heap, .. layout.Blocks.Select(block => blocksByType[block.TypeIndex]!)];
        globals = StateOf<FrameGlobals>();
    }

    /// <summary>What all frames of this match share and no tick changes.</summary>
    public Simulation Simulation { get; }

    public int Tick => globals.Value.Tick;

    /// <summary>The length of a tick in seconds.</summary>
    public Fx DeltaTime => globals.Value.DeltaTime;

    public ref SimRng Rng => ref globals.Value.Rng;

    public SimMap Map => Simulation.Map;

    public AssetLibrary Assets => Simulation.Assets;

    public EventRaiser Events => Simulation.Events;

    internal ref FrameGlobals Globals => ref globals.Value;

    internal FrameHeap Heap { get; } = new();

    internal FrameBlock[] Blocks { get; }

    /// <summary>The enabled systems that handle a signal, in system order.</summary>
    public SignalReceivers<TSignal> Receivers<TSignal>()
        where TSignal : class => new(this);

    /// <summary>Every system starts enabled. A disabled one neither runs nor hears signals.</summary>
    public void SetEnabled<TSystem>(bool enabled)
        where TSystem : TickSystem
    {
        foreach (var (place, _) in Simulation.SystemsOf<TSystem>())
            Globals.EnabledSystems.Set(place, enabled);
    }

    public EntityHandle Create() => entities.Create();

    public EntityHandle Create(EntityTemplate template)
    {
        var entity = Create();
        template.AddTo(this, entity, default);
        return entity;
    }

    public bool Exists(EntityHandle entity) => entities.Exists(entity);

    /// <summary>Removes an entity and its components at once. Does nothing when it is already gone.</summary>
    public void Destroy(EntityHandle entity)
    {
        if (!Exists(entity))
            return;
        foreach (var block in Blocks)
            block.Remove(entity);
    }

    /// <summary>False for none and for a destroyed entity.</summary>
    public bool Has<T>(EntityHandle entity)
        where T : unmanaged => Store<T>().RowOf(entity) >= 0;

    /// <exception cref="InvalidOperationException">The entity is gone or has no such component.</exception>
    public ref T Get<T>(EntityHandle entity)
        where T : unmanaged
    {
        var store = Store<T>();
        var row = store.RowOf(entity);
        if (row < 0)
            ThrowMissing(entity, typeof(T));
        return ref store.Values[row];
    }

    /// <summary>Reads a copy of a component, when the entity has it.</summary>
    public bool TryGet<T>(EntityHandle entity, out T component)
        where T : unmanaged
    {
        var found = Has<T>(entity);
        component = found ? Get<T>(entity) : default;
        return found;
    }

    /// <summary>Adds a component, or replaces the one that the entity has.</summary>
    public ref T Set<T>(EntityHandle entity, in T component)
        where T : unmanaged
    {
        if (!Exists(entity))
            throw new InvalidOperationException($"Entity {entity} does not exist.");
        return ref Store<T>().Set(entity, component);
    }

    /// <summary>Every component of a type. The order is that of creation, except that freed rows are filled first.</summary>
    public ComponentRows<T> All<T>()
        where T : unmanaged => new(Store<T>());

    /// <summary>The first entity that has a component, or none.</summary>
    public EntityHandle First<T>()
        where T : unmanaged
    {
        var rows = All<T>();
        return rows.MoveNext() ? rows.Current.Entity : EntityHandle.None;
    }

    public ref T Singleton<T>()
        where T : unmanaged => ref Get<T>(First<T>());

    /// <summary>A value declared with <see cref="FrameLayout.AddState{T}"/>.</summary>
    public ref T State<T>()
        where T : unmanaged => ref StateOf<T>().Value;

    /// <summary>Makes this frame equal to another frame of the same simulation.</summary>
    public void CopyFrom(SimFrame source)
    {
        for (var i = 0; i < Blocks.Length; i++)
            Blocks[i].CopyFrom(source.Blocks[i]);
    }

    private ComponentStore<T> Store<T>()
        where T : unmanaged => Unsafe.As<ComponentStore<T>>(BlockAt(TypeIndex<ComponentStore<T>>.Value));

    private StateBlock<T> StateOf<T>()
        where T : unmanaged => Unsafe.As<StateBlock<T>>(BlockAt(TypeIndex<StateBlock<T>>.Value));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private FrameBlock BlockAt(int typeIndex) =>
        (typeIndex < blocksByType.Length ? blocksByType[typeIndex] : null) ?? ThrowUndeclared();

    [DoesNotReturn]
    private static void ThrowMissing(EntityHandle entity, Type component) =>
        throw new InvalidOperationException($"Entity {entity} has no {component.Name}.");

    [DoesNotReturn]
    private static FrameBlock ThrowUndeclared() =>
        throw new InvalidOperationException("The type is not declared in the frame's layout.");
}
