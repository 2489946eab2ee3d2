using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using Dov.Rooms;

namespace Dov.Foundation;

/// <summary>The client of the game's web service: one encrypted request at a time, with retries.</summary>
public sealed class WebrequestManager() : SharedComponent<WebrequestManager>(Duplicate.StaysUnregistered)
{
    public const int REQUEST_TIMEOUT = 30;

    private const int MaxTries = 6;
    private const float RetryPause = 1;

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

    /// <summary>A record in the form in which it travels: its JSON, encrypted.</summary>
    public static string Seal<T>(T record) => CryptManager.EncryptString(JsonSerializer.Serialize(record, Json));

    /// <summary>A routine for the caller to start. Only a readable reply is passed on; the caller checks its code.</summary>
    /// <param name="reconnectWithError">Whether to try again when no reply comes, or one with an error status.</param>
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

            var answered = post.Outcome == WebOutcome.Success;
            if (answered && Open(post.Text) is { } response)
            {
                numTrys = 0;
                responseAction?.Invoke(true, response);
                yield break;
            }
            if (answered || !reconnectWithError)
                break;
            if (numTrys >= MaxTries)
            {
                numTrys = 0;
                break;
            }
            yield return Wait.Seconds(RetryPause);
        }

        if (restartAfterTrys)
            CreateAlertDisconnect();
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
