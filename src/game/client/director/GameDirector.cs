using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Leads the local player through one match: into play, by the intro or by a rejoin, and out of it again.</summary>
public sealed partial class GameDirector : SimCallbacks
{
    private const int RushWarningSeconds = 10;

    /// <summary>Managers for a map scene that was opened on its own, without the persistent root.</summary>
    public required SceneObject Directors;
    public GameState gameState;
    public required SceneObject gameOverDirectorRodWin;
    public required SceneObject gameOverDirectorKidWin;
    public PlayerView? localPlayerView;
    public required InitGameManager initGameManager;
    public bool gameEnded;
    public bool meKid;
    public bool rodWin;

    /// <summary>Set once the intro or a rejoin has begun to bring the player into the match.</summary>
    private bool entering;

    public enum GameState
    {
        MapPath,
        RoundPlayer,
        Game,
        Finish,
        Spectate,
        GameOver,
    }

    /// <summary>Null while no map scene is open.</summary>
    public static GameDirector instance { get; private set; } = null!;

    public static bool IsPlaying => instance is { gameState: GameState.Game };

    public static PlayerView? LocalView => instance?.localPlayerView;

    private static SoundBank Sounds => SoundManager.instance.soundBank;

    private static AnalyticsManager Analytics => AnalyticsManager.instance;

    public static bool IsLocal(EntityHandle character) => LocalView?.Entity == character;

    protected override void OnCreate()
    {
        instance = this;
        var standsAlone = !NetworkDirector.instance.Exists();
        Directors.SetActive(standsAlone);
        if (standsAlone)
            GameManager.instance.dataExtra.totalPlayers = 1;
    }

    protected override void OnDestroy() => instance = null!;

    protected override void Subscribe()
    {
        PlayerView.OnLocalPlayerInstantiated += OnLocalPlayerInstantiated;
        Listen<EventInitGame>(InitGame);
        Listen<EventBrust>(Brust);
        Listen<EventEndGame>(end => EndGame(end.winRod));
    }

    protected override void Unsubscribe() => PlayerView.OnLocalPlayerInstantiated -= OnLocalPlayerInstantiated;

    protected override void OnGameResync(SimGame game)
    {
        MatchPanels.HideReconnect();
        JoinRunningMatch();
    }

    private static void Play(SoundClip? clip, bool loop = false) => SoundManager.instance.PlaySfx(clip, loop);

    private void OnLocalPlayerInstantiated(PlayerView view)
    {
        if (localPlayerView is null)
        {
            localPlayerView = view;
            SendInitGamecommand(view);
            if (view.Game.Verified.Match.started && !entering)
                ArriveLate(view);
        }
        CameraFollow.instance.ChangePlayerView();
    }

    private static void SendInitGamecommand(PlayerView view) =>
        view.Game.SendCommand(new InitGameCommand { character = view.Entity });

    // The others' intro has begun without this player, who enters as if they had rejoined.
    private void ArriveLate(PlayerView view)
    {
        InitGameAnalytics(view);
        PlayerManager.instance.StartGame();
        JoinRunningMatch();
    }

    private void JoinRunningMatch()
    {
        if (entering)
            return;
        entering = true;
        gameState = GameState.Game;
        StartRoutine(ResyncRoutine());
    }

    private IEnumerator<Wait> ResyncRoutine()
    {
        // At least one frame, in which everybody else hears of the local view.
        do yield return Wait.Frame;
        while (localPlayerView is null);

        GameManager.instance.gameState = GameManager.GameState.Game;
        SoundDirector.instance.StopMusic();
        MatchPanels.HideAll();
        initGameManager.OpenJails();
        localPlayerView.InstantiatePlayer(!localPlayerView.isKid, localPlayerView.idCharacter);
        EventsManager.CastBeginGame();
        Pointers.MultiTouch = true;
        UIManager.instance.ActiveUI(true);
        CameraManager.instance.ActivePlayerCam();
        EventsManager.CastResyncGame();

        var match = localPlayerView.Game.Verified.Match;
        if (match.ended)
            EndGame(winRod: GameControllerSystem.HorrorWon(match));
    }

    private void Brust(EventBrust _)
    {
        if (localPlayerView is null)
            return;
        UIManager.instance.ShowTip(
            "ZXQ_GameMessage_TimeAlmostUp_" + (localPlayerView.isKid ? "Kids" : "Rod"),
            RushWarningSeconds
        );
        Play(Sounds.BrustAlarm);
    }
}
