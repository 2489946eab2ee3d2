/*
 * Gives the window tests their display, their engine and their means of looking and waiting. One
 * Screen serves the whole collection, while each test gets its own window on first use. Tests send
 * input with Xdotool, advance with Frame or FramesUntil and inspect the result of Snap. Disposal
 * resets the engine for the next test.
 */
using System.Diagnostics;
using Dov.TestKit;

// There is one engine and one window system to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dov.Desktop.Tests;

[CollectionDefinition(nameof(OnVirtualDisplay))]
public sealed class OnVirtualDisplay : ICollectionFixture<OnVirtualDisplay.Screen>
{
    public sealed class Screen : IDisposable
    {
        private readonly VirtualDisplay display = new(WindowTest.Width, WindowTest.Height);

        public void Dispose() => display.Dispose();
    }
}

/// <summary>The real window, filling a virtual display, on a fresh engine. Any fault that the engine catches fails the test.</summary>
[Collection(nameof(OnVirtualDisplay))]
public abstract class WindowTest : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>
    /// Limits a single wait, not the whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<Exception> faults = [];
    private GameWindow? window;

    protected WindowTest() => Log.Faulted += faults.Add;

    /// <summary>
    /// Must be set before Window is first used, since the value is read only when the window is
    /// created.
    /// </summary>
    protected DrawingQuality? Quality { get; set; }

    /// <summary>Opened on first use, because its context belongs to the thread that runs the test.</summary>
    protected GameWindow Window => window ??= new GameWindow(Width, Height, Quality);

    public void Dispose()
    {
        EngineLoop.Reset();
        window?.Dispose();
        // Unhooked after the engine and window are gone, so faults during their disposal count
        // too. The assertion comes last, so that a failure skips none of the cleaning up.
        Log.Faulted -= faults.Add;
        Assert.Empty(faults);
    }

    protected static SceneObject Live(Vector3 position = default) =>
        new SceneObject("object") { Transform = { LocalPosition = position } }.Spawn();

    /// <summary>
    /// Success means only that the input was sent. The caller still has to draw frames until the
    /// game has seen it.
    /// </summary>
    protected static void Xdotool(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>
    /// Advances by a fixed sixtieth of a second, however long the drawing takes.
    /// </summary>
    protected void Frame() => Window.Frame(1f / 60);

    protected void FramesUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        for (Frame(); !condition(); Frame())
            Assert.True(clock.Elapsed < Patience, "What the test waited for did not happen.");
    }

    protected Picture Snap()
    {
        Frame();
        return new Picture(Window.Capture());
    }

    protected sealed class Picture(Texture pixels)
    {
        public Color this[int x, int y]
        {
            get
            {
                // Four bytes make a pixel and Stride is the length of a row in bytes. With a
                // stride of 2560, pixel (2, 1) starts at 2560 + 8 = 2568.
                var pixel = pixels.Pixels.AsSpan(y * pixels.Stride + x * 4);
                return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
            }
        }

        public Color Center => this[Width / 2, Height / 2];

        public IEnumerable<Vector2> Where(Func<Color, bool> matches) =>
            from y in Enumerable.Range(0, pixels.Height)
            from x in Enumerable.Range(0, pixels.Width)
            where matches(this[x, y])
            select new Vector2(x, y);
    }
}
