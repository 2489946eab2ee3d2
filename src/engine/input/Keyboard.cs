namespace Dov.Engine;

/// <summary>The keys as of this frame. The window, or a test, calls <see cref="Feed"/> between frames.</summary>
public static class Keyboard
{
    internal static ButtonSet<Key> Keys { get; } = new();

    public static bool ShiftHeld => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>Control, or Command on a Mac: the key that turns V into paste.</summary>
    public static bool ShortcutHeld =>
        IsDown(Key.LeftControl) || IsDown(Key.RightControl) || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand);

    public static bool IsDown(Key key) => Keys.IsDown(key);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Keys.WasReleased(key);

    /// <summary>Auto-repeats are fed as further downs: they edit text and press nothing.</summary>
    public static void Feed(Key key, bool isDown)
    {
        Keys.Set(key, isDown);
        if (!isDown)
            return;
        InputDevices.LastUsed = InputDevice.KeyboardAndMouse;
        TextEntry.Add(new Keystroke(null, key, ShiftHeld, ShortcutHeld));
    }
}
