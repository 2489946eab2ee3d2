using LiteNetLib;

namespace Dov.Rooms;

public enum RoomClientState
{
    Disconnected,
    Connecting,
    Connected,
    Joining,
    Joined,
    Disconnecting,
}

/// <summary>
/// A player's connection to the room service. A request returns false when the client is in no state to make it;
/// its outcome reaches <see cref="Listener"/> from a later <see cref="Service"/> call. Changes to the room show in
/// <see cref="Room"/> once the service has passed them on, in the same order for every player.
/// </summary>
public sealed partial class RoomClient(string userId, string nickName) : IDisposable
{
    private volatile Connection? connection;
    private string? lastRoomName;
    private bool rejoinOnConnect;
    private int localActor;
    private long servicedAtMs;

    public string UserId { get; set; } = userId;
    public string NickName { get; set; } = nickName;
    public IRoomListener? Listener { get; set; }
    public ServerSettings Settings { get; private set; } = new();
    public RoomClientState State { get; private set; }
    public RoomView? Room { get; private set; }

    /// <summary>True from the request to connect until the disconnection has been reported.</summary>
    public bool IsConnected => State != RoomClientState.Disconnected;
    public bool InRoom => State == RoomClientState.Joined;
    public bool IsMaster => InRoom && Room!.MasterActor == localActor;
    public RoomPlayer? LocalPlayer => Room?.Find(localActor);

    internal IRelayListener? Relay { get; set; }
    internal int RoundTripMs => connection?.RoundTripMs ?? 0;
    internal long MsSinceServiced => Environment.TickCount64 - Volatile.Read(ref servicedAtMs);

    public bool Connect(ServerSettings settings)
    {
        if (IsConnected || !Uri.TryCreate($"udp://{settings.Region}", UriKind.Absolute, out var address))
            return false;
        if (address.Port <= 0)
            return false;

        Settings = settings with { };
        State = RoomClientState.Connecting;
        rejoinOnConnect = false;
        connection = new(address, new(Wire.Protocol, Settings.AppId, Settings.AppVersion, UserId, Settings.Ticket));
        return true;
    }

    public bool ReconnectToMaster() => Connect(Settings);

    /// <summary>Connects again and asks for the place that the last room is keeping.</summary>
    public bool ReconnectAndRejoin()
    {
        if (lastRoomName is null || !Connect(Settings))
            return false;
        rejoinOnConnect = true;
        return true;
    }

    public void Disconnect(DisconnectCause cause = DisconnectCause.DisconnectByClientLogic)
    {
        if (State is RoomClientState.Disconnected or RoomClientState.Disconnecting)
            return;
        State = RoomClientState.Disconnecting;
        Room = null;
        connection!.Close(cause);
    }

    public void Dispose() => Disconnect();

    /// <summary>Joins the fullest open room that the filter lets through; failing that, creates one if told how.</summary>
    public bool JoinRandomRoom(string lobby, string filter, RoomOptions? orCreate = null) =>
        Enter(new RoomMessage.JoinRandom(NickName, lobby, filter, orCreate));

    public bool CreateRoom(RoomOptions options) => Enter(new RoomMessage.Create(NickName, options));

    public bool JoinRoom(string name) => Enter(new RoomMessage.Join(NickName, name, RejoinOnly: false));

    /// <summary>Gives the place up for good, where a disconnection would have it kept.</summary>
    public bool LeaveRoom()
    {
        if (!SendInRoom(new RoomMessage.Leave()))
            return false;
        State = RoomClientState.Connected;
        Room = null;
        lastRoomName = null;
        return true;
    }

    /// <summary>For the master client only.</summary>
    public bool ChangeRoom(RoomMessage.ChangeRoom change) => IsMaster && SendInRoom(change);

    public bool SetRoomProperty(string key, PropertyValue value) => ChangeRoom(new(new() { [key] = value }));

    /// <summary>A player may set their own properties, and the master client anyone's.</summary>
    public bool SetPlayerProperty(RoomPlayer player, string key, PropertyValue value) =>
        (IsMaster || player.Actor == localActor)
        && SendInRoom(new RoomMessage.ChangePlayer(player.Actor, new() { [key] = value }));

    /// <summary>Reaches every player of the room, the sender too.</summary>
    public bool RaiseEvent(byte code, byte[]? content = null) => SendInRoom(new RoomMessage.Event(code, content ?? []));

    /// <summary>Sends what is queued and dispatches what has arrived. Call it every frame.</summary>
    public void Service()
    {
        Volatile.Write(ref servicedAtMs, Environment.TickCount64);
        var current = connection;
        current?.Pump();
        while (current is not null && current.TryTake(out var arrival))
            Dispatch(arrival);
        current?.Flush();
    }

    internal void Pump() => connection?.Pump();

    internal bool SendInRoom(RoomMessage message)
    {
        if (InRoom)
            Send(message);
        return InRoom;
    }

    /// <summary>Goes out at once: waiting for the next frame would add to the input's delay.</summary>
    internal void SendPacket(ReadOnlySpan<byte> packet)
    {
        if (!InRoom)
            return;
        connection!.Send(packet, DeliveryMethod.Unreliable);
        connection.Flush();
    }

    private bool Enter(RoomMessage request)
    {
        if (State != RoomClientState.Connected)
            return false;
        State = RoomClientState.Joining;
        Send(request);
        return true;
    }

    private void Send(RoomMessage message) => connection!.Send(Wire.Encode(message), DeliveryMethod.ReliableOrdered);
}
