using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dov.Rooms;

namespace Dov.TestKit;

public sealed record WebAnswer(HttpStatusCode Status, int Code, string Data)
{
    public bool IsOk => Status == HttpStatusCode.OK && Code == 0;

    public JsonNode Json => JsonNode.Parse(Data)!;

    public string this[string member] => Json[member]!.ToString();
}

/// <summary>Calls the web service as the game does, without the game.</summary>
public sealed class WebCaller(Uri server) : IDisposable
{
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };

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

    public WebAnswer Call(string path, string method, object? argument = null, string? token = null) =>
        Post(path, Seal(new { method, data = argument is null ? "" : Seal(argument) }), token);

    public WebAnswer Post(string path, string body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        using var response = Http.Send(request);
        var text = CryptManager.DecryptString(new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
        var reply = text == "" ? null : JsonNode.Parse(text);
        return new(response.StatusCode, (int?)reply?["code"] ?? -1, (string?)reply?["data"] ?? "");
    }

    public void Dispose() => Http.Dispose();
}
