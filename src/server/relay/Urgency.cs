using System.Runtime.InteropServices;

namespace Dov.Server;

/// <summary>
/// Asks the system to run the calling thread ahead of ordinary work, as a tick that is due cannot wait for a build or
/// a database. Only Linux is asked, and it agrees only for a privileged process or one whose nice limit is raised.
/// </summary>
internal static partial class Urgency
{
    private const int WhichProcess = 0;
    private const int NiceLevel = -10;

    /// <returns>False where the system would not.</returns>
    public static bool TryRaise()
    {
        try
        {
            return OperatingSystem.IsLinux() && SetPriority(WhichProcess, GetThreadId(), NiceLevel) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // On Linux a thread is a process of its own to these calls.
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
