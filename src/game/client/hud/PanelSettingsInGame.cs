using Dov.Foundation;
using Dov.Frontend;

namespace Dov.Client;

/// <summary>The settings during a match, with a switch for the feed and a way out. The match runs on behind it.</summary>
public sealed class PanelSettingsInGame : PanelSettings
{
    private const int Unranked = -1;

    public SceneObject panelConfirmExit = null!;

    /// <summary>The marker that messages are muted.</summary>
    public SceneObject muteMsg = null!;
    public SceneObject muteBtn = null!;

    private static bool IsMuted => PlayerManager.instance.data.muteMsg;

    public override void Show(float delay)
    {
        // A duel may have closed the panel over an open question.
        panelConfirmExit.SetActive(false);
        base.Show(delay);
        muteBtn.SetActive(GameDirector.LocalView is { isKid: true });
        SetMute();
    }

    public void SetMute() => muteMsg.SetActive(IsMuted);

    public void DoMute()
    {
        PlayerManager.instance.MuteMsg(!IsMuted);
        UIManager.instance?.OfferQuickMessages(GameDirector.IsPlaying);
        SetMute();
    }

    public void CloseSettings()
    {
        if (!isShowing)
            return;
        AnalyticsManager.instance.SendSimpleEvent("UI_Pause", "Hide");
        Hide();
    }

    public void ConfirmExitGame()
    {
        var position = GameDirector.LocalView?.Transform.Position ?? Vector3.Zero;
        AnalyticsManager.instance.SendMatchFinished("Abandon", position, Unranked, Unranked);
        GameDirector.instance?.gameState = GameDirector.GameState.Finish;
        panelConfirmExit.SetActive(false);
        Hide();
        SoundDirector.instance.StopAmbient();
        SimHost.ShutDown();
        NetworkDirector.instance.EndDisconnect();
        MenuDirector.instance.ReturnToMainMenu("Pause");
    }
}
