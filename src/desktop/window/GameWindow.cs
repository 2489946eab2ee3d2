using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Dov.Engine.Texture;

namespace Dov.Desktop;

/// <summary>The native window with its drawing device. It feeds the engine's input and shows what the engine draws.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowEvents events;
    private readonly WindowWishes wishes;

    /// <param name="quality">By default, what suits the machine.</param>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, DrawingQuality? quality = null)
    {
        SDL_SetAppMetadata("Dov", Platform.Version, Platform.PackageId);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that draw where nobody sees it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure("Dov needs a display to open its window on, and found none.");

        NativeHeap.KeepFreedMemory();
        RequestContext();
        var scale = ScaleToSuitDisplay(width, height);
        window = SDL_CreateWindow("Dov", (int)(width * scale), (int)(height * scale), Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure($"Dov needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 640, 360);
        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)), quality);
        WaitsForDisplay = true;
        events = new WindowEvents(window);
        wishes = new WindowWishes(window);
    }

    public GlDevice Device { get; }

    /// <summary>Whether showing a frame waits for the display's refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Stride
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Takes in what the player did, steps the engine and shows the result.</summary>
    public void Frame(float seconds)
    {
        events.Pump();
        if (!Platform.HasFocus && !Platform.RunsInBackground)
            return;
        EngineLoop.Step(seconds);
        wishes.Honour();
        if (events.IsMinimised)
            return;
        Graphics.Draw(Device);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the present state once more, without showing it, and returns the picture.</summary>
    public Texture Capture()
    {
        Graphics.Draw(Device);
        return Device.ReadPixels();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Larger on a dense display, but never so large that the window's edges are off the screen.</summary>
    private static float ScaleToSuitDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / width, (float)room.h / height))
            : scale;
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static WindowException Failure(string message)
    {
        SDL_Quit();
        return new WindowException(message);
    }
}
