/*
 * Merges the state of all connected pads into one set of buttons and one value per axis. The feed
 * methods record what each pad reports under its id, and reports for an id that has not been
 * connected are dropped. Button changes go through Merge into the shared Buttons, whereas Axis
 * works its value out from the pads on each call. Presses and releases last until
 * InputDevices.EndFrame clears them.
 */
namespace Dov.Engine;

public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
    LeftTrigger,
    RightTrigger,
}

/// <summary>Sticks run from -1 to 1 with right and up positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    /// <summary>
    /// The order matters: Read finds a stick's other half by flipping the lowest bit (0 with 1, 2
    /// with 3), and values from LeftTrigger up count as triggers.
    /// </summary>
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>Every connected pad, read as one: there is a single local player.</summary>
public static class Gamepads
{
    private const float DeadZone = 0.2f;

    // Two thresholds, so that a trigger resting near one does not chatter.
    private const float TriggerPress = 0.5f;
    private const float TriggerRelease = 0.35f;

    private static readonly Dictionary<int, Pad> Pads = [];

    public static int Count => Pads.Count;

    internal static ButtonSet<PadButton> Buttons { get; } = new();

    public static bool IsDown(PadButton button) => Buttons.IsDown(button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased(button);

    /// <summary>The largest deflection among the pads, with the sticks' dead zone taken out.</summary>
    public static float Axis(PadAxis axis)
    {
        var largest = 0f;
        // The sign survives: -0.8 on one pad beats 0.5 on another.
        foreach (var pad in Pads.Values)
            largest = MathF.MaxMagnitude(largest, pad.Read(axis));
        return largest;
    }

    public static void FeedConnected(int id) => Pads.TryAdd(id, new Pad());

    public static void FeedDisconnected(int id)
    {
        // The pad must be gone before its buttons are merged, or it would still count as holding
        // them.
        if (!Pads.Remove(id, out var pad))
            return;
        foreach (var button in pad.Held)
            Merge(button);
        if (Count == 0 && InputDevices.LastUsed == InputDevice.Pad)
            InputDevices.LastUsed = InputDevice.KeyboardAndMouse;
    }

    public static void FeedButton(int id, PadButton button, bool isDown)
    {
        if (!Pads.TryGetValue(id, out var pad) || !(isDown ? pad.Held.Add(button) : pad.Held.Remove(button)))
            return;
        InputDevices.LastUsed = InputDevice.Pad;
        Merge(button);
    }

    public static void FeedAxis(int id, PadAxis axis, float value)
    {
        if (!Pads.TryGetValue(id, out var pad))
            return;
        // Stored first, because Read below takes the stick's tilt from here.
        pad.Axes[(int)axis] = Math.Clamp(value, -1, 1);
        if (axis >= PadAxis.LeftTrigger)
        {
            var button = axis == PadAxis.LeftTrigger ? PadButton.LeftTrigger : PadButton.RightTrigger;
            // At 0.4 a held trigger stays held, but a released one is not pressed.
            FeedButton(id, button, value > (pad.Held.Contains(button) ? TriggerRelease : TriggerPress));
        }
        else if (pad.Read(axis) != 0)
            InputDevices.LastUsed = InputDevice.Pad;
    }

    internal static void ReleaseAll()
    {
        foreach (var pad in Pads.Values)
        {
            // The pads stay connected; a release reported later finds nothing held and is ignored.
            pad.Held.Clear();
            Array.Clear(pad.Axes);
        }
        Buttons.ReleaseAll();
    }

    internal static void Reset() => Pads.Clear();

    /// <summary>
    /// A button is down while at least one pad holds it, so a second pad pressing it adds no new
    /// press.
    /// </summary>
    private static void Merge(PadButton button) =>
        Buttons.Set(button, Pads.Values.Any(pad => pad.Held.Contains(button)));

    private sealed class Pad
    {
        public HashSet<PadButton> Held { get; } = [];

        public float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];

        public float Read(PadAxis axis)
        {
            var value = Axes[(int)axis];
            if (axis >= PadAxis.LeftTrigger)
                return value;

            // A round dead zone keeps the stick's direction; one per axis would snap it to the compass points.
            var otherHalf = Axes[(int)axis ^ 1];
            var tilt = new Vector2(value, otherHalf).Length();
            // Rescaled to start from 0 at the zone's edge: a tilt of 0.6 along one axis gives 0.5.
            // The cap keeps a corner such as (1, 1) at length 1.
            return tilt <= DeadZone ? 0 : value / tilt * Math.Min(1, (tilt - DeadZone) / (1 - DeadZone));
        }
    }
}
