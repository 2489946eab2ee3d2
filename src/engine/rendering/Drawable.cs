namespace Dov.Engine;

/// <summary>Something in the world that a camera can see.</summary>
public abstract class Drawable : Listed<Drawable>
{
    internal abstract void AddTo(RenderFrame frame);
}
