namespace Dov.Lockstep;

/// <summary>A place to play in: its entities, and all about it that never changes.</summary>
public sealed record SimMap : SimAsset
{
    /// <summary>The name of the scene that shows this map.</summary>
    public string Scene { get; init; } = "";

    /// <summary>The game's own settings for this map.</summary>
    public AssetLink<SimAsset> UserAsset { get; init; }

    /// <summary>Created in this order when a match starts. The first has the <see cref="MapEntityIndex"/> 1.</summary>
    public IReadOnlyList<EntityTemplate> Entities { get; init; } = [];

    public StaticGeometry Geometry { get; init; } = new([]);

    /// <summary>Baked from <see cref="Geometry"/>. Without one, every search for a path fails.</summary>
    public NavMesh? NavMesh { get; init; }
}
