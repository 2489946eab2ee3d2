namespace Dov.Foundation;

/// <summary>What a second copy of a shared component does when it is created.</summary>
public enum Duplicate
{
    DestroysItsObject,
    RemovesItself,
    StaysUnregistered,
}

/// <summary>A component of which the first copy is reached through <see cref="instance"/> until it is destroyed.</summary>
public abstract class SharedComponent<T>(Duplicate duplicate = Duplicate.DestroysItsObject) : Component
    where T : SharedComponent<T>
{
    /// <summary>Null while no copy lives; code that can run at such a time asks <c>instance.Exists()</c>.</summary>
    public static T instance { get; private set; } = null!;

    /// <summary>Creation, for the copy that became <see cref="instance"/>.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>Destruction, for the copy that was <see cref="instance"/>.</summary>
    protected virtual void OnUnregistered() { }

    protected sealed override void OnCreate()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
            OnRegistered();
        }
        else if (duplicate == Duplicate.DestroysItsObject)
            Object.Destroy();
        else if (duplicate == Duplicate.RemovesItself)
            Remove();
    }

    protected sealed override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null!;
        OnUnregistered();
    }
}
