/*
 * Drives the main menu and its panels as a player would, by clicking, typing and tapping keys,
 * starting from the menu that ReachMenu leaves behind. Some tests start the game a second time to
 * see what was stored. Others skip the server and raise the network's events by hand, or fill the
 * results panel with made-up ranks, so that the numbers on screen can be worked out beforehand.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Game.Tests;

public sealed class MenuTests : FrontEndTest
{
    public MenuTests() => ReachMenu();

    [Fact]
    public void SettingsTakeEffectAtOnceAndAreStillThereAfterARestart()
    {
        Game.Click("UISettings");
        Game.Click("MusicSwitch");
        Menu.panelSettings.sliderCamera.Value = 0.75f;
        Game.Click("UIChangeName");
        Game.Type("Otto");
        Game.Click("UISave");
        Assert.Equal("Otto", Menu.panelSettings.textName!.Text);

        Game.Seconds(1);
        // The second start goes straight to AwaitMenu, with no age gate or name to fill in, so it
        // also relies on the stored profile.
        Game.Start();
        AwaitMenu();
        Game.Click("UISettings");
        // Only the music switch was clicked: its knob is now right of the centre, while the
        // untouched sound knob is still on the left.
        Assert.True(Menu.panelSettings.sliderSound.Position.X < 0 && Menu.panelSettings.sliderMusic.Position.X > 0);
        // The slider's 0.75 is held as a fixed-point number with 16 fraction bits: 0.75 * 65536 =
        // 49152.
        Assert.Equal(49152, GameManager.instance.dataInfo.gameplay.cameraDragSpeedFactor.Raw);
    }

    [Fact]
    public void TheBackKeyClosesOnePanelAtATimeFromTheFront()
    {
        Game.Click("UISettings");
        Game.Click("UICredits");
        Game.Tap(Key.Escape);
        Game.Seconds(1);
        // Credits was opened from Settings and lies in front, so the first press must close
        // Credits alone.
        Assert.Equal((false, true), (Menu.panelCredits.isShowing, Menu.panelSettings.isShowing));

        Game.Tap(Key.Escape);
        Assert.False(Menu.panelSettings.isShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAdvantageIsStoredEvenIfItsPanelClosesDuringTheAd(bool closes)
    {
        Game.Click("UIAdvantage");
        Game.Click("UIWatchAd");
        if (closes)
            Menu.panelMain.panelAdvantage.Hide();
        Game.Until(() => Menu.panelMain.adventageActivated.IsActive);
        Assert.Equal(!closes, Menu.panelMain.panelAdvantage.panelActivated.IsActive);

        Game.Seconds(1);
        Game.Start();
        AwaitMenu();
        Assert.True(Profile.withAdventage && Menu.panelMain.adventageActivated.IsActive);
    }

    [Fact]
    public void ATypedCodeTurnsUpperCaseAndUnlocksJoining()
    {
        Game.Click("UIPrivateGame");
        var panel = Game.AwaitShown<PanelPrivate>();
        // With nothing typed yet, Enter must neither unlock joining nor close the panel.
        Game.Tap(Key.Enter);
        Assert.True(panel.lockedJoin.IsActive && panel.isShowing);

        Game.Type("ab1cd");
        Game.Click("UIPrivateJoin");
        // The five typed characters end up as four capitals, so the d is dropped. The false flag
        // tells that this player joins the room and does not own it.
        Assert.Equal(
            ("AB1C", false),
            (NetworkDirector.instance.privateGameID, NetworkDirector.instance.isMasterPrivateGame)
        );
        Assert.EndsWith("AB1C", Menu.panelMatchmaking.privateGameID.Text);
    }

    [Fact]
    public void TheCountdownWaitsForTheConnectionAndEndsEarlyOnlyWhenThisRoomIsFull()
    {
        var panel = Menu.panelMatchmaking;
        (GameManager.instance.dataExtra.gameMode, GameManager.instance.initialPlayers) = (
            GameExtraData.GameMode.Solo,
            5
        );
        panel.ShowMatchmaking();
        // Read before the connection event. The second that passes ahead of it must not count, so
        // after two more seconds the text shows exactly this value minus 2.
        var wait = panel.currentWaitTime;
        Game.Seconds(1);
        EventsManager.CastConnect();
        Game.Seconds(2);
        Assert.Equal(
            ($"{wait - 2}", PanelMatchmaking.MatchmakingPhase.Searching),
            (panel.amountTime.Text, panel.matchmakingPhase)
        );

        // Five players match the initialPlayers set above, which makes the room full and ends the
        // search before the countdown runs out.
        EventsManager.CastChangeAmontPlayers(5, 0);
        Game.Frames();
        Assert.Equal(PanelMatchmaking.MatchmakingPhase.WaitingPrepare, panel.matchmakingPhase);

        EventsManager.CastPrepareGame();
        Game.Seconds(2);
        // The event comes twice, 2 seconds apart. The start phase must be reached 3.1 seconds
        // after the first one, although only 1.1 have passed since the second.
        EventsManager.CastPrepareGame();
        Game.Seconds(1.1f);
        Assert.Equal(PanelMatchmaking.MatchmakingPhase.WaitingStart, panel.matchmakingPhase);
    }

    [Fact]
    public void PracticePutsTheMenuAwayAndShowsThePlayerAlone()
    {
        Game.Click("UIPractice");

        var loading = Menu.panelGameLoading;
        Assert.False(Menu.panelMain.isShowing);
        // The kids' names and the rod's name are read together, and only labels that are running
        // count, so the other places must be hidden and not just empty.
        Assert.Equal(
            ["Marisol"],
            loading.listNameKids.Append(loading.nameRod).Where(name => name.IsRunning).Select(name => name.Text)
        );
    }

    [Fact]
    public void GameOverRanksThePlayersAndBreaksDownTheChosenOnesPoints()
    {
        // The assignment inside the brackets also hands the game's data to MasterData; the point
        // values used below come from that same object.
        var worth = (MasterData.gameInfoData = GameManager.instance.dataInfo).finalPoints;
        GameManager.instance.dataExtra.gameMode = GameExtraData.GameMode.Private;
        var dov = new RankInfo
        {
            nickName = "Dov",
            idCharacter = 100,
            isHorror = true,
            encountersFat = 2,
            puzzlesDefeated = 1,
            hitsFrozen = 3,
        };
        var me = new RankInfo
        {
            rank = 1,
            nickName = "Me",
            inGame = true,
            hitsFrozen = 4,
        };
        var panel = Menu.panelGameOver;
        // The player is a kid and the rod's side wins, so the texts and sprites must be those of a
        // defeat.
        panel.Setup(meKid: true, winRod: true, me, 70, [dov, me]);
        Game.Frames(2);

        Assert.Equal(Translations.Get("UIGameOverLoseKid"), panel.textResultGame.Text);
        Assert.True(panel.spriteLose.IsActive && !panel.spriteWin.IsActive && !panel.RematchButton.IsActive);
        // Dov has no points and shows 0. The player's row has inGame set and shows the text for
        // someone still playing instead of a number.
        Assert.Equal(
            ["0", Translations.Get("UIGameOverPlaying")],
            panel.listRank.Where(row => row.IsRunning).Select(row => row.points.Text)
        );
        Assert.Equal($"{4 * worth.kidShotRod}", panel.selectedPlayerShootRodPoints.Text);

        // Until this click the panel breaks down the player's own points; the first row is Dov's,
        // so the labels for the other role are filled from his counts of 2, 1 and 3.
        Game.Click(panel.listRank[0].Object);
        Label[] points =
        [
            panel.selectedPlayerFattenKids_Rod,
            panel.selectedPlayerShowdownsWon_Rod,
            panel.selectedPlayerfrozenKids_Rod,
        ];
        Assert.Equal(
            [2 * worth.rodFat, worth.rodKillKid, 3 * worth.rodFrozen],
            points.Select(label => int.Parse(label.Text))
        );

        Game.Click("UIMenu");
        // The results are already closed by the click, so the key must not go back a second time:
        // the analytics event may appear only once.
        Game.Tap(Key.Escape);
        Assert.True(Menu.panelMain.isShowing && !panel.gameOverDirector.IsActive);
        Assert.Single(Game.AnalyticsNames, "UI_BackToMenu");
    }

    [Fact]
    public void AnIdleMainMenuAllocatesOnlyWhenTheServerClockTicks()
    {
        var list = new DrawList();
        Game.Seconds(20);
        // A first round whose result is dropped, so that one-time costs such as compiling methods
        // and growing the draw list are not counted in the second.
        AllocatingFramesInASecond();

        Assert.InRange(AllocatingFramesInASecond(), 0, 1);

        int AllocatingFramesInASecond() =>
            Enumerable
                .Range(0, 59)
                .Count(_ =>
                {
                    // The counter covers this thread only. The draw list is cleared and used
                    // again, so that a new list does not show up as an allocation in each frame.
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    Game.Frames();
                    list.Clear();
                    UiCanvas.DrawAll(list);
                    return GC.GetAllocatedBytesForCurrentThread() > before;
                });
    }
}
