/*
 * Remembers what SDL was last told about mouse capture, the screen saver and text input, and calls
 * it only where the game's wish now differs. GameWindow calls Honour after each engine step, so a
 * new wish takes effect in the same frame.
 */
using SDL;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Tells the window system what the game wants of it, whenever that changes.</summary>
internal sealed unsafe class WindowWishes(SDL_Window* window)
{
    private bool captured;
    private bool typing;
    /// <summary>
    /// Null at first, so the first call tells SDL either way.
    /// </summary>
    private bool? awake;
    private Vector2 caret;

    public void Honour()
    {
        if (captured != (Mouse.Captured && Platform.HasFocus))
            SDL_SetWindowRelativeMouseMode(window, captured = !captured);
        if (awake != Platform.KeepsScreenAwake)
            _ = (awake = Platform.KeepsScreenAwake) == true ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (typing != TextEntry.IsActive)
            _ = (typing = TextEntry.IsActive) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (typing && caret != TextEntry.CaretPosition)
            PlaceCandidateList(caret = TextEntry.CaretPosition);
    }

    private void PlaceCandidateList(Vector2 pixel)
    {
        // The caret is in pixels, but SDL wants points.
        var density = SDL_GetWindowPixelDensity(window);
        var line = new SDL_Rect
        {
            x = (int)(pixel.X / density),
            y = (int)(pixel.Y / density),
            w = 1,
            h = (int)(TextEntry.CaretHeight / density),
        };
        SDL_SetTextInputArea(window, &line, 0);
    }
}
