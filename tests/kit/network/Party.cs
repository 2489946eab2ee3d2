/*
 * Runs a test server and updates its peers on the calling thread. Step is the heartbeat: it sleeps
 * out the rest of a frame and then updates the peers. Until and For repeat it, and Connect and
 * Enter wait through Until, so clients are serviced only while one of these runs.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Dov.Rooms;
using Dov.Server;

namespace Dov.TestKit;

/// <summary>A server and the peers around it, all updated from the calling thread at a game's frame rate.</summary>
public sealed partial class Party(Action<ServerOptions>? configure = null) : IDisposable
{
    /// <summary>
    /// The limit for a single Until call, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly List<Peer> peers = [];
    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    public TestServer Host { get; } = new(configure);

    public T Add<T>(T peer)
        where T : Peer
    {
        peers.Add(peer);
        return peer;
    }

    /// <summary>A new player, connected and not yet in a room.</summary>
    public Peer Connect(string name) => Connect(Add(new Peer(Host, name)));

    /// <summary>
    /// The peer must have been added before. Step updates only the peers in the list, so the wait
    /// for any other would end in a timeout.
    /// </summary>
    public T Connect<T>(T peer)
        where T : Peer
    {
        peer.Cause = null;
        peer.Client.Connect(peer.Settings);
        Until(() => peer.Client.State != RoomClientState.Connecting);
        return peer;
    }

    /// <summary>Makes a request to enter a room and waits for its outcome.</summary>
    /// <returns>Null when the peer is in.</returns>
    public RoomError? Enter(Peer peer, Func<RoomClient, bool> request)
    {
        (peer.Error, peer.Cause) = (null, null);
        if (!request(peer.Client))
            throw new InvalidOperationException($"A client that is {peer.Client.State} refused the request.");
        // Ends on success or on an error. If neither comes, Until throws.
        Until(() => peer.Client.InRoom || peer.Error is not null);
        return peer.Error;
    }

    /// <summary>
    /// The compiler fills in the text of the condition, which the timeout message then quotes.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException(
                    $"Still waiting for {what}; disconnections: {string.Join(", ", peers.Select(peer => peer.Cause))}"
                );
            Step();
        }
    }

    public void For(double seconds)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < seconds; )
            Step();
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        Host.Dispose();
    }

    public void Step()
    {
        // Sleeps only if time is left: about 6.7 ms when 10 ms have passed, nothing when 20 ms
        // have. Lost time is not made up.
        if (Frame - sinceFrame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        sinceFrame.Restart();
        UpdatePeers();
    }

    public void UpdatePeers()
    {
        // The list is being walked here, so an Update must not add a peer.
        foreach (var peer in peers.Where(peer => !peer.IsStalled))
            peer.Update();
    }
}
