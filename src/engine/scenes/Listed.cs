namespace Dov.Engine;

/// <summary>A component that the engine finds for as long as it is enabled.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    protected override void OnEnable() => Running<T>.All.Add((T)this);

    protected override void OnDisable() => Running<T>.All.Remove((T)this);
}
