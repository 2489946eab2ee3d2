namespace Dov.Lockstep;

public enum EventDelivery
{
    /// <summary>Delivered as soon as any simulation of the tick raises it. It may turn out never to have happened.</summary>
    Predicted,

    /// <summary>Raised on verified ticks only: later, but exactly once and for certain.</summary>
    Synced,
}

/// <summary>
/// A message from the simulation to the client. Events are pooled: a listener copies the fields that it needs later
/// and never keeps the event.
/// </summary>
public abstract class SimEvent(int id, EventDelivery delivery)
{
    public int Id { get; } = id;

    public EventDelivery Delivery { get; } = delivery;

    public int Tick { get; internal set; }

    /// <summary>The game that delivers the event.</summary>
    public SimGame Game { get; internal set; } = null!;

    /// <summary>Equal for the same event of a tick that is simulated again.</summary>
    public EventKey Key => new(Tick, Id, HashFields(EventHash.For(Id)).Value);

    internal Stack<SimEvent> Pool { get; set; } = null!;

    protected virtual EventHash HashFields(EventHash hash) => hash;
}

public readonly record struct EventKey(int Tick, int Id, int Hash);
