namespace Dov.Rooms;

/// <summary>Why the room service would not let a player create or enter a room.</summary>
public enum RoomError
{
    RoomDoesNotExist = 32758,
    NoMatchingRoom = 32760,
    RoomClosed = 32764,
    RoomFull = 32765,

    InvalidRequest = 1,
    NameTaken = 2,
    TooManyRooms = 3,
}
