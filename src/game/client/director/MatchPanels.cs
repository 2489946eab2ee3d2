using Dov.Frontend;

namespace Dov.Client;

/// <summary>The menu scene's panels that cover a match. A map scene that was opened on its own does without them.</summary>
internal static class MatchPanels
{
    private static MenuDirector? Menu => MenuDirector.instance;

    /// <summary>A lost connection stops the intro or the ending half way, and leaves up whatever was up.</summary>
    public static void HideAll()
    {
        HideLoading();
        HidePause();
        HideBars();
        FadeIn();
    }

    public static void HideLoading() => Menu?.panelGameLoading.Hide();

    public static void HideReconnect() => Menu?.panelReconnect.Hide();

    public static void HidePause() => Menu?.panelSettingsInGame.Hide();

    public static void FadeOut() => Menu?.panelFadeInitGame.Show(0);

    public static void FadeIn() => Menu?.panelFadeInitGame.Hide();

    public static void ShowBars() => Menu?.panelFramesCinematics.ShowFramesCinematics();

    public static void HideBars() => Menu?.panelFramesCinematics.HideFramesCinematics();
}
