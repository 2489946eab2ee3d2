/*
 * Serves clipboard and link requests through SDL; a link that will not open is logged rather than
 * thrown.
 */
using static SDL.SDL3;

namespace Dov.Desktop;

public sealed class DesktopShell : ISystemShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Write($"Could not open {address}: {SDL_GetError()}");
    }
}
