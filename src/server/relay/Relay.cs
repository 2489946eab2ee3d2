using Dov.Lockstep;

namespace Dov.Server;

/// <summary>
/// The clock of one match. It closes every tick on time with whatever has arrived, so nobody waits for anybody, and
/// it never looks inside an input, a message or the configuration.
/// </summary>
internal sealed class Relay(byte[] config, TimeSpan start)
{
    private const int LongestMatchTicks = 2 * 60 * 60 * TickFormat.TicksPerSecond;

    private readonly TickLog log = new();
    private readonly List<Participant> participants = [];
    private readonly SlotInput[] slots = new SlotInput[PlayerSlot.Count];
    private int sentTick;

    public ChecksumLedger Checksums { get; } = new();

    public bool IsChecksumTick(int tick) =>
        tick > 0 && tick <= log.LastTick && tick % LockstepConfig.ChecksumInterval == 0;

    /// <summary>Gives a player their old slot or the next unused one; a slot's character stays, so none is reused.</summary>
    /// <returns>Null when every slot has had its player.</returns>
    public Participant? Admit(Guest guest, TimeSpan now)
    {
        var participant = participants.Find(known => known.UserId == guest.UserId);
        var isRejoin = participant is not null;
        if (participant is null)
        {
            if (participants.Count == PlayerSlot.Count)
                return null;
            participants.Add(participant = new(guest.UserId, participants.Count, log, start));
        }

        participant.Connect(guest);
        guest.Send(
            new RoomMessage.MatchEntered(participant.Slot, config, (int)(now - start).TotalMilliseconds, isRejoin)
        );
        return participant;
    }

    public void CloseDueTicks(TimeSpan now, RelayLoad load)
    {
        var dueTick = (now - start).Ticks * TickFormat.TicksPerSecond / TimeSpan.TicksPerSecond;
        if (dueTick == log.LastTick)
            return;
        if (dueTick > LongestMatchTicks)
            throw new TimeoutException("The match has gone on for longer than the relay keeps ticks.");

        while (log.LastTick < dueTick)
            CloseTick(now, load);
        var held = log.LastTick - sentTick;
        if (held < load.TicksPerPacket)
            return;

        // The first ticks of a packet wait for its last one by design; any tick beyond that reaches the players late.
        load.LateTicks += held - load.TicksPerPacket;
        sentTick = log.LastTick;
        foreach (var participant in participants)
            participant.SendTicks(now);
    }

    private void CloseTick(TimeSpan now, RelayLoad load)
    {
        var messageSpace = TickFormat.MaxMessageBytes;
        foreach (var participant in participants)
        {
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
