/*
 * Steps through the simulation's handlers for one signal type and tests each one's place against
 * the frame's EnabledSystems on reaching it. A system that an earlier handler disables during the
 * walk is therefore skipped.
 */
namespace Dov.Lockstep;

/// <summary>Walks the enabled systems that handle a signal, in system order and without allocating.</summary>
public struct SignalReceivers<TSignal>
    where TSignal : class
{
    private readonly SimFrame frame;
    private readonly (int Place, TSignal Handler)[] receivers;
    private int index = -1;

    internal SignalReceivers(SimFrame frame) =>
        (this.frame, receivers) = (frame, frame.Simulation.SystemsOf<TSignal>());

    public readonly TSignal Current => receivers[index].Handler;

    public readonly SignalReceivers<TSignal> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < receivers.Length)
            if (frame.Globals.EnabledSystems.Has(receivers[index].Place))
                return true;
        return false;
    }
}
