using System.Globalization;

namespace Dov.Engine;

/// <summary>The running application as the system sees it. The window feeds the focus and honours the wishes.</summary>
public static class Platform
{
    private static readonly string[] OpenableSchemes = ["http", "https", "market"];

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    public static ISystemShell Shell { get; set; } = new DetachedShell();

    public static string Clipboard
    {
        get => Shell.Clipboard;
        set => Shell.Clipboard = value;
    }

    public static string Version { get; set; } = BuildVersion;

    public static string PackageId => "games.dov.depot";

    /// <summary>The two-letter code of the system's language.</summary>
    public static string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Frames a second that the window should keep to.</summary>
    public static int FrameRateLimit { get; set; } = 60;

    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Whether frames go on while the window is not in front.</summary>
    public static bool RunsInBackground { get; set; } = true;

    public static bool QuitRequested { get; private set; }

    private static string BuildVersion => typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or store address. Anything else could start a program, and is refused.</summary>
    public static bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme))
        {
            Log.Write($"Not opening \"{address}\": only http, https and market addresses are opened.");
            return false;
        }
        Shell.Open(uri);
        return true;
    }

    public static void FeedFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            InputDevices.ReleaseAll();
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
    }

    public static void FeedPause(bool isPaused) => Log.Guard(() => PauseChanged?.Invoke(isPaused));

    internal static void Reset()
    {
        (FocusChanged, PauseChanged) = (null, null);
        (HasFocus, QuitRequested, KeepsScreenAwake) = (true, false, false);
        Shell = new DetachedShell();
        Version = BuildVersion;
    }
}
