using System.Text.Json.Serialization;

namespace Dov.Rooms;

/// <summary>
/// What client and room service say to each other reliably and in order. These are rare, so they travel as JSON;
/// the traffic of every tick has a binary form of its own.
/// </summary>
[JsonDerivedType(typeof(Hello), "hello")]
[JsonDerivedType(typeof(JoinRandom), "joinRandom")]
[JsonDerivedType(typeof(Create), "create")]
[JsonDerivedType(typeof(Join), "join")]
[JsonDerivedType(typeof(Leave), "leave")]
[JsonDerivedType(typeof(EnterMatch), "enterMatch")]
[JsonDerivedType(typeof(Checksum), "checksum")]
[JsonDerivedType(typeof(ChangeRoom), "changeRoom")]
[JsonDerivedType(typeof(ChangePlayer), "changePlayer")]
[JsonDerivedType(typeof(Event), "event")]
[JsonDerivedType(typeof(Joined), "joined")]
[JsonDerivedType(typeof(Denied), "denied")]
[JsonDerivedType(typeof(PlayerEntered), "playerEntered")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(MatchEntered), "matchEntered")]
[JsonDerivedType(typeof(Desync), "desync")]
public abstract record RoomMessage
{
    // From the client.

    /// <summary>Travels with the connection request.</summary>
    public sealed record Hello(int Protocol, string AppId, string AppVersion, string UserId, string Ticket)
        : RoomMessage;

    public sealed record JoinRandom(string NickName, string Lobby, string Filter, RoomOptions? OrCreate) : RoomMessage;

    public sealed record Create(string NickName, RoomOptions Options) : RoomMessage;

    public sealed record Join(string NickName, string Name, bool RejoinOnly) : RoomMessage;

    public sealed record Leave : RoomMessage;

    /// <summary>The first player's configuration becomes the match's. </summary>
    public sealed record EnterMatch(byte[] ProposedConfig) : RoomMessage;

    public sealed record Checksum(int Tick, ulong Value) : RoomMessage;

    // From a client, and then from the service to the whole room, so that all see one order.

    public sealed record ChangeRoom(
        PropertyTable? Properties = null,
        bool? IsOpen = null,
        bool? IsVisible = null,
        int? PlayerTtlMs = null,
        int? EmptyTtlMs = null
    ) : RoomMessage;

    public sealed record ChangePlayer(int Actor, PropertyTable Properties) : RoomMessage;

    public sealed record Event(byte Code, byte[] Content, int Sender = 0) : RoomMessage;

    // From the service.

    public sealed record Joined(RoomView Room, int Actor, bool Created) : RoomMessage;

    public sealed record Denied(EntryKind Kind, RoomError Error, string Reason) : RoomMessage;

    public sealed record PlayerEntered(RoomPlayer Player) : RoomMessage;

    public sealed record PlayerLeft(int Actor, int MasterActor) : RoomMessage;

    /// <summary><paramref name="ClockMs"/> is the time since the match began.</summary>
    public sealed record MatchEntered(int Slot, byte[] Config, int ClockMs, bool IsRejoin) : RoomMessage;

    public sealed record Desync(int Tick) : RoomMessage;
}

public enum EntryKind
{
    Create,
    Join,
    JoinRandom,
}
