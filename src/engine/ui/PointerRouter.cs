/*
 * Walks the frame's pointer changes in order, then works out what the mouse rests on. A press asks
 * UiCanvas for the object under it and stores that in Held by pointer id; moves and the release
 * look up the stored object instead of testing the position again. Messages go out through Tell,
 * which reaches the enabled listeners on that object.
 */
namespace Dov.Engine;

/// <summary>Hands the presses, moves and releases of any number of pointers to the interface objects under them.</summary>
internal static class PointerRouter
{
    private static readonly Dictionary<long, SceneObject> Held = [];
    private static SceneObject? hovered;

    internal static void Route()
    {
        for (var i = 0; i < Pointers.Changes.Count; i++)
        {
            var change = Pointers.Changes[i];
            var pointer = new UiPointer(change.Id, change.Position, change.Delta);
            if (change.Phase == PointerPhase.Down)
                Press(pointer);
            else if (change.Phase == PointerPhase.Move)
                Move(pointer);
            else
                Release(pointer, mayClick: change.Phase == PointerPhase.Up);
        }
        // Comes after the changes, so it sees the layout as a click has just rearranged it. Null,
        // as when touch was used last, tells the hovered object that it has been left.
        Hover(Mouse.Captured || InputDevices.LastUsed == InputDevice.Touch ? null : UiCanvas.TargetAt(Mouse.Position));
    }

    /// <summary>
    /// Forgets both without sending OnPointerUp or OnHover.
    /// </summary>
    internal static void Reset()
    {
        Held.Clear();
        hovered = null;
    }

    private static void Press(UiPointer pointer)
    {
        // Without a target nothing is stored for this press, so there is no object to drag or
        // click.
        if (UiCanvas.TargetAt(pointer.Position) is not { } target)
            return;
        Held[pointer.Id] = target;
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private static void Move(UiPointer pointer)
    {
        if (Held.TryGetValue(pointer.Id, out var target) && target.IsActiveInScene)
            Tell(target, pointer, static (listener, pointer) => listener.OnPointerDrag(pointer));
    }

    private static void Release(UiPointer pointer, bool mayClick)
    {
        // A release in a phase other than Up still sends OnPointerUp, but no click.
        if (!Held.Remove(pointer.Id, out var target))
            return;
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (!mayClick || UiCanvas.TargetAt(pointer.Position) != target)
            return;
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerClick(pointer));

        // A slow frame can hold both halves of a double click, and the second must meet what the first has left.
        UiCanvas.ArrangeAll();
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        if (hovered is not null)
            Tell(hovered, false, static (listener, isOver) => listener.OnHover(isOver));
        hovered = target;
        if (target is not null)
            Tell(target, true, static (listener, isOver) => listener.OnHover(isOver));
    }

    private static void Tell<T>(SceneObject target, T argument, Action<IPointerTarget, T> message)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // Each listener gets its own guarded call; the tuple carries what a static lambda
            // cannot capture.
            if (target.Components[i] is IPointerTarget listener and Component { Enabled: true })
                Log.Guard((message, listener, argument), static call => call.message(call.listener, call.argument));
        }
    }
}
