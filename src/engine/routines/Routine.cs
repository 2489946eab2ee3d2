/*
 * Drives an iterator of waits one step at a time. The scheduler asks IsDue and then calls Step,
 * which stores the yielded Wait for the next question. The routine ends when its steps run out or
 * throw, on Stop, or when its host no longer allows it.
 */
namespace Dov.Engine;

/// <summary>A running sequence of steps and waits, hosted by a component.</summary>
public sealed class Routine
{
    // Frame lengths are floats, so sixty of 1/60 s need not add up to a whole second.
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private bool stopped;
    private Wait wait;
    private long lastFrame;

    internal Routine(Component host, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        Host = host;
        IsDelayedCall = isDelayedCall;
        this.steps = steps;
        deactivationsAtStart = host.Object.Deactivations;
    }

    public bool IsRunning => !stopped && !Host.IsDestroyed && (IsDelayedCall || HostStayedActive);

    internal Component Host { get; }

    internal bool IsDelayedCall { get; }

    /// <summary>
    /// The count catches an object switched off and on between passes: started at 2 and now at 3,
    /// the routine has ended although the object is active.
    /// </summary>
    private bool HostStayedActive => Host.Object.IsActiveInScene && Host.Object.Deactivations == deactivationsAtStart;

    public void Stop() => stopped = true;

    /// <summary>
    /// An end-of-frame wait skips the frame test, so it can be due in the very frame that yielded
    /// it.
    /// </summary>
    internal bool IsDue(bool endOfFrame) =>
        wait.IsEndOfFrame
            ? endOfFrame
            : !endOfFrame
                && Time.Frame > lastFrame
                && Time.Now + Slack >= wait.Deadline
                && wait.Other?.IsRunning != true;

    internal void Step()
    {
        if (!IsRunning)
            return;
        lastFrame = Time.Frame;
        try
        {
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Report(exception);
        }
    }
}
