namespace Dov.Sim;

/// <summary>The named areas of the depot; each is one room or several.</summary>
public enum MapZone
{
    Offices,
    ControlRoom,
    QA,
    Garage,
    Warehouse,
    Museum,
    Reception,
}

/// <summary>Which floor, walls and ceiling a room is given.</summary>
public enum RoomStyle
{
    Office,
    Study,
    Canteen,
    Lobby,
    Corridor,
    Gallery,
    Laboratory,
    Control,
    Garage,
    Store,
    Freezer,
}

/// <summary>A box-shaped room. Its corners lie on the centre lines of its walls, which it shares with its neighbours.</summary>
public sealed record MapRoom(string Name, MapZone Zone, RoomStyle Style, FxVec2 Min, FxVec2 Max, Fx Height, int Line)
{
    /// <summary>
    /// What signs and wall plans call the room where that is not its zone's name, as for a corridor or a bay that a kid
    /// would not take for the zone's main room. Null for a room that goes by its zone's name.
    /// </summary>
    public string? Place { get; init; }

    /// <summary>The name of the place that the room is part of, as signs and wall plans give it.</summary>
    public string PlaceName => Place ?? (Zone == MapZone.ControlRoom ? "Control Room" : Zone.ToString());

    /// <summary>Rooms of one zone and one place read as the same place to a kid walking between them.</summary>
    public bool IsSamePlace(MapRoom other) => Zone == other.Zone && Place == other.Place;

    public static Fx HalfWall => Fx.Milli(150);

    public IReadOnlyList<MapWall> Walls =>
        [
            new(AlongX: true, Max.Y, Min.X, Max.X, Inward: -1),
            new(AlongX: false, Max.X, Min.Y, Max.Y, Inward: -1),
            new(AlongX: true, Min.Y, Min.X, Max.X, Inward: 1),
            new(AlongX: false, Min.X, Min.Y, Max.Y, Inward: 1),
        ];

    public bool Contains(FxVec3 point) => point.X > Min.X && point.X < Max.X && point.Z > Min.Y && point.Z < Max.Y;

    public bool Overlaps(MapRoom other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
