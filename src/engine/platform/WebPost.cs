using System.Net.Http.Headers;
using System.Text;

namespace Dov.Engine;

public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>No answer: a bad address, no route, a refusal or the time limit.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>An HTTP POST under way. Its outcome only changes between frames; disposing it abandons it.</summary>
public sealed class WebPost : IDisposable
{
    private const int LargestReply = 1 << 20;

    private static readonly TimeSpan LongestHeldFrame = TimeSpan.FromSeconds(10);
    private static readonly HttpClient Remote = NewClient(useProxy: true);
    private static readonly HttpClient Local = NewClient(useProxy: false);
    private static readonly List<WebPost> Pending = [];

    private readonly CancellationTokenSource cancellation;
    private readonly Task<Reply> exchange;
    private bool heldAFrame;

    private WebPost(string address, string body, string contentType, float timeoutSeconds, string? bearer)
    {
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        var token = cancellation.Token;
        exchange = Task.Run(() => Exchange(address, body, contentType, bearer, token));
    }

    /// <summary>Holds the next frame until the reply is in, so that a hand-turned clock does not outrun the network.</summary>
    public static bool CompletesWithinAFrame { get; set; }

    /// <summary>Sends through this client in place of the network while it is set.</summary>
    public static HttpClient? Client { get; set; }

    public WebOutcome Outcome { get; private set; }

    /// <summary>The HTTP status of the reply, or 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>The wait that the reply's Retry-After header names, if it names one.</summary>
    public TimeSpan? RetryAfter { get; private set; }

    public bool IsDone => Outcome != WebOutcome.Pending;

    /// <summary>The reply's body after a success, otherwise "".</summary>
    public string Text { get; private set; } = "";

    public static WebPost Send(
        string address,
        string body,
        string contentType,
        float timeoutSeconds,
        string? bearer = null
    )
    {
        var post = new WebPost(address, body, contentType, timeoutSeconds, bearer);
        Pending.Add(post);
        return post;
    }

    public void Dispose()
    {
        if (!Pending.Remove(this))
            return;
        cancellation.Cancel();
        Finish(Reply.None);
    }

    internal static void CollectReplies() => Pending.RemoveAll(static post => post.Collect());

    internal static void Reset()
    {
        while (Pending.Count > 0)
            Pending[^1].Dispose();
        Client = null;
    }

    private bool Collect()
    {
        if (CompletesWithinAFrame && !heldAFrame)
            exchange.Wait(LongestHeldFrame);
        heldAFrame = true;
        if (exchange.IsCompleted)
            Finish(exchange.Result);
        return IsDone;
    }

    private void Finish(Reply reply)
    {
        (Outcome, Status, Text, RetryAfter) = reply;
        cancellation.Dispose();
    }

    private static async Task<Reply> Exchange(
        string address,
        string body,
        string contentType,
        string? bearer,
        CancellationToken token
    )
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Reply.None;
        try
        {
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            using var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = content };
            if (bearer is not null)
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
            using var reply = await (Client ?? (uri.IsLoopback ? Local : Remote)).SendAsync(request, token);
            var status = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode)
                return new(WebOutcome.ProtocolError, status, "", WaitNamedBy(reply));
            var text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(token));
            return new(WebOutcome.Success, status, text, null);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            return Reply.None;
        }
    }

    private static TimeSpan? WaitNamedBy(HttpResponseMessage reply) =>
        reply.Headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } date } => date - DateTimeOffset.UtcNow,
            _ => null,
        };

    private readonly record struct Reply(WebOutcome Outcome, int Status, string Text, TimeSpan? RetryAfter)
    {
        public static Reply None => new(WebOutcome.ConnectionError, 0, "", null);
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
}
