using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim;

public enum MapEntityRole
{
    KidStart,
    HorrorStart,

    /// <summary>A loose item, a weapon or a charger.</summary>
    Item,

    /// <summary>A place where a shuffled item may lie.</summary>
    ItemSpawn,

    /// <summary>A usable part of a prop.</summary>
    Fixture,
    TubeMouth,
    TubeOutlet,
}

/// <summary>One entity that a map puts into the match.</summary>
public sealed record MapEntity(MapEntityRole Role, InteractableType Item, FxVec3 Position, Fx Yaw, int Line)
{
    /// <summary>The items that start on another of their spawn points in each match.</summary>
    public static readonly IReadOnlyList<InteractableType> Shuffled =
    [
        FrostconeGreen,
        FrostconePink,
        IDCard,
        PetrolCan,
        Wrench,
        KeyShowcase,
        MicrowavePart1,
        MicrowavePart2,
        MicrowavePart3,
    ];

    /// <summary>The prop that it lies on or is a part of.</summary>
    public MapProp? Prop { get; init; }

    public Fixture? Fixture { get; init; }

    /// <summary>All entities of a map, in the order of <see cref="SimMap.Entities"/>.</summary>
    public static List<MapEntity> AllOf(MapLayout layout)
    {
        List<MapEntity> entities = [.. layout.Starts.Select(AtStart), .. layout.Props.SelectMany(PartsOf)];

        // These are moved to their real places when the match starts.
        var firstSpawns = entities
            .Where(entity => entity.Role == MapEntityRole.ItemSpawn && Shuffled.Contains(entity.Item))
            .DistinctBy(spawn => spawn.Item);
        var lostButton = entities
            .Where(entity => entity.Item == Locker)
            .Take(1)
            .Select(locker => locker with { Item = ButtonLost, Fixture = null });
        return [.. entities, .. firstSpawns.Concat(lostButton).Select(item => item with { Role = MapEntityRole.Item })];
    }

    private static MapEntity AtStart(MapStart start) =>
        new(
            start.ForKid ? MapEntityRole.KidStart : MapEntityRole.HorrorStart,
            None,
            start.Position,
            start.Yaw,
            start.Line
        );

    private static IEnumerable<MapEntity> PartsOf(MapProp prop)
    {
        foreach (var fixture in Fixtures.Of(prop.Kind))
            yield return On(prop, MapEntityRole.Fixture, fixture.Item, fixture.Origin) with
            {
                Fixture = fixture,
            };
        if (prop is { Holds: not None, Shape.ItemSpot: { } spot })
            yield return On(
                prop,
                Shuffled.Contains(prop.Holds) ? MapEntityRole.ItemSpawn : MapEntityRole.Item,
                prop.Holds,
                spot
            );
        if (prop.Kind == PropKind.ConeMachine)
            yield return On(prop, MapEntityRole.ItemSpawn, KeyWagon, Fixtures.KeyTray);
        if (prop.Kind == PropKind.TubeMouth)
            yield return On(prop, MapEntityRole.TubeMouth, None, FxVec3.Zero);
        if (prop.Kind == PropKind.TubeOutlet)
            yield return On(prop, MapEntityRole.TubeOutlet, None, FxVec3.Zero);
    }

    private static MapEntity On(MapProp prop, MapEntityRole role, InteractableType item, FxVec3 local) =>
        new(role, item, prop.ToWorld(local), prop.Yaw, prop.Line) { Prop = prop };
}
