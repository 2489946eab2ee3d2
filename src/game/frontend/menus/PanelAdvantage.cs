using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Offers an ad whose reward marks the player's next match with the advantage.</summary>
public sealed class PanelAdvantage : PanelTransitions
{
    public const string idRewarded = "ADVENTAGE";

    public SceneObject panelNoActivated = null!;
    public SceneObject panelActivated = null!;

    /// <summary>Stores the advantage if that is what was earned; once, however many panels hear of it.</summary>
    public static bool Claim(string placement)
    {
        if (placement != idRewarded)
            return false;
        if (!PlayerManager.instance.data.withAdventage)
            PlayerManager.instance.TakeAdventage();
        return true;
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        ShowContent();
    }

    public void ViewAd() => EventsManager.CastOnWatchAd(true, idRewarded, true);

    public void OnGetReward(string placement)
    {
        if (Claim(placement))
            ShowContent();
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        AdsBridge.OnGetReward += OnGetReward;
    }

    protected override void OnPanelDisabled()
    {
        base.OnPanelDisabled();
        AdsBridge.OnGetReward -= OnGetReward;
    }

    private void ShowContent()
    {
        panelActivated.SetActive(PlayerManager.instance.data.withAdventage);
        panelNoActivated.SetActive(!panelActivated.IsActive);
    }
}
