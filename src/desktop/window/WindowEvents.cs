/*
 * Empties SDL's event queue once a frame and feeds the engine's keyboard, mouse, touch, pad, text
 * and platform state from it. Pump offers each event to every handler in turn, and a handler
 * ignores the types it has no case for. Positions and sizes are converted to pixels on the way.
 * GameWindow pumps before it steps the engine, so a step sees the input of its own frame, and
 * reads IsMinimised to skip drawing.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Passes the window system's events on to the engine.</summary>
internal sealed unsafe class WindowEvents
{
    private readonly SDL_Window* window;

    public WindowEvents(SDL_Window* window)
    {
        this.window = window;
        // Without this subsystem SDL sends no gamepad events for PadEvents to handle.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        // The engine needs a size before the first resize event comes.
        MeasureDisplay();
    }

    public bool IsMinimised { get; private set; }

    /// <summary>The window system counts in points; the engine counts in pixels.</summary>
    private float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened);
            HandleKeys(happened);
            HandlePointers(happened);
            PadEvents.Handle(happened);
        }
    }

    private void HandleWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Platform.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                MeasureDisplay();
                break;
            // The conditions let only a real change through, so flipping the present state gives
            // the right one, and a repeated event does nothing.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !Platform.HasFocus:
            case SDL_EVENT_WINDOW_FOCUS_LOST when Platform.HasFocus:
                Platform.FeedFocus(!Platform.HasFocus);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            // Restoring also ends a maximised state; the condition keeps that from being taken for
            // a return from minimised.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                Platform.FeedPause(IsMinimised);
                break;
        }
    }

    private void HandleKeys(SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A held key repeats its down event, which would flip fullscreen back and forth.
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                SDL_SetWindowFullscreen(
                    window,
                    !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)
                );
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // The cast keeps the number, so the engine's Key values must equal SDL's
                // scancodes.
                Keyboard.Feed((Key)happened.key.scancode, happened.key.down);
                break;
            // Text events come only while WindowWishes has text input started.
            case SDL_EVENT_TEXT_INPUT:
                TextEntry.FeedText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                TextEntry.FeedComposition(happened.edit.GetText() ?? "");
                break;
        }
    }

    private void HandlePointers(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                // Relative mode reports movement that is not tied to points on the screen, so it
                // is passed on unscaled. Otherwise, at a density of 2, a move of 5 points is fed
                // as 10 pixels.
                var deltaScale = SDL_GetWindowRelativeMouseMode(window) ? 1 : PixelsPerPoint;
                Mouse.FeedMove(
                    new Vector2(motion.x, motion.y) * PixelsPerPoint,
                    new Vector2(motion.xrel, motion.yrel) * deltaScale
                );
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button:
                Mouse.FeedButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Mouse.FeedWheel(happened.wheel.y);
                break;
            case var type when PhaseOf(type) is { } phase:
                var finger = happened.tfinger;
                // SDL gives a finger's place as a fraction of the window: 0.5 across a display
                // 1920 wide is 960. GameWindow turns off the mouse events SDL would make from
                // touches, so a finger is not fed twice.
                Pointers.FeedTouch((long)finger.fingerID, phase, new Vector2(finger.x, finger.y) * Display.Size);
                break;
        }
    }

    private void MeasureDisplay()
    {
        int width,
            height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var measured = SDL_GetWindowSafeArea(window, &safe);
        var (corner, size) = (
            new Vector2(safe.x, safe.y) * PixelsPerPoint,
            new Vector2(safe.w, safe.h) * PixelsPerPoint
        );
        // The safe area goes on as two opposite corners, or as null if SDL could not tell it. At a
        // density of 2, an area of 800 by 600 at (0, 44) becomes (0, 88) and (1600, 1288).
        Display.Resize(new Vector2(width, height), measured ? (corner, corner + size) : null);
    }

    /// <summary>
    /// Null for other buttons makes the case in HandlePointers fail, so they never reach the
    /// engine.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    private static PointerPhase? PhaseOf(SDL_EventType type) =>
        type switch
        {
            SDL_EVENT_FINGER_DOWN => PointerPhase.Down,
            SDL_EVENT_FINGER_MOTION => PointerPhase.Move,
            SDL_EVENT_FINGER_UP => PointerPhase.Up,
            SDL_EVENT_FINGER_CANCELED => PointerPhase.Cancel,
            _ => null,
        };
}
