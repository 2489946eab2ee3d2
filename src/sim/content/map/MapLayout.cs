namespace Dov.Sim;

/// <summary>What a map file says. Collision, navigation and the picture are all made from this.</summary>
public sealed class MapLayout(string file)
{
    public string File { get; } = file;
    public List<MapRoom> Rooms { get; } = [];
    public List<MapOpening> Openings { get; } = [];
    public List<MapProp> Props { get; } = [];
    public List<MapLight> Lights { get; } = [];
    public List<MapStart> Starts { get; } = [];
    public List<MapDrop> Drops { get; } = [];
    public Dictionary<string, MapMarker> Markers { get; } = [];

    /// <summary>The props of one kind in file order; for jails that is the order of the kids' ids.</summary>
    public IEnumerable<MapProp> PropsOf(PropKind kind) => Props.Where(prop => prop.Kind == kind);

    /// <summary>The room around a point, or null outside every room. It allocates nothing, for it is asked every frame.</summary>
    public MapRoom? RoomAt(FxVec3 point)
    {
        foreach (var room in Rooms)
        {
            if (room.Contains(point))
                return room;
        }
        return null;
    }

    internal InvalidDataException Refuse(int line, string reason) => ContentSource.Fault(File, line, reason);

    internal InvalidDataException Refuse(string reason) => ContentSource.Fault(File, null, reason);
}

/// <summary>Where a character stands when the match begins.</summary>
public sealed record MapStart(bool ForKid, FxVec3 Position, Fx Yaw, int Line);

/// <summary>A ledge that the bot may step off.</summary>
public sealed record MapDrop(FxVec3 Top, FxVec3 Bottom);

/// <summary>A named point for the client, such as a camera's place, and what it looks at.</summary>
public sealed record MapMarker(FxVec3 Position, FxVec3 Target);
