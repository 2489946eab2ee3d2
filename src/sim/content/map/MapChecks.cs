using System.Globalization;

namespace Dov.Sim;

/// <summary>Refuses a map on which a match could not be started, or not be won.</summary>
internal static class MapChecks
{
    private const int Kids = CharacterIds.KidCount;
    private const int LeastSpawnZones = 4;

    private static readonly PropKind[] Single =
    [
        PropKind.Van,
        PropKind.Motorcycle,
        PropKind.ConeMachine,
        PropKind.ButtonBase,
        PropKind.Showcase,
        PropKind.BlueprintBench,
    ];

    private static readonly PropKind[] OneOrMore = [PropKind.Locker, PropKind.Bin, PropKind.Fridge];

    private static readonly InteractableType[] LaidOut =
    [
        InteractableType.WeaponRevolver,
        InteractableType.WeaponPaintball,
        InteractableType.WeaponRevolverCharger,
        InteractableType.WeaponPaintballCharger,
        InteractableType.WeaponMicrowaveCharger,
    ];

    /// <summary>Across the floor, and safely less than a kid's reach.</summary>
    private static Fx Reach => Fx.Milli(1500);

    public static void CheckComplete(MapLayout layout)
    {
        var kidStarts = layout.Starts.Count(start => start.ForKid);
        if (kidStarts != Kids || layout.PropsOf(PropKind.Jail).Count() != Kids)
            throw layout.Refuse($"it needs {Kids} places for kids to start and {Kids} jails");
        if (kidStarts == layout.Starts.Count)
            throw layout.Refuse("it has no place for the horror to start");
        foreach (var kind in Single.Concat(OneOrMore).Where(kind => !layout.PropsOf(kind).Any()))
            throw layout.Refuse($"it has no {kind}");
        foreach (var second in Single.SelectMany(kind => layout.PropsOf(kind).Skip(1)))
            throw layout.Refuse(second.Line, $"there can be only one {second.Kind}");
        CheckItems(layout);
        CheckTubes(layout);
    }

    /// <summary>Everything must be within reach of the floor that Dov walks, with every short cut still closed.</summary>
    public static void CheckReachable(MapLayout layout, IEnumerable<MapEntity> entities, NavMesh mesh)
    {
        const uint AllGates = uint.MaxValue;
        var kidStart = layout.Starts.First(start => start.ForKid).Position;
        foreach (var entity in entities)
        {
            var (place, leeway) = entity switch
            {
                { Fixture: { } fixture, Prop: { } prop } => (prop.ToWorld(fixture.Approach), Fx.Half),
                { Role: MapEntityRole.Item or MapEntityRole.ItemSpawn or MapEntityRole.TubeMouth } => (
                    entity.Position,
                    Reach
                ),
                _ => (entity.Position, Fx.Milli(200)),
            };
            if (
                !mesh.TryFindNearest(place, out var floor, AllGates)
                || (floor.Position - place).XZ.Length > leeway
                || Fx.Abs(floor.Position.Y - place.Y) > Reach
                || !mesh.Connects(kidStart, floor.Position, AllGates)
            )
                throw layout.Refuse(entity.Line, $"nobody can get to {place}");
        }
    }

    /// <summary>
    /// A prop with its back to a wall needs the wall behind it where it is cut away: in a doorway a poster would hang in
    /// mid-air and a shelf would stand in the way, and over a window a poster would hang in front of the glass. Furniture
    /// may stand under a window, and whatever lies flat on the floor may run under a door.
    /// </summary>
    public static void CheckWallsBehindProps(MapLayout layout)
    {
        foreach (var prop in layout.Props.Where(prop => prop.Shape.Size.Y > 0))
        {
            var hangs = prop.Shape.Boxes.Count == 0;
            var wall = prop.Room.Walls.FirstOrDefault(wall => HasItsBackTo(prop, wall));
            if (wall == default)
                continue;
            var along = wall.AlongX ? prop.Position.X : prop.Position.Z;
            var (from, to, bottom) = (along - prop.Length / 2, along + prop.Length / 2, prop.Position.Y);
            var top = bottom + prop.Shape.Size.Y;
            if (
                wall.Cuts(layout.Openings)
                    .Where(cut => hangs || cut.IsPassage)
                    .FirstOrDefault(cut => cut.From < to && from < cut.To && cut.Sill < top && bottom < cut.Top) is
                { } opening
            )
                throw layout.Refuse(
                    prop.Line,
                    $"the {prop.Kind} at {Place(prop.Position)} has its back to the wall where the {opening.Kind} of line {opening.Line} cuts through it"
                );
        }
    }

    private static bool HasItsBackTo(MapProp prop, MapWall wall)
    {
        var fromWall = ((wall.AlongX ? prop.Position.Z : prop.Position.X) - wall.Across) * wall.Inward;
        return prop.Yaw == wall.Yaw && Fx.Abs(fromWall - MapRoom.HalfWall - prop.Shape.Size.Z / 2) <= Fx.Milli(10);
    }

    private static string Place(FxVec3 point) => $"{Rounded(point.X)},{Rounded(point.Z)}";

    private static string Rounded(Fx metres) =>
        ((decimal)metres.Raw / Fx.One.Raw).ToString("0.##", CultureInfo.InvariantCulture);

    private static void CheckItems(MapLayout layout)
    {
        foreach (var prop in layout.Props.Where(prop => prop.Holds != InteractableType.None))
        {
            if (!MapEntity.Shuffled.Contains(prop.Holds) && !LaidOut.Contains(prop.Holds))
                throw layout.Refuse(prop.Line, $"{prop.Holds} cannot be laid out");
        }
        foreach (var item in LaidOut.Where(item => !layout.Props.Exists(prop => prop.Holds == item)))
            throw layout.Refuse($"nothing holds the {item}");
        foreach (var item in MapEntity.Shuffled)
        {
            var zones = layout.Props.Where(prop => prop.Holds == item).DistinctBy(prop => prop.Room.Zone).Count();
            if (zones < LeastSpawnZones)
                throw layout.Refuse($"{item} has spawn points in {zones} zones, and needs {LeastSpawnZones}");
        }
    }

    private static void CheckTubes(MapLayout layout)
    {
        foreach (var tube in layout.Props.Where(prop => prop.Kind is PropKind.Tube or PropKind.TubeMouth))
        {
            var ends = layout.Props.Count(tube.ComesOutAt);
            if (ends != 1)
                throw layout.Refuse(
                    tube.Line,
                    $"it leads to '{tube.LeadsTo}', which is the name of {ends} other tubes"
                );
        }
    }
}
