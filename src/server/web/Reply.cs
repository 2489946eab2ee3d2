using Microsoft.AspNetCore.Http;

namespace Dov.Server;

/// <summary>A method's result: the code and data of the reply envelope, and the HTTP status that carries them.</summary>
internal readonly record struct Reply(int Code, string Data, int Status)
{
    public static readonly Reply UnknownMethod = Error("No such method here.");

    public static Reply Ok(string data = "") => new(0, data, StatusCodes.Status200OK);

    public static Reply Error(string reason, int status = StatusCodes.Status200OK) => new(1, reason, status);
}
