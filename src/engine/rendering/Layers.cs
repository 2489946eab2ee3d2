namespace Dov.Engine;

/// <summary>The values of <see cref="SceneObject.Layer"/> that mean something to a camera.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>Hands and held items: drawn in front of the world, so they never sink into a wall.</summary>
    public const int FirstPerson = 8;
}
