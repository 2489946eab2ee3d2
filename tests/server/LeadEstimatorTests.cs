namespace Dov.Server.Tests;

public class LeadEstimatorTests
{
    private readonly LeadEstimator estimator = new(firstGuessMs: 50);

    [Fact]
    public void SteadyJitterIsCoveredButOneHitchIsNot()
    {
        Feed(times: 50, 100, 110, 130, 160);
        Feed(times: 1, 900);
        Assert.Equal(160, estimator.LeadMs);
    }

    [Fact]
    public void ItFollowsALineThatGetsWorseQuicklyAndOneThatGetsBetterSlowly()
    {
        Feed(times: 300, 40);
        Feed(times: 20, 400);
        Assert.Equal(400, estimator.LeadMs);

        Feed(times: 100, 40);
        Assert.InRange(estimator.LeadMs, 100, 200);
        Feed(times: 200, 40);
        Assert.Equal(40, estimator.LeadMs);
    }

    private void Feed(int times, params int[] samples)
    {
        foreach (var sample in Enumerable.Repeat(samples, times).SelectMany(round => round))
            estimator.Add(sample);
    }
}
