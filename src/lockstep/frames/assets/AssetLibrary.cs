namespace Dov.Lockstep;

/// <summary>The assets of a game. Once it is filled, any number of simulations may read it at the same time.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<long, SimAsset> assets = [];

    public AssetLibrary(params IEnumerable<SimAsset> assets)
    {
        foreach (var asset in assets)
            this.assets[new AssetLink<SimAsset>(asset.Path).Id] = asset;
    }

    /// <summary>A copy with more assets. One with the path of an existing asset takes its place.</summary>
    public AssetLibrary With(params IEnumerable<SimAsset> more) => new(assets.Values.Concat(more));

    public bool Has<T>(AssetLink<T> link)
        where T : SimAsset => assets.GetValueOrDefault(link.Id) is T;

    /// <exception cref="InvalidDataException">The library has no such asset.</exception>
    public T Find<T>(AssetLink<T> link)
        where T : SimAsset =>
        assets.GetValueOrDefault(link.Id) as T
        ?? throw new InvalidDataException($"There is no {typeof(T).Name} with the id {link}.");
}
