namespace Dov.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as of this frame, in window pixels with Y down. Its left button is also a pointer.</summary>
public static class Mouse
{
    internal static ButtonSet<MouseButton> Buttons { get; } = new();

    public static Vector2 Position { get; private set; }

    /// <summary>The sum of every movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The game's wish to hide and hold the pointer. A captured mouse moves and presses no pointer.</summary>
    public static bool Captured { get; set; }

    public static bool IsDown(MouseButton button) => Buttons.IsDown(button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed(button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased(button);

    public static void FeedMove(Vector2 position, Vector2 delta)
    {
        Position = position;
        Delta += delta;
        if (!Captured)
            Pointers.Move(Pointers.MouseId, position);
    }

    public static void FeedButton(MouseButton button, bool isDown)
    {
        if (!Buttons.Set(button, isDown))
            return;
        InputDevices.LastUsed = InputDevice.KeyboardAndMouse;
        if (button != MouseButton.Left)
            return;
        if (!isDown)
            Pointers.Lift(Pointers.MouseId, Position, PointerPhase.Up);
        else if (!Captured)
            Pointers.Press(Pointers.MouseId, Position);
    }

    public static void FeedWheel(float notches) => Wheel += notches;

    internal static void EndFrame()
    {
        Buttons.EndFrame();
        (Delta, Wheel) = (default, 0);
    }

    internal static void Reset() => (Position, Captured) = (default, false);
}
