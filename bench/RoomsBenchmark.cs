using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dov.Lockstep;
using Dov.Rooms;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>Many full matches on one server, and its cost for each player and tick beside a bare socket's.</summary>
internal static class RoomsBenchmark
{
    private const int DefaultMatches = 200;
    private const int ClientThreads = 4;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static object Run(string[] options)
    {
        var wanted = BenchOptions.Number(options, 0, DefaultMatches, "matches");
        var crowdedAbove = BenchOptions.Number(options, 1, -1, "players");
        using var host = new TestServer();
        if (crowdedAbove >= 0)
            host.Options.CrowdedAbove = crowdedAbove;
        var players = Enumerable.Range(0, wanted * Wire.MaxPlayers).Select(seed => new Drone(host, seed)).ToList();

        using var stop = new CancellationTokenSource();
        var threads = players
            .Chunk(players.Count / ClientThreads + 1)
            .Select(share => Task.Factory.StartNew(() => Drive(share, stop.Token), TaskCreationOptions.LongRunning))
            .ToArray();

        Thread.Sleep(WarmUp);
        var before = host.Server.Rooms.Load;
        var ticksBefore = players.ConvertAll(player => player.TicksTaken);
        Thread.Sleep(Measured);
        var after = host.Server.Rooms.Load;
        var keepingUp = players
            .Where(
                (player, i) =>
                    player.TicksTaken - ticksBefore[i] > 0.98 * TickFormat.TicksPerSecond * Measured.TotalSeconds
            )
            .ToList();
        stop.Cancel();
        Task.WaitAll(threads);

        var playerTicks = after.PlayerTicks - before.PlayerTicks;
        var bare = TimeBareSocket(players.Count);
        return new
        {
            matches = keepingUp.CountBy(player => player.RoomName).Count(room => room.Value == Wire.MaxPlayers),
            late_ticks_pct = Math.Round(
                100.0 * (after.LateTicks - before.LateTicks) / (after.SentTicks - before.SentTicks),
                2
            ),
            ticks_per_packet = after.TicksPerPacket,
            us_per_player_tick = Math.Round((after.Busy - before.Busy).TotalMicroseconds / playerTicks, 2),
            raw_socket_us_per_player_tick = Math.Round(bare.Microseconds, 2),
            raw_socket_lost_groups = bare.LostGroups,
        };
    }

    private static void Drive(Drone[] players, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested)
        {
            Array.ForEach(players, player => player.Update());
            const double frameMs = 1000.0 / TickFormat.TicksPerSecond;
            Thread.Sleep((int)Math.Ceiling(frameMs - clock.Elapsed.TotalMilliseconds % frameMs));
        }
        Array.ForEach(players, player => player.Client.Dispose());
    }

    /// <summary>
    /// One bare receive and one bare send, with as many peers as the server had and nothing else to do. A busy machine
    /// can drop a datagram even on loopback: a group that loses one is left out of the timing, and counted.
    /// </summary>
    private static (double Microseconds, int LostGroups) TimeBareSocket(int peerCount)
    {
        const int rounds = 100;
        const int batch = 125;
        using var server = Bind();
        var peers = Enumerable.Range(0, peerCount).Select(_ => Bind()).ToList();
        var (buffer, sender) = (new byte[32], new SocketAddress(AddressFamily.InterNetwork));
        var (timed, exchanges, lost) = (TimeSpan.Zero, 0L, 0);
        foreach (var group in Enumerable.Repeat(peers.Chunk(batch), rounds).SelectMany(round => round))
        {
            Array.ForEach(group, peer => peer.SendTo(buffer, server.LocalEndPoint!));
            var started = Stopwatch.GetTimestamp();
            var answered = 0;
            for (; answered < group.Length && TryReceive(server, buffer, sender, out var length); answered++)
                server.SendTo(buffer.AsSpan(0, length), SocketFlags.None, sender);
            var elapsed = Stopwatch.GetElapsedTime(started);
            var heard = group.Count(peer => TryReceive(peer, buffer, sender, out _));
            if (answered == group.Length && heard == group.Length)
                (timed, exchanges) = (timed + elapsed, exchanges + group.Length);
            else
                lost++;
            // Whatever came late must not be taken for the next group's.
            while (server.Available > 0)
                server.Receive(buffer);
        }
        peers.ForEach(peer => peer.Dispose());
        return (timed.TotalMicroseconds / Math.Max(1, exchanges), lost);
    }

    private static bool TryReceive(Socket socket, byte[] buffer, SocketAddress sender, out int length)
    {
        try
        {
            length = socket.ReceiveFrom(buffer, SocketFlags.None, sender);
            return true;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.TimedOut)
        {
            length = 0;
            return false;
        }
    }

    private static Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveTimeout = 1000,
        };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>A player on the real client and link who simulates nothing, so that a thousand fit on one machine.</summary>
    private sealed class Drone : IRoomListener
    {
        private readonly ServerSettings settings;
        private readonly RestlessHands hands;
        private readonly NetworkLink link;
        private readonly SlotInput[] slots = new SlotInput[PlayerSlot.Count];
        private int? sentTick;
        private int checksumsSent;

        public Drone(TestServer host, int seed)
        {
            (var userId, settings) = host.NewPlayer();
            Client = new(userId, "Drone") { Listener = this };
            (hands, link) = (new(seed), new(Client));
        }

        public RoomClient Client { get; }
        public string RoomName { get; private set; } = "";
        public int TicksTaken { get; private set; }

        public void OnConnectedToMaster() =>
            Client.JoinRandomRoom("", "", new() { Plugins = [RoomOptions.RelayPlugin] });

        public void OnJoinedRoom()
        {
            RoomName = Client.Room!.Name;
            link.Join([]);
            link.RequestTicksAfter(0);
        }

        public void Update()
        {
            if (RoomName == "")
                Client.Connect(settings);
            Client.Service();
            if (link.TargetTick is not { } target)
                return;

            while (link.TryTakeTick(TicksTaken + 1, slots))
                TicksTaken++;
            for (sentTick ??= target.FloorToInt(); sentTick < Math.Min(target.FloorToInt(), TicksTaken + 60); )
                link.SendInput((++sentTick).Value, hands.Next());
            if (TicksTaken / TickFormat.TicksPerSecond > checksumsSent)
                link.SendChecksum(++checksumsSent * TickFormat.TicksPerSecond, 0);
            link.Flush();
        }
    }
}
