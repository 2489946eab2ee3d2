/*
 * Checks what happens when a character uses the things in the hall: taking and swapping items,
 * holds that need the right item, and the puzzles made of several steps. The tests share one match
 * with two kids and a horror, while those that need things present from the start build a room of
 * their own. Each places an item or a device, lets a kid use it, and then looks at what the kid
 * holds, what is left in the match and which events were raised.
 */
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim.Tests;

public class ItemTests
{
    private readonly TestMatch match = new(new() { Players = [0, 1, CharacterIds.Horror] });

    [Fact]
    public void TakingSwapsWhatIsHeldAndAWeaponCarriesItsAmmunitionToTheNextKid()
    {
        var kid = match.Kid().Holding(WeaponRevolver);
        kid.Ammo(WeaponRevolver) = 2;
        kid.Use(match.Place(Wrench));
        // The two rounds leave with the revolver, so the kid's own count drops to zero at the
        // swap.
        Assert.Equal((Wrench, 0), (kid.Held, kid.Ammo(WeaponRevolver)));
        Assert.Empty(match.All(Wrench));

        // Time for the dropped revolver to land, which raises its event once.
        match.Wait(3);
        var dropped = Assert.Single(match.All(WeaponRevolver));
        Assert.Single(match.Events<EventInteractableShowFXDrop>(), landing => landing.interactable == dropped);
        // The second kid already has one round, so taking the revolver with its two must add up to
        // 3.
        match.Kid(1).Ammo(WeaponRevolver) = 1;
        Assert.Equal(3, match.Kid(1).Use(dropped).Ammo(WeaponRevolver));
    }

    [Fact]
    public void TheHorrorAndAKidWhoIsOutTakeNothing()
    {
        var wrench = match.Place(Wrench);
        match.Kid().Fields.state = CharacterState.Dead;
        // The kid is sent back to the middle, which leaves the space before the wrench free for
        // the horror's try.
        match.Kid().Use(wrench).At(0, 0);
        match.Horror.Use(wrench);

        Assert.True(match.Frame.Exists(wrench));
        Assert.Empty(match.Events<EventCharacterTriggerInteractable>());
    }

    [Fact]
    public void AHoldNeedsTheRightItemAndEndsWhenTheAimLeaves()
    {
        var slot = match.Place(MotorcycleWheelSlot);
        var kid = match.Kid().Holding(PetrolCan).Use(slot);
        Assert.False(Assert.Single(match.Events<EventCharacterInteractableMessage>()).result);

        // The wrench is the right item, so the hold starts; turning the view away ends it. The
        // long wait shows that it does not finish by itself later.
        kid.Holding(Wrench).Press(InputButtons.ButtonInteractable).Looking(yaw: 10, pitch: 60);
        match.Wait(10);
        Assert.Equal([true, false], match.Events<EventCharacterHoldInteractable>().Select(hold => (bool)hold.active));
        Assert.Equal(Wrench, kid.Held);

        // This time the hold runs to its end: the wheel takes the wrench's place in the hand, and
        // no wrench is left lying about.
        Assert.Equal(MotorcycleWheel, kid.Use(slot).Held);
        Assert.Empty(match.All(Wrench));
    }

    [Fact]
    public void ASecondKidTakesOverAHoldAndStartsItAgain()
    {
        var slot = match.Place(VanPetrolSlot);
        var length = match.Frame.Get<Interactable>(slot).needHoldTime;
        // Stands one metre to the side, leaving room for the first kid, and so has to turn to the
        // slot again.
        match.Kid(1).Holding(PetrolCan).Before(slot).Position.X += 1;
        match.Kid(1).Facing(slot);
        match.Kid(0).Holding(PetrolCan).Before(slot).Press(InputButtons.ButtonInteractable);
        // With a hold of 5 seconds, the second kid takes over at 4. The first hold would have
        // ended at 5, but the slot is still there at 8.5 and gone at 9.5, because the new hold
        // runs from 4 to 9.
        match.Wait(length - 1);
        match.Kid(1).Press(InputButtons.ButtonInteractable);

        match.Wait(length - Fx.Half);
        Assert.True(match.Frame.Exists(slot));
        match.Wait(1);
        // The can of the kid who finished is used up; the one who was relieved keeps its own.
        Assert.Equal((PetrolCan, None), (match.Kid(0).Held, match.Kid(1).Held));
    }

    [Fact]
    public void EachConeScoresAndTheThirdLetsTheMachineMakeTheKey()
    {
        var (slots, button) = (match.Place(KeyMachineSlots), match.Place(KeyMachineButton));
        var tray = Spawn(KeyWagon, x: 9);
        // Marks where the key has to appear. The positions are compared without their height.
        var spawn = match.Frame.Create(tray);
        foreach (var cone in new[] { FrostconePink, FrostconeYellow, FrostconeGreen })
        {
            // The button is tried before each cone, with none, one and two in place, and must make
            // nothing. The third cone does not make the key by itself either.
            match.Kid().Use(button).Holding(cone).Use(slots);
            Assert.Empty(match.All(KeyWagon));
        }
        Assert.Equal(3 * match.Frame.Tuning.finalPoints.kidPuzzleStep, match.Kid().Fields.totalPoints);

        match.Kid().Use(button);
        Assert.Equal(PositionOf(match, spawn).XZ, PositionOf(match, Assert.Single(match.All(KeyWagon))).XZ);
    }

    [Fact]
    public void TheBlueprintBecomesAWeaponAfterItsPartsAndAHoldWithEmptyHands()
    {
        var blueprint = match.Place(BlueprintMicrowave);
        // The parts go in out of order and the wrench comes last. None of these uses makes the
        // weapon; that takes one more with empty hands.
        foreach (var part in new[] { MicrowavePart3, MicrowavePart1, MicrowavePart2, Wrench })
            match.Kid().Holding(part).Use(blueprint);
        Assert.Empty(match.All(WeaponMicrowave));

        match.Kid().Holding(None).Use(blueprint);
        Assert.Single(match.All(WeaponMicrowave));
        Assert.False(match.Frame.Exists(blueprint));
    }

    [Fact]
    public void AChargerFillsUpToOneChargeAndScoresNothing()
    {
        match.Kid().Ammo(WeaponPaintball) = 200;
        var kid = match.Kid().Use(match.Place(WeaponPaintballCharger));

        // The kid starts with 200 and ends at exactly one charge, so the charger fills up to that
        // amount and does not add it on top.
        Assert.Equal(match.Frame.Tuning.listWeapons[1].chargeAmmo, kid.Ammo(WeaponPaintball));
        Assert.Equal(0, kid.Fields.totalPoints);
    }

    [Fact]
    public void OnlyTheLockerWithTheButtonTakesTheCardAndItOpensThemAll()
    {
        var room = new TestMatch(new() { Entities = [.. Row(Locker), TestMatch.TemplateOf(ButtonLost)] });
        var shelf = PositionOf(room, room.All(ButtonLost)[0]).XZ;
        // False sorts before true, so the locker that shares the button's place comes last.
        var lockers = room.All(Locker).OrderBy(locker => PositionOf(room, locker).XZ == shelf).ToList();

        // The first locker gives nothing for the card and goes alone, leaving two of three. The
        // last one takes the card and clears the rest, which counts as one puzzle.
        Assert.Equal(IDCard, room.Kid().Holding(IDCard).Use(lockers[0]).Held);
        Assert.Equal(2, room.All(Locker).Count);
        Assert.Equal(None, room.Kid().Use(lockers[^1]).Held);
        Assert.Empty(room.All(Locker));
        Assert.Equal(1, room.Kid().Fields.puzzlesDefeated);
    }

    [Fact]
    public void OneBinHidesTheYellowConeAndFindingItClearsAllBins()
    {
        var room = new TestMatch(new() { Entities = Row(Trash) });
        // Sorted so that the bin with the cone is last: the two empty ones are searched first and
        // must give nothing.
        var bins = room.All(Trash)
            .OrderBy(bin => (bool)room.Frame.Get<Interactable>(bin).hasInteractableInside)
            .ToList();

        Assert.Equal(None, room.Kid().Use(bins[0]).Use(bins[1]).Held);
        Assert.Equal(FrostconeYellow, room.Kid().Use(bins[2]).Held);
        Assert.Empty(room.All(Trash));
    }

    [Fact]
    public void TheSeedAloneDecidesWhichSpawnPointAnItemStartsOn()
    {
        var hall = new Hall
        {
            Entities = [TestMatch.TemplateOf(Wrench), Spawn(Wrench, 5), Spawn(IDCard, 6), Spawn(Wrench, 7)],
        };
        // Builds twelve new matches on each call, so comparing two calls shows that the same seeds
        // give the same places.
        List<Fx> Places() =>
            [
                .. Enumerable
                    .Range(1, 12)
                    .Select(seed => new TestMatch(hall with { Seed = seed }))
                    .Select(room => PositionOf(room, room.All(Wrench)[0]).X),
            ];

        Assert.Equal(Places(), Places());
        // Both wrench points turn up among the twelve seeds, and the card's point at 6 never does.
        Assert.Equal([5, 7], Places().Distinct().Order());
    }

    private static FxVec3 PositionOf(TestMatch room, EntityHandle entity) =>
        room.Frame.Get<Transform3>(entity).Position;

    private static EntityTemplate[] Row(InteractableType kind) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(place => TestMatch.TemplateOf(kind).With(Transform3.At(Hall.Point(4 * place, 0, -10)))),
        ];

    private static EntityTemplate Spawn(InteractableType kind, int x) =>
        new EntityTemplate().With(Transform3.At(new(x, 0, 5))).With(new SpawnInteractable { interactableType = kind });
}
