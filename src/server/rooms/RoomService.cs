using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>
/// The rooms' UDP port and the threads behind it. Relay threads, one for each processor, share the port: each
/// owns the connections that the system gives its socket, and sends their matches' ticks. One more thread runs the
/// lobby and the rooms, so that nothing there needs a lock.
/// </summary>
public sealed class RoomService : IDisposable
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(100);

    private readonly ILogger log;
    private readonly Lobby lobby;
    private readonly Switchboard switchboard;
    private readonly RelayThread[] relays;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly RelayLoad lobbyLoad = new();
    private Thread? thread;
    private volatile bool stopping;

    public RoomService(ServerOptions options, IServiceProvider services, ILogger<RoomService> log)
    {
        this.log = log;
        lobby = new(options, log);
        switchboard = new(options, services.GetRequiredService<Credentials>(), lobby, log);
        relays = [.. Enumerable.Range(0, RelayThreadCount).Select(_ => new RelayThread(switchboard, clock))];
    }

    /// <summary>One for each processor that this process may use: a thread that waits on a long pass leaves its players late.</summary>
    public static int RelayThreadCount => Math.Max(1, Environment.ProcessorCount);

    public int Port => relays[0].Port;

    /// <summary>How many relay threads there are, and whether the system let them run ahead of ordinary work.</summary>
    public string Threads
    {
        get
        {
            Array.ForEach(relays, relay => relay.Running.Wait());
            var priority = relays.All(relay => relay.IsUrgent) ? "ahead of ordinary work" : "at ordinary priority";
            return $"{relays.Length} relay threads {priority}";
        }
    }

    /// <summary>The work of every relay thread and of the lobby's, added up.</summary>
    public RelayLoad Load => RelayLoad.Sum([.. LoadByThread]);

    /// <summary>Each relay thread's work, then the lobby's.</summary>
    public IEnumerable<RelayLoad> LoadByThread => [.. relays.Select(relay => relay.Load with { }), lobbyLoad with { }];

    public void Dispose()
    {
        stopping = true;
        thread?.Join();
    }

    internal void Start(IPEndPoint address)
    {
        var usesIpv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var ipv4 =
            !usesIpv6 ? address.Address
            : IPAddress.IsLoopback(address.Address) ? IPAddress.Loopback
            : IPAddress.Any;
        var port = ClaimPort(usesIpv6 ? [new(ipv4, address.Port), address] : [address]);
        if (!Array.TrueForAll(relays, relay => relay.Bind(usesIpv6, ipv4, address.Address, port)))
        {
            Array.ForEach(relays, relay => relay.Unbind());
            throw new IOException($"UDP port {port} is in use, or not open to this user.");
        }

        for (var i = 0; i < relays.Length; i++)
            relays[i].Start(i);
        thread = new(Run) { IsBackground = true, Name = "Lobby" };
        thread.Start();
    }

    /// <summary>
    /// The relay threads' sockets share one port, which the system allows only to sockets that all ask for it. A probe
    /// that does not ask first makes sure that no other program has the port, and picks a free one for port 0.
    /// </summary>
    private static int ClaimPort(IPEndPoint[] addresses)
    {
        var port = addresses[0].Port;
        var probes = new List<Socket>();
        try
        {
            foreach (var address in addresses)
            {
                var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
                probes.Add(probe);
                if (address.AddressFamily == AddressFamily.InterNetworkV6)
                    probe.DualMode = false;
                probe.Bind(new IPEndPoint(address.Address, port));
                port = ((IPEndPoint)probe.LocalEndPoint!).Port;
            }
            return port;
        }
        catch (SocketException error)
        {
            throw new IOException($"UDP port {port} is in use, or not open to this user.", error);
        }
        finally
        {
            probes.ForEach(probe => probe.Dispose());
        }
    }

    private void Run()
    {
        var nextSweep = TimeSpan.Zero;
        while (!stopping)
        {
            var busy = switchboard.CarryOutWork(SweepInterval, () => clock.Elapsed);
            var now = switchboard.Now = clock.Elapsed;
            if (now >= nextSweep)
            {
                nextSweep = now + SweepInterval;
                lobby.Sweep(now);
            }
            lobbyLoad.Busy += busy + (clock.Elapsed - now);
        }

        switchboard.DismissAll(DisconnectCause.ServerStopped);
        foreach (var relay in relays)
        {
            relay.IsStopping = true;
            relay.Post(() => { });
        }
        foreach (var relay in relays)
            relay.Join();
        log.LogInformation("Rooms stopped");
    }
}
