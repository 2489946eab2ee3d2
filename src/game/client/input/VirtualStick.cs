using Dov.Foundation;

namespace Dov.Client;

/// <summary>The on-screen stick: a finger pushes its knob out from the middle of its rectangle.</summary>
public sealed class VirtualStick : UiComponent, IPointerTarget
{
    public required UiRect knob;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public required float reach;

    public void OnPointerDown(UiPointer pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(UiPointer pointer)
    {
        var push = Rect.ToLocal(pointer.Position) / reach;
        Push(push / Math.Max(1, push.Length()));
    }

    public void OnPointerUp(UiPointer pointer) => Push(Vector2.Zero);

    protected override void OnDisable() => Push(Vector2.Zero);

    private void Push(Vector2 push)
    {
        knob.Position = push * reach;
        (Controls.MoveHorizontal.OnScreenValue, Controls.MoveVertical.OnScreenValue) = (push.X, push.Y);
    }
}
