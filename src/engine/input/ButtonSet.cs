namespace Dov.Engine;

/// <summary>The buttons of one device. A tap that is shorter than a frame still shows as a press and a release.</summary>
internal sealed class ButtonSet<T>
    where T : struct, Enum
{
    private readonly HashSet<T> down = [];
    private readonly HashSet<T> pressed = [];
    private readonly HashSet<T> released = [];

    public bool IsDown(T button) => down.Contains(button);

    public bool WasPressed(T button) => pressed.Contains(button);

    public bool WasReleased(T button) => released.Contains(button);

    /// <summary>Returns whether the button changed.</summary>
    public bool Set(T button, bool isDown)
    {
        var changed = isDown ? down.Add(button) : down.Remove(button);
        if (changed)
            (isDown ? pressed : released).Add(button);
        return changed;
    }

    public void ReleaseAll()
    {
        released.UnionWith(down);
        down.Clear();
    }

    public void EndFrame()
    {
        pressed.Clear();
        released.Clear();
    }
}
