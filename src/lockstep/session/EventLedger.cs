namespace Dov.Lockstep;

/// <summary>Remembers the predicted events that were delivered, so that a tick simulated again does not repeat them.</summary>
internal sealed class EventLedger(SessionCallbacks callbacks)
{
    private readonly List<(EventKey Key, bool Confirmed)> delivered = [];

    /// <summary>Notes an event that was just raised, and answers whether the client has yet to hear of it.</summary>
    public bool IsNews(SimEvent raised, bool verified)
    {
        if (raised.Delivery == EventDelivery.Synced)
            return true;
        var key = raised.Key;
        for (var i = 0; i < delivered.Count; i++)
        {
            if (delivered[i].Key != key)
                continue;
            delivered[i] = (key, verified);
            return false;
        }
        delivered.Add((key, verified));
        return true;
    }

    /// <summary>Confirms or cancels the events up to a tick that has just been verified.</summary>
    public void Settle(int verifiedTick)
    {
        for (var i = 0; i < delivered.Count; i++)
        {
            var (key, confirmed) = delivered[i];
            if (key.Tick > verifiedTick)
                continue;
            delivered.RemoveAt(i--);
            callbacks.EventSettled(key, confirmed);
        }
    }
}
