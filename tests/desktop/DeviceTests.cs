/*
 * Sends input through the window system or a virtual SDL device, and sound through SDL's audio
 * drivers, then checks what the engine made of it. The input tests draw a frame first, because the
 * window opens on first use and must exist before anything is sent to it. They then draw frames
 * until the effect shows, as input arrives at a time of its own. InputRecorder adds up values that
 * would otherwise be gone by the next frame.
 */
using System.Runtime.InteropServices;
using Dov.Foundation;
using SDL;
using static SDL.SDL3;

namespace Dov.Desktop.Tests;

public sealed class DeviceTests : WindowTest
{
    [Fact]
    public void RealKeysReachTheControlsAndATextField()
    {
        Frame();
        // The keys go up in a separate command, so that some frame is sure to see them held.
        Xdotool("mousemove 50 50 keydown w keydown e");
        FramesUntil(() => Controls.MoveVertical.Value == 1 && Controls.Interact.IsDown);
        Xdotool("keyup w keyup e");
        FramesUntil(() => Controls.MoveVertical.Value == 0 && !Controls.Interact.IsDown);

        var field = Live().Add<InputRecorder>();
        TextEntry.Begin();
        Frame();
        Xdotool("type Dov");
        FramesUntil(() => field.Typed == "Dov");
    }

    [Fact]
    public void TheRealMousePointsWhenFreeAndTurnsAndShootsWhenCaptured()
    {
        Frame();
        Xdotool("mousemove 120 80");
        FramesUntil(() => Mouse.Position == new Vector2(120, 80));

        var hand = Live().Add<InputRecorder>();
        Mouse.Captured = true;
        Frame();
        // The three moves add up to 900, while a pointer starting at x 120 in a window 640 wide
        // could travel only about 520 before the edge. The button goes down last, so a visible
        // press means that the moves were sent before it.
        Xdotool("mousemove_relative 300 0 mousemove_relative 300 0 mousemove_relative 300 0 mousedown 1");
        FramesUntil(() => Controls.Attack.IsDown);
        Xdotool("mouseup 1");

        Assert.True(hand.Moved.X > Width, $"The window's edge stopped the mouse after {hand.Moved}.");
    }

    [Fact]
    public unsafe void AVirtualPadIsPluggedInPlayedAndPulledOut()
    {
        Frame();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        FramesUntil(() => Gamepads.Count == 1);

        var pad = SDL_GetJoystickFromID(id);
        // SDL counts up as negative on a stick's y axis, so the lowest value is a full push
        // forward and must come out near +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        FramesUntil(() => Controls.MoveVertical.Value > 0.99f && Controls.Attack.IsDown && Controls.Drop.IsDown);

        // The pad goes while its stick and button are still held, so the controls must fall back
        // to rest without any release event.
        SDL_DetachVirtualJoystick(id);
        FramesUntil(() => Gamepads.Count == 0 && Controls.MoveVertical.Value == 0 && !Controls.Drop.IsDown);
    }

    [Fact]
    public void ASourceToTheListenersLeftIsLouderInTheLeftSpeaker()
    {
        var recording = new FileInfo(Path.GetTempFileName());
        // One wave takes 100 samples, so 4800 hold 48 whole waves and the loop has no click at its
        // seam.
        var hum = new SoundData([.. Enumerable.Range(0, 4800).Select(i => 0.5f * float.SinPi(i / 50f))]);
        Live().Add<SoundListener>();
        Live(new Vector3(-2, 0, 0))
            .Add(
                new SoundSource
                {
                    Clip = new SoundClip("hum", hum),
                    Loop = true,
                    Spatial = true,
                }
            )
            .Play();
        Frame();

        // Both hints must be set before the speakers open, since that is when SDL picks its
        // driver. The disk driver writes the mixed sound to a file.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording.FullName);
        using (new Speakers())
            FramesUntil(() => new FileInfo(recording.FullName).Length > 100_000);

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording.FullName)).ToArray();
        recording.Delete();
        // The floor of 0.02 keeps a nearly silent recording from passing on the ratio alone.
        var (left, right) = (Loudness(channel: 0), Loudness(channel: 1));
        Assert.True(left > 0.02f && left > 2 * right, $"Left {left}, right {right}.");

        // The samples of the two channels alternate: even indexes are left, odd ones right.
        float Loudness(int channel) => samples.Where((_, i) => i % 2 == channel).Average(MathF.Abs);
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGameSaysSoAndPlaysOn()
    {
        var (usual, log) = (Log.Output, new StringWriter());
        // Opens the window before the log is swapped, so that nothing logged on opening can
        // precede the text that StartsWith looks for.
        Frame();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none at all");
        Log.Output = log;
        using (new Speakers())
            Frame();
        Log.Output = usual;

        Assert.StartsWith("Playing without sound", log.ToString());
    }

    /// <summary>Gathers what lasts for one frame only.</summary>
    private sealed class InputRecorder : Component
    {
        public string Typed { get; private set; } = "";
        public Vector2 Moved { get; private set; }

        protected override void OnUpdate()
        {
            Typed += string.Concat(TextEntry.Keystrokes.Select(stroke => stroke.Text));
            Moved += Mouse.Delta;
        }
    }
}
