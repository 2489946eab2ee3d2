using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>Collects the events of the tick being simulated. The game adds one raising method for each kind.</summary>
public sealed class EventRaiser
{
    private readonly Dictionary<Type, Stack<SimEvent>> pools = [];
    private readonly List<SimEvent> raised = new(64);
    private int tick;
    private bool predicted;

    /// <summary>The events of the last simulated tick in the order of raising. The next tick reuses them.</summary>
    public ReadOnlySpan<SimEvent> Raised => CollectionsMarshal.AsSpan(raised);

    /// <summary>Raises an event and returns it to be filled; null for a synced kind on a predicted tick.</summary>
    public T? Raise<T>()
        where T : SimEvent, new()
    {
        var pool = CollectionsMarshal.GetValueRefOrAddDefault(pools, typeof(T), out _) ??= new();
        if (pool.Count == 0)
            pool.Push(new T { Pool = pool });
        if (predicted && pool.Peek().Delivery == EventDelivery.Synced)
            return null;

        var next = (T)pool.Pop();
        next.Tick = tick;
        raised.Add(next);
        return next;
    }

    internal void BeginTick(SimFrame frame)
    {
        (tick, predicted) = (frame.Tick, frame.IsPredicted);
        foreach (var old in raised)
            old.Pool.Push(old);
        raised.Clear();
    }
}
