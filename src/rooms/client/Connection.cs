using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Dov.Rooms;

/// <summary>
/// One attempt to reach the room service, and the connection it becomes. Any thread may pump it; what arrives
/// waits in an inbox for the owner's thread.
/// </summary>
internal sealed class Connection : ILiteNetEventListener
{
    private const int MaxInbox = 4096;
    private const int ConnectRetryMs = 100;

    // A pause of our own (a debugger, a laptop lid) must not count as silence from the server.
    private const float LongestStepMs = 250;

    private static readonly long Epoch = Stopwatch.GetTimestamp();

    private readonly Lock gate = new();
    private readonly Queue<Arrival> inbox = [];
    private readonly LiteNetManager endpoint;
    private readonly byte[] hello;
    private Task<IPEndPoint?>? lookup;
    private LiteNetPeer? server;
    private TimeSpan lastFlush = Now;
    private bool closed;

    public Connection(Uri address, RoomMessage.Hello hello)
    {
        this.hello = Wire.Encode(hello);
        endpoint = Wire.CreateEndpoint(this);
        endpoint.ReconnectDelay = ConnectRetryMs;
        endpoint.MaxConnectAttempts = Wire.TimeoutMs / ConnectRetryMs;
        lookup = LookUp(address);
        Pump();
    }

    public static TimeSpan Now => Stopwatch.GetElapsedTime(Epoch);

    public int RoundTripMs => server?.RoundTripTime ?? 0;

    /// <summary>Reads the socket, then sends what is queued, acknowledgements and pings included.</summary>
    public void Pump()
    {
        lock (gate)
        {
            if (!closed && lookup is { IsCompleted: true })
                Dial(lookup.Result);
            if (endpoint.IsRunning)
                endpoint.PollEvents();
            Flush();
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            var now = Now;
            if (endpoint.IsRunning)
                endpoint.ManualUpdate(Math.Min((float)(now - lastFlush).TotalMilliseconds, LongestStepMs));
            lastFlush = now;
            if (closed && endpoint.IsRunning)
                endpoint.Stop();
        }
    }

    public void Send(ReadOnlySpan<byte> bytes, DeliveryMethod method)
    {
        lock (gate)
            server?.Send(bytes, method);
    }

    public bool TryTake(out Arrival arrival)
    {
        lock (gate)
            return inbox.TryDequeue(out arrival!);
    }

    /// <summary>Sends what is queued and hangs up. The report of it replaces whatever had not been taken.</summary>
    public void Close(DisconnectCause cause)
    {
        lock (gate)
        {
            closed = true;
            Flush();
            inbox.Clear();
            inbox.Enqueue(new Arrival.Closed(cause));
        }
    }

    private static async Task<IPEndPoint?> LookUp(Uri address)
    {
        if (IPAddress.TryParse(address.DnsSafeHost, out var literal))
            return new(literal, address.Port);
        try
        {
            var found = await Dns.GetHostAddressesAsync(address.IdnHost).ConfigureAwait(false);
            var best = found.MinBy(ip => ip.AddressFamily != AddressFamily.InterNetwork);
            return best is null ? null : new(best, address.Port);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private void Dial(IPEndPoint? address)
    {
        lookup = null;
        endpoint.IPv6Enabled = address?.AddressFamily == AddressFamily.InterNetworkV6;
        if (address is not null && endpoint.StartInManualMode(0))
            server = endpoint.Connect(address, hello.AsSpan());
        else
            End(DisconnectCause.Unreachable);
    }

    // The socket itself is released by the next flush, outside the library's callbacks.
    private void End(DisconnectCause cause)
    {
        if (!closed)
            inbox.Enqueue(new Arrival.Closed(cause));
        closed = true;
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) => inbox.Enqueue(new Arrival.Opened());

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) =>
        End(
            info.Reason switch
            {
                _ when info.AdditionalData is { IsNull: false, AvailableBytes: 1 } said => (DisconnectCause)
                    said.GetByte(),
                DisconnectReason.ConnectionFailed => DisconnectCause.Unreachable,
                DisconnectReason.InvalidProtocol => DisconnectCause.Refused,
                _ => DisconnectCause.TimedOut,
            }
        );

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        if (closed)
            return;

        if (method == DeliveryMethod.Unreliable)
        {
            // The relay repeats what is not acknowledged, so its packets are the ones to drop.
            if (inbox.Count < MaxInbox / 2)
                inbox.Enqueue(Arrival.Packet.Copy(reader.GetRemainingBytesSpan()));
        }
        else if (inbox.Count >= MaxInbox)
            End(DisconnectCause.Backlogged);
        else if (Wire.Decode(reader.GetRemainingBytesSpan()) is { } message)
            inbox.Enqueue(new Arrival.Message(message, Now));
        else
            End(DisconnectCause.BadMessage);
    }
}
