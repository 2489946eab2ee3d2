using Dov.Client;
using Dov.Foundation;
using Dov.Rooms;
using Dov.Sim;

namespace Dov.Frontend;

public enum RoomEventCode : byte
{
    PrepareGame = 109,
    StartGame = 110,
    ReadyToPlay = 111,
    Emoji = 112,
}

/// <summary>
/// The one owner of the connection to the room service. It takes the player from the menu into a room, from the room
/// into a match, and back into the match after a lost connection. This file has its state and the connecting.
/// </summary>
public sealed partial class NetworkDirector : Component, IRoomListener
{
    private const string AppVersion = "1.0";

    public static NetworkDirector instance = null!;

    public States currentState;

    /// <summary>This client, as the master, has announced the start in the current room.</summary>
    public bool levelStartedSended;
    public bool gameIsLocal;

    /// <summary>Whether a bot may take the horror's place.</summary>
    public bool gameHasIA;
    public bool gameRandomSpawn;
    public Snapshot? snapshot;

    /// <summary>The game itself asked for the current disconnection.</summary>
    public bool forceDisconnect;
    public bool isUnderReconnection;
    public string privateGameID = "";

    /// <summary>The local player created the private room.</summary>
    public bool isMasterPrivateGame;

    private readonly KeepAliveSender connectionHandler = new();
    private readonly StoredReconnectRecord reconnectRecord = new();

    /// <summary>Rises with every connection, start and disconnection; see <see cref="UnlessOvertaken"/>.</summary>
    private int episode;

    public enum States
    {
        None,
        Connecting,
        MasterConnected,
        InRoom,
        LoadingGame,
        InGame,
        GameFinished,
    }

    /// <summary>Null until the first connection.</summary>
    public static RoomClient? Client { get; private set; }

    public int currentPlayers => Client?.Room?.Players.Count ?? 0;

    private static GameExtraData Setup => GameManager.instance.dataExtra;

    private static PlayerDataBase Profile => PlayerManager.instance.data;

    /// <summary>Seconds for which a room keeps a dropped player's place.</summary>
    private static int PlayerTtl => GameManager.instance.dataInfo.gameplay.playerTTL;

    /// <summary>Starts online play, or resumes it while the last room may still be keeping the player's place.</summary>
    public void EnterConnect()
    {
        ServerSettings.Shared.AppId = GameVersionManager.instance.realtimeLicense;
        ServerSettings.Shared.PlayerTtlSeconds = 0;
        levelStartedSended = false;
        episode++;

        if (Client is not null && reconnectRecord.IsValid && !forceDisconnect)
            Reconnect();
        else
            Connect();
    }

    public void Connect()
    {
        forceDisconnect = false;
        currentState = States.Connecting;

        ReleaseClient();
        Client = new(Profile.guid, Profile.nickName);
        var settings = ServerSettings.Shared with
        {
            Region = GameVersionManager.instance.realtimeZone.Trim(),
            AppVersion = AppVersion,
            Ticket = Profile.roomTicket,
        };
        if (Profile.guid == "" || settings.AppId.Trim() == "" || !Client.Connect(settings))
        {
            ShowNoInternet();
            return;
        }
        Suscribe();
        currentState = States.MasterConnected;
    }

    public void Suscribe() => Client?.Listener = this;

    public void Unsuscribe() => Client?.Listener = null;

    void IRoomListener.OnConnectedToMaster()
    {
        currentState = States.MasterConnected;
        EventsManager.CastConnect();
        StartFallBackACK();
        (Client!.UserId, Client.NickName) = (Profile.guid, Profile.nickName);

        if (!isUnderReconnection)
            JoinCreateRoom();
        else if (!Client.JoinRoom(reconnectRecord.Room))
            Disconnect();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        EventsManager.OnUpdate += ServiceClient;
        EventsManager.OnChangeAmountPlayers += OnChangeAmountPlayers;
        EventsManager.OnBeginGame += OnBeginGame;
        SimHost.Callbacks.StartFailedCallback += OnStartFailed;
    }

    protected override void OnDisable()
    {
        EventsManager.OnUpdate -= ServiceClient;
        EventsManager.OnChangeAmountPlayers -= OnChangeAmountPlayers;
        EventsManager.OnBeginGame -= OnBeginGame;
        SimHost.Callbacks.StartFailedCallback -= OnStartFailed;
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        ReleaseClient();
        instance = null!;
    }

    private void ServiceClient()
    {
        if (Client is { IsConnected: true })
            Client.Service();
        if (Client is { InRoom: true })
            reconnectRecord.Refresh(Client, PlayerTtl);
    }

    private void ReleaseClient()
    {
        StopFallBackACK();
        Client?.Dispose();
        Client = null;
    }

    private static void OnChangeAmountPlayers(int totalPlayers, float timetostart) => Setup.totalPlayers = totalPlayers;

    private void OnBeginGame() => currentState = States.InGame;

    /// <summary>
    /// Loading and unloading a map take a while. What was to follow is dropped when the connection has been lost in the
    /// meantime, or the player has already asked for the next match.
    /// </summary>
    private Action UnlessOvertaken(Action next)
    {
        var current = ++episode;
        return () =>
        {
            if (episode == current)
                next();
        };
    }
}
