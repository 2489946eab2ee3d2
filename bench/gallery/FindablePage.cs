using Dov.Art;
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Bench;

/// <summary>Each place where a shuffled item of the escape plan may lie, with it there, as a kid sees it on coming near.</summary>
internal sealed class FindablePage : IGalleryPage
{
    private static readonly InteractableType[] Sought =
    [
        InteractableType.FrostconeGreen,
        InteractableType.FrostconePink,
        InteractableType.IDCard,
        InteractableType.Wrench,
        InteractableType.PetrolCan,
    ];

    public string Name => "findable";

    public void Shoot(Studio studio)
    {
        var layout = SimContent.Shared.Layout;
        Depot.Bake(layout).Build(studio.Stage);
        var spots = MapEntity
            .AllOf(layout)
            .Where(entity => entity.Role == MapEntityRole.ItemSpawn && Sought.Contains(entity.Item))
            .ToList();
        foreach (var spot in spots)
        {
            var item = ItemModels.Lying(spot.Item).Spawn(studio.Stage);
            item.Transform.Position = spot.Position.ToVector3();
        }
        studio.Wait(1.5f);
        foreach (var (i, spot) in spots.Index())
        {
            var prop = spot.Prop!;
            var eye = prop.ToWorld(new FxVec3(Fx.Milli(600), Fx.Milli(1150), Fx.Milli(3200))).ToVector3();
            studio.Look(eye, spot.Position.ToVector3(), fieldOfView: 66);
            studio.Snap($"{spot.Item}-{prop.Room.Name}-{i}");
        }
    }
}
