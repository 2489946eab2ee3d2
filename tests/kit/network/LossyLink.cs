using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Dov.TestKit;

/// <summary>What a line does to each datagram, in each direction.</summary>
/// <param name="JitterMs">How much sooner or later than usual a datagram can come, which also reorders them.</param>
public sealed record LineQuality(int RoundTripMs = 0, int JitterMs = 0, double Loss = 0, double Duplicates = 0)
{
    public static readonly LineQuality Perfect = new();
    public static readonly LineQuality Bad = new(RoundTripMs: 150, JitterMs: 30, Loss: 0.05, Duplicates: 0.02);
}

/// <summary>One player's line to a UDP server on loopback. The seed decides the fate of every datagram.</summary>
public sealed class LossyLink : IDisposable
{
    private readonly LineQuality quality;
    private readonly IPEndPoint server;
    private readonly Random upward;
    private readonly Random downward;
    private readonly Socket front = Bind();

    /// <summary>A socket towards the server for each of the player's own, as a router would keep.</summary>
    private readonly Dictionary<EndPoint, Socket> backs = [];
    private readonly PriorityQueue<(Socket From, EndPoint To, byte[] Bytes), double> underWay = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly byte[] buffer = new byte[2048];
    private readonly Thread thread;
    private volatile bool disposed;

    public LossyLink(int serverPort, LineQuality quality, int seed)
    {
        this.quality = quality;
        server = new(IPAddress.Loopback, serverPort);
        (upward, downward) = (new(seed), new(~seed));
        thread = new(Run) { IsBackground = true };
        thread.Start();
    }

    /// <summary>The address to give the client in place of the server's.</summary>
    public string Address => front.LocalEndPoint!.ToString()!;

    /// <summary>While set, nothing gets through and nobody is told.</summary>
    public bool IsCut { get; set; }

    /// <summary>UDP payload that the player sent, and that the server sent the player.</summary>
    public (long Up, long Down) Bytes { get; private set; }

    /// <summary>The datagrams that carried them.</summary>
    public (long Up, long Down) Packets { get; private set; }

    public void Dispose()
    {
        disposed = true;
        thread.Join();
        foreach (var socket in backs.Values.Append(front))
            socket.Dispose();
    }

    private static Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Run()
    {
        while (!disposed)
        {
            while (TryReceive(front, out var player, out var bytes))
            {
                Bytes = (Bytes.Up + bytes.Length, Bytes.Down);
                Packets = (Packets.Up + 1, Packets.Down);
                if (!backs.TryGetValue(player, out var back))
                    backs[player] = back = Bind();
                Carry(back, server, bytes, upward);
            }
            foreach (var (player, back) in backs)
            {
                while (TryReceive(back, out _, out var bytes))
                {
                    Bytes = (Bytes.Up, Bytes.Down + bytes.Length);
                    Packets = (Packets.Up, Packets.Down + 1);
                    Carry(front, player, bytes, downward);
                }
            }
            DeliverDue();
            Thread.Sleep(1);
        }
    }

    private bool TryReceive(Socket socket, out EndPoint sender, out byte[] bytes)
    {
        (sender, bytes) = (server, []);
        try
        {
            if (socket.Available > 0)
                bytes = buffer[..socket.ReceiveFrom(buffer, ref sender)];
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Windows reports here that an earlier datagram found nobody listening.
        }
        return bytes.Length > 0;
    }

    private void Carry(Socket from, EndPoint to, byte[] bytes, Random fate)
    {
        if (IsCut || fate.NextDouble() < quality.Loss)
            return;
        for (var copies = fate.NextDouble() < quality.Duplicates ? 2 : 1; copies > 0; copies--)
        {
            var delayMs = quality.RoundTripMs / 2.0 + (2 * fate.NextDouble() - 1) * quality.JitterMs;
            underWay.Enqueue((from, to, bytes), clock.Elapsed.TotalMilliseconds + delayMs);
        }
    }

    private void DeliverDue()
    {
        while (underWay.TryPeek(out var datagram, out var dueMs) && dueMs <= clock.Elapsed.TotalMilliseconds)
        {
            underWay.Dequeue();
            datagram.From.SendTo(datagram.Bytes, datagram.To);
        }
    }
}
