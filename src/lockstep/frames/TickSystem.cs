namespace Dov.Lockstep;

/// <summary>
/// One step of every tick. A system keeps nothing between ticks, because a tick may be simulated many times. It
/// receives a signal by implementing the signal's interface.
/// </summary>
public abstract class TickSystem
{
    /// <summary>Runs once, in system order, on the frame of tick 0.</summary>
    public virtual void OnInit(SimFrame frame) { }

    public virtual void Update(SimFrame frame) { }
}
