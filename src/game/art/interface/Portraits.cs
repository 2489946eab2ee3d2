using Dov.Frontend;

namespace Dov.Art;

/// <summary>The cast's faces as sprites of the atlas.</summary>
public static class Portraits
{
    private static readonly int[] Ids = [0, 1, 2, 3, Cast.DovId];
    private static readonly Lazy<Texture>[] Pictures =
    [
        .. Ids.Select(id => new Lazy<Texture>(() => Cast.Portrait(id))),
    ];

    /// <summary>The kids, then Dov.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        .. Pictures.Select(picture => Sprite.Of(256, 256, () => picture.Value)),
    ];

    public static void AddTo(SpriteAtlas atlas)
    {
        foreach (var (id, portrait) in Ids.Zip(All))
            atlas.Add(AtlasManager.PortraitName(id), portrait);
    }

    /// <summary>Paints them on a worker, so that the first panel to show one does not stall.</summary>
    public static void Prepare() => Task.Run(() => Array.ForEach(Pictures, picture => _ = picture.Value));
}
