namespace Dov.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press ended without the player lifting, so it must not count as a click.</summary>
    Cancel,
}

/// <summary>What a finger or the mouse did, in window pixels with Y down.</summary>
public readonly record struct PointerChange(long Id, PointerPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers and the mouse's left button as one ordered stream, from press to release.</summary>
public static class Pointers
{
    public const long MouseId = -1;

    private static readonly List<PointerChange> FrameChanges = [];
    private static readonly Dictionary<long, Vector2> Held = [];

    /// <summary>Everything that happened since the last frame. Hovering is not in it: see <see cref="Mouse.Position"/>.</summary>
    public static IReadOnlyList<PointerChange> Changes => FrameChanges;

    /// <summary>While false, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static void FeedTouch(long finger, PointerPhase phase, Vector2 position)
    {
        InputDevices.LastUsed = InputDevice.Touch;
        if (phase == PointerPhase.Move)
            Move(finger, position);
        else if (phase != PointerPhase.Down)
            Lift(finger, position, phase);
        else if (MultiTouch || Held.Count == 0)
            Press(finger, position);
    }

    internal static void Press(long id, Vector2 position)
    {
        if (Held.TryAdd(id, position))
            FrameChanges.Add(new PointerChange(id, PointerPhase.Down, position, default));
    }

    internal static void Move(long id, Vector2 position)
    {
        if (!Held.TryGetValue(id, out var previous))
            return;
        Held[id] = position;
        FrameChanges.Add(new PointerChange(id, PointerPhase.Move, position, position - previous));
    }

    internal static void Lift(long id, Vector2 position, PointerPhase phase)
    {
        if (Held.Remove(id))
            FrameChanges.Add(new PointerChange(id, phase, position, default));
    }

    internal static void CancelAll()
    {
        foreach (var (id, position) in Held)
            FrameChanges.Add(new PointerChange(id, PointerPhase.Cancel, position, default));
        Held.Clear();
    }

    internal static void EndFrame() => FrameChanges.Clear();
}
