namespace Dov.Engine;

/// <summary>A component of an object that has a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect =>
        field ??= Object.Get<UiRect>() ?? throw new InvalidOperationException($"{Object} has no rectangle.");
}
