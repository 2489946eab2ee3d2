/*
 * Stands between the ad network and the rest of the game. LoadRewardedAd starts a routine that
 * loads an ad if needed, waits for it and shows it, unless the request was cancelled meanwhile.
 * After a successful Initialize, the network's notifications are passed on through static events,
 * to which AdsBridge listens.
 */
namespace Dov.Foundation;

/// <summary>Wraps the ad network: starts it, loads and shows rewarded ads, and passes its news on.</summary>
public sealed class AdsController() : SharedComponent<AdsController>(Duplicate.StaysUnregistered)
{
    private const float LongestLoad = 5;

    public required IAdNetwork network;
    public bool isInitialized;

    /// <summary>The pending request still wants its ad shown once it is loaded.</summary>
    public bool showOnLoadRewarded;

    public static event Action? OnCheckingReward;
    /// <summary>
    /// Raised here only with false, when a load fails; a successful load is noticed by polling
    /// network.IsLoaded.
    /// </summary>
    public static event Action<bool>? OnLoadRewardedAd;
    public static event Action? OnCloseRewardedAd;
    public static event Action? OnShowRewarded;

    public AdsSettingsInfo? adsSettings => Resources.Load<AdsSettingsInfo>(AdsSettingsInfo.ResourcePath);

    public void Initialize()
    {
        // A retry after a failed start runs the splash again, and must not hear every notification twice.
        if (!isInitialized)
            network.Initialize(new AdConsent(Gdpr: true, AgeRestricted: false, DoNotSell: false), OnInitialized);
    }

    public void LoadRewardedAd(bool show, string id)
    {
        showOnLoadRewarded = show;
        // A new request replaces the one still waiting, so two routines never compete to show an
        // ad.
        StopAllRoutines();
        StartRoutine(LoadAndShow(id));
    }

    public void ShowRewardedAd(string placement)
    {
        if (!network.IsLoaded)
            return;
        OnShowRewarded?.Invoke();
        network.Show(placement);
    }

    /// <summary>
    /// The load itself goes on; the waiting routine merely ends without showing the ad.
    /// </summary>
    public void CancelShowRewarded() => showOnLoadRewarded = false;

    private static void OnRewardedAdClosed() => OnCloseRewardedAd?.Invoke();

    private static void OnRewardedAdCompleted() => OnCheckingReward?.Invoke();

    private static void OnRewardedAdFailedToLoad() => OnLoadRewardedAd?.Invoke(false);

    private void OnInitialized(bool success)
    {
        // The network is heard only after a success. A failed start leaves the flag false and no
        // handlers attached, so another attempt subscribes them once.
        isInitialized = success;
        if (success)
        {
            network.Closed += OnRewardedAdClosed;
            network.Earned += OnRewardedAdCompleted;
            network.LoadFailed += OnRewardedAdFailedToLoad;
        }
        AnalyticsManager.instance.SendSimpleEvent("InitializeAdsService", success ? "Success" : "Failed");
    }

    private IEnumerator<Wait> LoadAndShow(string placement)
    {
        if (!network.IsLoaded)
            network.Load();
        // Counts down 5 seconds by frame time: at 0.1 seconds a frame, that is about 50 frames. An
        // ad already loaded skips the wait entirely.
        for (var left = LongestLoad; left > 0 && !network.IsLoaded; left -= Time.Delta)
            yield return Wait.Frame;

        if (showOnLoadRewarded && network.IsLoaded)
            ShowRewardedAd(placement);
        else
            AdsBridge.instance.isShowingAd = false;
    }
}
