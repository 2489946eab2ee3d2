/*
 * Feeds random input into the input and platform classes until a stretch of game time has passed.
 * Play repeats Act, which draws one weighted act, and runs a few frames between draws. All chance
 * comes from the one seeded dice, so a run repeats only while the draws keep their order and the
 * game answers in the same way.
 */
using Dov.Frontend;

namespace Dov.GameKit;

/// <summary>
/// A player who presses, clicks, types, resizes and switches away at random. It does not wait for panels to settle,
/// and several of its acts can fall into one frame.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const int Pad = 1;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] MatchKeys = [Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.C, Key.Space, Key.Digit1];
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Vector2[] WindowSizes = [new(1, 1), new(640, 360), new(640, 1400), new(7680, 2160)];

    private static readonly string[] Texts =
    [
        "Mo",
        "Marisol",
        " ",
        "123456",
        "雪😀e\u0301",
        "<color=#FF0000>{1}",
        "\"\\\n\t\0",
        new('W', 300),
    ];

    private readonly Random dice = new(seed);

    public void Play(float seconds)
    {
        // Next(12) gives 0 to 11 frames. On 0 the clock stands still and the next act falls into
        // the same frame.
        for (var end = Time.Now + seconds; Time.Now < end; game.Frames(dice.Next(12)))
            Act();
    }

    private void Act()
    {
        // The gaps between the bounds are the weights: 25 in 100 click a control, the next 20 feed
        // a match key, and 98 and 99 are left for the last arm. The arms are tried from the top,
        // so the bounds must rise.
        Action act = dice.Next(100) switch
        {
            < 25 => ClickAControl,
            < 45 => () => Keyboard.Feed(Any(MatchKeys), Heads()),
            < 53 => () => Tap(Any(MenuKeys)),
            < 58 => () => Keyboard.Feed(Any(Keys), Heads()),
            < 68 => () => Mouse.FeedMove(Anywhere(), new Vector2(Signed(), Signed()) * 300),
            < 78 => () => Mouse.FeedButton(Any(Enum.GetValues<MouseButton>()), Heads()),
            < 80 => () => Mouse.FeedWheel(Signed() * 5),
            < 85 => () => Pointers.FeedTouch(dice.Next(3), Any(Enum.GetValues<PointerPhase>()), Anywhere()),
            < 92 => UseThePad,
            < 96 => () => TextEntry.FeedText(Platform.Clipboard = Any(Texts)),
            < 98 => () => Display.Resize(Heads() ? Any(WindowSizes) : new Vector2(1280, 720)),
            _ => SwitchAwayAndBack,
        };
        act();
    }

    private void ClickAControl()
    {
        var controls = game.Objects.Where(node => node.IsActiveInScene && node.Get<HoverGlow>() is not null).ToArray();
        // Any would index into an empty array and throw.
        if (controls.Length == 0)
            return;
        Mouse.FeedMove(Any(controls).Get<UiRect>()!.WindowCenter, Vector2.Zero);
        // One or two clicks, as the upper bound is exclusive. Each is followed by 0 or 1 frame, so
        // both can land in one frame.
        for (var clicks = dice.Next(1, 3); clicks > 0; clicks--)
        {
            Mouse.FeedButton(MouseButton.Left, true);
            Mouse.FeedButton(MouseButton.Left, false);
            game.Frames(dice.Next(2));
        }
    }

    private void UseThePad()
    {
        Gamepads.FeedConnected(Pad);
        Gamepads.FeedButton(Pad, Any(Enum.GetValues<PadButton>()), Heads());
        Gamepads.FeedAxis(Pad, Any(Enum.GetValues<PadAxis>()), Signed());
        // One time in four the pad goes away again. Otherwise it stays connected, with its button
        // and axis as they were fed.
        if (dice.Next(4) == 0)
            Gamepads.FeedDisconnected(Pad);
    }

    private void SwitchAwayAndBack()
    {
        Platform.FeedFocus(false);
        Platform.FeedPause(true);
        game.Frames(dice.Next(30));
        Platform.FeedPause(false);
        Platform.FeedFocus(true);
    }

    private static void Tap(Key key)
    {
        Keyboard.Feed(key, true);
        Keyboard.Feed(key, false);
    }

    private T Any<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Used as a button state, this can leave a key down over many acts or release one that was not
    /// pressed.
    /// </summary>
    private bool Heads() => dice.Next(2) == 0;

    /// <summary>
    /// From -1 up to just below 1: a draw of 0.75 gives 0.5.
    /// </summary>
    private float Signed() => dice.NextSingle() * 2 - 1;

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;
}
