using System.Collections.Concurrent;

namespace Dov.Engine;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas
{
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    /// <summary>The interface's atlas, in which rich text looks up its inline sprites.</summary>
    public static SpriteAtlas Shared { get; } = new();

    public IEnumerable<string> Names => sprites.Keys;

    public void Add(string name, Sprite sprite) => sprites[name] = sprite;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
