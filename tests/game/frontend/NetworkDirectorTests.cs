/*
 * Runs one full game as a client of a real room server that Party hosts, with bare room clients as
 * the other players. The constructor points the game at that server and takes it to the menu;
 * tests then act through the menu or the director and wait for the outcome. All waiting goes
 * through Await, which also updates the other clients, since they share the test's thread of
 * control. Rooms made by a guest come from Room, rooms made by the game from HostPrivateGame.
 * Several tests cut the connection on purpose and follow the way back.
 */
using System.Runtime.CompilerServices;
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Rooms;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.Game.Tests;

/// <summary>One real game against the real server, with bare room clients for company.</summary>
public sealed class NetworkDirectorTests : GameTest
{
    /// <summary>
    /// The limit that Await hands to each Game.Until call.
    /// </summary>
    private const float Patience = 120;

    private readonly Party party = new();
    /// <summary>
    /// Read when the test object is built, before a test can change anything, so that Dispose can
    /// put the shared setup back for the tests that follow.
    /// </summary>
    private readonly Fx waitStart = SimContent.Shared.Setup.WaitStart;

    public NetworkDirectorTests()
    {
        // The address must be known before the game starts and connects. Real time is switched on
        // only afterwards, once the first start is over.
        Game.ServerUrl = party.Host.Server.Address.ToString();
        Game.GetThroughFirstStart("Ann");
        Game.RealTime = true;
    }

    private static NetworkDirector Director => NetworkDirector.instance;

    private static RoomClient Client => NetworkDirector.Client!;

    private static MenuDirector Menu => MenuDirector.instance;

    public override void Dispose()
    {
        // The setup is shared beyond this test, so it is restored first. The game is shut down
        // before the party that hosts its server.
        SimContent.Shared.Setup.WaitStart = waitStart;
        base.Dispose();
        party.Dispose();
    }

    [Fact]
    public void NoRoomCodeCanChangeTheFilter()
    {
        const string hostile = "A' and C5 = 'A";
        var host = party.Connect("Host");
        // This room's code is a plain A. If the quotes in the text above went into the filter as
        // they are, the condition would read C5 = 'A' twice and match this room.
        party.Enter(host, client => client.CreateRoom(Room(GameExtraData.GameMode.Private, code: "A")));

        Menu.panelMain.OpenPrivateGame(hostile);
        Await(() => Client.InRoom);

        // Each quote is doubled, which keeps the whole text one string value. No room has that
        // code, so the game must end up in a room other than the host's.
        Assert.Equal($"C1 = '1' and C2 = {Wire.Protocol} and C4 = 3 and C5 = 'A'' and C5 = ''A'", Director.RoomFilter);
        Assert.NotEqual(host.Client.Room!.Name, Client.Room!.Name);
    }

    [Fact]
    public void ANewcomerTakesOverTheMastersCountdown()
    {
        var host = party.Connect("Host");
        party.Enter(host, client => client.CreateRoom(Room(GameExtraData.GameMode.Solo)));
        host.Client.SetRoomProperty("Time", 200f);
        // The property must have come back from the server before the game joins, or the game
        // could enter a room without a countdown.
        party.Until(() => host.Client.Room!.Properties.ContainsKey("Time"));

        Menu.panelMain.OnClickStart();
        // Far above the host's 200, so a value below 200 can only come from the room's property
        // and not from the panel's own counting.
        Menu.panelMatchmaking.currentWaitTime = 1000;

        Await(() => Menu.panelMatchmaking.currentWaitTime < 200);
        Assert.False(Client.IsMaster);
    }

    [Fact]
    public void TheMasterMakesTheSecondPlayerTheHorrorAndCountsThePlayersRight()
    {
        HostPrivateGame("B", "C");

        Director.StartGame();
        Await(() => Client.Room!.Properties.ContainsKey("STARTED"));

        var characters = Client.Room!.Players.ConvertAll(player =>
            (byte)player.Properties[NetworkDirector.CharacterKey].Value
        );
        // Players are listed in the order they came: the game itself, then B, then C. B gets the
        // horror, and the other two must hold different kid ids.
        Assert.Equal(CharacterIds.Horror, characters[1]);
        Assert.Equal(2, characters.Where(id => id < CharacterIds.KidCount).Distinct().Count());
        Assert.Equal(characters[0], PlayerManager.instance.idCharacterSelected);
        Assert.Equal(3, PersistentDataObject.instance.GetInt(INT_PARAMS.players_number));
        Assert.Equal((false, false), (Client.Room.IsOpen, Client.Room.IsVisible));
    }

    [Fact]
    public void AfterADropInTheWaitingRoomTheNextGameDoesNotHangOnTheLostPlace()
    {
        HostPrivateGame();
        Client.Disconnect(DisconnectCause.TimedOut);
        RetryFromTheNoInternetPanel();

        Menu.panelMain.OnClickStart();

        Await(() => Director.currentState == NetworkDirector.States.InRoom);
        // The lost room was private, which is mode 3 in C4. A value of 1 shows that the game is in
        // a new room of the ordinary kind and did not try to return to the old one.
        Assert.Equal(1, Client.Room!.Properties["C4"].Value);
    }

    [Fact]
    public void APlayerWhoDropsWhileTheMapLoadsIsToldAndGetsBackInWithTheStartButton()
    {
        HostPrivateGame("B");
        Director.StartGame();
        Await(() => Client.Room!.Properties.ContainsKey("STARTED"));
        // Kept now, because the check at the end compares it with the room that the start button
        // leads to.
        var room = Client.Room!.Name;
        Client.Disconnect(DisconnectCause.TimedOut);
        RetryFromTheNoInternetPanel();

        GameManager.instance.dataExtra.WaitStart = 0;
        Menu.panelMain.OnClickStart();

        Await(() => GameDirector.IsPlaying && !Menu.panelGameLoading.isShowing);
        Assert.Equal(room, Client.Room!.Name);
    }

    [Fact]
    public void ARejoinThatTheRoomRefusesEndsInTheNoInternetPanel()
    {
        HostPrivateGame("B");
        Director.StartGame();
        Await(() => SimHost.Game is not null);
        EventsManager.CastBeginGame();
        SoundDirector.instance.PlayAmbient();
        var ambience = SoundDirector.instance.ambientSource!;

        // With a time to live of 0 the server holds no place for a player who drops, so the rejoin
        // must be refused. The wait makes sure that the change has arrived before the connection
        // is cut.
        Client.ChangeRoom(new(PlayerTtlMs: 0));
        Await(() => Client.Room!.PlayerTtlMs == 0);
        Client.Disconnect(DisconnectCause.TimedOut);
        // The reconnect panel must be seen first; this proves that a rejoin was tried before the
        // game gave up.
        Await(() => Menu.panelReconnect.isShowing);

        Await(() => Menu.panelNoInternet.isShowing);
        Assert.False(Menu.panelReconnect.isShowing || Director.isUnderReconnection);
        Assert.False(ambience.IsPlaying);
    }

    [Fact]
    public void AMatchThatEndsJustAfterADropIsNotLeftUnderTheReconnectPanel()
    {
        HostPrivateGame("B");
        Director.StartGame();
        Await(() => SimHost.Game is not null);
        EventsManager.CastBeginGame();
        Client.Disconnect(DisconnectCause.TimedOut);
        Await(() => Menu.panelReconnect.isShowing);

        Director.EndDisconnect();

        // Checked without a wait: the panel must be gone as soon as EndDisconnect returns.
        Assert.False(Menu.panelReconnect.isShowing);
    }

    [Fact]
    public void AMatchAskedForWhileTheLastMapIsStillUnloadingStartsUndisturbed()
    {
        Game.RealTime = false;
        Menu.panelMain.OnPractice();
        Await(() => SimHost.Game is not null);

        Director.EndDisconnect();
        // No frame runs between this call and the one before it, so the new match is asked for
        // before the old map has had time to unload.
        Menu.panelMain.OnPractice();

        Await(() => GameDirector.IsPlaying);
        Assert.False(Menu.panelNoInternet.isShowing);
    }

    [Fact]
    public void ANicknameIsNotCutInsideASurrogatePair()
    {
        var record = new PlayerJoinData();
        // The text before the icon is 14 characters long and the icon takes two UTF-16 units, the
        // 15th and 16th. Keeping only the first of them would leave half a character, so both must
        // go.
        MyCustomCallbacks.SetData(record, "Fourteen chars🍦", 0, false);
        Assert.Equal("Fourteen chars", record.Nickname);
    }

    /// <summary>
    /// Builds a room that the game's own search can find: the lobby keys are the four that
    /// RoomFilter asks for, and the values have to match it. C3 is a property of the room but not a
    /// lobby key.
    /// </summary>
    private static RoomOptions Room(GameExtraData.GameMode mode, string code = "") =>
        new()
        {
            Lobby = "horrorLobby",
            LobbyKeys = ["C1", "C2", "C4", "C5"],
            Properties = new()
            {
                ["C1"] = "1",
                ["C2"] = Wire.Protocol,
                ["C3"] = 0,
                ["C4"] = (int)mode,
                ["C5"] = code,
            },
        };

    private void HostPrivateGame(params string[] guestNames)
    {
        Menu.Object.GetAll<PanelPrivate>().Single().CreateGame();
        Await(() => Client.InRoom);
        // The list is made at once, so that each guest connects a single time and joins in the
        // order of the names.
        var guests = guestNames.Select(party.Connect).ToList();
        guests.ForEach(guest => party.Enter(guest, client => client.JoinRoom(Client.Room!.Name)));
        // The director counts the game's own player too, hence one more than the guests.
        Await(() => Director.currentPlayers == guests.Count + 1);
    }

    private void RetryFromTheNoInternetPanel()
    {
        // Retrying builds a new menu, so the old one is remembered before the click; otherwise the
        // wait could end on the menu that is about to go.
        var oldMenu = Menu;
        Await(() => Menu.panelNoInternet.isShowing);
        Game.Click("UIRetry");
        Await(() => Menu is not null && Menu != oldMenu && SplashDirector.instance is null);
    }

    /// <summary>
    /// Updates the other clients before each look at the condition, because they make no progress
    /// by themselves. The compiler fills in the condition's source text, which names the wait if it
    /// fails.
    /// </summary>
    private void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.Until(
            () =>
            {
                party.UpdatePeers();
                return condition();
            },
            Patience,
            what
        );
}
