namespace Dov.Sim;

/// <summary>The static boxes and the navigation mesh of a map.</summary>
public static class MapCollision
{
    /// <summary>How far from a wall's centre line the bot starts and ends a crawl.</summary>
    private static Fx CrawlReach => Fx.Milli(950);

    public static IEnumerable<StaticBox> Boxes(MapLayout layout) =>
        layout
            .Rooms.SelectMany(room => Shell(room, layout.Openings))
            .Concat(layout.Openings.SelectMany(Filling))
            .Concat(layout.Props.SelectMany(Boxes))
            .Distinct();

    public static NavMesh BakeNavigation(MapLayout layout, StaticGeometry geometry)
    {
        var crawls = layout
            .Openings.Where(opening => opening.Kind == OpeningKind.Crawl)
            .Select(hole =>
                NavLink.Crawl(hole.Position - hole.Through * CrawlReach, hole.Position + hole.Through * CrawlReach)
            );
        var settings = new NavBakeSettings
        {
            Solid = LayerMask.Of(Layers.Solid, Layers.Fence),
            Seeds = [.. layout.Starts.Where(start => !start.ForKid).Select(start => start.Position)],
            Links = [.. crawls, .. layout.Drops.Select(drop => NavLink.Drop(drop.Top, drop.Bottom))],
            Gates =
            [
                .. layout
                    .PropsOf(PropKind.Crystal)
                    .Select(crystal => Place(crystal, Fixtures.CrystalBox, Layers.Obstacle)),
            ],
        };
        try
        {
            return NavMesh.Bake(geometry, settings);
        }
        catch (InvalidDataException fault)
        {
            throw layout.Refuse(fault.Message);
        }
    }

    private static IEnumerable<StaticBox> Shell(MapRoom room, List<MapOpening> openings)
    {
        var (min, max) = (room.Min.OnGround, room.Max.OnGround);
        yield return StaticBox.FromCorners(min + FxVec3.Down, max, Layers.Solid);
        yield return StaticBox.FromCorners(
            min with
            {
                Y = room.Height,
            },
            max with
            {
                Y = room.Height + 1,
            },
            Layers.Solid
        );
        foreach (var wall in room.Walls)
        foreach (var piece in wall.Pieces(room.Height, openings))
            yield return Slab(wall, piece, MapRoom.HalfWall, Layers.Solid);
    }

    private static IEnumerable<StaticBox> Filling(MapOpening opening)
    {
        var wall = opening.Rooms[0].Walls.First(wall => wall.Spans(opening.Position, opening.Width));
        var hole = new WallPiece(opening.From, opening.To, opening.Sill, opening.Top);
        return opening.Kind switch
        {
            OpeningKind.Window or OpeningKind.Shutter => [Slab(wall, hole, MapRoom.HalfWall, Layers.Solid)],
            OpeningKind.ColdDoor => [Slab(wall, hole, MapRoom.HalfWall, Layers.KidBarrier)],
            OpeningKind.Crawl => [Slab(wall, hole, MapRoom.HalfWall * 2, Layers.LowCeiling) with { IsTrigger = true }],
            _ => [],
        };
    }

    private static StaticBox Slab(MapWall wall, WallPiece piece, Fx halfThickness, int layer)
    {
        var (one, other) = (
            wall.Point(piece.From, piece.Bottom, -halfThickness),
            wall.Point(piece.To, piece.Top, halfThickness)
        );
        return StaticBox.FromCorners(FxVec3.Min(one, other), FxVec3.Max(one, other), layer);
    }

    private static IEnumerable<StaticBox> Boxes(MapProp prop) =>
        prop.Shape.Boxes.Select(box => Place(prop, box, box.SeeThrough ? Layers.Fence : Layers.Solid));

    private static StaticBox Place(MapProp prop, PropBox box, int layer)
    {
        var stretch = prop.Length / prop.Shape.Size.X;
        var center = prop.ToWorld(box.Center with { X = box.Center.X * stretch });
        return new StaticBox(center, box.Extents with { X = box.Extents.X * stretch }, prop.Yaw, layer);
    }
}
