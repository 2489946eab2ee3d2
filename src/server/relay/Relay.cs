using Dov.Lockstep;

namespace Dov.Server;

/// <summary>
/// The clock of one match. It closes every tick on time with whatever has arrived, so nobody waits for anybody, and
/// it never looks inside an input, a message or the configuration. The players' connections may be on different
/// threads: whichever of them first finds a tick due closes it, and the others read the log that it leaves.
/// </summary>
internal sealed class Relay(byte[] config, TimeSpan start)
{
    private const int LongestMatchTicks = 2 * 60 * 60 * TickFormat.TicksPerSecond;

    /// <summary>How long a thread waits for another to finish closing before it leaves the ticks to a later pass.</summary>
    private const int PatientSpins = 20;

    private readonly TickLog log = new();

    /// <summary>Filled by the lobby, read by the threads that close ticks.</summary>
    private readonly Participant?[] participants = new Participant?[PlayerSlot.Count];
    private readonly SlotInput[] slots = new SlotInput[PlayerSlot.Count];

    /// <summary>The number of the server's tick at which the match began.</summary>
    private readonly long gridTick = TickGrid.TickOf(start);
    private int count;
    private int closing;
    private volatile bool hasFailed;

    public ChecksumLedger Checksums { get; } = new();

    public bool IsChecksumTick(int tick) =>
        tick > 0 && tick <= log.LastTick && tick % LockstepConfig.ChecksumInterval == 0;

    /// <summary>Gives a player their old slot or the next unused one; a slot's character stays, so none is reused.</summary>
    /// <returns>Null when every slot has had its player.</returns>
    public Participant? Admit(Guest guest, TimeSpan now)
    {
        var participant = Array.Find(participants, known => known?.UserId == guest.UserId);
        var isRejoin = participant is not null;
        if (participant is null)
        {
            if (count == PlayerSlot.Count)
                return null;
            participant = new(guest.UserId, count, this, log, start);
            Volatile.Write(ref participants[count++], participant);
        }

        participant.Connect(guest);
        guest.Send(
            new RoomMessage.MatchEntered(participant.Slot, config, (int)(now - start).TotalMilliseconds, isRejoin)
        );
        return participant;
    }

    /// <summary>Closes the ticks that are due, then sends one connection what it has not had yet.</summary>
    /// <returns>False when another thread was still closing them, so the caller should come back soon.</returns>
    public bool Serve(Participant.Link link, TimeSpan now, RelayLoad load)
    {
        if (hasFailed)
            return true;
        var isClosed = CloseDueTicks(now, load);

        var lastTick = log.LastTick;
        var held = lastTick - link.SentTick;
        // Every match sends on the same ticks of the server's clock, so that the passes between have nothing to send.
        var isPacketTick = (gridTick + lastTick) % load.TicksPerPacket == 0;
        if (held < load.TicksPerPacket && !(isPacketTick && held > 0))
            return isClosed;

        // The first ticks of a packet wait for its last one by design; any tick beyond that reaches the player late.
        load.SentTicks += held;
        load.LateTicks += Math.Max(0, held - load.TicksPerPacket);
        link.SentTick = lastTick;
        link.SendTicks(log, load.TicksPerPacket, now);
        return isClosed;
    }

    /// <returns>False when another thread was closing them and has not finished.</returns>
    private bool CloseDueTicks(TimeSpan now, RelayLoad load)
    {
        var dueTick = TickGrid.TickOf(now) - gridTick;
        if (dueTick <= log.LastTick)
            return true;
        if (Interlocked.CompareExchange(ref closing, 1, 0) != 0)
        {
            var wait = new SpinWait();
            for (var spin = 0; spin < PatientSpins && Volatile.Read(ref closing) != 0; spin++)
                wait.SpinOnce(sleep1Threshold: -1);
            return log.LastTick >= dueTick;
        }

        try
        {
            if (dueTick > LongestMatchTicks)
            {
                hasFailed = true;
                throw new TimeoutException("The match has gone on for longer than the relay keeps ticks.");
            }
            while (log.LastTick < dueTick)
                CloseTick(now, load);
            return true;
        }
        finally
        {
            Volatile.Write(ref closing, 0);
        }
    }

    private void CloseTick(TimeSpan now, RelayLoad load)
    {
        var messageSpace = TickFormat.MaxMessageBytes;
        Array.Clear(slots);
        foreach (var participant in participants)
        {
            if (participant is null)
                break;
            var input = slots[participant.Slot] = participant.Contribute(messageSpace, now);
            messageSpace -= input.Message?.Length ?? 0;
            if ((input.Flags & InputFlags.Present) != 0)
                load.PlayerTicks++;
            if (input.Flags == (InputFlags.Present | InputFlags.Replaced))
                load.ReplacedInputs++;
        }
        log.Append(slots);
        load.Ticks++;
    }
}
