using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.TestKit;

/// <summary>
/// Reads from a frame which object or hiding place a scripted kid should see to next. Kids share the work without talking: each of the
/// living has chains of the puzzle to itself, and helps with the others once those are done.
/// </summary>
internal sealed class Errands(Whereabouts whereabouts)
{
    private static readonly InteractableType[][] PuzzleChains =
    [
        [IDCard, Locker, ButtonLost, BaseButtonLost],
        [Trash, FrostconeYellow, KeyMachineSlots, KeyMachineButton, KeyWagon, VanKeySlot, Van],
        [Wrench, MotorcycleWheelSlot, MotorcycleWheel, VanWheelSlot, PetrolCan, VanPetrolSlot],
        [FrostconeGreen, FrostconePink],
    ];

    private static readonly InteractableType[] Puzzle = [.. PuzzleChains.SelectMany(chain => chain)];

    private static readonly InteractableType[][] WeaponChains =
    [
        [KeyShowcase, Showcase, WeaponRevolver],
        [WeaponPaintball],
        [MicrowavePart1, MicrowavePart2, MicrowavePart3, BlueprintMicrowave, WeaponMicrowave],
    ];

    /// <summary>Which bin or locker is the right one is not looked up: the kid tries them.</summary>
    private readonly HashSet<EntityHandle> searched = [];

    public static EntityHandle ChargerFor(Kid kid) =>
        Nearest(kid, Objects(kid, kind => kind.IsCharger() && kind.WeaponIndex() == kid.Held.WeaponIndex()));

    /// <summary>Notes that an object was used to the end.</summary>
    public void Finished(SimFrame frame, EntityHandle target)
    {
        if (frame.TryGet(target, out Interactable used) && used.item is Trash or Locker)
            searched.Add(target);
    }

    public EntityHandle NextForWeapon(Kid kid, InteractableType weapon) =>
        Next(kid, WeaponChains[weapon.WeaponIndex()]);

    public EntityHandle NextForPuzzle(Kid kid)
    {
        if (Delivery(kid, Puzzle) is { IsNone: false } delivery)
            return delivery;
        var workers = kid
            .Frame.All<CharacterFields>()
            .Where(row => IsWorker(kid.Frame, row.Value))
            .Select(row => row.Entity)
            .ToList();
        var rank = workers.IndexOf(kid.Entity);
        var own = PuzzleChains
            .Where((_, chain) => rank >= 0 && chain % workers.Count == rank)
            .SelectMany(chain => chain);
        if (Next(kid, [.. own]) is { IsNone: false } next)
            return next;
        if (Next(kid, Puzzle) is { IsNone: false } help)
            return help;
        // A search that was broken off may have been taken for a finished one.
        searched.Clear();
        return EntityHandle.None;
    }

    /// <summary>Whether using an object now, with what the kid holds, gets anything done.</summary>
    public bool IsWorthwhile(Kid kid, EntityHandle target)
    {
        var frame = kid.Frame;
        if (!frame.TryGet(target, out Interactable item) || item.actionType == InteractableActionType.None)
            return false;
        if (searched.Contains(target) || (item.needHoldTimeActive && item.character != kid.Entity))
            return false;
        return item.item switch
        {
            ButtonLost => !Objects(kid, kind => kind == Locker).Any(),
            WeaponRevolver => !Objects(kid, kind => kind == Showcase).Any(),
            _ => item.needInteractableType.In(frame) is var needs
                && (needs.IsEmpty || needs.Contains(kid.Held) || needs.Contains(None)),
        };
    }

    private static bool IsWorker(SimFrame frame, in CharacterFields fields) =>
        !fields.isHorror
        && fields.state != CharacterState.Dead
        && frame.IsPresent(fields.Player)
        && !fields.interactableTypeTaken.IsWeapon();

    private static IEnumerable<EntityHandle> Objects(Kid kid, Func<InteractableType, bool> wanted) =>
        kid.Frame.All<Interactable>().Where(row => wanted(row.Value.item)).Select(row => row.Entity);

    private static EntityHandle Nearest(Kid kid, IEnumerable<EntityHandle> objects) =>
        objects.OrderBy(kid.DistanceTo).FirstOrDefault();

    private EntityHandle Next(Kid kid, InteractableType[] kinds) =>
        Delivery(kid, kinds) is { IsNone: false } delivery
            ? delivery
            : Nearest(
                kid,
                Objects(kid, kinds.Contains)
                    .Where(target => IsWorthwhile(kid, target))
                    .SelectMany(target => whereabouts.LeadsTo(kid, target))
            );

    private EntityHandle Delivery(Kid kid, InteractableType[] kinds) =>
        Nearest(
            kid,
            Objects(kid, kinds.Contains)
                .Where(target => IsWorthwhile(kid, target))
                .Where(target =>
                    kid.Frame.Get<Interactable>(target).needInteractableType.In(kid.Frame).Contains(kid.Held)
                )
        );
}
