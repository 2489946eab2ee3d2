/*
 * Plays rewarded ads in simulated time and checks when they pay, close and give up. Watch casts
 * the event that asks for an ad, and rewards collects what AdsBridge then reports. The tests call
 * Initialize first where an ad should be available and leave it out where none should be.
 */
using Dov.Foundation;
using Dov.Frontend;

namespace Dov.Game.Tests;

public class RewardedAdTests : GameTest
{
    private readonly List<string> rewards = [];

    public RewardedAdTests()
    {
        Game.StartManagers();
        AdsBridge.OnGetReward += rewards.Add;
    }

    public override void Dispose()
    {
        // This method group creates a new delegate, but it equals the subscribed one by target and
        // method, so the removal works.
        AdsBridge.OnGetReward -= rewards.Add;
        base.Dispose();
    }

    private static void Watch() => EventsManager.CastOnWatchAd(true, "ADVENTAGE", true);

    [Fact]
    public void WatchingToTheEndPaysOnceEvenAfterARestartedSplash()
    {
        AdsController.instance.Initialize();
        AdsController.instance.Initialize();
        Watch();
        Game.Seconds(4.8f);
        Assert.Empty(rewards);
        Game.Seconds(4);

        Assert.Equal(["ADVENTAGE"], rewards);
        // The repeated Initialize must show up as one success entry.
        Assert.Equal(
            ["InitializeAdsService_Success", "RewardedAd_Show", "RewardedAd_GetReward", "RewardedAd_Close"],
            Game.AnalyticsNames
        );
        Assert.Null(Game.Shown<PanelTransitions>());
    }

    [Fact]
    public void ClosingEarlyEarnsNothingAndFreesTheScreenAlsoAfterAnEarlierReward()
    {
        AdsController.instance.Initialize();
        Watch();
        // The first ad is closed after it paid, the second at 4.9 s before it pays; a reward flag
        // left over from the first would make two.
        Game.Until(() => rewards.Count == 1);
        Game.Tap(Key.Escape);
        Game.Seconds(0.5f);

        Watch();
        Game.Seconds(4.9f);
        Game.Tap(Key.Escape);
        Game.Seconds(2.5f);
        Assert.Single(rewards);
        Assert.False(AdsBridge.instance.isShowingAd);
        Assert.Null(Game.Shown<PanelTransitions>());
    }

    [Fact]
    public void WithoutAnAdTheRequestEndsAfterFiveSecondsAndTheWaitPanelAfterTen()
    {
        Watch();
        // The two timeouts are separate: at 5.1 s the request is over but the wait panel still
        // shows, and by 10.7 s that is gone too.
        Game.Seconds(5.1f);
        Assert.False(AdsBridge.instance.isShowingAd);
        Assert.NotNull(Game.Shown<PanelWait>());
        Game.Seconds(5.6f);
        Assert.Null(Game.Shown<PanelTransitions>());
    }
}
