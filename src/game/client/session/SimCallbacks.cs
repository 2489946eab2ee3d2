using Dov.Lockstep;

namespace Dov.Client;

/// <summary>A component that hears from the running match for as long as it is enabled.</summary>
public abstract class SimCallbacks : Component
{
    private readonly SimListeners listeners = new();

    /// <summary>The place for <see cref="Listen{T}"/> and for subscriptions to the bus.</summary>
    protected virtual void Subscribe() { }

    /// <summary>The place to leave the bus. Simulation events are dropped without asking.</summary>
    protected virtual void Unsubscribe() { }

    protected virtual void OnGameStarted(SimGame game) { }

    /// <summary>A rejoined match has caught up with the others.</summary>
    protected virtual void OnGameResync(SimGame game) { }

    /// <summary>Once in every rendered frame, after its ticks.</summary>
    protected virtual void OnUpdateView(SimGame game) { }

    /// <summary>After every tick, verified or predicted.</summary>
    protected virtual void OnSimulateFinished(SimGame game, SimFrame frame) { }

    /// <summary>Reacts to an event once it stands. See <see cref="SimListeners"/>.</summary>
    protected void Listen<T>(Action<T> listener)
        where T : SimEvent => listeners.Add(listener);

    /// <summary>Reacts to an event at once, and says how to take it back. See <see cref="SimListeners"/>.</summary>
    protected void ListenAtOnce<T>(Func<T, Action?> show)
        where T : SimEvent => listeners.AddAtOnce(show);

    protected sealed override void OnEnable()
    {
        SimHost.Callbacks.GameStartedCallback += GameStarted;
        SimHost.Callbacks.GameResyncedCallback += GameResynced;
        SimHost.Callbacks.UpdateViewCallback += UpdateView;
        SimHost.Callbacks.SimulateFinishedCallback += SimulateFinished;
        Subscribe();
    }

    protected sealed override void OnDisable()
    {
        SimHost.Callbacks.GameStartedCallback -= GameStarted;
        SimHost.Callbacks.GameResyncedCallback -= GameResynced;
        SimHost.Callbacks.UpdateViewCallback -= UpdateView;
        SimHost.Callbacks.SimulateFinishedCallback -= SimulateFinished;
        listeners.Clear();
        Unsubscribe();
    }

    private void GameStarted(SimGame game) => Call(game, static (self, game) => self.OnGameStarted(game));

    private void GameResynced(SimGame game) => Call(game, static (self, game) => self.OnGameResync(game));

    private void UpdateView(SimGame game) => Call(game, static (self, game) => self.OnUpdateView(game));

    private void SimulateFinished(SimGame game, SimFrame frame) =>
        Call((game, frame), static (self, tick) => self.OnSimulateFinished(tick.game, tick.frame));

    private void Call<T>(T argument, Action<SimCallbacks, T> hook)
    {
        if (IsRunning)
            Log.Guard((self: this, argument, hook), static call => call.hook(call.self, call.argument));
    }
}
