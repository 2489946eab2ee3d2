namespace Dov.Rooms;

/// <summary>How to reach the room service. The version service supplies the values; a connection takes a copy.</summary>
public sealed record ServerSettings
{
    public static ServerSettings Shared { get; } = new();

    public string AppId { get; set; } = "";

    /// <summary>Players of different versions never meet.</summary>
    public string AppVersion { get; set; } = "";

    /// <summary>The service's address, as host:port.</summary>
    public string Region { get; set; } = "";

    /// <summary>Proves that the user id is the player's own; comes with the profile.</summary>
    public string Ticket { get; set; } = "";

    /// <summary>How long the rooms that this client creates keep a dropped player's place.</summary>
    public int PlayerTtlSeconds { get; set; }
}
