namespace Dov.Engine;

/// <summary>A named value from -1 to 1, driven by a pad's stick, a pair of keys or an on-screen stick.</summary>
public sealed class ControlAxis(string name, PadAxis stick, Key? negative = null, Key? positive = null)
{
    public string Name => name;

    /// <summary>Written by an on-screen stick, which puts it back to 0 when it is let go.</summary>
    public float OnScreenValue { get; set; }

    public float Value => Math.Clamp(Gamepads.Axis(stick) + OnScreenValue + Held(positive) - Held(negative), -1, 1);

    private static int Held(Key? key) => key is { } k && Keyboard.IsDown(k) ? 1 : 0;
}
