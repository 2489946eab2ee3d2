using Dov.Lockstep;

namespace Dov.Client;

/// <summary>One owner's subscriptions to simulation events, which it drops all at once.</summary>
public sealed class SimListeners
{
    private readonly List<Action> removals = [];

    /// <summary>What the listener throws is reported and does not break off the tick's other deliveries.</summary>
    public void Add<T>(Action<T> listener)
        where T : SimEvent
    {
        // An earlier listener of the same event may destroy this one's owner.
        var dropped = false;
        Action<T> guarded = raised =>
        {
            if (!dropped)
                Log.Guard(raised, listener);
        };
        SimHost.Callbacks.Subscribe(guarded);
        removals.Add(() =>
        {
            dropped = true;
            SimHost.Callbacks.Unsubscribe(guarded);
        });
    }

    public void Clear()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }
}
