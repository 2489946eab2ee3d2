/*
 * Decides whether the game may go on and keeps a clock that follows the server's. LoadGameVersion
 * clears the loaded flag and sends the installed version and language; OnVersion copies the reply
 * into the fields, sets the clock and judges the result. Once loaded, DoUpdate advances the clock
 * by each frame's time, and RefreshTime lets OnTime set it anew from the server. Until a version
 * is loaded, both of them return at once.
 */
using System.Globalization;
using Dov.Frontend;

namespace Dov.Foundation;

/// <summary>
/// Asks the server at start-up whether this version may play and where its services are, and keeps the server's
/// clock running. The reply overwrites the public fields by name.
/// </summary>
public sealed partial class GameVersionManager : SharedComponent<GameVersionManager>
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Zero or less when the installed version may no longer be played.</summary>
    public int idVersion;
    public string versionName = "";
    public string version = "";
    public int versionData;
    public int versionBundle;
    public int versionRealtime;
    public string urlWS = "";
    public string realtimeLicense = "";
    public string realtimeZone = "";
    public string realtimeChat = "";
    public bool inMaintenance;
    public bool realtimeState;
    /// <summary>
    /// Input as well as output: OnVersion parses the clock from the text the reply puts here, and
    /// later the running clock writes its own text back.
    /// </summary>
    public string currentTimeString = "";
    public bool needToUpdateData;

    public sealed record VersionData(string idVersion, string language);

    /// <summary>The server's base address.</summary>
    public required string ServerUrl { get; init; }

    /// <summary>
    /// Remains false after a refused reply, an outdated version or maintenance, and the clock then
    /// stands still.
    /// </summary>
    public bool IsVersionLoaded { get; private set; }

    public DateTime currentTime { get; private set; }

    public void LoadGameVersion()
    {
        IsVersionLoaded = false;
        var request = WebrequestManager.Seal(new VersionData(Platform.Version, Translations.Language));
        StartRoutine(
            WebrequestManager.instance.SendRequest(
                Address("version"),
                "version",
                request,
                reconnectWithError: true,
                restartAfterTrys: true,
                OnVersion
            )
        );
    }

    public void RefreshTime()
    {
        if (!IsVersionLoaded)
            return;
        StartRoutine(
            WebrequestManager.instance.SendRequest(
                Address("time"),
                "getTime",
                data: null,
                reconnectWithError: false,
                restartAfterTrys: false,
                OnTime
            )
        );
    }

    /// <summary>
    /// A moment equal to the clock is not yet past, so it is formatted as a span of zero.
    /// </summary>
    public string GetRestTimeTo(DateTime dateTime) =>
        currentTime > dateTime ? Translations.Get("LabelTimeToday") : TarneloUtils.FormatTime(dateTime - currentTime);

    public string GetCurrentDate() => currentTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    protected override void OnEnable() => EventsManager.OnUpdate += DoUpdate;

    protected override void OnDisable() => EventsManager.OnUpdate -= DoUpdate;

    private void DoUpdate()
    {
        if (!IsVersionLoaded)
            return;
        // The text shows whole seconds, so it is rewritten only when one has passed, however long the frame.
        var second = currentTime.Ticks / TimeSpan.TicksPerSecond;
        currentTime = currentTime.AddSeconds(Time.Delta);
        // From 12:00:00.99 a frame of 0.02 seconds leads to 12:00:01.01, a new second, so the text
        // changes; from 12:00:00.50 it would not.
        if (currentTime.Ticks / TimeSpan.TicksPerSecond != second)
            currentTimeString = TarneloUtils.ToDateString(currentTime);
    }

    private void OnVersion(bool success, WebrequestManager.Response response)
    {
        // The order matters, since the overwrite supplies the currentTimeString that is parsed
        // last. If only the parsing fails, the fields have already changed, but the version still
        // counts as not loaded.
        if (!response.IsOk || !JsonFields.TryOverwrite(this, response.data) || !TrySetClock(currentTimeString))
            WebrequestManager.CreateAlertRefused();
        else if (idVersion <= 0)
            SplashDirector.instance?.panelUpdate.Show(0);
        else
            IsVersionLoaded = !inMaintenance;
    }

    private void OnTime(bool success, WebrequestManager.Response response)
    {
        // A failed or unreadable reply leaves both clock and text as they were, and the clock runs
        // on.
        if (response.IsOk && TrySetClock(response.data))
            currentTimeString = response.data;
    }

    private bool TrySetClock(string text)
    {
        var isTime = DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, default, out var time);
        if (isTime)
            currentTime = time;
        return isTime;
    }

    /// <summary>
    /// Trailing slashes are cut from the base, so exactly one stands before the path.
    /// </summary>
    private string Address(string path) => $"{ServerUrl.TrimEnd('/')}/{path}";
}
