namespace Dov.Rooms;

/// <summary>What a new room is made with.</summary>
public sealed record RoomOptions
{
    /// <summary>The plug-in that gives a room its input relay.</summary>
    public const string RelayPlugin = "InputRelay";

    /// <summary>Null lets the service name the room.</summary>
    public string? Name { get; set; }
    public string Lobby { get; set; } = "";

    /// <summary>Only visible rooms are found by a random join.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>A closed room admits only players whose place it is keeping.</summary>
    public bool IsOpen { get; set; } = true;
    public bool SharesUserIds { get; set; }
    public int MaxPlayers { get; set; } = Wire.MaxPlayers;

    /// <summary>How long a dropped player's place is kept.</summary>
    public int PlayerTtlMs { get; set; }

    /// <summary>How long the room lasts with nobody connected.</summary>
    public int EmptyTtlMs { get; set; }
    public string[] Plugins { get; set; } = [];
    public PropertyTable Properties { get; set; } = [];

    /// <summary>The properties that a lobby filter can see.</summary>
    public string[] LobbyKeys { get; set; } = [];
}
