namespace Dov.Engine;

/// <summary>Hands the presses, moves and releases of any number of pointers to the interface objects under them.</summary>
public static class PointerRouter
{
    private static readonly Dictionary<long, SceneObject> Held = [];

    /// <summary>The object under the mouse.</summary>
    public static SceneObject? Hovered { get; private set; }

    public static void Press(UiPointer pointer)
    {
        Release(pointer, mayClick: false);
        if (UiCanvas.TargetAt(pointer.Position) is not { } target)
            return;
        Held[pointer.Id] = target;
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    public static void Move(UiPointer pointer)
    {
        if (Held.TryGetValue(pointer.Id, out var target) && target.IsActiveInScene)
            Tell(target, pointer, static (listener, pointer) => listener.OnPointerDrag(pointer));
    }

    public static void Release(UiPointer pointer, bool mayClick = true)
    {
        if (!Held.Remove(pointer.Id, out var target))
            return;
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (mayClick && UiCanvas.TargetAt(pointer.Position) == target)
            Tell(target, pointer, static (listener, pointer) => listener.OnPointerClick(pointer));
    }

    /// <summary>Says where the mouse is; null while it is captured or a finger is in use.</summary>
    public static void Hover(Vector2? position)
    {
        var (previous, target) = (Hovered, position is { } point ? UiCanvas.TargetAt(point) : null);
        if (target == previous)
            return;
        Hovered = target;
        if (previous is not null)
            Tell(previous, false, static (listener, hovered) => listener.OnHover(hovered));
        if (target is not null)
            Tell(target, true, static (listener, hovered) => listener.OnHover(hovered));
    }

    internal static void Reset()
    {
        Held.Clear();
        Hovered = null;
    }

    private static void Tell<T>(SceneObject target, T argument, Action<IPointerTarget, T> message)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerTarget listener and Component { Enabled: true })
                Log.Guard((message, listener, argument), static call => call.message(call.listener, call.argument));
        }
    }
}
