/*
 * Maps three POST routes, each onto a function that turns an opened envelope into a Reply. Serve
 * wraps that function: Answer reads and opens the body, the function picks a method by name, and
 * the reply is sealed with the same cipher. The data inside an envelope is encrypted text of its
 * own, so it goes through Open a second time, once the method has settled its type.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Dov.Server;

/// <summary>Opens the encrypted envelope of a request, calls its method and seals the reply.</summary>
internal sealed class WebService(ServerOptions options, VersionMethods versions, ProfileMethods profiles)
{
    /// <summary>
    /// With these options a null or missing method in an envelope raises JsonException while it is
    /// being read, whereas missing data takes its default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly TextCipher cipher = new(options.Password);

    private sealed record Envelope(string method, string data = "");

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/version", Serve(AnswerVersion));
        routes.MapPost("/time", Serve(AnswerTime));
        routes.MapPost("/ws", Serve(AnswerProfile));
    }

    private Reply AnswerVersion(Envelope call, HttpRequest request) =>
        call.method == "version" ? versions.Describe(Open<VersionRequest>(call.data), request) : Reply.UnknownMethod;

    /// <summary>
    /// A method name the route does not know gets UnknownMethod, which is code 1 under HTTP status
    /// 200.
    /// </summary>
    private static Reply AnswerTime(Envelope call, HttpRequest request) =>
        call.method == "getTime" ? Reply.Ok(VersionMethods.CurrentTime) : Reply.UnknownMethod;

    private Reply AnswerProfile(Envelope call, HttpRequest request) =>
        call.method switch
        {
            PlayerRequests.LoadMethod => profiles.Load(Open<PlayerRequests.RequestLoadPlayer>(call.data)),
            PlayerRequests.UpdateMethod => profiles.Update(
                Open<PlayerRequests.RequestUpdateFields>(call.data),
                request.Headers.Authorization.ToString()
            ),
            _ => Reply.UnknownMethod,
        };

    private RequestDelegate Serve(Func<Envelope, HttpRequest, Reply> answer) =>
        async http =>
        {
            var reply = await Answer(http.Request, answer);
            var sealedReply = cipher.Encrypt(JsonSerializer.Serialize(new { code = reply.Code, data = reply.Data }));
            // Status and length have to be set before the write, because the first write sends the
            // headers. ContentLength counts bytes and Length counts characters, which agree as
            // long as the cipher's text is ASCII.
            http.Response.StatusCode = reply.Status;
            http.Response.ContentLength = sealedReply.Length;
            await http.Response.WriteAsync(sealedReply);
        };

    private async Task<Reply> Answer(HttpRequest request, Func<Envelope, HttpRequest, Reply> answer)
    {
        // The call to answer stands inside the try as well, so inner data that cannot be decrypted
        // or parsed ends in the same 400 as a bad envelope. Other exceptions pass through.
        try
        {
            using var body = new StreamReader(request.Body);
            return answer(Open<Envelope>(await body.ReadToEndAsync()), request);
        }
        catch (BadHttpRequestException error)
        {
            return Reply.Error("The request is too large or incomplete.", error.StatusCode);
        }
        catch (Exception error) when (error is CryptographicException or JsonException)
        {
            return Reply.Error("The request cannot be read.", StatusCodes.Status400BadRequest);
        }
    }

    /// <summary>
    /// The JSON literal null deserializes to null without an error; throwing here sends it down the
    /// path of malformed input.
    /// </summary>
    private T Open<T>(string cipherText) =>
        JsonSerializer.Deserialize<T>(cipher.Decrypt(cipherText), Json) ?? throw new JsonException("No record.");
}
