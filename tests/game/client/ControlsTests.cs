/*
 * Feeds keys, mouse, touches and gamepads to a running game and checks what comes out as recorded
 * input, look angles and button clicks. Most tests start a GuestMatch, run frames, and read the
 * match's record through Inputs or LastInput; turning is read from MyLocalInput or the camera.
 * Device state lasts until it is fed again, so a key pressed early in a test stays down through
 * the later steps.
 */
using Dov.Client;
using Dov.GameKit;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Client.InputManager;

namespace Dov.Game.Tests;

public sealed class ControlsTests : GameTest
{
    private static Vector2 Look => MyLocalInput.instance.fullRotation.ToVector2();

    [Fact]
    public void NothingMovesDuringTheIntroOrUnderAPanelAndLosingTheFocusLetsGo()
    {
        var guest = new GuestMatch(Game.StartAtMenu(), new PlayedMatch(1, withBot: false, new IdlePlayer()), slot: 0);
        // W is not released again in this test. Each later check of the direction therefore shows
        // whether the game lets a held key through.
        Keyboard.Feed(Key.W, true);
        Game.Until(() => GameDirector.instance?.gameState == GameDirector.GameState.RoundPlayer);
        var start = Look;
        Mouse.FeedMove(default, new Vector2(200, 0));
        Game.Tap(Key.C);
        // Movement, turning and crouching are compared as one tuple, so a failure shows all three.
        Assert.Equal((default, start, false), (LastInput(guest).Direction, Look, (bool)guest.Mine.isCrouch));

        Game.AwaitPlay();
        Assert.NotEqual(default, LastInput(guest).Direction);

        // A finger that was already dragging when the panel came keeps its hold on the drag area.
        var middle = Display.Size / 2;
        Pointers.FeedTouch(1, PointerPhase.Down, middle);
        Game.Frames(2);
        start = Look;
        var panel = new SceneObject("Panel").Spawn().Add<FreesPointer>();
        Mouse.FeedMove(default, new Vector2(200, 0));
        Pointers.FeedTouch(1, PointerPhase.Move, middle + new Vector2(100, 0));
        Game.Frames(2);
        Assert.Equal((default, start, false), (LastInput(guest).Direction, Look, Mouse.Captured));

        panel.Remove();
        Game.Frames(2);
        // Losing the focus has to let go of W. The direction stays zero after the focus returns,
        // although no release was ever fed.
        Platform.FeedFocus(false);
        Game.Frames(2);
        Platform.FeedFocus(true);
        Assert.Equal(default, LastInput(guest).Direction);
    }

    [Fact]
    public void TwoKeysMakeAFullDiagonalAndNoMouseMovementIsLostAtAnyFrameRate()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        Keyboard.Feed(Key.W, true);
        Keyboard.Feed(Key.D, true);
        Game.Frames(2);
        Assert.InRange(LastInput(guest).Mag, 254, 255);

        // At 17 frames a second many ticks can pass within a frame, and at 500 many frames within
        // a tick. The same hand movement must give the same turn in both cases.
        foreach (var framesPerSecond in new[] { 17, 60, 500 })
        {
            Hands.Look(new Vector2(170, 0));
            Game.Frames(2);
            // The way from 170 to -160 is 30 degrees across the turn at 180, so each of the 100
            // frames adds 0.3. The camera's angle is expected to run on to 200, which Look gives
            // as -160.
            var step = Hands.PixelsTo(new Vector2(-160, 20)) / 100;
            for (var frame = 1; frame <= 100; frame++)
            {
                Mouse.FeedMove(default, step);
                EngineLoop.Step(1f / framesPerSecond);
                Assert.Equal(170 + 0.3 * frame, Camera.Current!.Transform.Euler.Y, 0.1);
            }
            Game.Frames(2);
            Assert.True(Vector2.Distance(new Vector2(-160, 20), Look) < 0.05f, $"{Look} at {framesPerSecond}");
        }

        // Far more than the clamp allows, so the pitch must land exactly on the limit.
        Mouse.FeedMove(default, new Vector2(0, -5000));
        Game.Frames(2);
        Assert.Equal(guest.Match.Frame.Tuning.gameplay.cameraClampAngle.ToFloat(), Look.Y);
    }

    [Fact]
    public void APadTurnsAtTheSameRateAtAnyFrameRateAndPressesTheSameButtons()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        Gamepads.FeedConnected(1);
        Gamepads.FeedAxis(1, PadAxis.RightX, 1);

        // Half a second is 10 frames at 20 a second and 120 at 240, and both must turn by 110 to
        // 115 degrees. The remainder takes out a wrap: from 170 to -77 is -247, which reads as
        // 113.
        foreach (var framesPerSecond in new[] { 20, 240 })
        {
            var before = MyLocalInput.instance.LookAngles.X;
            for (var frame = 0; frame < framesPerSecond / 2; frame++)
                EngineLoop.Step(1f / framesPerSecond);
            Assert.InRange(float.Ieee754Remainder(MyLocalInput.instance.LookAngles.X - before, 360), 110, 115);
        }

        Gamepads.FeedButton(1, PadButton.East, true);
        Game.Seconds(0.5f);
        Assert.True(guest.Mine.isCrouch);
    }

    [Fact]
    public void APressReachesOneRecordWhileInteractLastsAsLongAsItIsHeldHoweverBriefly()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var buttons = InputManager.instance;
        buttons.SetButtonDown(ButtonType.Ranged);
        buttons.SetButtonDown(ButtonType.Interactable);
        Game.Frames(10);
        buttons.SetButtonUp(ButtonType.Interactable);
        Game.Frames(10);
        var held = Inputs(guest).Count(input => input.ButtonInteractable.IsHeld);
        // Ten frames of holding give about ten records, with one either way for how frames and
        // ticks line up.
        Assert.InRange(held, 9, 11);

        // Pressed and released with no frame between, the button must still show up as held in one
        // record.
        buttons.SetButtonDown(ButtonType.Interactable);
        buttons.SetButtonUp(ButtonType.Interactable);
        Game.Frames(10);
        Assert.Equal(held + 1, Inputs(guest).Count(input => input.ButtonInteractable.IsHeld));
        // Ranged was never released, yet it may be held in one record only: it counts as a press,
        // not as a hold.
        Assert.Single(Inputs(guest), input => input.ButtonRanged.IsHeld);
    }

    [Fact]
    public void ButtonsThatBlockAloneShareALockOfOneSecond()
    {
        Game.StartManagers();
        var host = new SceneObject("Buttons").Spawn();
        host.Add<InputManager>();
        var clicks = 0;
        // The lock time is static and would otherwise carry over from an earlier test. With -1 the
        // first click is not held back.
        ButtonGameEvents.lastLockTime = -1;

        foreach (var (wait, expected) in new[] { (0, 1), (0.5f, 1), (0.7f, 2), (0, 3), (0, 3) })
        {
            // Each pass adds a new button, so a refused click can only come from the lock that the
            // buttons share. The expected number is the running total of clicks.
            var button = host.Add(new ButtonGameEvents { blockAlone = true, canvasGroup = new UiGroup() });
            button.OnClick += _ => clicks++;
            Game.Seconds(wait);
            button.OnPointerDown(default);
            Assert.Equal(expected, clicks);
        }
    }

    /// <summary>
    /// Decodes the input of slot 0 from each recorded tick. Counts taken from it cover the match
    /// from its start, which is why tests compare with an earlier count.
    /// </summary>
    private static IEnumerable<Input> Inputs(GuestMatch guest) =>
        guest.Match.Record.Select(tick => Input.FromBits(tick[0].Bits));

    private static Input LastInput(GuestMatch guest) => Inputs(guest).Last();
}
