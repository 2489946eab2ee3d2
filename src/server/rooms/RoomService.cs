using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>The rooms' UDP socket and the one thread that does all their work, so that nothing needs a lock.</summary>
public sealed class RoomService : IDisposable
{
    private const int BusyPauseMs = 2;
    private const int IdlePauseMs = 15;

    // A flood can fill the socket as fast as it is read; ticks must close all the same.
    private const int MaxPollsPerPass = 16;
    private const int PacketsPerPoll = 256;

    // A pause of our own must not count as silence from the players.
    private const float LongestStepMs = 250;

    private static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(100);

    private readonly ServerOptions options;
    private readonly ILogger log;
    private readonly Lobby lobby;
    private readonly Switchboard switchboard;
    private readonly LiteNetManager endpoint;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Thread? thread;
    private TimeSpan nextSweep;
    private volatile bool stopping;

    public RoomService(ServerOptions options, IServiceProvider services, ILogger<RoomService> log)
    {
        (this.options, this.log) = (options, log);
        lobby = new(options, log);
        switchboard = new(options, services.GetRequiredService<Credentials>(), lobby, log);
        endpoint = Wire.CreateEndpoint(switchboard);
        endpoint.MaxPacketPerManualReceive = PacketsPerPoll;
        endpoint.PacketPoolSize = 4096;
    }

    public int Port => endpoint.LocalPort;

    public RelayLoad Load { get; } = new();

    public void Dispose()
    {
        stopping = true;
        thread?.Join();
    }

    internal void Start(IPEndPoint address)
    {
        endpoint.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var ipv4 =
            !endpoint.IPv6Enabled ? address.Address
            : IPAddress.IsLoopback(address.Address) ? IPAddress.Loopback
            : IPAddress.Any;
        if (!endpoint.StartInManualMode(ipv4, address.Address, address.Port))
            throw new IOException($"UDP port {address.Port} is in use, or not open to this user.");

        thread = new(Run) { IsBackground = true, Name = "Rooms" };
        thread.Start();
    }

    private void Run()
    {
        while (!stopping)
        {
            try
            {
                RunPass();
            }
            catch (Exception error)
            {
                log.LogError(error, "A pass of the room service failed");
            }
            Thread.Sleep(switchboard.GuestCount > 0 ? BusyPauseMs : IdlePauseMs);
        }

        switchboard.DismissAll(DisconnectCause.ServerStopped);
        endpoint.Stop();
        log.LogInformation("Rooms stopped");
    }

    private void RunPass()
    {
        var now = clock.Elapsed;
        var stepMs = Math.Min((float)(now - switchboard.Now).TotalMilliseconds, LongestStepMs);
        switchboard.Now = now;

        Receive();
        switchboard.CarryOutDismissals();
        Load.TicksPerPacket = switchboard.GuestCount > options.CrowdedAbove ? 2 : 1;
        lobby.CloseDueTicks(now, Load);
        if (now >= nextSweep)
        {
            nextSweep = now + SweepInterval;
            lobby.Sweep(now);
        }
        endpoint.ManualUpdate(stepMs);
        Load.Busy += clock.Elapsed - now;
    }

    private void Receive()
    {
        for (var poll = 0; poll < MaxPollsPerPass; poll++)
        {
            var before = switchboard.PacketsHeard;
            endpoint.PollEvents();
            if (switchboard.PacketsHeard - before < PacketsPerPoll / 4)
                break;
        }
    }
}
