using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using Dov.Frontend;
using Dov.Rooms;

namespace Dov.Foundation;

/// <summary>The client of the game's web service: one encrypted request at a time, with retries.</summary>
public sealed class WebrequestManager() : SharedComponent<WebrequestManager>(Duplicate.StaysUnregistered)
{
    public const int REQUEST_TIMEOUT = 30;

    private const int MaxTries = 6;
    private const float RetryPause = 1;

    /// <summary>The longest that a busy server is waited for before it is asked again, in seconds.</summary>
    private const float MaxWait = 60;

    /// <summary>What became of one attempt.</summary>
    private enum Verdict
    {
        Answered,

        /// <summary>Answered with something that is not a reply of this service.</summary>
        Unreadable,
        Refused,
        Busy,

        /// <summary>No answer, the time limit, or a status that another try may mend.</summary>
        Unanswered,
    }

    // The text is encrypted, never shown in a page, so Base64's plus signs need no escaping.
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Shared by all requests; a success or a spent series of retries resets it.</summary>
    public int numTrys;
    public bool runningWebRequest;

    public delegate void ResponseDelegate(bool success, Response response);

    public enum CodeErrors
    {
        NoError = 0,
        Error = 1,
        ValidatePending = 2,
        FriendInviteNoExist = 100,
        FriendInviteLimit = 101,
        FriendLimit = 102,
        FriendNoAllowInvite = 103,
    }

    public sealed record WebData(string method, string data);

    public sealed class Response
    {
        public CodeErrors code;
        public string data = "";

        public bool IsOk => code == CodeErrors.NoError;
    }

    public static void CreateAlertDisconnect() => EventsManager.CastNoInternet();

    /// <summary>For a server that answered but turned the request away: telling the player it is silent would be false.</summary>
    public static void CreateAlertRefused() => SplashDirector.instance?.panelRefused.Show(0);

    /// <summary>A record in the form in which it travels: its JSON, encrypted.</summary>
    public static string Seal<T>(T record) => CryptManager.EncryptString(JsonSerializer.Serialize(record, Json));

    /// <summary>
    /// A routine for the caller to start. The callback hears a readable reply, with success true, and the caller checks
    /// its code; or a refusal (a 4xx status), with success false and the code Error, since the same request would only
    /// be refused again. A server that is too busy is asked again after the wait that it names, and never counts as
    /// gone.
    /// </summary>
    /// <param name="reconnectWithError">Whether to try again when no reply comes, or a busy one, or a 5xx status.</param>
    /// <param name="restartAfterTrys">Whether failing for good raises the no-internet alert.</param>
    public IEnumerator<Wait> SendRequest(
        string requestURL,
        string method,
        string? data,
        bool reconnectWithError,
        bool restartAfterTrys,
        ResponseDelegate? responseAction,
        string? bearerToken = null
    )
    {
        var body = Seal(new WebData(method, data ?? ""));
        while (true)
        {
            while (runningWebRequest)
                yield return Wait.Frame;

            var post = WebPost.Send(requestURL, body, "application/json", REQUEST_TIMEOUT, bearerToken);
            yield return Wait.For(StartRoutine(HoldTheLine(post)));

            var (verdict, response) = Judge(post);
            if (verdict is not (Verdict.Unanswered or Verdict.Unreadable))
                numTrys = 0;
            if (reconnectWithError && verdict == Verdict.Busy)
            {
                yield return Wait.Seconds(Math.Clamp((float)(post.RetryAfter?.TotalSeconds ?? 0), RetryPause, MaxWait));
                continue;
            }
            if (reconnectWithError && verdict == Verdict.Unanswered)
            {
                if (numTrys < MaxTries)
                {
                    yield return Wait.Seconds(RetryPause);
                    continue;
                }
                numTrys = 0;
            }

            if (verdict is Verdict.Answered or Verdict.Refused)
                responseAction?.Invoke(verdict == Verdict.Answered, response);
            else if (restartAfterTrys && verdict != Verdict.Busy)
                CreateAlertDisconnect();
            yield break;
        }
    }

    /// <summary>Runs on the client itself, so that a caller who goes away cannot leave it busy for ever.</summary>
    private IEnumerator<Wait> HoldTheLine(WebPost post)
    {
        runningWebRequest = true;
        for (var elapsed = 0f; !post.IsDone && elapsed < REQUEST_TIMEOUT; elapsed += Time.Delta)
            yield return Wait.Frame;

        post.Dispose();
        runningWebRequest = false;
        numTrys++;
    }

    private static (Verdict, Response) Judge(WebPost post) =>
        post switch
        {
            { Outcome: WebOutcome.Success } => Open(post.Text) is { } reply
                ? (Verdict.Answered, reply)
                : (Verdict.Unreadable, new()),
            { Status: 429 } or { Status: 503, RetryAfter: not null } => (Verdict.Busy, new()),
            { Status: >= 400 and < 500 and not 408 } => (Verdict.Refused, new() { code = CodeErrors.Error }),
            _ => (Verdict.Unanswered, new()),
        };

    private static Response? Open(string body)
    {
        try
        {
            var response = new Response();
            return JsonFields.TryOverwrite(response, CryptManager.DecryptString(body)) ? response : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
