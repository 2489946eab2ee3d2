namespace Dov.Lockstep;

/// <summary>Marks an entity that the map placed, and says which of <see cref="SimMap.Entities"/> it is.</summary>
public readonly record struct MapPlacement(MapEntityIndex Index);
