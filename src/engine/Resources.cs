using System.Collections.Concurrent;

namespace Dov.Engine;

/// <summary>Things that the game asks for by path. Safe to use from any thread.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Assets = new();
    private static readonly ConcurrentDictionary<string, Func<SceneObject>> Templates = new();

    public static IEnumerable<string> Paths => Assets.Keys.Concat(Templates.Keys);

    /// <summary>Registers an asset that is made on first use and then shared.</summary>
    public static void AddAsset(string path, Func<object> make) => Assets[path] = new Lazy<object>(make);

    /// <summary>Registers an object that is built anew, outside any scene, for each use.</summary>
    public static void AddTemplate(string path, Func<SceneObject> build) => Templates[path] = build;

    public static T? Load<T>(string path)
        where T : class => Assets.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>Builds a template under a parent, or in the active scene; null when the path is unknown.</summary>
    public static SceneObject? Spawn(string path, SceneObject? parent = null) =>
        Templates.TryGetValue(path, out var build) ? build().Spawn(parent) : null;

    public static T? Spawn<T>(string path, SceneObject? parent = null)
        where T : class => Spawn(path, parent)?.Get<T>();

    internal static void Reset()
    {
        Assets.Clear();
        Templates.Clear();
    }
}
