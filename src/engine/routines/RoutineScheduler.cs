/*
 * Keeps the routines in one list and polls it. Start runs the first steps at once, inside the
 * caller, and Resume later steps those that are due. StopAll only marks routines; Resume drops the
 * ended ones after its pass.
 */
namespace Dov.Engine;

/// <summary>Resumes routines and delayed calls in the order in which they were started.</summary>
public static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static int RunningCount => Routines.Count(routine => routine.IsRunning);

    internal static Routine Start(Component host, IEnumerator<Wait> steps, bool delayedCall)
    {
        var routine = new Routine(host, steps, delayedCall);
        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component host, bool delayedCalls)
    {
        foreach (var routine in Routines)
        {
            if (routine.Host == host && routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }

    internal static void Resume(bool endOfFrame)
    {
        // The count is read once, so a routine started by a step waits for a later pass: of 3
        // routines, one added at index 3 is not visited.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsDue(endOfFrame))
                Routines[i].Step();
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Routines.Clear();
}
