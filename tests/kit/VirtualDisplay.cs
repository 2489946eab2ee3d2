using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dov.TestKit;

/// <summary>An X server of this process's own, on a free display number. Windows open on it until it is disposed of.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        var arguments = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;

        // It complains about every display number that is taken while it looks for a free one.
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        SetVariable("DISPLAY", Name);
        SetVariable("SDL_VIDEO_DRIVER", "x11");
    }

    public string Name { get; }

    /// <summary>Starts one only where there is no display to use.</summary>
    public static VirtualDisplay? WhenNeeded(int width, int height) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDisplay(width, height)
            : null;

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        const int Terminate = 15;
        _ = Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    // The runtime keeps its own copy of the environment, which child processes get and native libraries do not see.
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetNativeVariable(name, value, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);
}
