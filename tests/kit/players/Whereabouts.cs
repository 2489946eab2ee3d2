namespace Dov.TestKit;

/// <summary>Which hiding places a scripted kid has looked at. An item in one that it has not is unknown to it.</summary>
internal sealed class Whereabouts(KidStyle style)
{
    private const int SightDistance = 5;
    private const int TicksBetweenGlances = 10;

    private readonly HashSet<EntityHandle> seen = [];
    private int nextGlance;

    public void Glance(Kid kid)
    {
        if (kid.Frame.Tick < nextGlance)
            return;
        nextGlance = kid.Frame.Tick + TicksBetweenGlances;
        foreach (var place in kid.Frame.All<SpawnInteractable>())
            if (!HasSeen(place.Entity) && CanSee(kid, place.Entity))
                seen.Add(place.Entity);
    }

    public bool HasSeen(EntityHandle place) => style.KnowsWhereItemsAre || seen.Contains(place);

    /// <summary>The object itself when the kid knows where it is; otherwise the places where it would look for it.</summary>
    public IEnumerable<EntityHandle> LeadsTo(Kid kid, EntityHandle target)
    {
        var kind = kid.Frame.Get<Interactable>(target).item;
        var unseen = kid.Frame.All<SpawnInteractable>().Where(place => !HasSeen(place.Entity)).ToList();
        var hidden = unseen.Any(place =>
            place.Value.interactableType == kind
            && FxVec3.Distance(kid.PositionOf(place.Entity), kid.PositionOf(target)) < Fx.Half
        );
        return hidden
            ? unseen
                .Where(place => !style.KnowsHidingPlaces || place.Value.interactableType == kind)
                .Select(place => place.Entity)
            : [target];
    }

    private static bool CanSee(Kid kid, EntityHandle place)
    {
        var (distance, above) = (kid.DistanceTo(place), kid.PositionOf(place) + FxVec3.Up * Fx.Milli(200));
        return distance < 2
            || (
                distance < SightDistance
                && !kid.Frame.Physics.LineCast(kid.Fields.aimPosition, above, LayerMask.Of(Layers.Solid), out _)
            );
    }
}
