namespace Dov.Lockstep;

/// <summary>How a client hears from its runner. One instance may serve one runner after another.</summary>
public sealed class SessionCallbacks
{
    private readonly Dictionary<Type, EventListeners> listeners = [];

    /// <summary>The game has its first frame. The moment to send the join record.</summary>
    public event Action<SimGame>? GameStartedCallback;

    /// <summary>A game that was rejoined has caught up with the match.</summary>
    public event Action<SimGame>? GameResyncedCallback;

    /// <summary>A tick has been simulated, verified or predicted, and its events have been delivered.</summary>
    public event Action<SimGame, SimFrame>? SimulateFinishedCallback;

    /// <summary>Once in every update of the runner, after its ticks.</summary>
    public event Action<SimGame>? UpdateViewCallback;

    /// <summary>The match could not be started, for the given reason. The runner has shut down.</summary>
    public event Action<string>? StartFailedCallback;

    /// <summary>
    /// The tick of a delivered predicted event has been verified: true confirms it, false cancels it. A listener that
    /// showed the event at once takes it back here when it is cancelled.
    /// </summary>
    public event Action<EventKey, bool>? EventSettledCallback;

    /// <summary>Asked once for each tick for the local player's packed input. While it is null the input is empty.</summary>
    public Func<SimGame, ulong>? PollInput { get; set; }

    /// <summary>Hears of an event as soon as a simulation raises it: a predicted one may later be cancelled.</summary>
    public void Subscribe<T>(Action<T> listener)
        where T : SimEvent => ListenersOf<T>().AtOnce += listener;

    public void Unsubscribe<T>(Action<T> listener)
        where T : SimEvent => ListenersOf<T>().AtOnce -= listener;

    /// <summary>
    /// Hears of an event once it stands: in the verified simulation of its tick, which is when a synced event comes
    /// anyway. The event is the verified simulation's own, so the verified frame is that of its tick.
    /// </summary>
    public void SubscribeStanding<T>(Action<T> listener)
        where T : SimEvent => ListenersOf<T>().Standing += listener;

    public void UnsubscribeStanding<T>(Action<T> listener)
        where T : SimEvent => ListenersOf<T>().Standing -= listener;

    internal void Deliver(SimEvent raised) => listeners.GetValueOrDefault(raised.GetType())?.Deliver(raised);

    internal void DeliverStanding(SimEvent raised) =>
        listeners.GetValueOrDefault(raised.GetType())?.DeliverStanding(raised);

    internal void GameStarted(SimGame game) => GameStartedCallback?.Invoke(game);

    internal void GameResynced(SimGame game) => GameResyncedCallback?.Invoke(game);

    internal void SimulateFinished(SimGame game, SimFrame frame) => SimulateFinishedCallback?.Invoke(game, frame);

    internal void UpdateView(SimGame game) => UpdateViewCallback?.Invoke(game);

    internal void StartFailed(string reason) => StartFailedCallback?.Invoke(reason);

    internal void EventSettled(EventKey key, bool confirmed) => EventSettledCallback?.Invoke(key, confirmed);

    private EventListeners<T> ListenersOf<T>()
        where T : SimEvent
    {
        if (!listeners.TryGetValue(typeof(T), out var found))
            listeners[typeof(T)] = found = new EventListeners<T>();
        return (EventListeners<T>)found;
    }

    private abstract class EventListeners
    {
        public abstract void Deliver(SimEvent raised);

        public abstract void DeliverStanding(SimEvent raised);
    }

    private sealed class EventListeners<T> : EventListeners
        where T : SimEvent
    {
        public Action<T>? AtOnce;
        public Action<T>? Standing;

        public override void Deliver(SimEvent raised) => AtOnce?.Invoke((T)raised);

        public override void DeliverStanding(SimEvent raised) => Standing?.Invoke((T)raised);
    }
}
