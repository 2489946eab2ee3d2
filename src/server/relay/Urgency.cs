using System.Runtime.InteropServices;

namespace Dov.Server;

/// <summary>
/// Asks the system to run the calling thread ahead of ordinary work, as a tick that is due cannot wait for a build, a
/// database or another tenant. Only Linux is asked, and it agrees only for a privileged process or one whose limits are
/// raised. The round-robin real-time class is tried first: unlike a nice level, it counts across the machine and not
/// only within the process's own session. A relay thread sleeps between ticks and is busy a small share of each, so it
/// cannot starve the rest; the kernel's own limit on real-time work stands behind that.
/// </summary>
internal static partial class Urgency
{
    private const int WhichProcess = 0;
    private const int NiceLevel = -10;
    private const int RoundRobin = 2;

    // Low among real-time priorities, so that the system's own urgent threads still come first.
    private const int RealTimePriority = 10;

    /// <returns>False where the system would not.</returns>
    public static bool TryRaise()
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                return false;
            var thread = GetThreadId();
            var priority = RealTimePriority;
            return SetScheduler(thread, RoundRobin, ref priority) == 0
                || SetPriority(WhichProcess, thread, NiceLevel) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // On Linux a thread is a process of its own to these calls.
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    // The parameter is a structure that holds one int, the priority.
    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int who, int policy, ref int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
