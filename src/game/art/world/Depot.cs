using System.Runtime.CompilerServices;
using Dov.Client;
using Dov.Sim;

namespace Dov.Art;

/// <summary>The picture of a map with its light baked in. It never changes, so every match on the map shares it.</summary>
public sealed class Depot
{
    private static readonly ConditionalWeakTable<MapLayout, Lazy<Depot>> Baked = [];

    private Depot(MapLayout layout)
    {
        Layout = layout;
        var rooms = layout.Rooms.AsParallel().AsOrdered().Select(room => new RoomPicture(room, layout)).ToArray();
        var outside = new Outside(layout);
        var allArt = rooms.SelectMany(room => room.Art).Concat(outside.Art).ToArray();
        Halos = [.. allArt.SelectMany(art => art.Halos)];

        var painting = Task.Run(() =>
            new DepotMaterials(
                new PrintAtlas(allArt.SelectMany(art => art.Pieces).Select(piece => piece.Print).OfType<Print>())
            )
        );
        var shadows = new ShadowTree([.. rooms.AsParallel().AsOrdered().SelectMany(room => room.Shadows)]);
        var lights = rooms.ToDictionary(room => room.Room, room => room.Light(shadows, rooms));
        Probes = new ProbeGrid(
            outside.Footprint,
            point =>
                layout.Rooms.Find(room => room.Box().DistanceTo(point with { Y = 0 }) == 0) is { } room
                    ? (lights[room], room.Height.ToFloat())
                    : null
        );
        Materials = painting.Result;

        // The van drives away in the end, so it keeps meshes of its own.
        var van = layout.PropsOf(PropKind.Van).Single();
        var vanArt = rooms.Single(room => room.Room == van.Room).Props[van];
        var vanBatches = new Batches(Materials, patchSize: float.MaxValue);
        vanBatches.Add(vanArt, lights[van.Room]);
        VanMeshes = [.. vanBatches.All];
        RoomMeshes =
        [
            .. rooms.AsParallel().SelectMany(room => room.Bake(lights[room.Room], Materials, apart: vanArt).All),
        ];
        OutsideMeshes = [.. outside.Bake(shadows, Materials)];
    }

    internal MapLayout Layout { get; }
    internal DepotMaterials Materials { get; }
    internal ProbeGrid Probes { get; }
    internal (Vector3 Position, Color Color, float Radius)[] Halos { get; }
    internal Batch[] RoomMeshes { get; }
    internal Batch[] OutsideMeshes { get; }
    internal Batch[] VanMeshes { get; }

    /// <summary>The first call for a map keeps every core busy for a second or so: make it on a worker thread.</summary>
    public static Depot Bake(MapLayout layout) =>
        Baked.GetValue(layout, _ => new Lazy<Depot>(() => new Depot(layout))).Value;

    /// <summary>Puts the depot, with its fog and light, under an object at the world's origin.</summary>
    public DepotModel Build(SceneObject parent) => new(this, parent.AddChild("Depot"));
}
