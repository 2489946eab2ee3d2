/*
 * Runs the follow-up that certain kinds of item have when a use of them finishes.
 * FinishInteractable calls FinishInteractableSpecialCases for items whose finishSpecialCase is
 * set, before it looks at destroyWhenFinishUse, so a rule here can still decide whether the item
 * survives. Items with two stages keep their progress in actionType: UseBasic means the first
 * stage, and TurnIntoHold moves them on to the second. Other rules change different entities, such
 * as the van, or pass the event on to the horror.
 */
namespace Dov.Sim;

// The rules of particular kinds, by which one finished step of a puzzle opens the next.
public sealed partial class InteractableSystem
{
    private const int MachineSeconds = 5;
    private const int AssemblySeconds = 2;

    private static void FinishInteractableSpecialCases(
        SimFrame frame,
        EntityHandle character,
        EntityHandle interactable
    )
    {
        ref var item = ref frame.Get<Interactable>(interactable);
        switch (item.item)
        {
            case InteractableType.BaseButtonLost:
                FinishBaseButton(ref item);
                break;
            case InteractableType.KeyMachineSlots:
                ArmKeyMachine(frame);
                break;
            case InteractableType.KeyMachineButton:
                // If no KeyWagon spawn point is free, the new item stays where it was created.
                SetInteractableSpawn(frame, CreateItem(frame, InteractableType.KeyWagon), InteractableType.KeyWagon);
                break;
            case InteractableType.VanWheelSlot or InteractableType.VanKeySlot or InteractableType.VanPetrolSlot:
                FillVanSlot(frame, item.item);
                break;
            // Raised for whoever finished the use; HorrorSystem ignores characters without a
            // HorrorRod.
            case InteractableType.Frigo:
                frame.RaiseHorrorUseFridge(character);
                break;
            case InteractableType.TubeButton:
                frame.RaiseHorrorUseTube(character, interactable);
                break;
            case InteractableType.BlueprintMicrowave:
                FinishBlueprint(frame, character, interactable, ref item);
                break;
            case var charger when charger.IsCharger():
                Recharge(frame, character, charger);
                break;
        }
    }

    /// <summary>These two kinds need nothing more after their first finish, and are used again in the same breath.</summary>
    private static bool IsUsedTwice(SimFrame frame, EntityHandle interactable) =>
        KindOf(frame, interactable) is InteractableType.BaseButtonLost or InteractableType.BlueprintMicrowave
        && frame.Get<Interactable>(interactable).needInteractableType.In(frame).IsEmpty;

    /// <summary>
    /// The first finish finds UseBasic and turns the button into a hold that needs no item. If its
    /// need list is empty, UseInteractable uses it again at once, and that second finish finds
    /// UseHold and uses it up.
    /// </summary>
    private static void FinishBaseButton(ref Interactable button)
    {
        if (button.actionType != InteractableActionType.UseBasic)
        {
            // Turns off the special case and asks for destruction, which FinishInteractable
            // carries out right after this returns.
            UseUp(ref button);
            return;
        }
        TurnIntoHold(ref button, MachineSeconds);
        button.needInteractable = false;
        button.showKidGenericMsg = true;
        button.puzzleCorePoints = true;
    }

    private static void FinishBlueprint(
        SimFrame frame,
        EntityHandle character,
        EntityHandle entity,
        ref Interactable blueprint
    )
    {
        // A blueprint that went through AwaitLastAction is already a hold when it first gets here,
        // so it skips this stage and yields the weapon directly.
        if (blueprint.actionType == InteractableActionType.UseBasic)
        {
            TurnIntoHold(ref blueprint, MachineSeconds);
            blueprint.needInteractable = false;
            blueprint.forceMessageError = false;
            return;
        }
        UseUp(ref blueprint);
        var weapon = CreateItem(frame, InteractableType.WeaponMicrowave);
        // The blueprint still exists at this point, since FinishInteractable destroys it only
        // after the special case, so its position can be read.
        frame.Get<Transform3>(weapon).Position = frame.Get<Transform3>(entity).Position;
        frame.Events.CharacterTriggerInteractable(character, entity, active: false);
    }

    private static void ArmKeyMachine(SimFrame frame)
    {
        // From now on pressing the button starts a hold of 5 seconds, and finishing that hold
        // creates the KeyWagon.
        foreach (var row in frame.All<Interactable>())
            if (row.Value.item == InteractableType.KeyMachineButton)
                TurnIntoHold(ref row.Value, MachineSeconds);
    }

    /// <summary>A van's need list holds the slots that are still empty.</summary>
    private static void FillVanSlot(SimFrame frame, InteractableType slot)
    {
        foreach (var row in frame.All<Interactable>())
        {
            if (row.Value.item != InteractableType.Van)
                continue;
            var emptySlots = row.Value.needInteractableType;
            // IndexOf gives -1 for a slot that is no longer listed, so filling it again removes
            // nothing. A list of wheel and key becomes just key after the wheel, and empty after
            // the key.
            if (emptySlots.In(frame).IndexOf(slot) is >= 0 and var index)
                emptySlots.RemoveAt(frame, index);
            // Once the list is empty, a press on the van goes straight to UseInteractable.
            if (emptySlots.In(frame).IsEmpty)
                row.Value.actionType = InteractableActionType.UseBasic;
        }
    }

    private static void Recharge(SimFrame frame, EntityHandle character, InteractableType charger)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var charge = frame.Tuning.listWeapons[charger.WeaponIndex()].chargeAmmo;
        // The ammunition is set to the full charge, not added: 2 shots left and a charge of 6 give
        // 6. Taking a weapon from the ground adds instead.
        fields.listAmmo.In(frame)[charger.WeaponIndex()] = charge;
        frame.Events.CharacterUpdateAmmo(character, charger, charge);
        // Names the kind in the character's hands, which need not be the weapon that was charged.
        frame.Events.CharacterWeaponBulletAvailable(character, fields.interactableTypeTaken);
    }

    /// <summary>
    /// Takes effect at the next press, when StartHold copies needHoldTime into the running
    /// countdown.
    /// </summary>
    private static void TurnIntoHold(ref Interactable item, Fx seconds) =>
        (item.actionType, item.needHoldTime) = (InteractableActionType.UseHold, seconds);

    /// <summary>Makes the finish that is running destroy the item.</summary>
    private static void UseUp(ref Interactable item) =>
        (item.finishSpecialCase, item.destroyWhenFinishUse) = (false, true);
}
