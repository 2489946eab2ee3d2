/*
 * Builds the small picture that tells the player what to press, and makes widgets pressable by the
 * same control. Of lays a keyboard or mouse picture, a pad picture and a touch icon in one box and
 * leaves the choice between them to a DeviceSwitch. PressedBy is independent of the hints and
 * joins a control to any widget.
 */
using Dov.Art;
using Dov.Client;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>Shows what presses a control on the device in use: a key, a mouse button or a pad button.</summary>
internal static class KeyHints
{
    private const float Size = 34;

    /// <param name="forTouch">Fills the place while a finger needs no hint.</param>
    public static UiRect Of(ControlButton control, Sprite? forTouch = null)
    {
        // Value throws when the control has no pad button, so a control shown here must have one;
        // its key may be null.
        var (keys, pad) = (ForKeys(control), ForPad(control.PadButton!.Value));
        var touch = Icon(forTouch, Size * 0.8f, Theme.Glacier);
        // The box takes the wider of the key and pad pictures, so its neighbours stay put when the
        // device changes. A 110 wide space bar beside a 46 wide trigger gives 110.
        var hint = Box(keys, pad, touch).Sized(Math.Max(keys.Rect.Size.X, pad.Rect.Size.X), Size);
        hint.Object.Add(
            new DeviceSwitch
            {
                forKeys = keys.Object,
                forPad = pad.Object,
                forTouch = touch.Object,
            }
        );
        return hint;
    }

    /// <summary>Lets fingers press the widget, and the control's key or pad button too.</summary>
    public static ButtonGameEvents PressedBy(
        this Component widget,
        ControlButton control,
        InputManager.ButtonType type = InputManager.ButtonType.None
    ) =>
        widget
            .Catching()
            .Object.Add(
                new ButtonGameEvents
                {
                    control = control,
                    buttonType = type,
                    canvasGroup = widget.Grouped(),
                }
            );

    /// <summary>
    /// A control without a key is taken as a mouse control, and any button but the left shows the
    /// right click. Keys not listed show only the last character of their name, so D1 reads as 1,
    /// and a key with a longer name needs its own case.
    /// </summary>
    private static UiImage ForKeys(ControlButton control) =>
        control.Key switch
        {
            null => Icon(
                control.MouseButton == MouseButton.Left ? ControlGlyphs.LeftClick : ControlGlyphs.RightClick,
                Size + 4
            ),
            Key.Escape => Cap("Esc", 54),
            Key.Space => Cap(Translations.Get("GameKeySpace"), 110),
            { } key => Cap($"{key}"[^1..], Size),
        };

    /// <summary>
    /// Without a glyph the button is written out as a cap: LT for the left trigger and RT for
    /// whatever else.
    /// </summary>
    private static UiImage ForPad(PadButton button) =>
        ControlGlyphs.Of(button) is { } glyph
            ? Icon(glyph, Size + 4)
            : Cap(button == PadButton.LeftTrigger ? "LT" : "RT", 46);

    /// <summary>
    /// The name must arrive ready to show, as the space bar's does from Translations.
    /// </summary>
    private static UiImage Cap(string name, float width) =>
        Image(ControlGlyphs.KeyCap)
            .Sized(width, Size)
            .With(Text(Bold).Saying(name).InSize(21).Tinted(Theme.Midnight).Filling(new Insets(5, 0, 5, 5)));
}
