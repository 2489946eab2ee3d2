using Dov.Lockstep;

namespace Dov.Client;

/// <summary>
/// One owner's subscriptions to simulation events, which it drops all at once. A predicted event may prove false, so
/// a reaction waits until its event stands, which costs a synced event nothing. A reaction that must answer the
/// player at once says instead how it is taken back.
/// </summary>
public sealed class SimListeners
{
    private readonly List<Action> removals = [];

    /// <summary>What is on show for predicted events that have yet to stand, with how to take each back.</summary>
    private readonly List<(EventKey Key, Action TakeBack)> unsettled = [];
    private bool hearsSettlements;

    /// <summary>Hears of an event once it stands, in the verified frame of its tick.</summary>
    /// <remarks>What the listener throws is reported and does not break off the tick's other deliveries.</remarks>
    public void Add<T>(Action<T> listener)
        where T : SimEvent
    {
        var guarded = Guarded(listener);
        SimHost.Callbacks.SubscribeStanding(guarded);
        removals.Add(() => SimHost.Callbacks.UnsubscribeStanding(guarded));
    }

    /// <summary>Hears of an event as soon as a simulation raises it.</summary>
    /// <param name="show">Returns how to take back what it showed if the event is cancelled, or null when nothing
    /// needs it: the reaction already follows the predicted frame, or the event is synced.</param>
    public void AddAtOnce<T>(Func<T, Action?> show)
        where T : SimEvent
    {
        var guarded = Guarded<T>(raised =>
        {
            if (show(raised) is { } takeBack && raised.Delivery == EventDelivery.Predicted)
                unsettled.Add((raised.Key, takeBack));
        });
        SimHost.Callbacks.Subscribe(guarded);
        removals.Add(() => SimHost.Callbacks.Unsubscribe(guarded));
        if (hearsSettlements)
            return;
        hearsSettlements = true;
        SimHost.Callbacks.EventSettledCallback += Settled;
        removals.Add(() =>
        {
            SimHost.Callbacks.EventSettledCallback -= Settled;
            hearsSettlements = false;
            unsettled.Clear();
        });
    }

    public void Clear()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }

    private Action<T> Guarded<T>(Action<T> listener)
        where T : SimEvent
    {
        // An earlier listener of the same event may destroy this one's owner.
        var dropped = false;
        removals.Add(() => dropped = true);
        return raised =>
        {
            if (!dropped)
                Log.Guard(raised, listener);
        };
    }

    private void Settled(EventKey key, bool confirmed)
    {
        for (var i = unsettled.Count - 1; i >= 0; i--)
        {
            if (unsettled[i].Key != key)
                continue;
            var takeBack = unsettled[i].TakeBack;
            unsettled.RemoveAt(i);
            if (!confirmed)
                Log.Guard(takeBack, static takeBack => takeBack());
        }
    }
}
