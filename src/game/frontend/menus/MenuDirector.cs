/*
 * Gives other code one place to reach the menu's panels, and switches between them when a match
 * starts or ends. On registration it closes the panels that must not be open at first, sets up the
 * main one, and shows the name panel only while the tutorial is unfinished. StartGame swaps the
 * menu for the loading panel and moves the game state to Game; ReturnToMainMenu brings the main
 * panel back with its music and audio listener. The player, game, sound and analytics instances
 * must exist before the methods that use them run.
 */
using Dov.Client;
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Holds the menu scene's panels, and leads from the menu into a match and back.</summary>
public sealed class MenuDirector : SharedComponent<MenuDirector>
{
    public const string SceneName = "1-Menu";

    public PanelMain panelMain = null!;
    public PanelMatchmaking panelMatchmaking = null!;
    public PanelGameOver panelGameOver = null!;
    public PanelReconnect panelReconnect = null!;
    public PanelGameLoading panelGameLoading = null!;
    public PanelTransitions panelFadeInitGame = null!;
    public TimelinePlayer? rodSceneDirector;
    public PanelSettings panelSettings = null!;
    public PanelSettingsInGame panelSettingsInGame = null!;
    public PanelName panelName = null!;
    public PanelCredits panelCredits = null!;
    public PanelFramesCinematics panelFramesCinematics = null!;
    public PanelNoInternet panelNoInternet = null!;
    public PanelTransitions? lastPanelShow;

    public void StartGame()
    {
        panelMatchmaking.Hide();
        panelMain.Hide();
        panelGameLoading.Setup();
        GameManager.instance.gameState = GameManager.GameState.Game;
    }

    /// <summary>
    /// The screen name changes nothing that is shown; it only goes into the match-end event.
    /// </summary>
    public void ReturnToMainMenu(string fromScreen)
    {
        panelReconnect.Hide();
        panelGameOver.Hide();
        panelMatchmaking.Hide();
        panelMain.Show(0);
        panelFramesCinematics.HideFramesCinematics();
        RodSceneMenu.instance?.PlayReturnMenu();
        panelMain.Setup();
        SoundDirector.instance.StopMatchSounds();
        SoundDirector.instance.PlayMusic();
        GameManager.instance.genericAudioListener.Enabled = true;
        AnalyticsManager.instance.SendMatchEnd(fromScreen);
    }

    /// <summary>
    /// Clears lastPanelShow after half a second, and only if it still holds the same panel, so one
    /// recorded in the meantime keeps its place.
    /// </summary>
    public IEnumerator<Wait> DisableLastPanel(PanelTransitions lastPanel)
    {
        yield return Wait.Seconds(0.5f);
        if (lastPanelShow == lastPanel)
            lastPanelShow = null;
    }

    protected override void OnRegistered()
    {
        PanelTransitions[] closed =
        [
            panelMatchmaking,
            panelGameOver,
            panelReconnect,
            panelGameLoading,
            panelFadeInitGame,
            panelSettings,
            panelSettingsInGame,
        ];
        foreach (var panel in closed)
            panel.Hide(true, 0, null);
        panelMain.Setup();
        if (PlayerManager.instance.data.tutorialCompleted)
            panelName.Hide(true, 0, null);
        else
            panelName.Show(0);
        AnalyticsManager.instance.SendSimpleEvent("MainGame", "ShowMainMenu");
    }
}
