namespace Dov.Engine;

/// <summary>The mouse or one finger, in window pixels with y down. <see cref="UiRect.ToLocal"/> converts.</summary>
public readonly record struct UiPointer(long Id, Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that hears the pointers caught by a graphic on its object or below it. A pointer belongs to the
/// object that it went down on until it is lifted, wherever it moves.
/// </summary>
public interface IPointerTarget
{
    void OnPointerDown(UiPointer pointer) { }

    void OnPointerDrag(UiPointer pointer) { }

    void OnPointerUp(UiPointer pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer was lifted over the same object.</summary>
    void OnPointerClick(UiPointer pointer) { }

    /// <summary>The mouse has come to rest on the object, or has left it.</summary>
    void OnHover(bool hovered) { }
}
