namespace Dov.Rooms;

/// <summary>
/// How far ahead of its match clock a client has to run for nearly all of its inputs to be on time. The relay measures
/// what each packet would have needed, so latency, jitter, loss, a low frame rate and clock drift all count at once.
/// </summary>
public sealed class LeadEstimator(int firstGuessMs)
{
    private const int Window = 240;
    private const int RecentWindow = 30;
    private const int FewestSamples = 5;

    /// <summary>One sample in this many is written off, so that a single hitch does not push the clock ahead.</summary>
    private const int SamplesPerOutlier = 100;

    /// <summary>Beyond this, running ahead shows the others worse than a rare late input shows the player.</summary>
    private const int LargestMarginMs = 120;

    private readonly List<int> samples = [];

    public int LeadMs { get; private set; } = firstGuessMs;

    public void Add(int neededMs)
    {
        if (samples.Count == Window)
            samples.RemoveAt(0);
        samples.Add(neededMs);
        if (samples.Count < FewestSamples)
            return;

        Span<int> sorted = stackalloc int[samples.Count];
        samples.CopyTo(sorted);
        var recent = sorted[Math.Max(0, sorted.Length - RecentWindow)..];
        recent.Sort();
        var usual = recent[recent.Length / 2];

        sorted.Sort();
        var worst = sorted[^(1 + sorted.Length / SamplesPerOutlier)];
        LeadMs = Math.Min(worst, usual + LargestMarginMs);
    }
}
