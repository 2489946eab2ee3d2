namespace Dov.Lockstep;

/// <summary>Remembers the predicted events that were delivered, so that a tick simulated again does not repeat them.</summary>
internal sealed class EventLedger(SessionCallbacks callbacks)
{
    private readonly List<(EventKey Key, bool Confirmed)> delivered = [];

    /// <summary>Notes an event that was just raised.</summary>
    /// <returns>Whether the client has yet to hear of it, and whether it now stands for the first time.</returns>
    public (bool IsNews, bool NowStands) Note(SimEvent raised, bool verified)
    {
        if (raised.Delivery == EventDelivery.Synced)
            return (true, true);
        var key = raised.Key;
        for (var i = 0; i < delivered.Count; i++)
        {
            if (delivered[i].Key != key)
                continue;
            var stoodBefore = delivered[i].Confirmed;
            delivered[i] = (key, stoodBefore || verified);
            return (false, verified && !stoodBefore);
        }
        delivered.Add((key, verified));
        return (true, verified);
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
