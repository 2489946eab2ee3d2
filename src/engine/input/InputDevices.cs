namespace Dov.Engine;

public enum InputDevice
{
    KeyboardAndMouse,
    Pad,
    Touch,
}

/// <summary>What concerns all input devices at once.</summary>
public static class InputDevices
{
    /// <summary>The device that the player pressed last, which is the one to show hints for.</summary>
    public static InputDevice LastUsed { get; internal set; }

    /// <summary>A window that lost the focus is not told of releases, so nothing may stay held.</summary>
    internal static void ReleaseAll()
    {
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Gamepads.ReleaseAll();
        Pointers.CancelAll();
    }

    internal static void EndFrame()
    {
        Keyboard.Keys.EndFrame();
        Gamepads.Buttons.EndFrame();
        Mouse.EndFrame();
        Pointers.EndFrame();
        TextEntry.EndFrame();
    }

    internal static void Reset()
    {
        ReleaseAll();
        EndFrame();
        Mouse.Reset();
        Gamepads.Reset();
        TextEntry.End();
        Pointers.MultiTouch = true;
        LastUsed = default;
    }
}
