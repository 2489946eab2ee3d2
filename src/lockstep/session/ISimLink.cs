namespace Dov.Lockstep;

/// <summary>The relay's answer to <see cref="ISimLink.Join"/>.</summary>
/// <param name="Config">The bytes of the <see cref="MatchConfig"/> that every peer uses.</param>
/// <param name="ClosedTicks">The last tick that the relay had closed when it answered; 0 for none.</param>
/// <param name="IsRejoin">Whether this player has been in the match before.</param>
public sealed record SessionStart(byte[] Config, PlayerSlot LocalSlot, int ClosedTicks = 0, bool IsRejoin = false);

/// <summary>
/// A runner's connection to whoever closes the ticks of a match. Ticks count from 1. All calls come from the runner's
/// thread, and none of them blocks.
/// </summary>
public interface ISimLink : IDisposable
{
    /// <summary>Null until the relay has answered <see cref="Join"/>.</summary>
    SessionStart? Start { get; }

    /// <summary>
    /// The tick, with its fraction, whose input has to leave now to arrive just in time: the relay's clock, plus the way
    /// there, plus a margin. The runner stretches its time towards it. Null lets the runner keep its own time.
    /// </summary>
    Fx? TargetTick { get; }

    /// <summary>Asks for a place in the match and proposes its configuration.</summary>
    void Join(byte[] proposedConfig);

    /// <summary>Asks for every confirmed tick after this one. Called once, when <see cref="Start"/> has arrived.</summary>
    void RequestTicksAfter(int tick);

    /// <summary>Called first in every update of the runner, with the real time since the last.</summary>
    void Receive(TimeSpan elapsed);

    /// <summary>Hands over a confirmed tick, if it has arrived. The runner asks for each in order until it gets it.</summary>
    /// <param name="slots">Has <see cref="PlayerSlot.Count"/> entries, all of which are to be set.</param>
    bool TryTakeTick(int tick, Span<SlotInput> slots);

    /// <summary>The local input for a tick. Ticks only rise, but skip those that were confirmed before their turn.</summary>
    void SendInput(int tick, ulong bits);

    /// <summary>Sends a command or a join record. Each must appear once, in order, in some later confirmed tick.</summary>
    void SendMessage(byte[] message);

    /// <summary>The checksum of a verified frame, for the relay to compare with the other peers'.</summary>
    void SendChecksum(int tick, ulong checksum);

    /// <summary>Called last in every update of the runner: the moment to put this update's inputs on the wire.</summary>
    void Flush();
}
