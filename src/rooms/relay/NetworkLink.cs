using System.Runtime.InteropServices;
using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>
/// A runner's link to the relay of the room that its client is in. The client's owner goes on servicing the client,
/// best just before each update of the runner. Disposing the link leaves the room.
/// </summary>
public sealed class NetworkLink(RoomClient client) : ISimLink, IRelayListener
{
    private const int FirstMarginMs = 50;

    /// <summary>Older checksums come from a replay, too fast to send; a difference would show in the later ones.</summary>
    private const int OldestChecksumTicks = 10 * TickFormat.TicksPerSecond;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromMilliseconds(20);

    /// <summary>More would hold an input back for longer than a player feels; a packet saying so is not believed.</summary>
    private const int MostTicksPerPacket = 4;

    private readonly InputPacket outgoing = new();
    private LeadEstimator lead = new(0);
    private TimeSpan clockOrigin;
    private TimeSpan lastSent;
    private int newInputs;

    /// <summary>A crowded relay sends its ticks two to a packet, and is best sent inputs the same way.</summary>
    private int ticksPerPacket = 1;

    /// <summary>Two players' checksums of this tick differ.</summary>
    public event Action<int>? Desynced;

    internal event Action? Closed;

    public SessionStart? Start { get; private set; }

    public Fx? TargetTick => Start is null ? null : InTicks(ClockMs + lead.LeadMs);

    internal ConfirmedTicks? Confirmed { get; private set; }

    /// <summary>The relay's clock as it would be heard here: behind the real one by the way down.</summary>
    private long ClockMs => (long)(Connection.Now - clockOrigin).TotalMilliseconds;

    public void Join(byte[] proposedConfig)
    {
        client.Relay = this;
        client.SendInRoom(new RoomMessage.EnterMatch(proposedConfig));
    }

    public void RequestTicksAfter(int tick) => Confirmed = new(tick);

    public void Receive(TimeSpan elapsed) { }

    public bool TryTakeTick(int tick, Span<SlotInput> slots) => Confirmed!.TryRead(tick, slots);

    public void SendInput(int tick, ulong bits)
    {
        var inputs = outgoing.Inputs;
        if (tick != outgoing.FirstInputTick + inputs.Count)
            inputs.Clear();
        if (inputs.Count == InputPacket.MaxInputs)
            inputs.RemoveAt(0);
        inputs.Add(bits);
        outgoing.FirstInputTick = tick + 1 - inputs.Count;
        newInputs++;
    }

    public void SendMessage(byte[] message) => outgoing.Messages.Add(message);

    public void SendChecksum(int tick, ulong checksum)
    {
        if (tick > InTicks(ClockMs) - OldestChecksumTicks)
            client.SendInRoom(new RoomMessage.Checksum(tick, checksum));
    }

    /// <summary>Sends what is new once there is a packet's worth, and now and then in any case, for the acknowledgements.</summary>
    public void Flush()
    {
        var isDue = newInputs >= ticksPerPacket || Connection.Now - lastSent >= LongestSilence * ticksPerPacket;
        if (Confirmed is null || !isDue)
            return;
        outgoing.TickAck = Confirmed.Complete;
        outgoing.Stamp = (ushort)ClockMs;
        client.SendPacket(outgoing.Write(stackalloc byte[InputPacket.MaxLength]));
        (lastSent, newInputs) = (Connection.Now, 0);
    }

    public void Dispose()
    {
        Closed?.Invoke();
        if (client.Relay != this)
            return;
        client.Relay = null;
        client.LeaveRoom();
    }

    void IRelayListener.OnMessage(RoomMessage message, TimeSpan receivedAt)
    {
        if (message is RoomMessage.Desync desync)
            Desynced?.Invoke(desync.Tick);
        else if (message is RoomMessage.MatchEntered entered)
        {
            clockOrigin = receivedAt - TimeSpan.FromMilliseconds(entered.ClockMs);
            lead = new(client.RoundTripMs + FirstMarginMs);
            Start = new(entered.Config, entered.Slot, InTicks(entered.ClockMs).FloorToInt(), entered.IsRejoin);
        }
    }

    void IRelayListener.OnPacket(ReadOnlySpan<byte> packet)
    {
        if (Confirmed is null || !MemoryMarshal.TryRead(packet, out TicksHeader header))
            return;
        Confirmed.Add(header.FirstTick, packet[TicksHeader.Length..]);
        ForgetAcknowledged(header);
        ticksPerPacket = Math.Clamp((int)header.TicksPerPacket, 1, MostTicksPerPacket);
        if (header.LeadMs != TicksHeader.NoLead)
            lead.Add(header.LeadMs);
    }

    private void ForgetAcknowledged(TicksHeader header)
    {
        var inputs = Math.Clamp(header.InputAck + 1 - outgoing.FirstInputTick, 0, outgoing.Inputs.Count);
        outgoing.Inputs.RemoveRange(0, inputs);
        outgoing.FirstInputTick += inputs;

        // Negative for a packet that was overtaken.
        var messages = (sbyte)(header.NextMessageNumber - outgoing.FirstMessageNumber);
        if (messages > 0 && messages <= outgoing.Messages.Count)
        {
            outgoing.Messages.RemoveRange(0, messages);
            outgoing.FirstMessageNumber = header.NextMessageNumber;
        }
    }

    private static Fx InTicks(long ms) => Fx.Ratio(ms * TickFormat.TicksPerSecond, 1000);
}
