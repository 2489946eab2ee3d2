/*
 * Plays the relay's part in memory: each input sent becomes the next confirmed tick, in sending
 * order whatever its number, and carries the oldest waiting message.
 */
namespace Dov.Lockstep;

/// <summary>The link of a match with one player, in slot 0: every input confirms its tick at once.</summary>
public sealed class LocalLink : ISimLink
{
    private readonly Queue<ulong> inputs = new();
    private readonly Queue<byte[]> messages = new();

    public SessionStart? Start { get; private set; }

    public Fx? TargetTick => null;

    public void Join(byte[] proposedConfig) => Start = new(proposedConfig, LocalSlot: 0);

    public bool TryTakeTick(int tick, Span<SlotInput> slots)
    {
        if (!inputs.TryDequeue(out var bits))
            return false;
        // A tick takes one message at most, so two sent together arrive in successive ticks; null
        // if none waits.
        messages.TryDequeue(out var message);
        // Resets the slots without a player, which leaves them without the present flag.
        slots.Clear();
        slots[0] = new(bits, InputFlags.Present, message);
        return true;
    }

    public void SendInput(int tick, ulong bits) => inputs.Enqueue(bits);

    public void SendMessage(byte[] message) => messages.Enqueue(message);

    public void RequestTicksAfter(int tick) { }

    public void Receive(TimeSpan elapsed) { }

    public void SendChecksum(int tick, ulong checksum) { }

    public void Flush() { }

    public void Dispose() { }
}
