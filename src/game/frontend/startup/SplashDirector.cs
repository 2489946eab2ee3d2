/*
 * Runs the start of the game as one routine in three stages: age, web service, menu. Each stage
 * polls a manager or a scene load once a frame and ends when its condition holds. The routine runs
 * on GameManager, so OnDisable has to stop it by hand. After the last stage a second routine fades
 * the splash panel and unloads this scene.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Takes the player from the splash screen through the age gate and the web service into the menu.</summary>
public sealed class SplashDirector : SharedComponent<SplashDirector>
{
    public const string SceneName = "Splash";

    /// <summary>
    /// The load progress that counts as ready while activation is withheld. Waiting for IsDone
    /// alone would not do, as the scene is not yet allowed to activate.
    /// </summary>
    private const float ProgressWhenHeld = 0.9f;

    public required PanelTransitions panelSplash;
    public required PanelUpdate panelUpdate;
    public required PanelNoInternet panelNoInternet;

    /// <summary>The same offer to start over, for a server that answered and refused.</summary>
    public required PanelNoInternet panelRefused;
    public required PanelAge panelAge;

    private Routine? routineSplash;

    private static AnalyticsManager Analytics => AnalyticsManager.instance;

    public void NoInternet() => panelNoInternet.Show(0);

    protected override void OnEnable() => EventsManager.OnNoInternet += NoInternet;

    protected override void OnStart()
    {
        Analytics.SendSimpleEvent("GameStart", "SplashScreenStart");
        routineSplash = GameManager.instance.StartRoutine(BeginLoading());
    }

    protected override void OnDisable()
    {
        EventsManager.OnNoInternet -= NoInternet;
        routineSplash?.Stop();
    }

    private IEnumerator<Wait> BeginLoading()
    {
        yield return Wait.Frame;
        AdsController.instance.Initialize();
        // Concat is lazy: a stage's first line runs when the stage before it has ended, so the web
        // service is not contacted until an age is known.
        foreach (var wait in AskForAge().Concat(ContactService()).Concat(OpenMenu()))
            yield return wait;

        DeepLinkingManager.instance.ExecuteAction();
        // Not kept in routineSplash, because OnDisable would then stop it while it unloads this
        // very scene.
        GameManager.instance.StartRoutine(DisableSplashRoutine());
        Analytics.SendSimpleEvent("MainGame", "Launch");
    }

    private IEnumerable<Wait> AskForAge()
    {
        if (GameManager.instance.currentAge == GameManager.NoAge)
        {
            Analytics.SendSimpleEvent("UI_AgePopup", "Show");
            panelAge.Show(0);
        }
        while (GameManager.instance.currentAge == GameManager.NoAge)
            yield return Wait.Frame;
        GameManager.instance.genericAudioListener.Enabled = true;
    }

    private static IEnumerable<Wait> ContactService()
    {
        // The version comes first, since LoadPlayer takes the server's address from it. Neither
        // wait has a time limit: after a failure the sequence stays here.
        GameVersionManager.instance.LoadGameVersion();
        while (!GameVersionManager.instance.IsVersionLoaded)
            yield return Wait.Frame;
        PlayerManager.instance.LoadPlayer();
        while (!PlayerManager.instance.isPlayerLoaded)
            yield return Wait.Frame;
    }

    private static IEnumerable<Wait> OpenMenu()
    {
        var load = SceneDirector.LoadAlongside(MenuDirector.SceneName);
        load.AllowActivation = false;
        while (!load.IsDone && load.Progress < ProgressWhenHeld)
            yield return Wait.Frame;
        Analytics.SendSimpleEvent("GameStart", "SplashScreenEnd");
        load.AllowActivation = true;

        // Allowing activation does not finish the load at once, so the menu's director is awaited
        // before its scene is made the active one.
        while (!MenuDirector.instance.Exists())
            yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        SceneDirector.ActiveScene = SceneDirector.Find(MenuDirector.SceneName)!;
    }

    private IEnumerator<Wait> DisableSplashRoutine()
    {
        panelSplash.Hide();
        yield return Wait.Seconds(1);
        // A retry in that second has brought a new splash scene, which is not this routine's to unload.
        if (IsDestroyed)
            yield break;
        for (var unload = SceneDirector.Unload(SceneName); !unload.IsDone; )
            yield return Wait.EndOfFrame;
        SoundDirector.instance.PlayMusic();
        GameManager.instance.ClearUnusedAssets();
    }
}
