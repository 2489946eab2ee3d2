/*
 * Lets the game run through its own places and then reads the analytics journal to see which
 * events were sent and with what. Practice, bot and guest matches cover the play itself, and a
 * hosted game with a second client covers the room events. Sent picks the records of one event in
 * the order of the journal, Text reads one parameter, and Only does so for an event that must have
 * been sent exactly once. What a test expects depends on all that was sent since its start, so
 * extra actions in a scene change the counts.
 */
using System.Text.Json.Nodes;
using Dov.Client;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.TestKit;
using static Dov.Sim.GameEnums;

namespace Dov.Game.Tests;

/// <summary>The analytics events as the game's own places send them, read back from the journal.</summary>
public sealed class AnalyticsCatalogueTests : GameTest
{
    /// <summary>
    /// Set by the test that plays online and null in the others.
    /// </summary>
    private Party? party;

    /// <summary>
    /// The game is closed before the party, so that its client does not outlive the server it is
    /// connected to.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        party?.Dispose();
    }

    private IEnumerable<JsonNode> Sent(string name) => Game.Analytics.Where(record => Name(record) == name);

    [Fact]
    public void APracticeWonByAKidIsReportedFromTheSplashBackToTheMenu()
    {
        Game.StartAtMenu().Practise();
        var kid = new ScriptedKid(KidStyle.Swift);
        Game.PlayUntil(kid, () => GameDirector.instance.gameEnded, seconds: 400);
        Game.AwaitShown<PanelGameOver>();
        Game.Click("UIMenu");
        Game.AwaitShown<PanelMain>();

        // Distinct keeps the first of each name, so this checks the order in which the events
        // first appear and that no others were sent. Repeated ones such as GameEvent show up once.
        Assert.Equal(
            [
                "GameStart_SplashScreenStart",
                "InitializeAdsService_Success",
                "UI_AgePopup_Show",
                "UI_AgePopup_Hide",
                "GameStart_SplashScreenEnd",
                "MainGame_ShowMainMenu",
                "MainGame_Launch",
                "Matchmaking_Start",
                "Matchmaking_End",
                "MainGame_MatchStart",
                "Cutscene_Start",
                "Cutscene_End",
                "GameEvent",
                "MainGame_MatchFinished",
                "UI_BackToMenu",
            ],
            Game.AnalyticsNames.Distinct()
        );
        // Two entries for each cutscene, one from its start and one from its end.
        Assert.Equal(
            ["InitCutScene", "InitCutScene", "ChildrenWinScene", "ChildrenWinScene"],
            Game.Analytics.Where(record => Name(record).StartsWith("Cutscene_")).Select(Text("CutsceneName"))
        );
        // The null says that a practice carries no room type at all.
        Assert.Equal(("MainMenu", "Practice", null), Only("Matchmaking_Start", "Screen", "GameType", "RoomType"));
        Assert.Equal(("1", "Practice", null), Only("Matchmaking_End", "PlayersNumber", "GameType", "RoomType"));
        Assert.Equal(
            ("1", "true", "Child"),
            Only("MainGame_MatchStart", "PlayersNumber", "GameOwner", "CharacterType")
        );
        Assert.Equal(("Win", "1", "Practice"), Only("MainGame_MatchFinished", "Result", "RankingPosition", "GameType"));
        Assert.Equal("GameOver", Text("Screen")(Assert.Single(Sent("UI_BackToMenu"))));
        // Cuts each action behind its first underscore, so "Item_WeaponPaintball" becomes "Item_".
        // An action without one would become empty and fail.
        Assert.Equal(
            ["Item_", "Puzzle_"],
            Sent("GameEvent")
                .Select(Text("ActionName"))
                .Select(action => action![..(action!.IndexOf('_') + 1)])
                .Distinct()
                .Order()
        );
    }

    [Fact]
    public void AKidCaughtByTheBotReportsEveryDuelItLosesAndItsElimination()
    {
        _ = new GuestMatch(Game.StartAtMenu(), new PlayedMatch(1, withBot: true, new IdlePlayer()), slot: 0);
        Game.AwaitPlay();
        Game.Until(() => GameDirector.instance.gameEnded, seconds: 600);
        Game.AwaitShown<PanelGameOver>();

        var duels = Sent("RodAttackReceived_IceCream").Count();
        // How many duels the bot needs is left open within bounds, and the events below are
        // measured against this number.
        Assert.InRange(duels, 2, 10);
        Assert.Equal(
            Enumerable.Repeat("Failed", duels),
            Sent("RodAttackReceived_IceCream_Result").Select(Text("Result"))
        );
        Assert.Equal(duels, Sent("MainGame_ChildLifeLost").Count());
        Assert.Single(Sent("MainGame_ChildEliminated"));
        Assert.NotEmpty(Sent("RodAttackReceived_Freeze"));
        Assert.Equal("Lose", Text("Result")(Assert.Single(Sent("MainGame_MatchFinished"))));
    }

    [Fact]
    public void AHumanHorrorReportsItsRefillsItsAttacksItsFreezeAndItsPause()
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());
        var kid = guest.ViewOf(guest.Match.CharacterOf(1));
        guest.StandBefore(guest.Find(InteractableType.Frigo));
        Game.Tap(Key.E);
        Game.Until(() => guest.Rod.iceCreams > 0);
        // The wait may cover more than one refill, so the first report is taken.
        Assert.Equal("Dov", Text("Weapon")(Sent("RechargeWeapon").First()));

        // Away from the fridge, in the open where the kid stands.
        guest.Put(guest.Me, guest.Match.Frame.Get<Transform3>(kid.Entity).Position);
        Hands.Look(new Vector2(90, 0));
        Game.Seconds(1);
        guest.Face(kid.Entity);
        Game.Tap(MouseButton.Left);
        // The attack takes hold with the tap itself, so the duel is already on and the loop below
        // has something to play.
        Assert.Equal(RodState.CatchMiniGame, guest.Rod.state);
        while (guest.Rod.state == RodState.CatchMiniGame)
        {
            Hands.Duel();
            Game.Frames();
        }
        // Releases the key used in the duel, so that it is not still held when the attacks go on.
        Keyboard.Feed(Key.Space, false);
        // The freeze needs a horror that has come out of the first attack.
        Game.Until(() => guest.Rod.state == RodState.Normal);
        Assert.Single(Sent("RodAttack_Try_IceCream"));
        Assert.Single(Sent("RodAttack_IceCream"));
        Assert.Equal("Success", Text("Result")(Assert.Single(Sent("RodAttack_IceCream_Result"))));

        // Aims again, since the view may have turned away during the duel.
        guest.Face(kid.Entity);
        Game.Tap(MouseButton.Right);
        Game.Frames(10);
        Assert.Single(Sent("RodAttack_Try_Freeze"));
        Assert.Single(Sent("RodAttack_Freeze"));

        // The first press opens the pause and the second closes it, which gives one event each.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Assert.Equal(
            ["UI_Pause_Show", "UI_Pause_Hide"],
            Game.AnalyticsNames.Where(name => name.StartsWith("UI_Pause"))
        );
    }

    [Fact]
    public void AKidReportsWhatItTakesEachShotAndEachRecharge()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        // Taken with empty hands, so the first action reported is the weapon itself.
        guest.Use(guest.Find(InteractableType.WeaponPaintball), holding: InteractableType.None);
        Game.Tap(MouseButton.Left);
        Game.Seconds(0.5f);
        guest.Use(guest.Find(InteractableType.WeaponPaintballCharger), holding: InteractableType.WeaponPaintball);

        Assert.Equal(
            ["Item_WeaponPaintball", "Puzzle_WeaponPaintballCharger"],
            Sent("GameEvent").Select(Text("ActionName"))
        );
        // The shot is reported with the ammo that is left after it: 5 here, and 6 again once the
        // charger has been used.
        Assert.Equal("5", Text("Ammo")(Assert.Single(Sent("ChildAttack"))));
        // The last report belongs to the charger, whatever was reported before it.
        Assert.Equal(
            ("WeaponPaintball", "6"),
            (Text("Weapon")(Sent("RechargeWeapon").Last()), Text("Ammo")(Sent("RechargeWeapon").Last()))
        );
    }

    [Fact]
    public void AHostedPrivateGameReportsItsRoomFromTheClickToTheStart()
    {
        // Kept in the field, so that Dispose closes it even when an assertion fails.
        party = new Party();
        // The address has to be known before the first start leads the client online.
        Game.ServerUrl = party.Host.Server.Address.ToString();
        Game.GetThroughFirstStart("Ann");
        Game.RealTime = true;
        MenuDirector.instance.Object.GetAll<PanelPrivate>().Single().CreateGame();
        // The room has no name to pass on until the client has entered it.
        AwaitOnline(() => NetworkDirector.Client!.InRoom);
        var room = NetworkDirector.Client!.Room!.Name;
        party.Enter(party.Connect("Bea"), client => client.JoinRoom(room));
        // The game is started once the host has seen the second player arrive.
        AwaitOnline(() => NetworkDirector.instance.currentPlayers == 2);
        NetworkDirector.instance.StartGame();
        AwaitOnline(() => Sent("Matchmaking_End").Any());

        Assert.Equal(("MainMenu", "Online", "Private"), Only("Matchmaking_Start", "Screen", "GameType", "RoomType"));
        Assert.Single(Sent("UI_ShowMatchmaking"));
        Assert.Equal(room, Text("GameId")(Assert.Single(Sent("Matchmaking_CreateRoom"))));
        // Just one join is recorded although two players entered, so Bea's does not appear in this
        // journal.
        Assert.Equal(room, Text("GameId")(Assert.Single(Sent("Matchmaking_JoinRoom"))));
        Assert.Equal((room, "Private", "Online"), Only("Matchmaking_End", "GameId", "RoomType", "GameType"));
    }

    /// <summary>
    /// The other clients move on only when they are updated, so each look at the condition updates
    /// them first. It needs the party to be set.
    /// </summary>
    private void AwaitOnline(Func<bool> condition) =>
        Game.Until(
            () =>
            {
                party!.UpdatePeers();
                return condition();
            },
            seconds: 120
        );

    private static string Name(JsonNode record) => (string)record["name"]!;

    /// <summary>
    /// Returns a function, so that it can serve in a Select as well as on a single record. Values
    /// come back as text, the number 5 as "5", and a missing parameter as null.
    /// </summary>
    private static Func<JsonNode, string?> Text(string parameter) =>
        record => record["parameters"]![parameter]?.ToString();

    /// <summary>
    /// Fails when the event was sent twice as well as when it is missing, so the three values are
    /// sure to come from the same record.
    /// </summary>
    private (string?, string?, string?) Only(string name, string first, string second, string third)
    {
        var record = Assert.Single(Sent(name));
        return (Text(first)(record), Text(second)(record), Text(third)(record));
    }
}
