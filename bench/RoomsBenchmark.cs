using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Dov.Lockstep;
using Dov.Rooms;
using Dov.Server;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>
/// Many full matches on one server, and its cost for each player and tick beside a bare socket's. The drones that play
/// them run in another process, on threads enough that none is ever short of time; <c>--busy N</c> keeps N processors
/// spinning there on other work meanwhile, as another tenant of a shared machine would.
/// </summary>
internal static class RoomsBenchmark
{
    private const int DefaultMatches = 200;
    private const int DronesPerThread = 125;

    /// <summary>A drone thread busier than this might fall behind its drones, and would be what the run measures.</summary>
    private const double MostDroneShare = 0.5;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static object Run(string[] options)
    {
        var busy = BenchOptions.Number([BenchOptions.Value(options, "--busy") ?? "0"], 0, 0, "processors");
        options = BenchOptions.Without(options, "--busy");
        var wanted = BenchOptions.Number(options, 0, DefaultMatches, "matches");
        var crowdedAbove = BenchOptions.Number(options, 1, -1, "players");
        using var host = new TestServer(settings =>
        {
            settings.MaxRooms = settings.MaxConnections = Math.Max(settings.MaxConnections, wanted * Wire.MaxPlayers);
            if (crowdedAbove >= 0)
                settings.CrowdedAbove = crowdedAbove;
        });
        var players = Enumerable.Range(0, wanted * Wire.MaxPlayers).Select(_ => host.NewPlayer()).ToList();

        using var drones = DroneProcess.Start(
            new(busy, [.. players.Select(player => new DroneOrder(player.UserId, player.Settings))])
        );
        Thread.Sleep(WarmUp);
        // A thousand players who all join at once leave the garbage of a day's joins; a server that has run for a
        // while collected it long ago, so the measured seconds start from a settled heap.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        drones.Say("measure");
        var before = host.Server.Rooms.Load;
        var (pauseBefore, collectionsBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        Thread.Sleep(Measured);
        var after = host.Server.Rooms.Load;
        var (pauseAfter, collectionsAfter) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        var sentByThread = host.Server.Rooms.LoadByThread.Select(load => load.SentTicks).ToList();
        var report = drones.Finish();
        var keepingUp = report.Players.Where(player =>
            player.Ticks > 0.98 * TickFormat.TicksPerSecond * report.MeasuredSeconds
        );

        var playerTicks = after.PlayerTicks - before.PlayerTicks;
        var bare = TimeBareSocket(players.Count);
        return new
        {
            matches = keepingUp.CountBy(player => player.Room).Count(room => room.Value == Wire.MaxPlayers),
            late_ticks_pct = Math.Round(
                100.0 * (after.LateTicks - before.LateTicks) / (after.SentTicks - before.SentTicks),
                2
            ),
            ticks_per_packet = after.TicksPerPacket,
            // Inputs that came too late for their tick, which the relay filled with the player's last one.
            replaced_inputs_pct = Math.Round(100.0 * (after.ReplacedInputs - before.ReplacedInputs) / playerTicks, 2),
            relay_threads = RoomService.RelayThreadCount,
            relay_priority = host.Server.Rooms.Threads,
            relay_thread_share_max = Math.Round((double)sentByThread.Max() / sentByThread.Sum(), 2),
            server_gc_pause_ms = Math.Round((pauseAfter - pauseBefore).TotalMilliseconds, 1),
            server_collections = collectionsAfter - collectionsBefore,
            busy_processors = busy,
            drone_threads = report.Threads,
            drone_share_max = Math.Round(report.ShareMax, 2),
            drones_keep_up = report.ShareMax <= MostDroneShare,
            us_per_player_tick = Math.Round((after.Busy - before.Busy).TotalMicroseconds / playerTicks, 2),
            raw_socket_us_per_player_tick = Math.Round(bare.Microseconds, 2),
            raw_socket_lost_groups = bare.LostGroups,
        };
    }

    /// <summary>
    /// The players' side of the run, in a process of its own as real players would be: their garbage and their
    /// threads never pause the server's. It reads its orders and then its cues on standard input.
    /// </summary>
    public static int RunDrones()
    {
        var orders =
            JsonSerializer.Deserialize<DroneOrders>(Console.ReadLine() ?? "")
            ?? throw new InvalidDataException("The drones had no orders.");
        var players = orders.Players.Select((order, seed) => new Drone(order, seed)).ToList();
        using var stop = new CancellationTokenSource();
        var drivers = players.Chunk(DronesPerThread).Select(share => new Driver(share)).ToList();
        var threads = drivers
            .Select(driver => Task.Factory.StartNew(() => driver.Drive(stop.Token), TaskCreationOptions.LongRunning))
            .Concat(Enumerable.Range(0, orders.Busy).Select(_ => SpinUntil(stop.Token)))
            .ToArray();

        Expect("measure");
        var clock = Stopwatch.StartNew();
        var ticksBefore = players.ConvertAll(player => player.TicksTaken);
        drivers.ForEach(driver => driver.StartMeasuring());
        Expect("stop");
        var report = new DroneReport(
            clock.Elapsed.TotalSeconds,
            drivers.Count,
            drivers.Max(driver => driver.BusyShare),
            [.. players.Select((player, i) => new DroneResult(player.RoomName, player.TicksTaken - ticksBefore[i]))]
        );
        stop.Cancel();
        Task.WaitAll(threads);
        Console.WriteLine(JsonSerializer.Serialize(report));
        return 0;
    }

    private static void Expect(string cue)
    {
        if (Console.ReadLine() != cue)
            throw new InvalidDataException($"The drones were waiting for '{cue}'.");
    }

    /// <summary>Other work, which never waits.</summary>
    private static Task SpinUntil(CancellationToken stop) =>
        Task.Factory.StartNew(
            () =>
            {
                while (!stop.IsCancellationRequested)
                    Thread.SpinWait(1000);
            },
            TaskCreationOptions.LongRunning
        );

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

    /// <summary>A thread that updates its drones once a frame, and knows how much of its time that takes.</summary>
    private sealed class Driver(Drone[] drones)
    {
        private readonly Stopwatch clock = new();
        private long busyTicks;

        /// <summary>The share of one processor that updating took, since measuring began.</summary>
        public double BusyShare => (double)Interlocked.Read(ref busyTicks) / Math.Max(1, clock.ElapsedTicks);

        public void StartMeasuring()
        {
            Interlocked.Exchange(ref busyTicks, 0);
            clock.Restart();
        }

        public void Drive(CancellationToken stop)
        {
            var frames = Stopwatch.StartNew();
            const double frameMs = 1000.0 / TickFormat.TicksPerSecond;
            while (!stop.IsCancellationRequested)
            {
                var started = Stopwatch.GetTimestamp();
                Array.ForEach(drones, drone => drone.Update());
                Interlocked.Add(ref busyTicks, Stopwatch.GetTimestamp() - started);
                Thread.Sleep((int)Math.Ceiling(frameMs - frames.Elapsed.TotalMilliseconds % frameMs));
            }
            Array.ForEach(drones, drone => drone.Client.Dispose());
        }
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

        public Drone(DroneOrder order, int seed)
        {
            settings = order.Settings;
            Client = new(order.UserId, "Drone") { Listener = this };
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

internal sealed record DroneOrder(string UserId, ServerSettings Settings);

internal sealed record DroneOrders(int Busy, DroneOrder[] Players);

internal sealed record DroneResult(string Room, int Ticks);

internal sealed record DroneReport(double MeasuredSeconds, int Threads, double ShareMax, DroneResult[] Players);

/// <summary>The drones' process, spoken to a line at a time.</summary>
internal sealed class DroneProcess : IDisposable
{
    private readonly Process process;

    private DroneProcess(Process process) => this.process = process;

    public static DroneProcess Start(DroneOrders orders)
    {
        var bench = typeof(DroneProcess).Assembly.Location;
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(bench);
        start.ArgumentList.Add(DronesCommand);
        var drones = new DroneProcess(Process.Start(start)!);
        drones.Say(JsonSerializer.Serialize(orders));
        return drones;
    }

    /// <summary>The word on the command line that makes the bench the drones' process.</summary>
    public const string DronesCommand = "rooms-drones";

    public void Say(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public DroneReport Finish()
    {
        Say("stop");
        var line = process.StandardOutput.ReadLine();
        process.WaitForExit();
        return (line is null ? null : JsonSerializer.Deserialize<DroneReport>(line))
            ?? throw new InvalidDataException($"The drones' process ended with {process.ExitCode} and no report.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }
}
