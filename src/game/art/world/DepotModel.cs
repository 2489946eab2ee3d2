/*
 * Assembles a baked depot under one scene root: the constructor shows the ready meshes, then adds
 * mechanisms, halos, the downpour and the air, and keeps hold of the parts that change. The order
 * of its steps matters. The clouds are looked for among renderers already added, the fixtures and
 * the van come out of mechanisms that must exist first, and the air needs the roller door's
 * transform. MechanismOf and AddRollerDoor both go through Place, which puts moving parts where
 * the map has them.
 */
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Art;

/// <summary>The depot in one scene, and those parts of it that change.</summary>
public sealed class DepotModel
{
    /// <summary>
    /// Background and fog share this colour, so that distant things fade into the backdrop without
    /// an edge.
    /// </summary>
    private static readonly Color Fog = Color.Hex(0x111A2C);

    private readonly Material movingPaint;

    internal DepotModel(Depot depot, SceneObject root)
    {
        var layout = depot.Layout;
        (Root, movingPaint) = (root, depot.Materials.Moving);
        BatchRenderer.Show(root.AddChild("Rooms"), depot.RoomMeshes);
        BatchRenderer.Show(root.AddChild("Outside"), depot.OutsideMeshes);
        // Takes the first renderer that is both opaque and unfogged, so another such mesh shown
        // before it would be tinted instead. With none, First throws.
        Clouds = root.GetAll<MeshRenderer>()
            .First(part => part.Material is { Fogged: false, Blending: Blending.Opaque });
        foreach (var (position, color, radius) in depot.Halos)
            root.AddChild("Halo", position).Add(new Halo { Color = color, Radius = radius });

        // Kept in layout order, the order PropCatalogue numbers the cages by: index 0 is the cage
        // with number 1.
        Jails = [.. layout.PropsOf(PropKind.Jail).Select(jail => JailArt.Fit(MechanismOf(jail)))];
        var mechanisms = layout
            .Props.Where(prop => Sim.Fixtures.Of(prop.Kind).Count > 0)
            .ToDictionary(prop => prop, MechanismOf);
        // Fit throws for a kind it has no case for, so a kind that gains fixtures needs one there
        // too.
        foreach (var (prop, mechanism) in mechanisms)
            PropCatalogue.Fit(prop, mechanism);
        foreach (var fan in layout.PropsOf(PropKind.Fan))
            WallProps.FitFan(MechanismOf(fan));
        // Index runs before the filter, so an id counts entities of every role, from 1: a fixture
        // at position 4 has id 5.
        Fixtures = MapEntity
            .AllOf(layout)
            .Index()
            .Where(entity => entity.Item.Role == MapEntityRole.Fixture)
            .ToDictionary(
                entity => new MapEntityIndex(entity.Index + 1),
                entity => mechanisms[entity.Item.Prop!][entity.Item.Item]
            );

        // The baked depot outlives a match, and with it the atlas that the monitors show.
        var atlas = depot.Materials.Atlas;
        atlas.Repaint(ScreenPrints.Alarm, ScreenPrints.Alarm);
        foreach (var pedestal in layout.PropsOf(PropKind.ButtonBase))
            mechanisms[pedestal]
                [InteractableType.BaseButtonLost]
                .WhenDone(() => atlas.Repaint(ScreenPrints.Alarm, ScreenPrints.Unlocked));

        // Single throws unless the map has exactly one van. Its bodywork is hung on it with the
        // world pose kept, so it stays where it was shown and then follows the van.
        Van = mechanisms[layout.PropsOf(PropKind.Van).Single()].Root;
        var bodywork = root.AddChild("Bodywork");
        BatchRenderer.Show(bodywork, depot.VanMeshes);
        bodywork.SetParent(Van, keepWorldPose: true);
        RollerDoor = AddRollerDoor(layout.Openings.First(opening => opening.Kind == OpeningKind.Shutter));

        root.Add(new ScreenFlicker { Screens = depot.Materials[Coating.Screen] });
        Downpour.AddTo(root, layout);
        Air = root.Add(
            new Surroundings
            {
                Background = Fog,
                FogColor = Fog,
                FogDensity = 0.02f,
                LightField = depot.Probes,
                Visibility = new RoomVisibility(layout) { Shutter = RollerDoor.Transform },
            }
        );
    }

    public SceneObject Root { get; }

    public Surroundings Air { get; }

    /// <summary>They take no light, so lightning has to tint them.</summary>
    public MeshRenderer Clouds { get; }

    /// <summary>By the id of the kid who starts in it.</summary>
    public IReadOnlyList<JailModel> Jails { get; }

    public IReadOnlyDictionary<MapEntityIndex, FixtureModel> Fixtures { get; }

    /// <summary>It stands on its origin and faces +Z. Its children named "Wheel" turn about X.</summary>
    public SceneObject Van { get; }

    /// <summary>Shut at local height 0. Lifting it lets the camera see through the doorway.</summary>
    public SceneObject RollerDoor { get; }

    /// <summary>
    /// Each call adds another scene object, so a prop's mechanism is made once and then looked up.
    /// A prop 0.8 deep has its front at 0.4.
    /// </summary>
    private Mechanism MechanismOf(MapProp prop) =>
        new(Place(prop.Kind.ToString(), prop.Position, prop.Yaw), frontZ: prop.Shape.Size.Z.ToFloat() / 2, movingPaint);

    private SceneObject AddRollerDoor(MapOpening opening)
    {
        // The doorway is turned by the yaw of the wall that holds it in the opening's first room.
        var wall = opening.Rooms[0].Walls.First(wall => wall.Spans(opening.Position, opening.Width));
        var doorway = new Mechanism(Place("Doorway", opening.Position, wall.Yaw), frontZ: 1.5f, movingPaint);
        return doorway.Part("RollerDoor", OpeningArt.RollerDoor(opening.Width.ToFloat(), opening.Height.ToFloat()));
    }

    private SceneObject Place(string name, FxVec3 position, Fx yaw)
    {
        // The same position and yaw that MapSpace.Placement gives the baked art, so that both
        // halves of a prop line up.
        var placed = Root.AddChild(name, position.ToVector3());
        placed.Transform.LocalEuler = new Vector3(0, yaw.ToFloat(), 0);
        return placed;
    }
}
