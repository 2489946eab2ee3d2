namespace Dov.TestKit;

/// <summary>
/// Lets a client take one slot of a <see cref="PlayedMatch"/> without a network. Each of its inputs closes a tick, and
/// it hears of that tick so many ticks later. Joining a second time is a rejoin.
/// </summary>
public sealed class GuestLink(PlayedMatch match, int slot, int delayTicks = 0) : ISimLink
{
    private readonly Queue<byte[]> messages = new();

    public SessionStart? Start { get; private set; }

    /// <summary>Brings a latecomer's clock to the present; from there on the client keeps the time.</summary>
    public Fx? TargetTick =>
        Start is { ClosedTicks: > 0 and var closed } && closed == match.Record.Count ? closed + 1 : null;

    public void Join(byte[] proposedConfig) =>
        Start = new(match.Config.ToBytes(), slot, match.Record.Count, IsRejoin: Start is not null);

    public bool TryTakeTick(int tick, Span<SlotInput> slots)
    {
        if (tick > Math.Max(match.Record.Count - delayTicks, Start!.ClosedTicks))
            return false;
        slots.Clear();
        match.Record[tick - 1].CopyTo(slots);
        return true;
    }

    public void SendInput(int tick, ulong bits)
    {
        while (match.Record.Count < tick)
            match.Step((slot, new(bits, InputFlags.Present, messages.TryDequeue(out var message) ? message : null)));
    }

    public void SendMessage(byte[] message) => messages.Enqueue(message);

    public void RequestTicksAfter(int tick) { }

    public void Receive(TimeSpan elapsed) { }

    public void SendChecksum(int tick, ulong checksum) { }

    public void Flush() { }

    public void Dispose() { }
}
