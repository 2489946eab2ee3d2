/*
 * Lays out the map's items at random when the simulation starts. OnInit picks a locker for the
 * lost button and a bin for an ice cream, then sends one item of each shuffled kind to a spawn
 * point. The choices go through Draw and the frame's random generator, so changing their order or
 * number changes the layout that a given seed yields. SetInteractableSpawn also serves the key
 * machine later, and the used flags carry over to it.
 */
namespace Dov.Sim;

public sealed partial class InteractableSystem
{
    /// <summary>The items that start on a random spawn point, in the order of their draws.</summary>
    public static IReadOnlyList<InteractableType> ShuffledKinds { get; } =
    [
        InteractableType.FrostconeGreen,
        InteractableType.FrostconePink,
        InteractableType.IDCard,
        InteractableType.PetrolCan,
        InteractableType.Wrench,
        InteractableType.KeyShowcase,
        InteractableType.MicrowavePart1,
        InteractableType.MicrowavePart2,
        InteractableType.MicrowavePart3,
    ];

    private static Fx LockerShelfHeight => Fx.Milli(1200);

    /// <summary>Shuffles the map. A step whose items the map lacks is left out.</summary>
    public override void OnInit(SimFrame frame)
    {
        // A kind that the map lacks gives an empty group here, from which Draw returns None, and
        // its step is skipped.
        var items = frame.All<Interactable>().ToLookup(row => row.Value.item, row => row.Entity);
        if (Draw(frame, [.. items[InteractableType.Locker]]) is { IsNone: false } locker)
            HideLostButton(frame, locker, items[InteractableType.ButtonLost].LastOrDefault());
        if (Draw(frame, [.. items[InteractableType.Trash]]) is { IsNone: false } bin)
            HideIceCream(ref frame.Get<Interactable>(bin));
        // The Contains filter keeps Last from meeting an empty group. Only the last item of a kind
        // moves; any others stay put.
        foreach (var kind in ShuffledKinds.Where(items.Contains))
            SetInteractableSpawn(frame, items[kind].Last(), kind);
    }

    /// <summary>Moves an item to a random unused spawn point of a kind. Without one it stays where it is.</summary>
    private static void SetInteractableSpawn(SimFrame frame, EntityHandle interactable, InteractableType type)
    {
        Span<EntityHandle> free = stackalloc EntityHandle[SimFrame.MaxEntities];
        var count = 0;
        foreach (var row in frame.All<SpawnInteractable>())
            if (row.Value.interactableType == type && !row.Value.used)
                free[count++] = row.Entity;
        if (Draw(frame, free[..count]) is not { IsNone: false } spawn)
            return;

        frame.Get<Transform3>(interactable) = frame.Get<Transform3>(spawn);
        frame.Get<PhysicsBody>(interactable).Velocity = FxVec3.Zero;
        // Marks the point as taken, so no later draw puts a second item on it.
        frame.Get<SpawnInteractable>(spawn).used = true;
    }

    private static void HideLostButton(SimFrame frame, EntityHandle locker, EntityHandle button)
    {
        if (!button.IsNone)
            frame.Get<Transform3>(button).Position =
                frame.Get<Transform3>(locker).Position + FxVec3.Up * LockerShelfHeight;
        // With forceMessageError off this locker can report success, which makes UseWithItems
        // destroy all the lockers. The consume flag makes Deliver take the matching item from the
        // user's hands.
        ref var door = ref frame.Get<Interactable>(locker);
        door.needInteractableConsume = true;
        door.forceMessageError = false;
        door.showKidGenericMsg = true;
    }

    /// <summary>
    /// FinishInteractable hands over what is inside, and a reported success then removes all the
    /// bins.
    /// </summary>
    private static void HideIceCream(ref Interactable bin)
    {
        bin.hasInteractableInside = true;
        bin.hasInteractableInsideType = InteractableType.FrostconeYellow;
        bin.forceMessageError = false;
        bin.showKidGenericMsg = true;
    }

    /// <summary>
    /// An empty span returns before the generator is asked, so a skipped step uses up no random
    /// number. With 3 candidates the index is 0, 1 or 2.
    /// </summary>
    private static EntityHandle Draw(SimFrame frame, ReadOnlySpan<EntityHandle> candidates) =>
        candidates.IsEmpty ? EntityHandle.None : candidates[frame.Rng.Next(0, candidates.Length)];
}
