namespace Dov.Rooms;

/// <summary>Why a connection to the room service ended, or never began.</summary>
public enum DisconnectCause : byte
{
    Unreachable = 1,
    TimedOut = 2,

    /// <summary>A wrong ticket, application id or protocol version.</summary>
    Refused = 3,
    ServerFull = 4,
    ServerStopped = 5,

    /// <summary>The same user connected again from elsewhere.</summary>
    Superseded = 6,
    BadMessage = 7,
    Flooding = 8,

    /// <summary>Messages piled up faster than they were taken.</summary>
    Backlogged = 9,

    /// <summary>The server had to end the room.</summary>
    RoomFailed = 10,
    DisconnectByClientLogic = 15,
}
