/*
 * Finds or creates a room and keeps the client in step with it until the match is announced.
 * JoinCreateRoom describes a new room and asks for a random one that passes RoomFilter; the
 * answers come back through the IRoomListener callbacks, which enter the room, create one or
 * disconnect. In the room the master publishes its waiting time, the other clients pull their
 * countdown down to it in Updatetimes, and the master's PrepareGame and StartGame events move
 * everyone on. The callbacks look at currentState to tell whether an answer still applies.
 */
using System.Globalization;
using Dov.Foundation;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Frontend;

// Finding a room, and waiting in it.
public sealed partial class NetworkDirector
{
    /// <summary>The player property in which the master hands out the characters.</summary>
    public const string CharacterKey = "IDCHARACTER";

    private const string myLobby = "horrorLobby";
    private const string MapKey = "C3";
    private const string BotSetupKey = "idIASetup";
    private const string WaitTimeKey = "Time";
    private const string StartedKey = "STARTED";

    private const float WaitWithoutPanel = 10;
    private const float WaitAfterLeaveWithoutPanel = 20;
    private const float CountdownSyncInterval = 0.3f;

    private RoomOptions enterRoomParams = new();
    private Routine? countdownSync;
    private bool prepareSent;

    private static float? PanelWaitTime => PanelMatchmaking.instance?.currentWaitTime;

    /// <summary>The lobby filter for rooms that this client can play in.</summary>
    public string RoomFilter
    {
        // The keys and value formats must match what DescribeNewRoom writes, or clients would not
        // find each other's rooms. Both use the invariant culture, so the text is the same under
        // every locale. Only a private game compares C5, its room code.
        get
        {
            var versions = GameVersionManager.instance;
            var filter = FormattableString.Invariant(
                $"C1 = '{versions.versionData}' and C2 = {versions.versionRealtime} and C4 = {(int)Setup.gameMode}"
            );
            return Setup.gameMode == GameExtraData.GameMode.Private
                ? $"{filter} and C5 = {LobbyFilter.Quote(privateGameID)}"
                : filter;
        }
    }

    public void JoinCreateRoom()
    {
        // Kept in a field because OnJoinRandomFailed may need the same options again to create the
        // room itself.
        enterRoomParams = DescribeNewRoom();
        if (Client?.JoinRandomRoom(myLobby, RoomFilter, orCreate: enterRoomParams) != true)
            Disconnect();
    }

    /// <summary>The master closes the room and tells everyone that the match is about to start.</summary>
    public void PrepareGame()
    {
        // The panel asks every frame until it hears the event, which is sure to arrive.
        if (Client is not { IsMaster: true } || prepareSent)
            return;
        Client.ChangeRoom(new(IsVisible: false, IsOpen: false));
        // A send that returns false leaves prepareSent false, so the next call tries again.
        prepareSent = Client.RaiseEvent((byte)RoomEventCode.PrepareGame);
    }

    public void CheckRoomConnection()
    {
        if (currentState == States.InRoom && Client?.Room is null)
            Disconnect();
    }

    void IRoomListener.OnJoinRandomFailed(RoomError error, string reason)
    {
        if (currentState != States.MasterConnected)
            return;
        // Only the lack of a matching room leads to a new one. Another error, or a create request
        // that is refused at once, ends the connection.
        if (error != RoomError.NoMatchingRoom || !Client!.CreateRoom(enterRoomParams))
            Disconnect();
    }

    void IRoomListener.OnCreateFailed(RoomError error, string reason)
    {
        if (currentState == States.MasterConnected)
            Disconnect();
    }

    void IRoomListener.OnCreatedRoom()
    {
        PublishWaitTime();
        AnalyticsManager.instance.SendMatchmakingCreateRoom();
    }

    void IRoomListener.OnJoinedRoom()
    {
        (prepareSent, startRequested) = (false, false);
        StartFallBackACK();
        // A client that is not the master follows the published time instead. Its routine loops
        // until EnterMatch or OnDisconnected stops it.
        if (Client!.IsMaster)
            PublishWaitTime();
        else
            countdownSync = StartRoutine(Updatetimes());

        // The index comes from the room, while GetCurrentMapScene uses it on the local list, so it
        // is checked first. With three maps, 0 to 2 pass, and -1, 3 or a missing value
        // disconnects.
        if (!Client.Room!.Properties.TryGet(MapKey, out int idMap) || idMap < 0 || idMap >= Setup.listMapAssets.Count)
        {
            Disconnect();
            return;
        }
        Setup.idMap = idMap;
        AnalyticsManager.instance.SendMatchmakingJoinRoom();

        if (isUnderReconnection || currentState is States.Connecting or States.MasterConnected or States.InRoom)
        {
            isUnderReconnection = false;
            currentState = States.InRoom;
            OnEnter();
        }
        EventsManager.CastChangeAmontPlayers(currentPlayers, WaitWithoutPanel);
    }

    void IRoomListener.OnPlayerEntered(RoomPlayer player)
    {
        PublishWaitTime();
        EventsManager.CastChangeAmontPlayers(currentPlayers, WaitWithoutPanel);
        CheckRoomConnection();
    }

    void IRoomListener.OnPlayerLeft(RoomPlayer player)
    {
        EventsManager.CastChangeAmontPlayers(currentPlayers, PanelWaitTime ?? WaitAfterLeaveWithoutPanel);
        CheckRoomConnection();
    }

    void IRoomListener.OnRoomChanged() => CheckRoomConnection();

    void IRoomListener.OnEvent(RoomMessage.Event roomEvent)
    {
        // A start also needs the InRoom state, so a second StartGame, as a new master may send, is
        // ignored once EnterMatch has moved the state on.
        if (roomEvent.Sender != Client!.Room!.MasterActor)
            return;
        if (roomEvent.Code == (byte)RoomEventCode.PrepareGame)
            EventsManager.CastPrepareGame();
        else if (roomEvent.Code == (byte)RoomEventCode.StartGame && currentState == States.InRoom)
            OnStartAnnounced();
    }

    /// <summary>
    /// EnterConnect sets the shared PlayerTtlSeconds to 0, so a waiting room holds no place for a
    /// player who drops; SetPlayerTTL raises it when the start is announced. EmptyTtlMs has the
    /// full time from the beginning: a PlayerTtl of 30 gives 30000.
    /// </summary>
    private RoomOptions DescribeNewRoom() =>
        new()
        {
            Lobby = myLobby,
            SharesUserIds = true,
            Plugins = [RoomOptions.RelayPlugin],
            PlayerTtlMs = ServerSettings.Shared.PlayerTtlSeconds * 1000,
            EmptyTtlMs = PlayerTtl * 1000,
            LobbyKeys = ["C0", "C1", "C2", MapKey, "C4", "C5"],
            Properties = new()
            {
                ["C0"] = "",
                ["C1"] = GameVersionManager.instance.versionData.ToString(CultureInfo.InvariantCulture),
                ["C2"] = GameVersionManager.instance.versionRealtime,
                [MapKey] = Setup.idMap,
                ["C4"] = (int)Setup.gameMode,
                // A code from a link can be too long for a room; it must not spoil the public games that follow.
                ["C5"] = Setup.gameMode == GameExtraData.GameMode.Private ? privateGameID : "",
                ["time"] = -10,
                [BotSetupKey] = 0,
            },
        };

    private void OnEnter()
    {
        // The started mark means that the match is already running, as after a rejoin, so the
        // client loads it now instead of waiting for a StartGame event.
        if (Client!.Room!.Properties.ContainsKey(StartedKey))
            EnterMatch(States.InGame);
        else
            CheckRoomConnection();
    }

    /// <summary>Takes effect on the master only.</summary>
    private static void PublishWaitTime() => Client!.SetRoomProperty(WaitTimeKey, PanelWaitTime ?? WaitWithoutPanel);

    /// <summary>Keeps a newcomer's countdown from running behind the master's.</summary>
    private static IEnumerator<Wait> Updatetimes()
    {
        while (true)
        {
            yield return Wait.Seconds(CountdownSyncInterval);
            // The master publishes only now and then, so the room's value grows stale, and
            // Math.Min keeps it from pushing the countdown back up. With a panel at 8 and a master
            // time of 6, the panel drops to 5.7; once it has run down to 5, the same 6 changes
            // nothing. A NaN must be kept out, because Math.Min would return it and the countdown
            // would never recover.
            if (
                PanelMatchmaking.instance is { } panel
                && Client?.Room is { } room
                && room.Properties.TryGet(WaitTimeKey, out float masterTime)
                && float.IsFinite(masterTime)
            )
                panel.currentWaitTime = Math.Min(panel.currentWaitTime, masterTime - CountdownSyncInterval);
        }
    }
}
