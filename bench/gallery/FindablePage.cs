/*
 * Lays every sought item at each of its possible places in one depot and photographs each place
 * twice: close by, and from the room's nearest entrance. All items are set out before the first
 * picture, so one wait serves them all and a picture may show neighbouring items too.
 */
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
            // A sought spot must belong to a prop, whose room also names the picture.
            var prop = spot.Prop!;
            // The eye is given in the prop's own space, 0.6 to the side, 1.15 up and 3.2 away, so
            // it turns with the prop.
            var eye = prop.ToWorld(new FxVec3(Fx.Milli(600), Fx.Milli(1150), Fx.Milli(3200))).ToVector3();
            studio.Look(eye, spot.Position.ToVector3(), fieldOfView: 66);
            // The index keeps names apart when the same item has several spots in one room.
            studio.Snap($"{spot.Item}-{prop.Room.Name}-{i}");
            // Takes a point on either side of each passage of the room, keeps those inside it and
            // picks the nearest to the item. A room without such a point makes this throw.
            studio.Look(
                WayIn(layout, prop.Room, spot.Position.ToVector3()),
                spot.Position.ToVector3(),
                fieldOfView: 66
            );
            studio.Snap($"{spot.Item}-{prop.Room.Name}-{i}-from-door");
        }
    }

    /// <summary>A kid's eyes a step inside the room's nearest way in to the point.</summary>
    private static Vector3 WayIn(MapLayout layout, MapRoom room, Vector3 point) =>
        layout
            .Openings.Where(way => way.IsPassage && way.Rooms.Contains(room))
            .SelectMany(way =>
                new[] { 1f, -1f }.Select(side => way.Position.ToVector3() + side * way.Through.ToVector3())
            )
            .Where(eye => room.Contains(new FxVec3(eye.X.ToFx(), 0, eye.Z.ToFx())))
            .Select(eye => eye with { Y = 1.15f })
            .MinBy(eye => Vector3.Distance(eye, point));
}
