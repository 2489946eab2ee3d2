/*
 * Takes the client from a room, or from the menu, into a running match. Online, the master's
 * AnnounceStart closes the room, hands out the characters and raises StartGame; a client that
 * hears it while in the room goes through OnStartAnnounced and EnterMatch to StartSimGame.
 * StartSimPractice needs no room and runs locally. Both ways fill the shared setup in SetUpMatch,
 * then load the map, and start the simulation only when the scene is there. If the master changes
 * on the way, OnMasterSwitched takes over the unfinished part.
 */
using Dov.Client;
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Frontend;

// From a room, or straight from the menu, into a match.
public sealed partial class NetworkDirector
{
    private const string PracticeScene = "Level1";
    private const int HorrorsPlaceInRoom = 1;

    /// <summary>This client's panel has asked for the start, which only the master can grant.</summary>
    private bool startRequested;

    public void StartGame()
    {
        if (levelStartedSended)
            return;
        // Set on other clients too, so that one of them can announce the start if it becomes the
        // master later.
        startRequested = true;
        // When the master's event cannot be sent, levelStartedSended stays false and the analytics
        // wait, so a later call can try again.
        if (Client is { IsMaster: true } && !AnnounceStart(Client))
            return;
        AnalyticsManager.instance.SendMatchmakingEnd();
    }

    public void GameStartAnalytics(int playersCount)
    {
        var bag = PersistentDataObject.instance;
        bag.SetString(STRING_PARAMS.game_id, Client?.Room?.Name ?? "");
        bag.SetInt(INT_PARAMS.players_number, playersCount);
        bag.SetInt(INT_PARAMS.waiting_time, GameManager.instance.dataInfo.gameplay.waitMatchmaking);
        bag.SetBool(BOOL_PARAMS.game_owner, Client is { IsMaster: true });
    }

    public void StartSimGame(int idIASetup)
    {
        var config = SetUpMatch(GameManager.GameMode.Online, idIASetup);
        LoadMap(
            GetCurrentMapScene(),
            gameIsLocal ? () => SimHost.Start(OptionsFor(config)) : () => StartOnlineRunner(config)
        );
    }

    public void StartSimPractice()
    {
        (gameIsLocal, gameHasIA, gameRandomSpawn) = (true, false, true);
        Setup.gameMode = GameExtraData.GameMode.Solo;
        Setup.totalPlayers = 1;
        var config = SetUpMatch(GameManager.GameMode.Practice, idIASetup: 0);
        LoadMap(PracticeScene, () => SimHost.Start(OptionsFor(config)));
    }

    /// <summary>A master who vanishes leaves their duties half done, and nobody else would ever ask again.</summary>
    void IRoomListener.OnMasterSwitched(RoomPlayer master)
    {
        CheckRoomConnection();
        if (Client is not { IsMaster: true })
            return;
        // In these states StartGame has already been heard, so only the started mark is repeated,
        // in case the old master left before setting it. A client still waiting, whose panel has
        // asked for the start, makes the whole announcement itself.
        if (currentState is States.LoadingGame or States.InGame)
            MarkRoomStarted(Client);
        else if (startRequested && !levelStartedSended)
            AnnounceStart(Client);
    }

    private bool AnnounceStart(RoomClient client)
    {
        // A private room is still open here, and whoever came in from now on would have no character.
        client.ChangeRoom(new(IsOpen: false));
        // The characters must be set before the event is raised, because EnterMatch reads
        // CharacterKey as soon as the event arrives.
        HandOutCharacters(client);
        SetPlayerTTL(client);
        levelStartedSended = client.RaiseEvent((byte)RoomEventCode.StartGame);
        if (levelStartedSended)
            GameStartAnalytics(currentPlayers);
        return levelStartedSended;
    }

    private static void HandOutCharacters(RoomClient client)
    {
        // Dealing from a shuffled queue gives no kid twice. Places count from 0, so with four
        // players the second is the horror and the other three draw kids; a player alone has place
        // 0 and draws a kid. There must be a kid for each of the others, since Dequeue throws on
        // an empty queue.
        var kids = new Queue<int>(Enumerable.Range(0, CharacterIds.KidCount).Shuffle());
        foreach (var (place, player) in client.Room!.Players.Index())
            client.SetPlayerProperty(
                player,
                CharacterKey,
                place == HorrorsPlaceInRoom ? CharacterIds.Horror : (byte)kids.Dequeue()
            );
    }

    /// <summary>
    /// From the start on, a dropped player's place is held long enough for a rejoin.
    /// </summary>
    private static void SetPlayerTTL(RoomClient client)
    {
        ServerSettings.Shared.PlayerTtlSeconds = PlayerTtl;
        client.ChangeRoom(new(PlayerTtlMs: PlayerTtl * 1000, EmptyTtlMs: PlayerTtl * 1000));
    }

    private void OnStartAnnounced()
    {
        // Must come before EnterMatch, because SetUpMatch builds the match configuration from
        // Setup.
        Setup.totalPlayers = currentPlayers;
        MarkRoomStarted(Client!);
        EnterMatch(States.LoadingGame);
    }

    /// <summary>Takes effect on the master only.</summary>
    private static void MarkRoomStarted(RoomClient client) =>
        client.ChangeRoom(new(new() { [StartedKey] = true }, IsVisible: false));

    private void EnterMatch(States state)
    {
        // Without the property, the character that was already selected stays.
        if (Client!.LocalPlayer!.Properties.TryGet(CharacterKey, out byte character))
            PlayerManager.instance.idCharacterSelected = character;
        EventsManager.CastStartGame();
        countdownSync?.Stop();

        Client.Room!.Properties.TryGet(BotSetupKey, out int idIASetup);
        StartSimGame(idIASetup);
        currentState = state;
    }

    /// <summary>Online, the configuration is only this client's proposal: the relay fixes the first that it hears.</summary>
    private MatchConfig SetUpMatch(GameManager.GameMode mode, int idIASetup)
    {
        // Cleared before the runner starts, or the callbacks would take the player data as sent
        // and this match would never get it.
        MyCustomCallbacks.instance.dataPlayerSended = false;
        Setup.doRandomSpawns = gameRandomSpawn;
        Setup.enableIA = gameHasIA;
        Setup.destroyLocalModel = true;
        Setup.idIASetup = idIASetup;
        GameManager.instance.gameMode = mode;
        PersistentDataObject.instance.SetString(STRING_PARAMS.game_type, mode.ToString());

        return SimContent.Shared.CreateConfig(Random.Shared.Next(), Setup);
    }

    /// <summary>
    /// The start may take twice the time for which a place is held: a PlayerTtl of 30 allows 60
    /// seconds.
    /// </summary>
    private static RunnerOptions OptionsFor(MatchConfig config) =>
        SimContent.Shared.RunnerOptions(config) with
        {
            StartTimeout = TimeSpan.FromSeconds(PlayerTtl * 2),
        };

    /// <summary>
    /// UnlessOvertaken drops onLoaded if another load, connection or disconnection has begun before
    /// the scene is ready.
    /// </summary>
    private void LoadMap(string scene, Action onLoaded) =>
        MatchSceneLoader.instance.LoadScene(scene, UnlessOvertaken(onLoaded));

    private void StartOnlineRunner(MatchConfig config)
    {
        // The room can be lost while the map loads. Without a reset the reconnect record is kept.
        if (Client is not { InRoom: true })
        {
            ForceDisconnect(reset: false);
            return;
        }

        var link = new NetworkLink(Client);
        // A snapshot within its timeout lets a rejoin begin at the last verified frame; an expired
        // one is passed as null.
        var options = OptionsFor(config) with
        {
            Link = link,
            Callbacks = SimHost.Callbacks,
            Snapshot = snapshot is { isValid: true } ? snapshot.frame : null,
        };
        DesyncRecorder.Watch(link, options, DesyncFiles.Save);
        SimHost.Start(options);
        reconnectRecord.Refresh(Client, PlayerTtl);
    }

    private void OnStartFailed(string reason)
    {
        Log.Write($"The match cannot start: {reason}");
        // MayPass does not list RoomFailed, so OnDisconnected clears the reconnect record and the
        // failed match is not rejoined.
        HangUp(DisconnectCause.RoomFailed);
    }
}
