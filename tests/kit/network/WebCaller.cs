/*
 * Sends encrypted JSON calls to the web service and turns each reply into a WebAnswer. Version,
 * Load and Update shape their arguments for Call, which wraps them in an envelope naming the
 * method. Post then sends the finished body and decrypts the reply; calling it directly allows a
 * body of any form.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dov.Rooms;

namespace Dov.TestKit;

/// <summary>
/// Code is -1 when the reply carries none, and Data is then often all that tells more; it is empty
/// when absent.
/// </summary>
public sealed record WebAnswer(HttpStatusCode Status, int Code, string Data)
{
    /// <summary>The wait that a refusal for being too fast names.</summary>
    public TimeSpan? RetryAfter { get; init; }

    /// <summary>
    /// Both levels must agree: status 200 with code -1, as after an empty reply, is not a success.
    /// </summary>
    public bool IsOk => Status == HttpStatusCode.OK && Code == 0;

    /// <summary>
    /// Parses afresh on each access, and throws when Data is empty.
    /// </summary>
    public JsonNode Json => JsonNode.Parse(Data)!;

    public string this[string member] => Json[member]!.ToString();
}

/// <summary>Calls the web service as the game does, without the game.</summary>
/// <param name="from">The loopback address to call from (any of 127.0.0.0/8), or the system's choice.</param>
public sealed class WebCaller(Uri server, IPAddress? from = null) : IDisposable
{
    public HttpClient Http { get; } =
        new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = from is null ? null : ConnectFrom(from) })
        {
            BaseAddress = server,
        };

    /// <summary>Sent with every call when set, as a proxy in front of the server would add it.</summary>
    public string? ForwardedFor { get; set; }

    public static string Seal(object record) => CryptManager.EncryptString(JsonSerializer.Serialize(record));

    public WebAnswer Version(string version = "1.0.0") =>
        Call("version", "version", new { idVersion = version, language = "en" });

    public WebAnswer Load(string guid = "", string account = "", string nick = "") =>
        Call(
            "ws",
            PlayerRequests.LoadMethod,
            new PlayerRequests.RequestLoadPlayer("device", "en-GB", guid, account, nick)
        );

    public WebAnswer Update(string guid, string? token, string[] fields, string[] values) =>
        Call("ws", PlayerRequests.UpdateMethod, new PlayerRequests.RequestUpdateFields(guid, fields, values), token);

    /// <summary>
    /// An argument is sealed twice, once alone and once inside the envelope. Without one, data is a
    /// plain empty string.
    /// </summary>
    public WebAnswer Call(string path, string method, object? argument = null, string? token = null) =>
        Post(path, Seal(new { method, data = argument is null ? "" : Seal(argument) }), token);

    public WebAnswer Post(string path, string body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        if (ForwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", ForwardedFor);
        using var response = Http.Send(request);
        var text = CryptManager.DecryptString(new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
        var reply = text == "" ? null : JsonNode.Parse(text);
        // Only a Retry-After given in seconds yields a wait; one given as a date leaves it null.
        return new(response.StatusCode, (int?)reply?["code"] ?? -1, (string?)reply?["data"] ?? "")
        {
            RetryAfter = response.Headers.RetryAfter?.Delta,
        };
    }

    private static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> ConnectFrom(
        IPAddress from
    ) =>
        async (context, cancellation) =>
        {
            var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                // Binding before connecting fixes the source address, and port 0 lets the system
                // pick a free port.
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                // The stream owns the socket only once it exists, so a failed bind or connect has
                // to release it here.
                socket.Dispose();
                throw;
            }
        };

    public void Dispose() => Http.Dispose();
}
