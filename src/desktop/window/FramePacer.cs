using System.Diagnostics;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Keeps the frames to the game's frame rate limit, and measures them.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForNext()
    {
        var now = clock.Elapsed.TotalSeconds;

        // A late frame moves the timetable; hurrying to make up for it would show as a stutter.
        due = Math.Max(now, due + (Platform.FrameRateLimit > 0 ? 1.0 / Platform.FrameRateLimit : 0));
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));
        now = clock.Elapsed.TotalSeconds;
        (var seconds, lastFrame) = (now - lastFrame, now);
        return (float)seconds;
    }
}
