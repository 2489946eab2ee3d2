namespace Dov.Server;

/// <summary>A budget that refills at a steady rate, up to a burst. It starts full.</summary>
internal struct Allowance(double perSecond, double burst)
{
    private double spent;
    private TimeSpan lastRefill;

    /// <summary>Allowed while anything is left, so a cost above the burst is still payable, as a debt.</summary>
    public bool TrySpend(double cost, TimeSpan now)
    {
        spent = Math.Max(0, spent - (now - lastRefill).TotalSeconds * perSecond);
        lastRefill = now;
        if (spent >= burst)
            return false;
        spent += cost;
        return true;
    }
}
