/*
 * Shows the player's totals and whether the advantage is held, and turns button presses into
 * matches or other panels. While enabled it also listens for ad rewards and deep links, and it
 * drops both subscriptions when disabled. An invitation link ends in the same OpenPrivateGame that
 * the panel for typed room codes calls.
 */
using Dov.Foundation;
using static Dov.Foundation.DeepLinkingManager;

namespace Dov.Frontend;

/// <summary>The main menu.</summary>
public sealed class PanelMain : PanelTransitions
{
    public const string ScreenName = "MainMenu";

    public PanelAdvantage panelAdvantage = null!;
    public SceneObject adventageActivated = null!;
    public SceneObject iconVideoAdventage = null!;
    public Label totalRodPoints = null!;
    public Label totalKidPoints = null!;

    public void Setup()
    {
        var profile = PlayerManager.instance.data;
        ShowAdvantage(profile.withAdventage);
        totalRodPoints.SetNumber(profile.totalRodPoints);
        totalKidPoints.SetNumber(profile.totalKidPoints);
        // DeepLinkAction ignores invitations in any other state.
        GameManager.instance.gameState = GameManager.GameState.Menu;
    }

    /// <summary>
    /// Claim also returns true when the advantage is already stored, so this panel and the
    /// advantage panel can both react to one reward, whichever hears of it first.
    /// </summary>
    public void GetReward(string idRewarded)
    {
        // The advantage panel may have been closed before its ad paid out.
        if (PanelAdvantage.Claim(idRewarded))
            ShowAdvantage(true);
    }

    public void OnClickStart() => MatchEntry.Public(ScreenName);

    public void OnPractice() => MatchEntry.Practice(ScreenName);

    public void OnOptions() => MenuDirector.instance.panelSettings.Show(0);

    public void OnAdvantage() => panelAdvantage.Show(0);

    public void OpenMarketPlace()
    {
        // On other platforms the call does nothing.
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            Platform.OpenAddress(ButtonMedia.AddressOf(ButtonMedia.ButtonMediaTypes.Market));
    }

    public void OpenPrivateGame(string gameName) => MatchEntry.Private(gameName, asCreator: false);

    public void DeepLinkAction(DeepLinkingAction action)
    {
        // An invitation is followed only from the menu and only if its link names a room. The
        // lookup stands last in the chain, so room is assigned whenever the code below is reached.
        if (
            action.actionType != DeepLinkingAction.ActionType.InvitePrivateGame
            || GameManager.instance.gameState != GameManager.GameState.Menu
            || !action.linkActivation.QueryString.TryGetValue(RoomKey, out var room)
        )
            return;
        EventsManager.CastClearMainMenu();
        OpenPrivateGame(room);
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        AdsBridge.OnGetReward += GetReward;
        EventsManager.OnDeepLinkAction += DeepLinkAction;
    }

    protected override void OnPanelDisabled()
    {
        base.OnPanelDisabled();
        AdsBridge.OnGetReward -= GetReward;
        EventsManager.OnDeepLinkAction -= DeepLinkAction;
    }

    private void ShowAdvantage(bool isActive)
    {
        adventageActivated.SetActive(isActive);
        iconVideoAdventage.SetActive(!isActive);
    }
}
