/*
 * Builds the configuration a game client gets at its start, from the server's options, the
 * credentials, the room service's port and the request itself. CurrentTime also answers the web
 * service's time call, so both replies share one format.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Dov.Server;

internal sealed record VersionRequest(string idVersion);

/// <summary>Tells a starting game whether it may play, and where everything is.</summary>
internal sealed class VersionMethods(ServerOptions options, Credentials credentials, RoomService rooms)
{
    public static string CurrentTime => DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public Reply Describe(VersionRequest client, HttpRequest request)
    {
        // An empty list of valid versions admits every client.
        var mayPlay = options.ValidVersions.Count == 0 || options.ValidVersions.Contains(client.idVersion);
        // These member names become the JSON keys as they stand, so renaming one changes the
        // reply. Without a configured public address, the two addresses are built from the Host
        // header of the request.
        var configuration = new
        {
            idVersion = mayPlay ? 1 : 0,
            version = client.idVersion,
            versionData = options.VersionData,
            versionRealtime = Wire.Protocol,
            urlWS = options.PublicWebUrl ?? $"{request.Scheme}://{request.Host}/ws",
            realtimeLicense = credentials.ApplicationId,
            realtimeZone = options.PublicRoomAddress ?? $"{request.Host.Host}:{rooms.Port}",
            inMaintenance = options.Maintenance,
            realtimeState = true,
            currentTimeString = CurrentTime,
        };
        return Reply.Ok(JsonSerializer.Serialize(configuration));
    }
}
