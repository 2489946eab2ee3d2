using System.Runtime.InteropServices;

namespace Dov.Foundation;

/// <summary>Writes uncaught exceptions to report files, keeping the newest few. Nothing leaves the machine.</summary>
public sealed class CrashReporter : IDisposable
{
    public const int MostReports = 20;

    private readonly string folder;

    // An exception that recurs every frame is one report, and a run writes no more than the folder keeps.
    private readonly HashSet<string> reported = [];

    public CrashReporter(string folder)
    {
        this.folder = folder;
        Log.Faulted += Report;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public enum Status
    {
        Available,
        FolderUnavailable,
    }

    public bool UncaughtAreFatal { get; set; }

    public static Status CheckDependencies(string folder) =>
        DataFolder.TryAccess(() => Directory.CreateDirectory(folder)) ? Status.Available : Status.FolderUnavailable;

    public void Dispose()
    {
        Log.Faulted -= Report;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args) =>
        Write(args.ExceptionObject, UncaughtAreFatal);

    private void Report(Exception exception)
    {
        lock (reported)
        {
            if (reported.Count < MostReports && reported.Add($"{exception.GetType()} {exception.StackTrace}"))
                Write(exception, fatal: false);
        }
    }

    /// <param name="fatal">Whether the exception ends the process; one that the frame loop caught does not.</param>
    private void Write(object exception, bool fatal)
    {
        var now = DateTime.UtcNow;
        var report = $"""
            Dov {Platform.Version}, {(fatal ? "fatal" : "non-fatal")}, {now:u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {exception}

            """;
        DataFolder.TryAccess(() =>
        {
            File.WriteAllText(Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss-fffffff}.txt"), report);
            foreach (var old in Directory.GetFiles(folder, "crash-*.txt").OrderDescending().Skip(MostReports))
                File.Delete(old);
        });
    }
}
