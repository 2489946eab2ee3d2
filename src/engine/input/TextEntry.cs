namespace Dov.Engine;

/// <summary>Typed text, or (when <see cref="Text"/> is null) a key that may edit it.</summary>
public readonly record struct Keystroke(string? Text, Key Key = default, bool Shift = false, bool Shortcut = false);

/// <summary>What a focused text field receives, and what it tells the system's input method.</summary>
public static class TextEntry
{
    private static readonly List<Keystroke> FrameKeystrokes = [];

    /// <summary>True while a text field has the focus; the window turns text input on and off to match.</summary>
    public static bool IsActive { get; private set; }

    /// <summary>The top left of the caret in window pixels, where the input method shows its candidates.</summary>
    public static Vector2 CaretPosition { get; set; }

    public static float CaretHeight { get; set; }

    /// <summary>The input method's unfinished text, or "".</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>Text and keys since the last frame, in order, auto-repeats included.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => FrameKeystrokes;

    public static void Begin() => IsActive = true;

    public static void End() => (IsActive, Composition) = (false, "");

    public static void FeedText(string text)
    {
        Composition = "";
        Add(new Keystroke(text));
    }

    public static void FeedComposition(string text) => Composition = IsActive ? text : "";

    internal static void Add(Keystroke keystroke)
    {
        // While composing, the keys belong to the input method.
        if (IsActive && Composition.Length == 0)
            FrameKeystrokes.Add(keystroke);
    }

    internal static void EndFrame() => FrameKeystrokes.Clear();
}
