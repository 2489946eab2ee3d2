/*
 * Checks how raw device events become the game's controls, pointer changes and keystrokes. The
 * tests feed events by hand through Keyboard, Mouse, Gamepads, Pointers and TextEntry, then read
 * the result at once or after a frame. Two controls are shared: a fire button and a strafe axis,
 * each bound to several devices.
 */
namespace Dov.Engine.Tests;

public class InputTests : EngineTest
{
    private readonly ControlButton fire = new(Key.Space, MouseButton.Left, PadButton.RightTrigger);
    private readonly ControlAxis strafe = new("Strafe", PadAxis.LeftX, Key.A, Key.D);

    [Fact]
    public void NothingThatHappensBetweenTwoFramesIsLostAndItShowsForOneFrame()
    {
        // A press and its release within one frame must both be seen, although the key is up by
        // the time anyone looks. The two mouse moves add up: (3, 1) + (4, 0) = (7, 1).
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
    public void AClickGoesToTheGameOrToTheInterfaceButNeverBoth(bool captured)
    {
        // While the mouse is captured a click is the game's; otherwise it becomes a pointer change
        // for the interface.
        Mouse.Captured = captured;
        Mouse.FeedButton(MouseButton.Left, true);
        Assert.Equal(captured, fire.WasPressed);
        Assert.Equal(!captured, Pointers.Changes.Any());
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverythingWithoutClicking()
    {
        Keyboard.Feed(Key.D, true);
        Pointers.FeedTouch(7, PointerPhase.Down, new(10, 10));
        Frames();
        Assert.Equal(1, strafe.Value);

        // The held key lets go without a release being fed. The finger ends in Cancel and not in
        // Up, because an Up over a button would count as a click.
        Platform.FeedFocus(false);
        Assert.Equal(0, strafe.Value);
        Assert.Equal(PointerPhase.Cancel, Assert.Single(Pointers.Changes).Phase);
    }

    [Fact]
    public void APadHasADeadZoneSteadyTriggersAndLeavesNothingHeldWhenUnplugged()
    {
        Gamepads.FeedConnected(3);
        // A stick at 0.1 is inside the dead zone: it neither moves the axis nor makes the pad the
        // device last used.
        Gamepads.FeedAxis(3, PadAxis.LeftX, 0.1f);
        Assert.Equal((0, InputDevice.KeyboardAndMouse), (strafe.Value, InputDevices.LastUsed));
        Gamepads.FeedAxis(3, PadAxis.LeftX, -1);
        Assert.Equal((-1, InputDevice.Pad), (strafe.Value, InputDevices.LastUsed));

        Gamepads.FeedAxis(3, PadAxis.RightTrigger, 0.6f);
        // The trigger goes down at 0.6 and stays down at 0.45, so the level that lets go is lower
        // than that. A finger trembling around one value thus doesn't fire again and again.
        Gamepads.FeedAxis(3, PadAxis.RightTrigger, 0.45f);
        Assert.True(fire.IsDown);

        // Unplugging counts as a release, so code that waits for one isn't left hanging.
        Gamepads.FeedDisconnected(3);
        Assert.Equal((0, true), (strafe.Value, fire.WasReleased));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ASecondFingerCountsOnlyWithMultiTouch(bool multiTouch, int fingers)
    {
        Pointers.MultiTouch = multiTouch;
        Pointers.FeedTouch(1, PointerPhase.Down, new(10, 10));
        Pointers.FeedTouch(2, PointerPhase.Down, new(50, 50));
        Pointers.FeedTouch(2, PointerPhase.Move, new(60, 50));
        // Counts fingers and not events, as the second finger sends two. Without multi-touch its
        // Down and its Move are both ignored.
        Assert.Equal(fingers, Pointers.Changes.DistinctBy(change => change.Id).Count());
    }

    [Fact]
    public void KeysPressedWhileComposingStayWithTheInputMethod()
    {
        TextEntry.Begin();
        TextEntry.FeedComposition("ni");
        // This Backspace edits the unfinished composition and must not also delete from the text
        // field. Once the text is fed the composition is over, so the Left that follows comes
        // through, after the text.
        Keyboard.Feed(Key.Backspace, true);
        TextEntry.FeedText("你");
        Keyboard.Feed(Key.Left, true);
        Assert.Equal([new("你"), new(null, Key.Left)], TextEntry.Keystrokes);
    }
}
