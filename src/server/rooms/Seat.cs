namespace Dov.Server;

/// <summary>A player's place in a room, which can outlast their connection.</summary>
internal sealed class Seat(Room room, string userId, RoomPlayer player)
{
    public Room Room => room;
    public string UserId => userId;
    public RoomPlayer Player => player;

    /// <summary>Null while the place is being kept for a player who dropped.</summary>
    public Guest? Guest { get; set; }
    public TimeSpan KeptUntil { get; set; }

    /// <summary>Set while the player is connected and in the match. The lobby sets it; relay threads read it.</summary>
    public volatile Participant? Participant;
}
