/*
 * Runs the wait between the menu and a match. ShowMatchmaking resets the state, and events drive
 * it from there: once connected, DoUpdate runs a first countdown that asks the network director to
 * prepare, and the prepare event switches to a second one that asks it to start. The start event
 * hands over to MenuDirector. Only Solo mode counts down here; in Private mode StartPrivateGame
 * makes the request instead. The subscriptions and the static instance last only while the panel
 * is enabled.
 */
using Dov.Foundation;
using Dov.Rooms;
using static Dov.Sim.GameExtraData;

namespace Dov.Frontend;

/// <summary>The wait for a match. A public one counts down and starts itself; a private one lists who has come.</summary>
public sealed partial class PanelMatchmaking : PanelTransitions
{
    public enum MatchmakingPhase
    {
        Searching,
        WaitingPrepare,
        WaitingStart,
        Started,
    }

    public const int RoomSize = 5;

    private const float StartingDelay = 3;

    public Label amountPlayers = null!;
    public Label amountTime = null!;
    public SceneObject bottomInfo = null!;
    public SceneObject privateInfo = null!;
    public MatchmakingPhase matchmakingPhase;

    /// <summary>Seconds of the countdown; the network director lowers it to the room's, so that all count alike.</summary>
    public float currentWaitTime;
    /// <summary>
    /// Seconds left between the prepare event and the request to start.
    /// </summary>
    public float currentPrepareTime;

    private bool isConnected;
    private bool isPrepared;

    /// <summary>The panel while it is enabled.</summary>
    public static PanelMatchmaking? instance { get; private set; }

    private static GameMode Mode => GameManager.instance.dataExtra.gameMode;

    public void ShowMatchmaking()
    {
        var wait = GameManager.instance.dataInfo.gameplay.waitMatchmaking;
        (isConnected, isPrepared, matchmakingPhase) = (false, false, MatchmakingPhase.Searching);
        (currentWaitTime, currentPrepareTime) = (wait, StartingDelay);
        // The last match's full room must not count as this one's.
        GameManager.instance.initialPlayers = 1;
        amountPlayers.SetNumber(0);
        amountTime.SetNumber(wait);
        AnalyticsManager.instance.SendSimpleEvent("UI", "ShowMatchmaking");
        RodSceneMenu.instance?.PlayMatchmaking();
        bottomInfo.SetActive(Mode == GameMode.Solo);
        privateInfo.SetActive(Mode == GameMode.Private);
        ResetPrivateRoom();
        Show(0);
    }

    public void OnConnect() => isConnected = true;

    /// <summary>
    /// Clearing both flags halts either countdown. currentWaitTime keeps its value, so after a
    /// reconnect the wait goes on from where it stopped.
    /// </summary>
    public void OnDisconnect(DisconnectCause cause) => (isConnected, isPrepared) = (false, false);

    public void OnChangeAmountPlayers(int totalPlayersConnected, float timetostart)
    {
        if (Mode == GameMode.Solo)
            amountPlayers.SetNumber(totalPlayersConnected);
        else if (Mode == GameMode.Private)
            ShowPrivateRoom(totalPlayersConnected);
        // CountDownToPrepare compares this number with RoomSize, so a full room ends the wait
        // early.
        GameManager.instance.initialPlayers = totalPlayersConnected;
    }

    public void OnPrepareGameListener()
    {
        // A repeated event is ignored; otherwise it would set the running countdown back to three
        // seconds.
        if (!isPrepared)
            (isPrepared, currentPrepareTime) = (true, StartingDelay);
    }

    public void OnStartGameListener()
    {
        matchmakingPhase = MatchmakingPhase.Started;
        MenuDirector.instance.StartGame();
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        EventsManager.OnChangeAmountPlayers += OnChangeAmountPlayers;
        EventsManager.OnConnect += OnConnect;
        EventsManager.OnDisconnect += OnDisconnect;
        EventsManager.OnUpdate += DoUpdate;
        EventsManager.OnStartGame += OnStartGameListener;
        EventsManager.OnPrepareGame += OnPrepareGameListener;
        instance = this;
    }

    protected override void OnPanelDisabled()
    {
        base.OnPanelDisabled();
        EventsManager.OnChangeAmountPlayers -= OnChangeAmountPlayers;
        EventsManager.OnConnect -= OnConnect;
        EventsManager.OnDisconnect -= OnDisconnect;
        EventsManager.OnUpdate -= DoUpdate;
        EventsManager.OnStartGame -= OnStartGameListener;
        EventsManager.OnPrepareGame -= OnPrepareGameListener;
        instance = null;
    }

    private void DoUpdate()
    {
        if (Mode != GameMode.Solo)
            return;
        // Tested first because isConnected normally stays true during preparation.
        if (isPrepared)
            CountDownToStart();
        else if (isConnected)
            CountDownToPrepare();
    }

    private void CountDownToPrepare()
    {
        currentWaitTime -= Time.Delta;
        // Shows whole seconds: 4.6 left reads 5, and 0.4 reads 0. The floor of zero is needed
        // because the time keeps falling below zero while the request is repeated.
        amountTime.SetNumber(Math.Max(0, (int)MathF.Round(currentWaitTime)));
        // Goes on when either the time is up or the room is full: with 7 seconds left, two players
        // keep waiting but five do not.
        if (currentWaitTime > 0 && GameManager.instance.initialPlayers < RoomSize)
            return;
        // Only the master's request counts. Asking in every frame lets a client that becomes master take over.
        matchmakingPhase = MatchmakingPhase.WaitingPrepare;
        NetworkDirector.instance.PrepareGame();
    }

    private void CountDownToStart()
    {
        currentPrepareTime -= Time.Delta;
        amountTime.Text = Translations.Get("ZXQ_StartingGame");
        if (currentPrepareTime > 0)
            return;
        (isConnected, isPrepared, matchmakingPhase) = (false, false, MatchmakingPhase.WaitingStart);
        // The flags cleared above end the countdown, so the next frame does not ask again.
        NetworkDirector.instance.StartGame();
    }
}
