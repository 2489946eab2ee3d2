namespace Dov.Foundation;

/// <summary>Destroys things that may be gone already.</summary>
public static class Utils
{
    /// <returns>Null, to clear the caller's reference with.</returns>
    public static SceneObject? SafeDestroy(SceneObject? target)
    {
        target?.Destroy();
        return null;
    }

    public static void SafeDestroySceneObject(Component? component)
    {
        if (component.Exists())
            SafeDestroy(component.Object);
    }
}
