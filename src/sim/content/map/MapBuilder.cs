namespace Dov.Sim;

/// <summary>Turns what a map file says into the map that a match is played on.</summary>
public static class MapBuilder
{
    /// <param name="looseItem">Gives the template of an item, a weapon or a charger.</param>
    /// <exception cref="InvalidDataException">The map is incomplete, or something on it cannot be reached.</exception>
    public static SimMap Build(MapLayout layout, Func<InteractableType, EntityTemplate> looseItem)
    {
        MapChecks.CheckComplete(layout);
        var entities = MapEntity.AllOf(layout);
        var geometry = new StaticGeometry(MapCollision.Boxes(layout));
        var navMesh = MapCollision.BakeNavigation(layout, geometry);
        MapChecks.CheckReachable(layout, entities, navMesh);
        return new SimMap
        {
            Geometry = geometry,
            NavMesh = navMesh,
            Entities = entities.ConvertAll(entity =>
                TemplateOf(entity, entities, looseItem).With(Transform3.At(entity.Position, entity.Yaw))
            ),
        };
    }

    private static EntityTemplate TemplateOf(
        MapEntity entity,
        List<MapEntity> all,
        Func<InteractableType, EntityTemplate> looseItem
    ) =>
        entity.Role switch
        {
            MapEntityRole.KidStart or MapEntityRole.HorrorStart => new EntityTemplate().With(
                new SpawnPlayer { kidSpawn = entity.Role == MapEntityRole.KidStart }
            ),
            MapEntityRole.Item => looseItem(entity.Item),
            MapEntityRole.ItemSpawn => new EntityTemplate().With(
                new SpawnInteractable { interactableType = entity.Item }
            ),
            MapEntityRole.Fixture when entity.Item == InteractableType.TubeButton => Usable(entity.Fixture!)
                .With(new TubeRodTemplate(OtherEnd(entity, all))),
            MapEntityRole.Fixture => Usable(entity.Fixture!),
            MapEntityRole.TubeMouth => new EntityTemplate()
                .With(ColliderOf(Fixtures.TubeMouthBox, FxVec3.Zero, Layers.TubeEntrance))
                .With(new RodTubeTemplate(OtherEnd(entity, all))),
            _ => new EntityTemplate(),
        };

    private static EntityTemplate Usable(Fixture fixture)
    {
        var wiring = PuzzleWiring.Of(fixture.Item);
        var layer = fixture.Item == InteractableType.IceCreamCristal ? Layers.Obstacle : Layers.Interactable;
        return new EntityTemplate()
            .With(
                wiring with
                {
                    Value = wiring.Value with { item = fixture.Item, offsetIA = fixture.Approach - fixture.Origin },
                }
            )
            .With(ColliderOf(fixture.Box, fixture.Origin, layer))
            .With(new ViewLink(ViewKind.Interactable));
    }

    private static Collider ColliderOf(PropBox box, FxVec3 origin, int layer) =>
        new()
        {
            Center = box.Center - origin,
            Extents = box.Extents,
            Layer = layer,
            IsTrigger = layer == Layers.TubeEntrance,
        };

    private static MapEntityIndex OtherEnd(MapEntity tube, List<MapEntity> all) =>
        new(1 + all.FindIndex(end => end.Prop is { } prop && tube.Prop!.ComesOutAt(prop)));
}
