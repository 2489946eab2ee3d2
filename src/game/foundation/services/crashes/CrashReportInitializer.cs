/*
 * Prepares the report folder at start and keeps a CrashReporter for as long as the component
 * lives.
 */
namespace Dov.Foundation;

/// <summary>Starts crash reporting. When that is not possible the game runs without it.</summary>
public sealed class CrashReportInitializer : Component
{
    public const string Folder = "crashes";

    private CrashReporter? reporter;

    protected override void OnStart()
    {
        var folder = DataFolder.PathOf(Folder);
        var status = CrashReporter.CheckDependencies(folder);
        // The reporter subscribes in its constructor, so it is created only when the folder is
        // available.
        if (status == CrashReporter.Status.Available)
            reporter = new CrashReporter(folder) { UncaughtAreFatal = true };
        else
            Log.Write($"The crash-reporting dependencies failed to resolve: {status}");
    }

    /// <summary>
    /// Disposing detaches it from the log and the process; it is null if the start failed.
    /// </summary>
    protected override void OnDestroy() => reporter?.Dispose();
}
