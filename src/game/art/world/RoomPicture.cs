/*
 * Gathers all that one room shows, in world space, and then lights and bakes it. The constructor
 * builds and places the art; Shadows offers its casters for a shadow tree; Light collects the
 * lamps and moonbeams that reach the room; Bake turns art and light into batches. Light also reads
 * the lamps of neighbouring rooms, so their pictures must be built before it is called.
 */
using Dov.Sim;

namespace Dov.Art;

/// <summary>One room on its way from the map file to lit meshes.</summary>
internal sealed class RoomPicture
{
    private const float PatchSize = 3.5f;

    private readonly MapOpening[] openings;

    /// <param name="extras">Things that no map file knows, already in their places.</param>
    public RoomPicture(MapRoom room, MapLayout layout, params PropArt[] extras)
    {
        Room = room;
        openings = [.. layout.Openings.Where(opening => opening.Rooms.Contains(room))];
        // Placed changes shapes in place, so each prop's art is built fresh here and placed just
        // once.
        Props = layout
            .Props.Where(prop => prop.Room == room)
            .AsParallel()
            .ToDictionary(
                prop => prop,
                prop => PropCatalogue.ArtOf(prop, layout).Placed(MapSpace.Placement(prop.Position, prop.Yaw))
            );
        var fittings = layout
            .Lights.Where(light => light.Room == room)
            .Select(light => LightFittings.Of(light).Placed(MapSpace.Placement(light.Position, light.Yaw)));
        var frames = room.Walls.SelectMany(wall =>
            wall.Cuts(openings)
                .Select(opening => OpeningArt.Of(opening, room).Placed(MapSpace.Placement(opening.Position, wall.Yaw)))
        );
        Art = [.. Props.Values, .. fittings, .. frames, .. RoomShell.Furnishings(room), .. extras];
    }

    public MapRoom Room { get; }
    public Dictionary<MapProp, PropArt> Props { get; }

    /// <summary>The props, and all else that is built like one.</summary>
    public PropArt[] Art { get; }

    /// <summary>
    /// Covers all the art, including a piece that Bake leaves out as apart, which is how that piece
    /// keeps its shadow.
    /// </summary>
    public IEnumerable<Bounds> Shadows =>
        Art.SelectMany(art => art.Pieces)
            .Where(piece => piece.Coating is Coating.Solid or Coating.ShadowOnly)
            .SelectMany(piece => ShadowCasters.Of(piece.Shape))
            .Concat(RoomShell.Shadows(Room, openings));

    private IEnumerable<Lamp> Lamps => Art.SelectMany(art => art.Lamps).Where(lamp => lamp.Power > 0);

    public RoomLight Light(ShadowTree shadows, IEnumerable<RoomPicture> rooms)
    {
        // A lamp next door counts if an opening between the two rooms lies within 0.7 of its
        // range: one with range 10 must be nearer than 7. Any keeps a lamp from being listed twice
        // when two openings qualify.
        var nextDoor = rooms.SelectMany(other =>
            other.Lamps.Where(lamp =>
                openings.Any(opening =>
                    opening.Beyond(Room) == other.Room && opening.Box().DistanceTo(lamp.Position) < lamp.Range * 0.7f
                )
            )
        );
        // A window with a single room leads outdoors, so only such windows let the moon in.
        var moonbeams = Room.Walls.SelectMany(wall =>
            wall.Cuts(openings)
                .Where(opening => opening is { Kind: OpeningKind.Window, Rooms.Count: 1 })
                .Select(window => new Moonbeam(window.Box(), wall.Normal()))
        );
        return new RoomLight(shadows, RoomLook.Of(Room.Style).Gloom.Linear, [.. Lamps], [.. nextDoor], [.. moonbeams]);
    }

    /// <param name="apart">Left out of the meshes, but for its shadow.</param>
    public Batches Bake(RoomLight light, DepotMaterials materials, PropArt? apart = null)
    {
        var batches = new Batches(materials, PatchSize) { Room = Room.Inside() };
        var lightmap = new RoomLightmap(Room, openings);
        lightmap.Bake(light);
        foreach (var sides in RoomShell.Sides(Room, openings).GroupBy(side => side.Surface))
            batches.Add(
                Shapes.Group(sides.Select(side => lightmap.Project(side.Shape, side.Facing))),
                materials.Baked(sides.Key, lightmap.Texture)
            );
        // Decals reuse the lightmap of the surface they lie on, and are added from the lowest up,
        // so their order follows their height.
        var decals = materials.Decals(lightmap.Texture);
        foreach (
            var (_, shape, print) in Art.SelectMany(art => art.Pieces)
                .Where(piece => piece.Coating == Coating.Decal)
                .OrderBy(piece => piece.Shape.Bounds.Min.Y)
        )
            batches.Add(lightmap.Project(materials.Atlas.Map(shape, print)), decals);
        // Batches.Add is called from several threads at once here, so it has to stand concurrent
        // calls.
        Parallel.ForEach(Art.Where(art => art != apart), art => batches.Add(art, light));
        return batches;
    }
}
