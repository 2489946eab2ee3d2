/*
 * Puts the menu scene together and ties it to one MenuDirector. Register gives SceneDirector the
 * scene's name, the step that prepares the Party and the Build method that receives it. Build sets
 * up the stage first, because the game-over panel needs the cinematic that comes out of it, and
 * then fills the director's panel fields while it lists the canvas.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The menu scene. It stays open under every match, so it also holds the panels that cover one.</summary>
public static class MenuScene
{
    public static void Register() => SceneDirector.Register(MenuDirector.SceneName, Party.Prepare, Build);

    private static void Build(SceneObject scene, Party party)
    {
        var director = new MenuDirector();
        var gameOverCinematic = MenuStage.Build(scene, party, director);
        // These three are made ahead of the canvas because other panels take them as arguments,
        // yet their place in the list still decides what they cover.
        var (privateGame, advantage, languages) = (
            PrivateGamePanel.Build(),
            AdvantagePanel.Build(),
            SettingsPanels.LanguageList()
        );

        // From the back to the front.
        var canvas = Canvas(
            MenuOrder,
            SystemPanels.Letterbox().As(out director.panelFramesCinematics),
            MainMenuPanel.Build(privateGame, advantage).As(out director.panelMain),
            MatchmakingPanel.Build().As(out director.panelMatchmaking),
            privateGame,
            advantage,
            SystemPanels.Fade().As(out director.panelFadeInitGame),
            GameOverPanel.Build(gameOverCinematic).As(out director.panelGameOver),
            LoadingPanel.Build().As(out director.panelGameLoading),
            SettingsPanels.Settings(languages).As(out director.panelSettings),
            PausePanel.Build().As(out director.panelSettingsInGame),
            languages,
            SettingsPanels.Credits().As(out director.panelCredits),
            SettingsPanels.Name().As(out director.panelName),
            SystemPanels.Reconnect().As(out director.panelReconnect),
            SystemPanels.NoInternet().As(out director.panelNoInternet)
        );
        canvas.Object.SetParent(scene);
        // The director joins the scene last, when its panel fields have been filled and the canvas
        // has its parent.
        canvas.Object.Add(director);
    }
}
