/*
 * Carries a request for a rewarded ad from the game to AdsController and the outcome back. ShowAd
 * notes the placement, may raise the wait panel with a time limit, and asks for the ad. An earned
 * reward only sets hasRewarded; the next update turns it into a payout through GrantEarnedReward.
 * Closing, a failed load and the time limit each lead to taking the panel down.
 */
using Dov.Frontend;

namespace Dov.Foundation;

/// <summary>The game's side of a rewarded ad: the wait panel and its time limit, the reward and the analytics.</summary>
public sealed class AdsBridge() : SharedComponent<AdsBridge>(Duplicate.StaysUnregistered)
{
    // A network may report the reward a little after the close.
    private const float LateRewardGrace = 1.5f;

    /// <summary>
    /// Cleared on unregistering because a static field would otherwise carry an unpaid reward over
    /// to the next bridge.
    /// </summary>
    public static bool hasRewarded;

    public string idRewarded = "";
    public float waitTimePanel = 10;
    public bool panelIsEnabled;
    public bool isShowingAd;
    /// <summary>
    /// Tells CheckClose that the reward has been granted and the panel is already down.
    /// </summary>
    public bool giveReward;
    public int rewardedCount;

    /// <summary>A rewarded ad has paid out; the argument is its placement.</summary>
    public static event Action<string>? OnGetReward;

    public static void NotifyGetReward(string placement)
    {
        OnGetReward?.Invoke(placement);
        AnalyticsManager.instance.SendSimpleEvent("RewardedAd", "GetReward");
    }

    /// <summary>
    /// Requests for other kinds of ad are ignored. The placement is kept in idRewarded because the
    /// network's notifications come back without one.
    /// </summary>
    public void ShowAd(bool isRewarded, string id, bool showLoading)
    {
        if (!isRewarded)
            return;
        isShowingAd = true;
        idRewarded = id;
        if (showLoading)
        {
            PanelOn();
            StartRoutine(After(waitTimePanel, GiveUp));
        }
        AdsController.instance.LoadRewardedAd(true, id);
        AnalyticsManager.instance.SendAdEvent("RewardedAd_Show", id);
    }

    protected override void OnEnable()
    {
        EventsManager.OnWatchAd += ShowAd;
        EventsManager.OnUpdate += GrantEarnedReward;
        AdsController.OnCheckingReward += OnEarned;
        AdsController.OnCloseRewardedAd += OnClosed;
        AdsController.OnLoadRewardedAd += OnLoadEnded;
    }

    protected override void OnDisable()
    {
        EventsManager.OnWatchAd -= ShowAd;
        EventsManager.OnUpdate -= GrantEarnedReward;
        AdsController.OnCheckingReward -= OnEarned;
        AdsController.OnCloseRewardedAd -= OnClosed;
        AdsController.OnLoadRewardedAd -= OnLoadEnded;
    }

    protected override void OnUnregistered() => hasRewarded = false;

    private void OnEarned() => hasRewarded = true;

    private void GrantEarnedReward()
    {
        if (!hasRewarded)
            return;
        // Cleared before anyone is notified, so one flag pays once; two notifications before the
        // same update also make a single payout.
        hasRewarded = false;
        giveReward = true;
        rewardedCount++;
        PanelOff();
        NotifyGetReward(idRewarded);
    }

    private void OnClosed()
    {
        isShowingAd = false;
        // The check waits 1.5 seconds, so a reward that arrives 1 second after the close is still
        // granted first.
        StartRoutine(After(LateRewardGrace, CheckClose));
        AnalyticsManager.instance.SendAdEvent("RewardedAd_Close", idRewarded);
    }

    private void CheckClose()
    {
        if (!giveReward)
            PanelOff();
        giveReward = false;
    }

    private void OnLoadEnded(bool success)
    {
        if (success)
            return;
        GiveUp();
        AnalyticsManager.instance.SendAdEvent("RewardedAd_ShowAttempt", idRewarded);
    }

    private void GiveUp()
    {
        // Without a panel up there is nothing to time out, and the pending request is left alone.
        if (!panelIsEnabled)
            return;
        AdsController.instance.CancelShowRewarded();
        PanelOff();
    }

    private void PanelOn()
    {
        panelIsEnabled = true;
        PanelWait.instance.Show(0);
    }

    private void PanelOff()
    {
        if (panelIsEnabled)
            PanelWait.instance.Hide();
        panelIsEnabled = false;
        // Ends the pending waits too, so that the time limit of a finished request cannot cancel a
        // later one.
        StopAllRoutines();
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
