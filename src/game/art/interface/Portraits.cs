using Dov.Engine;
using Dov.Frontend;

namespace Dov.Art;

/// <summary>The cast's faces as sprites of the atlas.</summary>
public static class Portraits
{
    private static readonly Dictionary<int, Lazy<Texture>> Pictures = new[] { 0, 1, 2, 3, Cast.DovId }.ToDictionary(
        id => id,
        id => new Lazy<Texture>(() => Cast.Portrait(id))
    );

    public static void AddTo(SpriteAtlas atlas)
    {
        foreach (var (id, picture) in Pictures)
            atlas.Add(AtlasManager.PortraitName(id), Sprite.Of(256, 256, () => picture.Value));
    }

    /// <summary>Paints them on a worker, so that the first panel to show one does not stall.</summary>
    public static void Prepare() => Task.Run(() => Pictures.Values.Select(picture => picture.Value).ToList());
}
