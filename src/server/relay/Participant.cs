using Dov.Lockstep;

namespace Dov.Server;

/// <summary>One slot of a match: what its player has sent for the ticks to come.</summary>
internal sealed class Participant(string userId, int slot, TickLog log, TimeSpan matchStart)
{
    /// <summary>Twice as far as a runner ever predicts.</summary>
    private const int FurthestAhead = 128;
    private const int MaxWaitingMessages = 16;

    private readonly (int Tick, ulong Bits)[] inputs = new (int, ulong)[FurthestAhead];
    private readonly Queue<byte[]> messages = [];

    // Every message is sent on to all, many times over; a chatterer only delays their own.
    private Allowance messageBytes = new(perSecond: 512, burst: 1024);
    private TickFeed? feed;
    private byte nextMessageNumber;
    private int newestInputTick;
    private ulong lastBits;

    public string UserId => userId;
    public int Slot => slot;

    public void Connect(Guest guest)
    {
        feed = new(guest, log);
        (nextMessageNumber, newestInputTick) = (0, 0);
    }

    public void Disconnect()
    {
        feed = null;
        lastBits = 0;
        Array.Clear(inputs);
    }

    /// <returns>False for a packet that no honest client sends.</returns>
    public bool Hear(InputPacket packet, TimeSpan now)
    {
        if (packet.TickAck > log.LastTick)
            return false;
        if (packet.FirstInputTick + packet.Inputs.Count > log.LastTick + FurthestAhead)
            return false;

        feed!.Acknowledge(packet, (long)(now - matchStart).TotalMilliseconds, now);
        TakeInputs(packet);
        TakeMessages(packet);
        return true;
    }

    /// <summary>This slot's share of the tick that is being closed. A player is present from their first input on.</summary>
    public SlotInput Contribute(int messageSpace, TimeSpan now)
    {
        var tick = log.LastTick + 1;
        var flags = feed is not null && newestInputTick > 0 ? InputFlags.Present : InputFlags.None;
        if (inputs[tick % FurthestAhead] is var input && input.Tick == tick)
            lastBits = input.Bits;
        else
            flags |= InputFlags.Replaced;

        var sendsMessage =
            messages.TryPeek(out var next) && next.Length <= messageSpace && messageBytes.TrySpend(next.Length, now);
        return new(lastBits, flags, sendsMessage ? messages.Dequeue() : null);
    }

    public void SendTicks(TimeSpan now) => feed?.Send(Math.Max(newestInputTick, log.LastTick), nextMessageNumber, now);

    private void TakeInputs(InputPacket packet)
    {
        for (var i = 0; i < packet.Inputs.Count; i++)
        {
            var tick = packet.FirstInputTick + i;
            if (tick > log.LastTick)
                inputs[tick % FurthestAhead] = (tick, packet.Inputs[i]);
            // Too late for its own tick, it is still the best one to repeat.
            else if (tick > newestInputTick)
                lastBits = packet.Inputs[i];
            newestInputTick = Math.Max(newestInputTick, tick);
        }
    }

    /// <summary>A message that finds no space is not acknowledged, so its sender offers it again.</summary>
    private void TakeMessages(InputPacket packet)
    {
        for (var i = 0; i < packet.Messages.Count && messages.Count < MaxWaitingMessages; i++)
        {
            if ((byte)(packet.FirstMessageNumber + i) != nextMessageNumber)
                continue;
            messages.Enqueue(packet.Messages[i]);
            nextMessageNumber++;
        }
    }
}
