/*
 * Translates SDL's gamepad events into calls on the engine's Gamepads, using one table for buttons
 * and one for axes. WindowEvents hands it every event it polls, and those of other types, or with
 * a button or axis missing from the tables, are passed over. A pad is known to the engine by SDL's
 * id, so no handle is stored here.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Dov.Desktop;

/// <summary>Opens pads as they are plugged in, and passes on what is done with them.</summary>
internal static unsafe class PadEvents
{
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    // SDL's sticks count downwards; the engine's count upwards.
    private static readonly Dictionary<SDL_GamepadAxis, (PadAxis Axis, float Sign)> Axes = new()
    {
        [SDL_GAMEPAD_AXIS_LEFTX] = (PadAxis.LeftX, 1),
        [SDL_GAMEPAD_AXIS_LEFTY] = (PadAxis.LeftY, -1),
        [SDL_GAMEPAD_AXIS_RIGHTX] = (PadAxis.RightX, 1),
        [SDL_GAMEPAD_AXIS_RIGHTY] = (PadAxis.RightY, -1),
        [SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = (PadAxis.LeftTrigger, 1),
        [SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = (PadAxis.RightTrigger, 1),
    };

    public static void Handle(in SDL_Event happened)
    {
        // Read before the type is known: the gamepad events keep the id in the same place, and for
        // other events no case uses it.
        var pad = happened.gdevice.which;
        switch (happened.Type)
        {
            // SDL reports buttons and sticks only for opened pads, so one that fails to open is
            // not announced.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(pad) is not null:
                Gamepads.FeedConnected((int)pad);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
                Gamepads.FeedDisconnected((int)pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when Buttons.TryGetValue(happened.gbutton.Button, out var button):
                Gamepads.FeedButton((int)pad, button, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Axes.TryGetValue(happened.gaxis.Axis, out var stick):
                // A short reaches -32768, which divided by 32767 falls just below -1, hence the
                // limit. It is applied before the sign: a left stick pushed fully up reads -32768,
                // becomes -1, and is fed as 1.
                Gamepads.FeedAxis(
                    (int)pad,
                    stick.Axis,
                    stick.Sign * Math.Max(-1, happened.gaxis.value / (float)short.MaxValue)
                );
                break;
        }
    }
}
