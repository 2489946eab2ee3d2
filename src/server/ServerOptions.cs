namespace Dov.Server;

/// <summary>
/// The server's settings. The executable reads them from appsettings.json, from environment variables that begin
/// with DOV_, and from the command line (<c>--Maintenance true</c>).
/// </summary>
public sealed class ServerOptions
{
    public const int DefaultPort = 27800;

    /// <summary>Where the web service listens; rooms use the first address over UDP. Port 0 takes free ports.</summary>
    public string Urls { get; set; } = $"http://127.0.0.1:{DefaultPort}";

    /// <summary>The folder of the profile database.</summary>
    public string Data { get; set; } = "dov-server";
    public string Password { get; set; } = CryptManager.password;

    /// <summary>The game versions that may play; none listed allows all.</summary>
    public List<string> ValidVersions { get; set; } = [];
    public bool Maintenance { get; set; }

    /// <summary>What clients are told, for a server behind a proxy. By default, the host name that they came by.</summary>
    public string? PublicWebUrl { get; set; }

    /// <inheritdoc cref="PublicWebUrl"/>
    public string? PublicRoomAddress { get; set; }
    public int VersionData { get; set; } = 1;

    /// <summary>
    /// With more connections than this, confirmed ticks go out in pairs. Sending is most of the rooms' work, and half a
    /// tick of delay is better than a server that closes ticks late.
    /// </summary>
    public int CrowdedAbove { get; set; } = 500;

    public int MaxProfiles { get; set; } = 1_000_000;
    public int MaxRooms { get; set; } = 1000;
    public int MaxConnections { get; set; } = 4000;
    public int MaxConnectionsPerAddress { get; set; } = 64;

    /// <summary>For requests without a valid token, and again for all those with one.</summary>
    public int RequestsPerSecondPerAddress { get; set; } = 20;

    /// <summary>For requests with a valid token, whatever their address.</summary>
    public int RequestsPerSecondPerProfile { get; set; } = 5;

    /// <summary>Proxies whose X-Forwarded-For header names the client. None by default: the header is ignored.</summary>
    public List<string> TrustedProxies { get; set; } = [];
}
