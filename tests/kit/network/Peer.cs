/*
 * Wraps a RoomClient and listens to it, keeping the latest error, the latest disconnect cause and
 * the events for others to read. The constructor connects nothing. Party does that, and clears the
 * old outcome before it waits for a new one. Update has to be called again and again, since it
 * services the client.
 */
using Dov.Rooms;

namespace Dov.TestKit;

/// <summary>A room client that remembers what it was told.</summary>
public class Peer : IRoomListener, IDisposable
{
    private readonly KeepAliveSender keepAlive = new();

    /// <param name="line">Null for a direct connection.</param>
    public Peer(TestServer server, string name, LineQuality? line = null, int seed = 0)
    {
        (var userId, Settings) = server.NewPlayer();
        if (line is not null)
        {
            Line = new(server.Server.Rooms.Port, line, seed);
            // The client is given the link's address as its region, so that its traffic takes the
            // poor line to the server.
            Settings.Region = Line.Address;
        }
        Client = new(userId, name) { Listener = this };
        keepAlive.Start(Client);
    }

    public RoomClient Client { get; }
    public ServerSettings Settings { get; }
    public LossyLink? Line { get; }
    public RoomError? Error { get; set; }
    public DisconnectCause? Cause { get; set; }
    public List<RoomMessage.Event> Events { get; } = [];

    /// <summary>While set, the peer's main thread does nothing, as in a long hitch.</summary>
    public bool IsStalled { get; set; }

    public IEnumerable<string> Names => Client.Room?.Players.Select(player => player.NickName) ?? [];

    public virtual void Update() => Client.Service();

    public virtual void OnDisconnected(DisconnectCause cause) => Cause = cause;

    public void OnCreateFailed(RoomError error, string reason) => Error = error;

    public void OnJoinFailed(RoomError error, string reason) => Error = error;

    public void OnJoinRandomFailed(RoomError error, string reason) => Error = error;

    public void OnEvent(RoomMessage.Event roomEvent) => Events.Add(roomEvent);

    public void Dispose()
    {
        // Stopped before the client it was started with is disposed of. The link goes last, after
        // its user.
        keepAlive.Stop();
        Client.Dispose();
        Line?.Dispose();
    }
}
