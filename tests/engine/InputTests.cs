namespace Dov.Engine.Tests;

public class InputTests : EngineTest
{
    private readonly ControlButton fire = new(Key.Space, MouseButton.Left, PadButton.RightTrigger);
    private readonly ControlAxis strafe = new("Strafe", PadAxis.LeftX, Key.A, Key.D);

    [Fact]
    public void Nothing_that_happens_between_two_frames_is_lost_and_it_shows_for_one_frame()
    {
        Keyboard.Feed(Key.Space, true);
        Keyboard.Feed(Key.Space, false);
        Mouse.FeedMove(new(5, 5), new(3, 1));
        Mouse.FeedMove(new(9, 5), new(4, 0));
        Assert.Equal((true, true, false), (fire.WasPressed, fire.WasReleased, fire.IsDown));
        Assert.Equal(new Vector2(7, 1), Mouse.Delta);

        Frames();
        Assert.Equal((false, false, Vector2.Zero), (fire.WasPressed, fire.WasReleased, Mouse.Delta));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_goes_to_the_game_or_to_the_interface_but_never_both(bool captured)
    {
        Mouse.Captured = captured;
        Mouse.FeedButton(MouseButton.Left, true);
        Assert.Equal(captured, fire.WasPressed);
        Assert.Equal(!captured, Pointers.Changes.Any());
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_without_clicking()
    {
        Keyboard.Feed(Key.D, true);
        Pointers.FeedTouch(7, PointerPhase.Down, new(10, 10));
        Frames();
        Assert.Equal(1, strafe.Value);

        Platform.FeedFocus(false);
        Assert.Equal(0, strafe.Value);
        Assert.Equal(PointerPhase.Cancel, Assert.Single(Pointers.Changes).Phase);
    }

    [Fact]
    public void A_pad_has_a_dead_zone_steady_triggers_and_leaves_nothing_held_when_unplugged()
    {
        Gamepads.FeedConnected(3);
        Gamepads.FeedAxis(3, PadAxis.LeftX, 0.1f);
        Assert.Equal((0, InputDevice.KeyboardAndMouse), (strafe.Value, InputDevices.LastUsed));
        Gamepads.FeedAxis(3, PadAxis.LeftX, -1);
        Assert.Equal((-1, InputDevice.Pad), (strafe.Value, InputDevices.LastUsed));

        Gamepads.FeedAxis(3, PadAxis.RightTrigger, 0.6f);
        Gamepads.FeedAxis(3, PadAxis.RightTrigger, 0.45f);
        Assert.True(fire.IsDown);

        Gamepads.FeedDisconnected(3);
        Assert.Equal((0, true), (strafe.Value, fire.WasReleased));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int fingers)
    {
        Pointers.MultiTouch = multiTouch;
        Pointers.FeedTouch(1, PointerPhase.Down, new(10, 10));
        Pointers.FeedTouch(2, PointerPhase.Down, new(50, 50));
        Pointers.FeedTouch(2, PointerPhase.Move, new(60, 50));
        Assert.Equal(fingers, Pointers.Changes.DistinctBy(change => change.Id).Count());
    }

    [Fact]
    public void Keys_pressed_while_composing_stay_with_the_input_method()
    {
        TextEntry.Begin();
        TextEntry.FeedComposition("ni");
        Keyboard.Feed(Key.Backspace, true);
        TextEntry.FeedText("你");
        Keyboard.Feed(Key.Left, true);
        Assert.Equal([new("你"), new(null, Key.Left)], TextEntry.Keystrokes);
    }
}
