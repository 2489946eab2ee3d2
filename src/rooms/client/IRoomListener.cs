namespace Dov.Rooms;

/// <summary>Hears what happens to a <see cref="RoomClient"/>, always from inside its <c>Service</c> call.</summary>
public interface IRoomListener
{
    /// <summary>Connected and ready to look for a room. Not called on the way to a rejoin.</summary>
    void OnConnectedToMaster() { }

    /// <summary>Followed by <see cref="OnJoinedRoom"/>.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnCreateFailed(RoomError error, string reason) { }

    void OnJoinFailed(RoomError error, string reason) { }

    void OnJoinRandomFailed(RoomError error, string reason) { }

    void OnPlayerEntered(RoomPlayer player) { }

    void OnPlayerLeft(RoomPlayer player) { }

    void OnRoomChanged() { }

    void OnMasterSwitched(RoomPlayer master) { }

    void OnEvent(RoomMessage.Event roomEvent) { }

    void OnDisconnected(DisconnectCause cause) { }
}
