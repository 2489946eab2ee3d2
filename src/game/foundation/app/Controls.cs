/*
 * Binds the game's actions to keys, mouse buttons and pad controls in one shared, read-only table,
 * so that input code asks for an action and not for a device.
 */
namespace Dov.Foundation;

/// <summary>Which key, mouse button and pad control does what.</summary>
public static class Controls
{
    /// <summary>
    /// Both movement axes name their keys in the same order, left or back first and then right or
    /// forward.
    /// </summary>
    public static readonly ControlAxis MoveHorizontal = new("Move Horizontal", PadAxis.LeftX, Key.A, Key.D);
    public static readonly ControlAxis MoveVertical = new("Move Vertical", PadAxis.LeftY, Key.S, Key.W);
    /// <summary>
    /// The look axes name only a pad stick and no keys.
    /// </summary>
    public static readonly ControlAxis LookHorizontal = new("Look Horizontal", PadAxis.RightX);
    public static readonly ControlAxis LookVertical = new("Look Vertical", PadAxis.RightY);

    public static readonly ControlButton Interact = new(Key.E, pad: PadButton.South);
    public static readonly ControlButton Drop = new(Key.Q, pad: PadButton.West);
    public static readonly ControlButton Crouch = new(Key.C, pad: PadButton.East);
    public static readonly ControlButton Attack = new(mouse: MouseButton.Left, pad: PadButton.RightTrigger);
    public static readonly ControlButton Freeze = new(mouse: MouseButton.Right, pad: PadButton.LeftTrigger);
    /// <summary>
    /// Shares the left mouse button with Attack and the pad's South button with Interact, so one
    /// press can satisfy two controls.
    /// </summary>
    public static readonly ControlButton DuelTap = new(Key.Space, MouseButton.Left, PadButton.South);

    /// <summary>Pauses a match, and closes the panel that is in front.</summary>
    public static readonly ControlButton Back = new(Key.Escape, pad: PadButton.Start);

    /// <summary>
    /// Order matters to whoever indexes this list: index 0 is Digit1 or pad Up, and the pad
    /// directions then run clockwise.
    /// </summary>
    public static readonly IReadOnlyList<ControlButton> QuickMessages =
    [
        new(Key.Digit1, pad: PadButton.Up),
        new(Key.Digit2, pad: PadButton.Right),
        new(Key.Digit3, pad: PadButton.Down),
        new(Key.Digit4, pad: PadButton.Left),
    ];
}
