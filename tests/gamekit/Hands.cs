using Dov.Client;
using Dov.Foundation;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.GameKit;

/// <summary>Plays the local character as a person does, with a pad's stick, the mouse and the keys.</summary>
public static class Hands
{
    private const int Pad = 1;

    public static bool NeedleIsOnTheArc =>
        UIManager.instance.catchMinigameUI is { canTap: true } dial
        && dial.Judge(dial.NeedleAngle) != CatchMinigameUI.Verdict.Miss;

    /// <summary>Lets a scripted kid decide the coming frame, when the match is being played.</summary>
    public static void Follow(ScriptedKid kid)
    {
        if (GameDirector.IsPlaying && GameDirector.LocalView is { } view)
            Act(kid.Decide(view.Game.Predicted, view.Entity));
    }

    public static void Act(KidIntent intent)
    {
        Push(intent.Stick.ToVector2());
        Look(intent.Look.ToVector2());
        Keyboard.Feed(Key.C, intent.Buttons.HasFlag(InputButtons.ButtonCrouch));
        Keyboard.Feed(Key.Q, intent.Buttons.HasFlag(InputButtons.ButtonDrop));
        Keyboard.Feed(Key.E, intent.Buttons.HasFlag(InputButtons.ButtonInteractable));
        Mouse.FeedButton(MouseButton.Left, intent.Buttons.HasFlag(InputButtons.ButtonRanged));
        Duel();
    }

    /// <summary>Watches the dial, if there is a duel, and taps when the needle reaches the arc.</summary>
    public static void Duel() => Keyboard.Feed(Key.Space, NeedleIsOnTheArc);

    public static void Push(Vector2 stick)
    {
        Gamepads.FeedConnected(Pad);
        Gamepads.FeedAxis(Pad, PadAxis.LeftX, stick.X);
        Gamepads.FeedAxis(Pad, PadAxis.LeftY, stick.Y);
    }

    /// <summary>Moves the mouse as far as it takes to reach a yaw and an upward pitch.</summary>
    public static void Look(Vector2 degrees) => Mouse.FeedMove(Mouse.Position, PixelsTo(degrees));

    public static Vector2 PixelsTo(Vector2 degrees)
    {
        var gameplay = GameManager.instance.dataInfo.gameplay;
        var turn = degrees - MyLocalInput.instance.LookAngles;
        var degreesPerPixel = (gameplay.cameraMinDragSpeed * gameplay.cameraDragSpeedFactor).ToFloat();
        return new Vector2(float.Ieee754Remainder(turn.X, 360), -turn.Y) / degreesPerPixel;
    }
}
