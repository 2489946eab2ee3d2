namespace Dov.Sim;

public enum OpeningKind
{
    Door,

    /// <summary>A doorway that stops kids only.</summary>
    ColdDoor,

    /// <summary>A hole too low to stand in.</summary>
    Crawl,
    Window,

    /// <summary>The roller door, which stays shut while the match runs.</summary>
    Shutter,
}

/// <summary>A hole in a wall. <c>Position</c> is on the floor under its middle; <c>Rooms</c> has one entry on an outer wall.</summary>
public sealed record MapOpening(
    OpeningKind Kind,
    FxVec3 Position,
    bool AlongX,
    Fx Width,
    Fx Sill,
    Fx Height,
    IReadOnlyList<MapRoom> Rooms,
    int Line
)
{
    public Fx From => (AlongX ? Position.X : Position.Z) - Width / 2;
    public Fx To => From + Width;
    public Fx Top => Sill + Height;
    public bool IsPassage => Kind is not (OpeningKind.Window or OpeningKind.Shutter);

    /// <summary>A unit vector through the wall.</summary>
    public FxVec3 Through => AlongX ? FxVec3.Forward : FxVec3.Right;

    public MapRoom? Beyond(MapRoom room) => Rooms.FirstOrDefault(other => other != room);

    /// <summary>The room that a door's sign on this room's side names: the place that a kid stepping through stands in, where that is another one.</summary>
    public MapRoom? SignedFrom(MapRoom room) =>
        Kind == OpeningKind.Door && Beyond(room) is { } beyond && !room.IsSamePlace(beyond) ? beyond : null;
}
