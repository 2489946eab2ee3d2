/*
 * Keeps the application's settings and state in one shared component, and mirrors the lasting
 * settings in the preferences. Registration hooks the platform's focus and pause events, and the
 * later start runs Setup, which loads the saved values and applies them. After that, the sound and
 * music setters and the methods for age and tutorial step write changes back. Focus and pause
 * events meet in OnVanish, which keeps the static isStopped and lastExileTime.
 */
using Dov.Client;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Foundation;

/// <summary>The application's state and settings, and the host of routines that must outlive their starter.</summary>
public sealed class GameManager : SharedComponent<GameManager>
{
    public const string CameraSensitivityKey = "CAMERA_SENSITIVITY";
    /// <summary>
    /// What currentAge holds when no age has been saved.
    /// </summary>
    public const int NoAge = -1;

    private const string PrivacyKey = "PRIVACY_POLICY";
    private const string AgeKey = "SET_AGE";
    private const string SoundKey = "SOUND_SETTING";
    private const string MusicKey = "MUSIC_SETTING";
    private const string FtueStepKey = "FTUE_STEP";
    private const float DefaultCameraSensitivity = 0.5f;

    public static bool isStopped;

    /// <summary>When the app last lost the focus or was paused, in UTC.</summary>
    public static DateTime lastExileTime;

    public bool acceptedTerms;
    public int currentAge;
    /// <summary>
    /// Assigning this saves nothing by itself; UpdateGameStepInfo writes the current value to the
    /// preferences.
    /// </summary>
    public int ftueStep;

    /// <summary>The enabled buttons that handle the back key, oldest first.</summary>
    public readonly List<FlexibleUIButton> listButtonBack = [];
    public FlexibleUIButton? currentButtonBackSelected;
    public GameState gameState;
    public GameMode gameMode;

    /// <summary>Listens while no player's view does.</summary>
    public required SoundListener genericAudioListener;
    public required GameExtraDataAsset gameExtra;
    public required GameInfoDataAsset gameInfo;
    public bool isSharingNative;
    public int initialPlayers = 1;

    private bool _isSoundOn;
    private bool _isMusicOn;

    public enum GameState
    {
        Splash,
        Menu,
        Tutorial,
        Game,
        GameOver,
    }

    public enum GameMode
    {
        Online,
        Practice,
    }

    public GameInfoData dataInfo => gameInfo.Settings;

    public GameExtraData dataExtra => gameExtra.Settings;

    public bool isSoundOn
    {
        get => _isSoundOn;
        // Saves, remembers and applies the value at once, so SoundManager's shared instance must
        // exist before the first assignment. Setup assigns through here too, which stores the
        // default of true as 1 on a first run.
        set
        {
            BoolPrefs.SetBool(SoundKey, value);
            _isSoundOn = value;
            SoundManager.instance.volumeSFX = value ? 1 : 0;
        }
    }

    public bool isMusicOn
    {
        get => _isMusicOn;
        set
        {
            BoolPrefs.SetBool(MusicKey, value);
            _isMusicOn = value;
            SoundManager.instance.volumeMusic = value ? 1 : 0;
        }
    }

    public void SetCurrentAge(int age)
    {
        currentAge = age;
        Preferences.SetInt(AgeKey, age);
    }

    public void UpdateGameStepInfo() => Preferences.SetInt(FtueStepKey, ftueStep);

    public void LoadScene(string scene) => SceneDirector.Load(scene);

    public void LoadSceneAdditive(string scene) => SceneDirector.LoadAlongside(scene);

    /// <summary>
    /// Logs each active tween by its Id, or the tween itself where the Id is null.
    /// </summary>
    public void ShowCurrentAnimations() =>
        TarneloUtils.Log(string.Join(", ", Tweens.Active.Select(tween => tween.Id ?? tween)));

    /// <summary>Meshes and textures are freed when they are collected, so a collection releases the unused ones.</summary>
    public void ClearUnusedAssets()
    {
        // The routine runs on this component, so disabling it within the half second cancels the
        // collection.
        StartRoutine(Steps());

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            GC.Collect();
        }
    }

    protected override void OnRegistered()
    {
        Platform.FocusChanged += OnFocusChanged;
        Platform.PauseChanged += OnVanish;
    }

    protected override void OnStart() => Setup();

    /// <summary>
    /// Also ends the routines that other code started on this component.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    /// <summary>
    /// Mirrors OnRegistered: the platform's events would otherwise keep calling the handlers, and
    /// the static state would carry over into the next game.
    /// </summary>
    protected override void OnUnregistered()
    {
        Platform.FocusChanged -= OnFocusChanged;
        Platform.PauseChanged -= OnVanish;
        (isStopped, lastExileTime) = (false, default);
    }

    private void Setup()
    {
        Platform.KeepsScreenAwake = true;
        Platform.RunsInBackground = true;
        Platform.FrameRateLimit = 60;
        acceptedTerms = BoolPrefs.GetBool(PrivacyKey);
        currentAge = Preferences.GetInt(AgeKey, NoAge);
        // Goes through the property and not the field, so that the volume is set along with the
        // flag.
        isSoundOn = BoolPrefs.GetBool(SoundKey, true);
        isMusicOn = BoolPrefs.GetBool(MusicKey, true);
        // Writes the player's sensitivity into the shared tuning, converted to the simulation's
        // number type; 0.5 applies until one is saved.
        dataInfo.gameplay.cameraDragSpeedFactor = Preferences
            .GetFloat(CameraSensitivityKey, DefaultCameraSensitivity)
            .ToFx();
        genericAudioListener.Enabled = true;
        isSharingNative = false;
    }

    /// <summary>
    /// Losing the focus counts as a pause. Regaining it also lays out the canvases again.
    /// </summary>
    private static void OnFocusChanged(bool hasFocus)
    {
        OnVanish(!hasFocus);
        if (hasFocus)
            UiCanvas.ArrangeAll();
    }

    private static void OnVanish(bool isPaused)
    {
        // Focus and pause events can both report one absence. If the focus goes at 10:00:00 and a
        // pause follows at 10:00:02, the second is ignored and lastExileTime stays at 10:00:00.
        if (isStopped == isPaused)
            return;
        isStopped = isPaused;
        if (isPaused)
            lastExileTime = DateTime.UtcNow;
    }
}
