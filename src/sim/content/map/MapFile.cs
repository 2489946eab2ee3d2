using System.Globalization;

namespace Dov.Sim;

/// <summary>
/// Reads a map file, whose format is explained at the top of <c>content/maps/Level1.txt</c>.
/// A fault is an <see cref="InvalidDataException"/> that names the file, the line and the reason.
/// </summary>
public sealed class MapFile
{
    private static readonly string[] WallNames = ["north", "east", "south", "west"];
    private static readonly string[] Facings = ["N", "E", "S", "W"];

    private readonly MapLayout layout;
    private readonly Dictionary<string, int> colours = [];
    private MapRoom? currentRoom;

    private MapFile(string file) => layout = new MapLayout(file);

    public static MapLayout Parse(string file, string text)
    {
        var reader = new MapFile(file);
        var number = 0;
        foreach (var row in text.Split('\n'))
        {
            var line = new MapLine(reader.layout, ++number, row);
            if (line.HasWords)
                reader.Read(line);
            line.RefuseLeftovers();
        }
        MapChecks.CheckWallsBehindProps(reader.layout);
        return reader.layout;
    }

    private void Read(MapLine line)
    {
        var keyword = line.Word("a keyword");
        switch (keyword)
        {
            case "colour":
                ReadColour(line);
                break;
            case "room":
                ReadRoom(line);
                break;
            case "opening":
                ReadOpenings(line);
                break;
            case "in":
                var name = line.Word("the room's name");
                currentRoom =
                    layout.Rooms.Find(room => room.Name == name) ?? throw line.Refuse($"unknown room '{name}'");
                break;
            case "light":
                ReadLights(line);
                break;
            case "kids" or "horror":
                foreach (var (position, yaw) in ReadPlaces(line, y: 0, depth: 1))
                    layout.Starts.Add(new(keyword == "kids", position, yaw, line.Number));
                break;
            case "drop":
                layout.Drops.Add(new(line.Triple(line.Word("the top")), line.Triple(line.Word("the bottom"))));
                break;
            case "marker":
                ReadMarker(line);
                break;
            default:
                ReadProps(line, line.Named<PropKind>(keyword, "keyword or prop"));
                break;
        }
    }

    private void ReadColour(MapLine line)
    {
        var (name, hex) = (line.Word("the colour's name"), line.Word("the colour"));
        if (hex.Length != 6 || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgb))
            throw line.Refuse($"'{hex}' is not six hexadecimal digits");
        colours[name] = rgb;
    }

    private void ReadRoom(MapLine line)
    {
        var name = line.Word("the room's name");
        var (min, max) = (line.Pair(line.Word("the south-west corner")), line.Pair(line.Word("the north-east corner")));
        var zone = line.Named<MapZone>(line.Required("zone"), "zone");
        var style = line.Named<RoomStyle>(line.Required("style"), "style");
        var room = new MapRoom(name, zone, style, min, max, line.Decimal(line.Required("height")), line.Number)
        {
            Place = line.Option("place"),
        };
        if (max.X - min.X < 2 || max.Y - min.Y < 2 || room.Height < Fx.Milli(2500))
            throw line.Refuse("a room is at least 2 m wide, 2 m deep and 2.5 m high");
        if (layout.Rooms.Find(other => other.Name == name || other.Overlaps(room)) is { } clash)
            throw line.Refuse($"it overlaps or repeats the room {clash.Name}");
        layout.Rooms.Add(room);
    }

    private void ReadOpenings(MapLine line)
    {
        var kind = line.Named<OpeningKind>(line.Word("the kind of opening"), "opening");
        var isCrawl = kind == OpeningKind.Crawl;
        var width = line.Amount("width") ?? Fx.Milli(isCrawl ? 1300 : 1800);
        var height = line.Amount("height") ?? Fx.Milli(isCrawl ? 1000 : 2300);
        var sill = kind == OpeningKind.Window ? line.Amount("sill") ?? 1 : 0;
        foreach (var place in line.Words("a place"))
        {
            var position = line.Pair(place).OnGround;
            var rooms = layout.Rooms.FindAll(room => room.Walls.Any(wall => wall.Spans(position, width)));
            if (rooms.Count == 0)
                throw line.Refuse($"no wall has room for an opening at {place}");
            var wall = rooms[0].Walls.First(wall => wall.Spans(position, width));
            var opening = new MapOpening(kind, position, wall.AlongX, width, sill, height, rooms, line.Number);
            if (opening.IsPassage && rooms.Count < 2)
                throw line.Refuse($"the opening at {place} leads out of the map");
            if (rooms.Exists(room => opening.Top >= room.Height))
                throw line.Refuse($"the opening at {place} reaches the ceiling");
            if (wall.Cuts(layout.Openings).Any(other => other.From <= opening.To && opening.From <= other.To))
                throw line.Refuse($"the opening at {place} touches another");
            layout.Openings.Add(opening);
        }
    }

    private void ReadProps(MapLine line, PropKind kind)
    {
        var shape = PropShapes.Of(kind);
        var length = (shape.Stretches ? line.Amount("length") : null) ?? shape.Size.X;
        var look = line.Option("look") ?? shape.Looks[0];
        if (!shape.Looks.Contains(look))
            throw line.Refuse($"a {kind} has no look '{look}'");
        var holds = line.Named<InteractableType>(line.Option("holds") ?? "None", "item");
        if (holds != InteractableType.None && shape.ItemSpot is null)
            throw line.Refuse($"nothing can lie on a {kind}");
        var (text, name, leadsTo) = (line.Option("text"), line.Option("name"), line.Option("to"));
        foreach (var (position, yaw) in ReadPlaces(line, line.Amount("y") ?? shape.HangsAt, shape.Size.Z))
        {
            layout.Props.Add(
                new(kind, Room(line), position, yaw, length, line.Number)
                {
                    Look = look,
                    Holds = holds,
                    Text = text ?? "",
                    Name = name ?? "",
                    LeadsTo = leadsTo ?? "",
                }
            );
        }
    }

    private void ReadLights(MapLine line)
    {
        var fitting = line.Named<LightFitting>(line.Word("the fitting"), "fitting");
        var colourName = line.Word("the colour");
        if (!colours.TryGetValue(colourName, out var colour))
            throw line.Refuse($"unknown colour '{colourName}'");
        var (power, range) = (line.Amount("power") ?? 1, line.Amount("range") ?? 8);
        FxVec3? aim = line.Option("aim") is { } target ? line.Triple(target) : null;
        var y = line.Amount("y") ?? Room(line).Height - Fx.Half;
        foreach (var (position, yaw) in ReadPlaces(line, y, depth: 0))
            layout.Lights.Add(new(fitting, Room(line), position, yaw, colour, power, range, aim));
    }

    private void ReadMarker(MapLine line)
    {
        var name = line.Word("the marker's name");
        var marker = new MapMarker(line.Triple(line.Word("its place")), line.Triple(line.Required("aim")));
        if (!layout.Markers.TryAdd(name, marker))
            throw line.Refuse($"the marker {name} is given twice");
    }

    private List<(FxVec3 Position, Fx Yaw)> ReadPlaces(MapLine line, Fx y, Fx depth) =>
        line.Words("a place")
            .ConvertAll(text =>
            {
                var place = ReadPlace(line, text, y, depth);
                return Room(line).Contains(place.Position)
                    ? place
                    : throw line.Refuse($"{text} is outside the room {Room(line).Name}");
            });

    private (FxVec3 Position, Fx Yaw) ReadPlace(MapLine line, string text, Fx y, Fx depth)
    {
        if (text.Split(':') is [var side, var along] && Array.IndexOf(WallNames, side) is >= 0 and var index)
        {
            var wall = Room(line).Walls[index];
            return (wall.Point(line.Decimal(along), y, MapRoom.HalfWall + depth / 2), wall.Yaw);
        }
        return text.Split(',') switch
        {
            [var x, var z] => (new(line.Decimal(x), y, line.Decimal(z)), 0),
            [var x, var z, var facing] => (new(line.Decimal(x), y, line.Decimal(z)), ReadFacing(line, facing)),
            _ => throw line.Refuse($"'{text}' is neither x,z nor x,z,facing nor wall:along"),
        };
    }

    private static Fx ReadFacing(MapLine line, string text) =>
        Array.IndexOf(Facings, text) is >= 0 and var quarter ? 90 * quarter : line.Decimal(text);

    private MapRoom Room(MapLine line) => currentRoom ?? throw line.Refuse("an 'in ROOM' line must come first");
}
