namespace Dov.Engine;

/// <summary>An open scene: a name and the tree of objects that goes when it is unloaded.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public SceneObject Root { get; } = new(name);
}
