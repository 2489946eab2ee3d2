/*
 * Keeps one control focused and turns keys, pad buttons and the stick into steps and clicks. Each
 * update reads the heading, drops the focus when the mouse or typing takes over or when the
 * control can no longer be reached, and then either moves or presses. Candidates are the controls
 * with a HoverGlow that a pointer at their centre would hit, so the controls of a covered panel
 * drop out by themselves.
 */
namespace Dov.Frontend;

/// <summary>
/// Lets the arrow keys or a pad walk over the controls that a pointer could reach, and press them. It rests while the
/// mouse is captured, because then the same buttons play the game.
/// </summary>
public sealed class MenuFocus : Component
{
    private const float SidewaysPenalty = 3;
    private const float SliderStep = 0.05f;
    private const float StickThreshold = 0.6f;
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.08f;

    private static readonly ControlButton Confirm = new(Key.Enter, pad: PadButton.South);

    // In window space, where y runs down.
    private static readonly (ControlButton Button, Vector2 Heading)[] Moves =
    [
        (new(Key.Up, pad: PadButton.Up), -Vector2.UnitY),
        (new(Key.Down, pad: PadButton.Down), Vector2.UnitY),
        (new(Key.Left, pad: PadButton.Left), -Vector2.UnitX),
        (new(Key.Right, pad: PadButton.Right), Vector2.UnitX),
    ];

    private UiRect? focused;
    private Vector2 held;
    private double nextRepeat;

    protected override void OnUpdate()
    {
        // Read before the early return, so that the held direction stays current while the focus
        // rests.
        var heading = ReadHeading();
        var isTyping = TextEntry.IsActive && InputDevices.LastUsed != InputDevice.Pad;
        if (Mouse.Captured || Mouse.Delta != Vector2.Zero || isTyping)
        {
            Focus(null);
            return;
        }
        if (focused is not null && !IsReachable(focused))
            Focus(null);
        if (heading != Vector2.Zero)
            Move(heading);
        else if (Confirm.WasPressed)
            Press();
    }

    /// <summary>The direction that was just pushed, or that has been held long enough to repeat.</summary>
    private Vector2 ReadHeading()
    {
        var stick = new Vector2(Gamepads.Axis(PadAxis.LeftX), -Gamepads.Axis(PadAxis.LeftY));
        var pushed = Vector2.Zero;
        foreach (var (button, heading) in Moves)
        {
            // The last match wins, so Up and Right together give Right.
            if (button.IsDown || button.WasPressed || Vector2.Dot(stick, heading) > StickThreshold)
                pushed = heading;
        }
        // A new direction counts at once, then again after 0.4 s and from there every 0.08 s.
        // Letting go is a change too, so a second tap does not wait.
        if (pushed == held && Time.Now < nextRepeat)
            return Vector2.Zero;
        nextRepeat = Time.Now + (pushed == held ? RepeatSeconds : FirstRepeatSeconds);
        return held = pushed;
    }

    /// <summary>
    /// A sideways push on a slider changes its value, by 1 or by 5% of its range. Otherwise a
    /// candidate must lie more than 1 unit ahead, which leaves out the focused control itself; with
    /// none ahead, the focus stays.
    /// </summary>
    private void Move(Vector2 heading)
    {
        if (focused is null)
            Focus(MainControl());
        else if (focused.Object.Get<Slider>() is { } slider && heading.Y == 0)
            slider.Value += heading.X * (slider.WholeNumbers ? 1 : SliderStep * (slider.Max - slider.Min));
        else
            Focus(Controls().Where(control => Ahead(control) > 1).MinBy(Distance) ?? focused);

        float Ahead(UiRect control) => Vector2.Dot(control.WindowCenter - focused!.WindowCenter, heading);

        // Going right, a control at offset (100, 20) costs 100 + 3 * 20 = 160 and one at (140, 0)
        // costs 140, so the straighter one wins.
        float Distance(UiRect control) =>
            Ahead(control)
            + SidewaysPenalty * (control.WindowCenter - focused!.WindowCenter - heading * Ahead(control)).Length();
    }

    /// <summary>
    /// With nothing focused, the first press only gives the focus a place and clicks nothing.
    /// </summary>
    private void Press()
    {
        if (focused is not { } control)
        {
            Focus(MainControl());
            return;
        }
        // The list is a copy, so a click that changes the object's components cannot upset the
        // loop.
        foreach (var target in control.Object.Components.OfType<IPointerTarget>().ToList())
            target.OnPointerClick(new UiPointer(Pointers.MouseId, control.WindowCenter));
    }

    private void Focus(UiRect? control)
    {
        focused?.Object.Get<HoverGlow>()?.IsFocused = false;
        focused = control;
        focused?.Object.Get<HoverGlow>()?.IsFocused = true;
    }

    /// <summary>A panel's hot button, or else its first control.</summary>
    private static UiRect? MainControl() =>
        Controls()
            .OrderBy(control =>
                control.Object.Get<FlexibleUIButton>()
                    is not { buttonMode: ButtonMode.Special, handleByBackButton: false }
            )
            .FirstOrDefault();

    private static IEnumerable<UiRect> Controls() =>
        SceneDirector
            .OpenScenes.Append(SceneDirector.Persistent)
            .SelectMany(scene => scene.Root.GetAll<HoverGlow>())
            .Select(glow => glow.Rect)
            .Where(IsReachable);

    private static bool IsReachable(UiRect control) =>
        control.IsRunning && UiCanvas.TargetAt(control.WindowCenter) == control.Object;
}
