using System.Collections.Concurrent;
using Dov.Lockstep;

namespace Dov.Server;

/// <summary>
/// One slot of a match: what its player has sent for the ticks to come. The thread of the player's connection hears
/// their packets and sends them ticks; whichever thread closes a tick reads what has arrived for it. The lobby
/// connects and disconnects the player.
/// </summary>
internal sealed class Participant(string userId, int slot, Relay relay, TickLog log, TimeSpan matchStart)
{
    /// <summary>Twice as far as a runner ever predicts.</summary>
    private const int FurthestAhead = 128;
    private const int MaxWaitingMessages = 16;

    private readonly ConcurrentQueue<byte[]> messages = [];
    private volatile Link? link;

    // Only the thread that closes a tick touches these.
    // Every message is sent on to all, many times over; a chatterer only delays their own.
    private Allowance messageBytes = new(perSecond: 512, burst: 1024);
    private Link? closingLink;
    private ulong lastBits;
    private int lastBitsTick;

    public string UserId => userId;
    public int Slot => slot;
    public Relay Relay => relay;

    /// <summary>The connection's half, which only its own thread uses, or null when it belongs to another.</summary>
    public Link? LinkOf(Guest guest) => link is { } current && current.Guest == guest ? current : null;

    public void Connect(Guest guest) => link = new(guest, new(guest, log), log.LastTick);

    public void Disconnect() => link = null;

    /// <returns>False for a packet that no honest client sends.</returns>
    public bool Hear(Guest guest, InputPacket packet, TimeSpan now)
    {
        var lastTick = log.LastTick;
        if (packet.TickAck > lastTick)
            return false;
        if (packet.FirstInputTick + packet.Inputs.Count > lastTick + FurthestAhead)
            return false;
        // A packet of a connection that has just been replaced.
        if (LinkOf(guest) is not { } heard)
            return true;

        heard.Feed.Acknowledge(packet, (long)(now - matchStart).TotalMilliseconds, now);
        heard.TakeInputs(packet, lastTick);
        TakeMessages(heard, packet);
        return true;
    }

    /// <summary>This slot's share of the tick that is being closed. A player is present from their first input on.</summary>
    public SlotInput Contribute(int messageSpace, TimeSpan now)
    {
        var tick = log.LastTick + 1;
        var current = link;
        if (current != closingLink)
            (closingLink, lastBits, lastBitsTick) = (current, 0, 0);

        var flags = current is { NewestInputTick: > 0 } ? InputFlags.Present : InputFlags.None;
        if (current is not null && current.TryInputFor(tick, out var bits))
            (lastBits, lastBitsTick) = (bits, tick);
        else
        {
            flags |= InputFlags.Replaced;
            // Too late for its own tick, it is still the best one to repeat.
            if (current is not null && current.TryLateInput(lastBitsTick, out var lateTick, out var late))
                (lastBits, lastBitsTick) = (late, lateTick);
        }

        var sendsMessage =
            messages.TryPeek(out var next) && next.Length <= messageSpace && messageBytes.TrySpend(next.Length, now);
        return new(lastBits, flags, sendsMessage && messages.TryDequeue(out next) ? next : null);
    }

    /// <summary>A message that finds no space is not acknowledged, so its sender offers it again.</summary>
    private void TakeMessages(Link heard, InputPacket packet)
    {
        for (var i = 0; i < packet.Messages.Count && messages.Count < MaxWaitingMessages; i++)
        {
            if ((byte)(packet.FirstMessageNumber + i) != heard.NextMessageNumber)
                continue;
            messages.Enqueue(packet.Messages[i]);
            heard.NextMessageNumber++;
        }
    }

    /// <summary>One connection of the player to the match.</summary>
    internal sealed class Link(Guest guest, TickFeed feed, int sentTick)
    {
        // Each input is written before its tick, and read back only while the tick is still there.
        private readonly int[] inputTicks = new int[FurthestAhead];
        private readonly ulong[] inputBits = new ulong[FurthestAhead];
        private int newestInputTick;
        private int lateTick;
        private ulong lateBits;

        public Guest Guest => guest;
        public TickFeed Feed => feed;
        public byte NextMessageNumber { get; set; }

        /// <summary>The last tick that went out to this connection.</summary>
        public int SentTick { get; set; } = sentTick;

        public int NewestInputTick => Volatile.Read(ref newestInputTick);

        public void TakeInputs(InputPacket packet, int lastTick)
        {
            for (var i = 0; i < packet.Inputs.Count; i++)
            {
                var tick = packet.FirstInputTick + i;
                if (tick > lastTick)
                {
                    inputBits[tick % FurthestAhead] = packet.Inputs[i];
                    Volatile.Write(ref inputTicks[tick % FurthestAhead], tick);
                }
                else if (tick > newestInputTick)
                {
                    lateBits = packet.Inputs[i];
                    Volatile.Write(ref lateTick, tick);
                }
                if (tick > newestInputTick)
                    Volatile.Write(ref newestInputTick, tick);
            }
        }

        public bool TryInputFor(int tick, out ulong bits)
        {
            var at = tick % FurthestAhead;
            var isThere = Volatile.Read(ref inputTicks[at]) == tick;
            bits = isThere ? Volatile.Read(ref inputBits[at]) : 0;
            return isThere;
        }

        public bool TryLateInput(int newerThan, out int tick, out ulong bits)
        {
            tick = Volatile.Read(ref lateTick);
            bits = Volatile.Read(ref lateBits);
            return tick > newerThan;
        }

        public void SendTicks(TickLog log, int ticksPerPacket, TimeSpan now) =>
            feed.Send(Math.Max(NewestInputTick, log.LastTick), NextMessageNumber, ticksPerPacket, now);
    }
}
