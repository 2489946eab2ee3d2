using System.Runtime.InteropServices;

namespace Dov.Server;

/// <summary>
/// Sends one connection the confirmed ticks. Every packet repeats all that is unacknowledged; on a long line, where
/// that is a lot, packets go out less often. A backlog too large for one packet is sent round and round in pieces.
/// Only the thread of the connection uses it.
/// </summary>
internal sealed class TickFeed(Guest guest, TickLog log)
{
    private const int BacklogWindowBytes = 32 * 1024;

    /// <summary>Backlog packets answer the player's own, so they stop the moment that the line does.</summary>
    private const int BacklogPacketsPerAck = 2;
    private const int LargestBacklogBurst = 8;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(1);

    private Allowance steadyBytes = new(perSecond: 9000, burst: 2000);
    private TimeSpan? lastHeard;
    private int ackedTick;
    private int backlogTick;
    private int backlogCredit;
    private ushort newestStamp;
    private short leadMs = TicksHeader.NoLead;

    public void Acknowledge(InputPacket packet, long clockMs, TimeSpan now)
    {
        if (lastHeard is null)
            newestStamp = packet.Stamp;
        if ((short)(packet.Stamp - newestStamp) >= 0)
        {
            // Whatever the player did since the last packet that got through has only arrived now.
            leadMs = Math.Max(leadMs, (short)(clockMs - newestStamp));
            newestStamp = packet.Stamp;
        }

        lastHeard = now;
        ackedTick = Math.Max(ackedTick, packet.TickAck);
        backlogCredit = Math.Min(backlogCredit + BacklogPacketsPerAck, LargestBacklogBurst);
    }

    public void Send(int inputAck, byte nextMessageNumber, int ticksPerPacket, TimeSpan now)
    {
        if (lastHeard is not { } heard || now - heard > LongestSilence)
            return;

        var header = new TicksHeader(
            FirstTick: 0,
            inputAck,
            nextMessageNumber,
            TicksHeader.NoLead,
            (byte)ticksPerPacket
        );
        var lastTick = log.LastTick;
        var unacknowledged = log.BytesBetween(ackedTick, lastTick);
        if (unacknowledged > TicksHeader.MaxTickBytes)
            SendBacklog(header, lastTick);
        else if (steadyBytes.TrySpend(TicksHeader.Length + unacknowledged, now))
            SendAfter(ackedTick, header);
    }

    private void SendBacklog(TicksHeader header, int lastTick)
    {
        for (; backlogCredit > 0; backlogCredit--)
        {
            var inWindow =
                backlogTick > ackedTick
                && backlogTick < lastTick
                && log.BytesBetween(ackedTick, backlogTick) < BacklogWindowBytes;
            backlogTick = SendAfter(inWindow ? backlogTick : ackedTick, header);
        }
    }

    /// <returns>The last tick that the packet held.</returns>
    private int SendAfter(int tick, TicksHeader header)
    {
        Span<byte> packet = stackalloc byte[TicksHeader.Length + TicksHeader.MaxTickBytes];
        var length = log.CopyPacketAfter(tick, packet[TicksHeader.Length..], out var lastTick);
        MemoryMarshal.Write(packet, header with { FirstTick = tick + 1, LeadMs = leadMs });
        guest.SendPacket(packet[..(TicksHeader.Length + length)]);
        leadMs = TicksHeader.NoLead;
        return lastTick;
    }
}
