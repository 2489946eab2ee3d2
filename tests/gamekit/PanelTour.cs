/*
 * Walks the front end from the first start to the game over screen and calls stopAt with a name at
 * each panel. The four stages run in order and lean on each other, as the menu is used only once
 * the splash scene has gone. Visit shows a panel, stops and hides it, while panels that need more
 * setting up are filled by hand and stopped at directly. Scores, names and the room code are
 * written straight into shared data, with no match played.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.GameKit;

/// <summary>Starts a fresh game and stops at every panel of the front end, filled with believable content.</summary>
public sealed class PanelTour(HeadlessGame game, Action<string> stopAt)
{
    private static readonly (string Name, int Character)[] Kids =
    [
        ("Marisol", 0),
        ("Тимофей", 1),
        ("WWWWWWWWWWWWWWW", 2),
        ("小雪", 3),
    ];

    private static MenuDirector Menu => MenuDirector.instance;

    public void Run()
    {
        game.Start();
        FirstStart();
        MainMenu();
        Matchmaking();
        AroundAMatch();
    }

    private void FirstStart()
    {
        var age = game.AwaitShown<PanelAge>();
        age.slider.Value = 24;
        Visit("age", age);
        Stop("splash");
        Visit("update", SplashDirector.instance.panelUpdate);
        Visit("no-internet", SplashDirector.instance.panelNoInternet);
        Visit("refused", SplashDirector.instance.panelRefused);
        // Comes after the other splash panels have been visited, because the splash scene goes
        // away once the age is accepted.
        age.OnAccept();
        game.Until(() => SceneDirector.Find(SplashDirector.SceneName) is null);
        game.Type("Marisol");
        Stop("name");
        Menu.panelName.SaveName();
    }

    private void MainMenu()
    {
        var profile = PlayerManager.instance.data;
        (profile.totalKidPoints, profile.totalRodPoints) = (1450, 980);
        // Runs after the points have been written, so that the main panel is set up with them.
        Menu.panelMain.Setup();
        Stop("main");
        Visit("settings", Menu.panelSettings);
        Visit("languages", Menu.panelSettings.panelLanguages);
        Visit("credits", Menu.panelCredits);
        Visit("private", Menu.Object.GetAll<PanelPrivate>().Single());
        Visit("advantage", Menu.panelMain.panelAdvantage);
        // Changed between two visits to the same panel, which is stopped at once in each state.
        profile.withAdventage = true;
        Visit("advantage-taken", Menu.panelMain.panelAdvantage);
        Visit("wait", PanelWait.instance);

        // Looks through all nodes. OfType drops the nulls of nodes without a placard, and Single
        // throws unless exactly one is left.
        var placard = game.Objects.Select(node => node.Get<PanelAdPlacard>()).OfType<PanelAdPlacard>().Single();
        placard.Show(placement: "");
        Visit("ad", placard);
    }

    private void Matchmaking()
    {
        var panel = Menu.panelMatchmaking;
        GameManager.instance.dataExtra.gameMode = GameExtraData.GameMode.Solo;
        panel.ShowMatchmaking();
        panel.OnChangeAmountPlayers(3, 0);
        Stop("matchmaking");

        GameManager.instance.dataExtra.gameMode = GameExtraData.GameMode.Private;
        (NetworkDirector.instance.privateGameID, NetworkDirector.instance.isMasterPrivateGame) = ("FRZN", true);
        panel.ShowMatchmaking();
        panel.OnChangeAmountPlayers(Kids.Length, 0);
        // Zip ends with the shorter list, so labels beyond the four kids are not touched.
        foreach (var (kid, label) in Kids.Zip(panel.listPrivateNicks))
            label.Text = kid.Name;
        // Only Y changes: the icon moves level with the first name and keeps its X.
        panel.adminIcon.Position = panel.adminIcon.Position with { Y = panel.listPrivateNicks[0].Rect.Position.Y };
        panel.adminIcon.Object.SetActive(true);
        Stop("private-room");
        panel.SharePrivateGame();
        Stop("shared");
        game.Seconds(3); // Until the notice has gone.
        // These panels did not go through Visit, so they have to be hidden here before the next
        // stage.
        panel.Hide();
        Menu.panelMain.Hide();
    }

    private void AroundAMatch()
    {
        GameManager.instance.dataExtra.gameMode = GameExtraData.GameMode.Solo;
        Menu.panelGameLoading.ShowCast(Kids, "DOV");
        Visit("loading", Menu.panelGameLoading);
        Visit("reconnect", Menu.panelReconnect);

        MasterData.gameInfoData = GameManager.instance.dataInfo;
        // Select hands Ranked the index as the place. Marisol gets place 0 and 1450 points, and
        // DOV, appended last, gets place 4 and 1450 - 4 * 285 = 310.
        List<RankInfo> ranking = [.. Kids.Append((Name: "DOV", Character: 100)).Select(Ranked)];
        Menu.panelGameOver.Setup(meKid: true, winRod: false, ranking[0], ranking[0].points, ranking);
        Stop("won");
        // The last entry is DOV, so this is the same ranking seen from the horror's side.
        Menu.panelGameOver.Setup(meKid: false, winRod: false, ranking[^1], ranking[^1].points, ranking);
        Stop("lost");
    }

    /// <summary>
    /// Place counts from 0 and drives the points, so place 2 gets 880. Place 3 alone is marked as
    /// still in the game, and character 100 marks the horror.
    /// </summary>
    private static RankInfo Ranked((string Name, int Character) player, int place) =>
        new()
        {
            rank = place,
            nickName = player.Name,
            idCharacter = player.Character,
            isHorror = player.Character == 100,
            points = 1450 - place * 285,
            inGame = place == 3,
            hitsFrozen = 3,
            encountersFat = 2,
            puzzlesDefeated = 1,
        };

    private void Visit(string name, PanelTransitions panel)
    {
        // A panel that the game has already opened, such as the age panel, is not shown a second
        // time.
        if (!panel.isShowing)
            panel.Show(0);
        Stop(name);
        panel.Hide();
    }

    private void Stop(string name)
    {
        // Gives the panel 1.5 seconds of game time before it is reported.
        game.Seconds(1.5f);
        stopAt(name);
    }
}
