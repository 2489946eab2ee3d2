using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Dov.Server;

/// <summary>
/// One of the threads that share the room service's port. The system gives each player's connection to one of their
/// sockets for good; the thread hears that player's packets, sends them their match's ticks, and passes whatever is
/// for the lobby to the lobby. It takes no lock: what others have for its connections waits in its outbox.
/// </summary>
internal sealed class RelayThread : ILiteNetEventListener
{
    // A flood can fill the socket as fast as it is read; ticks must close all the same.
    private const int MaxPollsPerPass = 16;
    private const int PacketsPerPoll = 256;

    // A pause of our own must not count as silence from the players.
    private const float LongestStepMs = 250;

    private static readonly TimeSpan LongestUpdatePause = TimeSpan.FromMilliseconds(30);

    /// <summary>How soon a thread looks again at a match that another thread was closing.</summary>
    private static readonly TimeSpan BehindPause = TimeSpan.FromMilliseconds(1);

    private readonly Switchboard switchboard;
    private readonly Stopwatch clock;
    private readonly LiteNetManager endpoint;
    private readonly InputPacket packet = new();
    private readonly List<Guest> guests = [];
    private readonly ConcurrentQueue<Action> outbox = [];
    private readonly ManualResetEventSlim wake = new(initialState: false, spinCount: 1);
    private Thread? thread;
    private TimeSpan now;
    private TimeSpan lastUpdate;
    private long packetsHeard;
    private bool isBehind;

    public RelayThread(Switchboard switchboard, Stopwatch clock)
    {
        (this.switchboard, this.clock) = (switchboard, clock);
        endpoint = Wire.CreateEndpoint(this);
        endpoint.MaxPacketPerManualReceive = PacketsPerPoll;
        endpoint.PacketPoolSize = 4096;
        endpoint.ReuseAddress = true;
    }

    public RelayLoad Load { get; } = new();

    public int Port => endpoint.LocalPort;

    /// <summary>Set once the lobby has said goodbye to everyone; the thread sends what is left and stops.</summary>
    public volatile bool IsStopping;

    public bool Bind(bool usesIpv6, IPAddress ipv4, IPAddress ipv6, int port)
    {
        endpoint.IPv6Enabled = usesIpv6;
        return endpoint.StartInManualMode(ipv4, ipv6, port);
    }

    /// <summary>Lets the port go again, for a service that could not start.</summary>
    public void Unbind() => endpoint.Stop();

    public void Start(int index)
    {
        thread = new(Run) { IsBackground = true, Name = $"Relay {index}" };
        thread.Start();
    }

    public void Join() => thread?.Join();

    /// <summary>From any thread: the work is done on this one, in the order posted, at its next pass.</summary>
    public void Post(Action work)
    {
        outbox.Enqueue(work);
        wake.Set();
    }

    /// <summary>Ends a connection for the lobby, with the reason, and forgets it.</summary>
    public void Disconnect(Guest guest, DisconnectCause cause)
    {
        guest.Peer.Disconnect([(byte)cause]);
        guests.Remove(guest);
    }

    /// <summary>Whether the system let the thread run ahead of ordinary work.</summary>
    public bool IsUrgent { get; private set; }

    /// <summary>Set once the thread runs, and <see cref="IsUrgent"/> holds its answer.</summary>
    public ManualResetEventSlim Running { get; } = new();

    private void Run()
    {
        IsUrgent = Urgency.TryRaise();
        Running.Set();
        while (true)
        {
            var stopping = IsStopping;
            try
            {
                RunPass();
            }
            catch (Exception error)
            {
                switchboard.ReportFailure(error);
            }
            if (stopping)
                break;
            WaitForNextTick();
        }
        endpoint.Stop();
    }

    private void RunPass()
    {
        var start = now = clock.Elapsed;
        wake.Reset();
        Receive();
        var hadWork = !outbox.IsEmpty;
        while (outbox.TryDequeue(out var work))
            work();

        Load.TicksPerPacket = switchboard.TicksPerPacket;
        isBehind = false;
        var sentBefore = Load.SentTicks;
        foreach (var guest in guests)
            isBehind |= !Serve(guest);

        // The transport sends what is queued, and its own acknowledgements and pings, only when updated.
        if (hadWork || Load.SentTicks != sentBefore || now - lastUpdate >= LongestUpdatePause)
        {
            endpoint.ManualUpdate(Math.Min((float)(now - lastUpdate).TotalMilliseconds, LongestStepMs));
            lastUpdate = now;
        }
        Load.Busy += clock.Elapsed - start;
    }

    /// <returns>False when the guest's match was being closed by another thread, and is worth another look soon.</returns>
    private bool Serve(Guest guest)
    {
        if (guest.Seat?.Participant is not { } participant || participant.LinkOf(guest) is not { } link)
            return true;
        try
        {
            return participant.Relay.Serve(link, now, Load);
        }
        catch (Exception error) when (guest.Seat?.Room is { } room)
        {
            switchboard.Fail(room, error);
            return true;
        }
    }

    private void WaitForNextTick()
    {
        var due = isBehind ? clock.Elapsed + BehindPause : TickGrid.NextAfter(clock.Elapsed);
        for (var left = due - clock.Elapsed; left > TimeSpan.Zero && !wake.IsSet; left = due - clock.Elapsed)
            wake.Wait((int)Math.Ceiling(left.TotalMilliseconds));
    }

    private void Receive()
    {
        for (var poll = 0; poll < MaxPollsPerPass; poll++)
        {
            var before = packetsHeard;
            endpoint.PollEvents();
            if (packetsHeard - before < PacketsPerPoll / 4)
                break;
        }
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        packetsHeard++;
        if (switchboard.Admit(request, this, now) is { } guest)
            guests.Add(guest);
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) { }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not Guest guest)
            return;
        guests.Remove(guest);
        guest.Dismiss(
            info.Reason == DisconnectReason.Timeout ? DisconnectCause.TimedOut : DisconnectCause.DisconnectByClientLogic
        );
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        packetsHeard++;
        if (peer.Tag is not Guest { Dismissal: null } guest)
            return;

        var bytes = reader.GetRemainingBytesSpan();
        if (method != DeliveryMethod.Unreliable)
        {
            if (!guest.MaySendMessage(bytes.Length, now))
                guest.Dismiss(DisconnectCause.Flooding);
            else if (bytes.Length > RoomLimits.MaxMessageBytes || Wire.Decode(bytes) is not { } message)
                guest.Dismiss(DisconnectCause.BadMessage);
            else
                switchboard.Hear(guest, message);
            return;
        }

        if (!guest.MaySendPacket(now))
            guest.Dismiss(DisconnectCause.Flooding);
        // A packet can overtake the message with which its sender enters a match, or trail the one that leaves it.
        else if (!packet.TryRead(bytes) || !Hear(guest))
            guest.Dismiss(DisconnectCause.BadMessage);
    }

    private bool Hear(Guest guest)
    {
        var seat = guest.Seat;
        try
        {
            return seat?.Participant?.Hear(guest, packet, now) != false;
        }
        catch (Exception error) when (seat is not null)
        {
            switchboard.Fail(seat.Room, error);
            return true;
        }
    }
}
