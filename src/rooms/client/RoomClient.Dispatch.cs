/*
 * Turns each arrival that Service takes from the connection into a change of state, a callback, or
 * both. State and Room are updated before the listener hears of it, because the listener may call
 * straight back into the client, for instance to join or leave a room. Where a second callback may
 * follow the first, InRoom is therefore checked again.
 */
namespace Dov.Rooms;

public sealed partial class RoomClient
{
    private void Dispatch(Arrival arrival)
    {
        switch (arrival)
        {
            case Arrival.Opened:
                OnOpened();
                break;
            case Arrival.Closed(var cause):
                OnClosed(cause);
                break;
            case Arrival.Message(RoomMessage.Joined joined, _):
                OnJoined(joined);
                break;
            case Arrival.Message(RoomMessage.Denied denied, _):
                OnDenied(denied);
                break;
            // Joined and Denied are matched earlier because they come while InRoom is still false.
            // After LeaveRoom, late messages from the room match no case and are dropped.
            case Arrival.Message message when InRoom:
                OnRoomMessage(Room!, message);
                break;
            case Arrival.Packet packet:
                if (InRoom)
                    Relay?.OnPacket(packet.Bytes);
                // Returned whether or not it was used, and only once the relay has had the bytes.
                packet.Return();
                break;
        }
    }

    private void OnOpened()
    {
        // Enter refuses every state but Connected, so this must come first.
        State = RoomClientState.Connected;
        if (rejoinOnConnect)
            Enter(new RoomMessage.Join(NickName, lastRoomName!, RejoinOnly: true));
        else
            Listener?.OnConnectedToMaster();
    }

    private void OnClosed(DisconnectCause cause)
    {
        // lastRoomName is kept, so the listener can call ReconnectAndRejoin from OnDisconnected.
        State = RoomClientState.Disconnected;
        Room = null;
        Relay = null;
        connection = null;
        Listener?.OnDisconnected(cause);
    }

    private void OnJoined(RoomMessage.Joined joined)
    {
        State = RoomClientState.Joined;
        Room = joined.Room;
        lastRoomName = Room.Name;
        localActor = joined.Actor;
        if (joined.Created)
            Listener?.OnCreatedRoom();
        if (InRoom)
            Listener?.OnJoinedRoom();
    }

    private void OnDenied(RoomMessage.Denied denied)
    {
        State = RoomClientState.Connected;
        if (denied.Kind == EntryKind.Create)
            Listener?.OnCreateFailed(denied.Error, denied.Reason);
        else if (denied.Kind == EntryKind.Join)
            Listener?.OnJoinFailed(denied.Error, denied.Reason);
        else
            Listener?.OnJoinRandomFailed(denied.Error, denied.Reason);
    }

    private void OnRoomMessage(RoomView room, Arrival.Message message)
    {
        switch (message.Content)
        {
            case RoomMessage.PlayerEntered(var player):
                room.Add(player);
                Listener?.OnPlayerEntered(player);
                break;
            case RoomMessage.PlayerLeft(var actor, var masterActor) when room.Find(actor) is { } player:
                OnPlayerLeft(room, player, masterActor);
                break;
            case RoomMessage.ChangeRoom change:
                room.Apply(change);
                Listener?.OnRoomChanged();
                break;
            // Merged without a callback; a change for an actor who is not in the room is ignored.
            case RoomMessage.ChangePlayer(var actor, var properties):
                room.Find(actor)?.Properties.Merge(properties);
                break;
            case RoomMessage.Event roomEvent:
                Listener?.OnEvent(roomEvent);
                break;
            default:
                Relay?.OnMessage(message.Content, message.ReceivedAt);
                break;
        }
    }

    private void OnPlayerLeft(RoomView room, RoomPlayer player, int masterActor)
    {
        // Compared before MasterActor is overwritten. If master 1 leaves and the message names 2,
        // this is true; if player 3 leaves under master 1, it is false and no switch is reported.
        var masterLeft = room.MasterActor != masterActor;
        room.Players.Remove(player);
        room.MasterActor = masterActor;
        Listener?.OnPlayerLeft(player);
        if (masterLeft && InRoom && room.Find(masterActor) is { } master)
            Listener?.OnMasterSwitched(master);
    }
}
