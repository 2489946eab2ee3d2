/*
 * Takes matches from their start to the ranking and checks the HUD, the cinematics, the stored
 * totals and what stays behind in memory. A match is played either by a ScriptedKid through the
 * game's controls or by a PlayedMatch with idle players and perhaps a bot. The tests wait for
 * milestones with Game.Until, in the order in which the game reaches them: play begins, gameEnded
 * is set, the cinematic runs, the ranking is shown. Listeners and PlayBriefly serve the test that
 * compares the state after several matches.
 */
using System.Collections;
using System.Reflection;
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.Game.Tests;

public sealed class WholeMatchTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so it follows the current instance even after the game is started
    /// again.
    /// </summary>
    private static PlayerDataBase Profile => PlayerManager.instance.data;

    private static UIManager Hud => UIManager.instance;

    [Fact]
    public void APracticeIsPlayedThroughTheRealControlsToTheKidsWin()
    {
        var me = Game.StartAtMenu("Marisol").Practise();
        // A match counts as played from its start, while a victory has to wait for the end.
        Assert.Equal((1, 0), (Profile.totalGames, Profile.totalVictories));
        Assert.False(MenuDirector.instance.panelGameLoading.Object.IsActive);
        Assert.False(me.characterManager.Exists());
        Assert.True(SoundDirector.instance.ambientSource!.IsPlaying);

        // Both sets fill up while the match runs, since a sound or a zone lasts only part of it
        // and could not be found at the end.
        var (kid, heard, zones) = (new ScriptedKid(KidStyle.Swift), new HashSet<string>(), new HashSet<MapZone>());
        Game.Until(
            () =>
            {
                // The condition does the playing too: each time it is asked, it steers the kid one
                // step further and then samples sounds and zone.
                Hands.Follow(kid);
                // Keeps what follows the last slash, so "Items/KeyTurn" is noted as "KeyTurn".
                heard.UnionWith(SoundMixer.Sounding.Select(clip => clip.Name.Split('/')[^1]));
                zones.Add(me.currentZoneType);
                return GameDirector.instance.gameEnded;
            },
            seconds: 400
        );
        // The expected set comes first, and other sounds may have been heard besides.
        Assert.Superset(
            new HashSet<string>
            {
                "CardSwipe",
                "ConeSlot",
                "MachineRun",
                "Ratchet",
                "WheelFit",
                "PetrolPour",
                "KeyTurn",
            },
            heard
        );
        Assert.Superset(new HashSet<MapZone> { MapZone.Garage, MapZone.ControlRoom }, zones);
        Assert.All(Hud.containerPuzzleInfoKid.GetAll<PuzzleInfoUI>(), step => Assert.True(step.completed.IsActive));
        Assert.NotEmpty(Hud.panelMessages.listMessages);

        Game.Until(() => GameDirector.instance.gameOverDirectorKidWin.IsActive);
        var over = Game.AwaitShown<PanelGameOver>();
        var row = Assert.Single(over.listRankInfo);
        Assert.Equal(("Marisol", me.Fields.totalPoints, false), (row.nickName, row.points, row.inGame));
        Assert.True(over.spriteWin.IsActive && row.points > 0 && !Mouse.Captured);

        Game.Click("UIMenu");
        Game.AwaitShown<PanelMain>();
        Game.Seconds(1);
        // Starting the game anew shows that the totals outlive the session, and that one match was
        // counted once.
        Game.Start().AwaitShown<PanelMain>();
        Assert.Equal((1, 1, row.points), (Profile.totalGames, Profile.totalVictories, Profile.totalKidPoints));
    }

    [Fact]
    public void AKidWhoStandsStillIsFedTwiceByTheBotAndLoses()
    {
        // The kid in slot 0 gets no input at all, so whatever happens to it is the bot's doing.
        var guest = new GuestMatch(Game.StartAtMenu(), new PlayedMatch(1, withBot: true, new IdlePlayer()), slot: 0);
        Game.AwaitPlay();
        var dov = guest.ViewOf(guest.Match.Horror);
        var gait = dov.characterManager!.eventsCameraMove.animator;
        Game.Until(() => gait.BaseLayer.Current!.Name == "Walk", seconds: 60);

        Game.Until(() => guest.Mine.fatLevel == 1, seconds: 600);
        // One more frame lets the HUD take over the level that the match has just reached.
        Game.Frames();
        Assert.Equal((1, true), (Hud.kidInfoMe.amountHearths, Hud.rodInfo.Object.IsActiveInScene));
        Assert.Contains(Hud.panelMessages.Object.GetAll<Label>(), line => line.Text.Contains("Tester"));
        // No screen pass while the kid can still play on; the same camera must have one when the
        // game has ended.
        Assert.Null(Camera.Current!.ScreenPass);

        Game.Until(() => GameDirector.instance.gameEnded, seconds: 600);
        Assert.NotNull(Camera.Current.ScreenPass);
        Game.Until(() => GameDirector.instance.gameOverDirectorRodWin.IsActive);
        Assert.False(dov.characterManager.Exists());

        var over = Game.AwaitShown<PanelGameOver>();
        // The horror won and takes rank 0, ahead of the kid.
        Assert.Equal([(0, true), (1, false)], over.listRankInfo.Select(row => (row.rank, row.isHorror)));
        Assert.Equal((true, 1, 0), (over.spriteLose.IsActive, Profile.totalGames, Profile.totalVictories));
    }

    [Fact]
    public void TheIntroWalksTheKidsOutOfTheirCagesAndTheRushIsAnnouncedOnce()
    {
        var match = new PlayedMatch(1, withBot: false, new IdlePlayer(), new IdlePlayer());
        var guest = new GuestMatch(Game.StartAtMenu(), match, slot: 0);
        // The director does not exist until the match scene is there, so the condition allows for
        // null.
        Game.Until(() => GameDirector.instance?.gameState == GameDirector.GameState.RoundPlayer);
        // Jail 1 belongs to the character in slot 1, the friend whose walk is followed here.
        var (cameras, jail) = (CameraManager.instance, GameDirector.instance.initGameManager.jails[1]);
        var friend = guest.ViewOf(match.CharacterOf(1)).characterManager!;
        // During the intro the model stands in the cage, away from its own view. When play begins
        // it must be back at exactly zero within that view.
        Assert.True(Vector3.Distance(jail.Transform.Position, friend.Transform.Position) < 0.001f);
        Assert.Equal((cameras.cameraMap, false), (cameras.cameraBrain.Live, Hud.topInfo.IsActive));

        Game.AwaitPlay();
        Assert.Equal((Vector3.Zero, true), (friend.Transform.LocalPosition, jail.buttonGreenOn.IsActive));
        Assert.Equal((cameras.cameraPlayer, true), (cameras.cameraBrain.Live, Hud.topInfo.IsActive));
        Assert.Equal(Translations.Get("GameTipStart"), Hud.messageInteractableUI.messageText.Text);

        var rules = match.Frame.Tuning.gameplay;
        // Sets the match clock straight to the moment of the announcement, so that nobody has to
        // play up to it.
        guest.Stage(frame => frame.Match.timeGame = rules.gameplaySeconds + rules.extraTimePerPlayer * 3);
        Game.Frames(3);
        Assert.StartsWith("Time is almost up", Hud.messageInteractableUI.messageText.Text);
        // Three frames have passed with the clock beyond that moment, so an alarm started in each
        // of them would be found more than once.
        Assert.Single(SoundMixer.Sounding, clip => clip == SoundManager.instance.soundBank.BrustAlarm);
    }

    [Fact]
    public void LeavingCountsOnceAsADefeatAndRanksThoseStillPlayingLast()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        // The states are staged before leaving, because the ranking is made from what the match
        // holds at that time.
        guest.Stage(frame => frame.Get<CharacterFields>(guest.Me).state = GameEnums.CharacterState.Dead);
        guest.Stage(frame => frame.Get<CharacterFields>(guest.Match.Horror).totalPoints = 500);

        Hud.OnExit();
        // Leaving and finishing both lead to the end of the match, and yet it may be reported just
        // once.
        GameDirector.instance.FinishGameOver();

        var ranking = Game.AwaitShown<PanelGameOver>().listRankInfo;
        // The player who left stands first, as the only one no longer in the game. Among the
        // others the 500 points put the horror, 100, before the kids.
        Assert.Equal([0, 100, 1, 2, 3], ranking.Select(row => row.idCharacter));
        Assert.Equal([false, true, true, true, true], ranking.Select(row => row.inGame));
        Assert.Single(Game.AnalyticsNames, name => name.EndsWith("MatchFinished"));
    }

    [Fact]
    public void ThreeMatchesInARowLeaveNothingBehind()
    {
        Game.StartAtMenu().Seconds(2);
        var listenersAtFirst = Listeners();
        var leftAfterEach = new List<(int Objects, int Routines, int Tweens)>();
        var matches = new List<WeakReference>();

        for (var i = 0; i < 3; i++)
        {
            matches.AddRange(PlayBriefly());
            Game.Click("UIMenu");
            Game.AwaitMapClosed();
            // Leaves time for routines and tweens that are still running down, which would
            // otherwise be counted as left behind.
            Game.Seconds(12);
            Assert.Equal(listenersAtFirst, Listeners());
            leftAfterEach.Add((Game.Objects.Count(), RoutineScheduler.RunningCount, Tweens.Active.Count()));
        }

        // The three counts are compared with one another, so anything that grows from match to
        // match fails.
        Assert.Single(leftAfterEach.Distinct());
        // A weak reference goes dead only when its object has been collected, so the collection is
        // forced before asking.
        GC.Collect();
        Assert.DoesNotContain(matches, match => match.IsAlive);
    }

    /// <summary>Everybody who is subscribed to the bus, to the views' announcements or to the simulation.</summary>
    private static List<string> Listeners()
    {
        // Private fields are included, because the delegate behind an event is kept in one.
        const BindingFlags Any =
            BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Sorted, so that the same subscribers in another order still compare as equal.
        return
        [
            .. In(typeof(EventsManager), null)
                .Concat(In(typeof(PlayerView), null))
                .Concat(Of(SimHost.Callbacks))
                .Order(),
        ];

        // Without an owner it reads the static fields, with one the instance fields, which is what
        // GetValue needs in each case.
        static IEnumerable<string> In(Type type, object? owner) =>
            type.GetFields(Any)
                .Where(field => field.IsStatic == (owner is null))
                .SelectMany(field => Of(field.GetValue(owner)));

        // Digs down to single handlers: a delegate gives one line for each, a dictionary is
        // searched by its values, and an object from Dov.Lockstep by its fields. Null and
        // everything else give nothing.
        static IEnumerable<string> Of(object? value) =>
            value switch
            {
                Delegate handlers => handlers
                    .GetInvocationList()
                    .Select(handler => $"{handler.Target}.{handler.Method.Name}"),
                IDictionary byEvent => byEvent.Values.Cast<object>().SelectMany(Of),
                not null when value.GetType().Namespace == "Dov.Lockstep" => In(value.GetType(), value),
                _ => [],
            };
    }

    /// <summary>
    /// A method of its own that hands out only weak references, so no local variable of the caller
    /// keeps the match alive.
    /// </summary>
    private WeakReference[] PlayBriefly()
    {
        var me = Game.Practise();
        var kid = new ScriptedKid(KidStyle.Swift);
        // Plays until the kid holds something, so that item views have been made and must be
        // cleared away too.
        Game.PlayUntil(kid, () => CameraManager.instance.currentInteractable is not null, seconds: 90);
        // Lets go of the controls, so that no held key carries over into the menu or the next
        // match.
        Hands.Act(default);
        GameDirector.instance.FinishGameOver();
        return [new(GameDirector.instance), new(me)];
    }
}
