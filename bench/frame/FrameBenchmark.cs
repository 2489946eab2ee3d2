/*
 * Measures launch, menu, map loading and play of the desktop game in one run, in the order a
 * player meets them. The run builds the game on a temporary data folder, then steps the window
 * frame by frame itself, with a pacer supplying each frame's duration. Waiting for a state of the
 * game means drawing frames until a condition holds, which also records the longest of them. The
 * steps depend on their order: the match must be running before the tour starts, and the menu's
 * frame rate comes last.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dov.Client;
using Dov.Desktop;
using Dov.Engine;
using Dov.Foundation;
using Dov.Frontend;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>
/// Starts the game as a player does, opens a practice match, and walks through every room behind five characters
/// with the frame rate uncapped. Under a window manager, unset DISPLAY to measure on the software rasteriser.
/// </summary>
internal sealed class FrameBenchmark(GameWindow window)
{
    private const int AdultAge = 30;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly FramePacer pacer = new();
    private float longestFrame;

    public static object Run(string[] options)
    {
        BenchOptions.None(options);
        // The process's age is taken before the display is set up and the clock starts after it,
        // so the time spent on a virtual display is left out of the launch figures.
        var runtimeStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        using var display = VirtualDisplay.WhenNeeded(1280, 720);
        var clock = Stopwatch.StartNew();
        var data = Directory.CreateTempSubdirectory("dov-frame");
        try
        {
            // Disposed on leaving the try block, and so before the finally block deletes the
            // folder it was given.
            using var game = new DesktopGame(serverUrl: null, data.FullName, localPort: FreePort());
            Preferences.SetInt("SET_AGE", AdultAge);
            return new FrameBenchmark(game.Window).Measure(() =>
                Math.Round((runtimeStart + clock.Elapsed).TotalSeconds, 2)
            );
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port, which is released on return for the game to
        // take.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private object Measure(Func<double> sinceLaunch)
    {
        window.Frame(0);
        var firstFrame = sinceLaunch();
        FramesUntil(() => GameManager.instance?.gameState == GameManager.GameState.Menu);
        var menu = sinceLaunch();

        // About as long as a new player takes to give a name and find the button.
        FramesUntil(() => sinceLaunch() > menu + 2);
        MenuDirector.instance.panelName.Hide();
        var clicked = sinceLaunch();
        // Forgets the frames of start-up and menu, so that the longest one read below falls
        // between the click and the start of play.
        longestFrame = 0;
        MenuDirector.instance.panelMain.OnPractice();
        FramesUntil(() => GameDirector.LocalView is not null);
        var mapLoad = sinceLaunch() - clicked;
        FramesUntil(() => GameDirector.IsPlaying);
        var longestStall = longestFrame;

        var processorBefore = Environment.CpuUsage.TotalTime;
        var (frames, allocated) = Walk();
        // The members are evaluated from top to bottom. Memory and processor time are therefore
        // read before the menu's rate, whose frames would otherwise be counted against those of
        // the walk.
        return new
        {
            fps_median = Rate(frames, 0.5),
            fps_p1 = Rate(frames, 0.99),
            alloc_bytes_per_frame = allocated / frames.Count,
            rss_mb = Environment.WorkingSet >> 20,
            rss_peak_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            first_frame_s = firstFrame,
            menu_s = menu,
            map_load_s = Math.Round(mapLoad, 2),
            longest_loading_frame_s = Math.Round(longestStall, 2),
            cpu_ms_per_frame = Math.Round(
                (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / frames.Count,
                1
            ),
            menu_fps_median = MenuRate(),
        };
    }

    private (List<(string Room, float Seconds)> Frames, long AllocatedBytes) Walk()
    {
        var tour = new SceneObject("Tour").Spawn().Add<DepotTour>();
        // Room for 65,536 frames up front, so that a growing list does not add to the allocation
        // being measured.
        var frames = new List<(string Room, float Seconds)>(capacity: 1 << 16);
        (Platform.FrameRateLimit, window.WaitsForDisplay) = (0, false);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        // The duration is taken again after each frame is drawn, so a sample holds the time of the
        // frame just finished, together with the room the camera has reached in it. The first
        // duration only feeds the first frame and is not recorded.
        for (var seconds = pacer.WaitForNext(); !tour.IsOver; frames.Add((tour.Room, seconds)))
        {
            window.Frame(seconds);
            seconds = pacer.WaitForNext();
        }
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        foreach (var room in frames.GroupBy(frame => frame.Room))
            Console.WriteLine($"{room.Key, -10} median {Rate(room, 0.5), 5} fps, slowest {Rate(room, 1), 5}");
        return (frames, allocated);
    }

    /// <summary>Leaves the match, so it is measured last.</summary>
    private double MenuRate()
    {
        GameDirector.instance.FinishGameOver();
        MenuDirector.instance.panelGameOver.GoToMenu();
        FramesUntil(() => RodSceneMenu.instance.director.Timeline == RodSceneMenu.instance.menuCinematic);
        var frames = new List<(string Room, float Seconds)>();
        for (; frames.Count < 200; window.Frame(frames[^1].Seconds))
            frames.Add(("Menu", pacer.WaitForNext()));
        return Rate(frames, 0.5);
    }

    /// <summary>
    /// Sorts the durations from fastest to slowest and turns the one at the given share into a
    /// rate. Of 101 frames, 0.5 picks index 50, 0.99 picks index 99 and 1 the slowest; a duration
    /// of 0.0125 s gives 80 fps. There must be at least one frame.
    /// </summary>
    private static double Rate(IEnumerable<(string Room, float Seconds)> frames, double shareFaster)
    {
        var seconds = frames.Select(frame => frame.Seconds).Order().ToList();
        return Math.Round(1.0 / seconds[(int)((seconds.Count - 1) * shareFaster)], 1);
    }

    /// <summary>
    /// Draws nothing if the condition already holds. The two minutes of patience start anew with
    /// each call.
    /// </summary>
    private void FramesUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); )
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The game did not get as far as the benchmark needs.");
            var seconds = pacer.WaitForNext();
            longestFrame = Math.Max(longestFrame, seconds);
            window.Frame(seconds);
        }
    }
}
