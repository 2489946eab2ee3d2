/*
 * Builds the two touch surfaces: a full-screen area for looking and a stick in the lower left for
 * moving. The display places the look area behind the stick and the action buttons, so those get
 * the touches that land on them.
 */
using Dov.Art;
using Dov.Client;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>What fingers move and look with.</summary>
internal static class TouchControls
{
    private const float StickSize = 240;

    public static ButtonGameEvents LookArea()
    {
        var area = Box().Named("LookArea").Filling().Catching();
        // Takes drags but not clicks, so a tap on the empty screen presses nothing.
        return area.Object.Add(
            new ButtonGameEvents
            {
                clickeable = false,
                draggable = true,
                canvasGroup = area.Grouped(),
            }
        );
    }

    public static DeviceSwitch Stick()
    {
        var knob = Icon(Plates.Knob, StickSize * 0.44f, Color.White.WithAlpha(0.8f));
        // The box is 1.6 times the disc, 384 against 240, so a finger that lands just beside the
        // disc is still caught.
        var stick = Box(Icon(HudArt.Medallion, StickSize, Color.White.WithAlpha(0.55f)), knob)
            .Named("Stick")
            .Sized(StickSize * 1.6f, StickSize * 1.6f)
            .On(Anchor.BottomLeft, 420, 380)
            .Catching();
        // The reach of 96 keeps the knob's centre within the disc's radius of 120.
        stick.Object.Add(new VirtualStick { knob = knob.Rect, reach = StickSize * 0.4f });
        // The switch sits on an outer box, so it stays active itself while it turns the stick on
        // and off.
        return Box(stick).Filling().Object.Add(new DeviceSwitch { forTouch = stick.Object });
    }
}
