/*
 * Stands in for the network in the session tests. Confirm appends ticks to a list, from which the
 * runner takes them in order through TryTakeTick; what the runner asks for or reports is kept for
 * assertions.
 */
namespace Dov.Lockstep.Tests;

/// <summary>A link whose ticks the test confirms by hand. The local player has slot 0 and one other has slot 1.</summary>
internal sealed class ScriptedLink : ISimLink
{
    /// <summary>
    /// Ticks count from 1, so tick n is at index n - 1.
    /// </summary>
    private readonly List<SlotInput[]> confirmed = [];

    public SessionStart? Start { get; set; } = new(Race.Config.ToBytes(), LocalSlot: 0);

    public Fx? TargetTick { get; set; }

    public int? RequestedAfter { get; private set; }

    public List<int> ChecksumTicks { get; } = [];

    public bool IsClosed { get; private set; }

    public void Confirm(int ticks, ulong local = 0, ulong other = 0)
    {
        // Five slots are filled per tick: two present players and three that are left empty.
        for (var tick = 0; tick < ticks; tick++)
            confirmed.Add([new(local, InputFlags.Present), new(other, InputFlags.Present), default, default, default]);
    }

    public bool TryTakeTick(int tick, Span<SlotInput> slots)
    {
        // Not confirmed yet, so the runner has to go on predicting.
        if (tick > confirmed.Count)
            return false;
        confirmed[tick - 1].CopyTo(slots);
        return true;
    }

    public void RequestTicksAfter(int tick) => RequestedAfter = tick;

    public void SendChecksum(int tick, ulong checksum) => ChecksumTicks.Add(tick);

    public void Dispose() => IsClosed = true;

    public void Join(byte[] proposedConfig) { }

    public void Receive(TimeSpan elapsed) { }

    /// <summary>
    /// Dropped, so local input counts as verified only as Confirm states it, which lets a test
    /// contradict what was polled.
    /// </summary>
    public void SendInput(int tick, ulong bits) { }

    public void SendMessage(byte[] message) { }

    public void Flush() { }
}
