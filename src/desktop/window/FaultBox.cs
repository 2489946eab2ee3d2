using SDL;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Tells of a fault that ends the game in a window of its own, for a player who started it without a terminal.</summary>
public static unsafe class FaultBox
{
    public const string Title = "Dov cannot go on";

    /// <summary>Waits until the player closes the box. Returns at once where no box can be shown.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
