namespace Dov.Engine;

/// <summary>Something the player can do, and the key, mouse button and pad button that do it.</summary>
public sealed class ControlButton(Key? key = null, MouseButton? mouse = null, PadButton? pad = null)
{
    public Key? Key => key;

    public MouseButton? MouseButton => mouse;

    public PadButton? PadButton => pad;

    public bool IsDown => Any(Keyboard.IsDown, Mouse.IsDown, Gamepads.IsDown);

    public bool WasPressed => Any(Keyboard.WasPressed, Mouse.WasPressed, Gamepads.WasPressed);

    /// <summary>The last of its buttons was let go this frame.</summary>
    public bool WasReleased => !IsDown && Any(Keyboard.WasReleased, Mouse.WasReleased, Gamepads.WasReleased);

    // A free mouse points at the interface, and its clicks are meant for that.
    private bool Any(Func<Key, bool> keys, Func<MouseButton, bool> clicks, Func<PadButton, bool> pads) =>
        (key is { } k && keys(k)) || (mouse is { } m && Mouse.Captured && clicks(m)) || (pad is { } p && pads(p));
}
