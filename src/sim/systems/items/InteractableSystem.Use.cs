/*
 * Carries out a use, whether it comes from a plain press or from a hold that has run out.
 * UseInteractable sends items that need nothing to UseFreely and the others to UseWithItems, where
 * Deliver strikes the held item off the need list and the use goes on only when nothing is
 * missing. Both paths then report the outcome, raise the use signal and call FinishInteractable,
 * in that order. That last step may destroy the item, so whatever is needed from it must be read
 * before.
 */
namespace Dov.Sim;

public sealed partial class InteractableSystem
{
    private static void UseInteractable(SimFrame frame, EntityHandle character, EntityHandle interactable)
    {
        ref var item = ref frame.Get<Interactable>(interactable);
        if (!item.needInteractable)
            UseFreely(frame, character, interactable);
        else if (UseWithItems(frame, character, interactable, ref item) && IsUsedTwice(frame, interactable))
            UseFreely(frame, character, interactable);
    }

    private static void UseFreely(SimFrame frame, EntityHandle character, EntityHandle interactable)
    {
        // Read before the finish, because KindOf gives None for an item that has been destroyed.
        var kind = KindOf(frame, interactable);
        frame.Events.CharacterUseInteractable(character, interactable, kind, InteractableType.None);
        var success = ReportOutcome(frame, character, interactable);
        frame.RaiseInteractableUse(interactable, character, success);
        FinishInteractable(frame, character, interactable);
        // This comes after FinishInteractable, so the bin has handed over its contents before it
        // is removed with the rest.
        if (success && kind == InteractableType.Trash)
        {
            DestroyAll(frame, InteractableType.Trash);
            DestroyAll(frame, InteractableType.BinFrostcone);
        }
    }

    /// <returns>Whether the use finished the item.</returns>
    private static bool UseWithItems(
        SimFrame frame,
        EntityHandle character,
        EntityHandle interactable,
        ref Interactable item
    )
    {
        var deliveredIceCream = Deliver(frame, character, interactable, ref item);
        // Deliver leaves the list of an item with infinite uses as it is, so such an item isn't
        // asked for an empty one.
        if (!item.needInteractableType.In(frame).IsEmpty && !item.hasInfiniteUses)
        {
            // An ice cream counts as a solved step even while the item still waits for others, so
            // the signal goes out before the refusal.
            if (item.showMessage && deliveredIceCream)
                frame.RaiseInteractableUse(interactable, character, puzzleSolved: true);
            Refuse(frame, character, interactable, item);
            return false;
        }

        item.needInteractableConsume = false;
        // Returning false here also keeps UseInteractable from trying a second use.
        if (item.needLastAction)
        {
            AwaitLastAction(frame, ref item);
            return false;
        }

        HidePrompt(frame, character);
        var success = ReportOutcome(frame, character, interactable);
        // The lockers go before FinishInteractable, which for an item that no longer exists only
        // clears the character's trigger.
        if (success && item.item == InteractableType.Locker)
            DestroyAll(frame, InteractableType.Locker);
        frame.RaiseInteractableUse(interactable, character, success);
        FinishInteractable(frame, character, interactable);
        return true;
    }

    /// <summary>Strikes what the character holds off the item's need list.</summary>
    /// <returns>Whether that was an ice cream.</returns>
    private static bool Deliver(
        SimFrame frame,
        EntityHandle character,
        EntityHandle interactable,
        ref Interactable item
    )
    {
        // A live reference: once EmptyHands has run, the loop compares with None. If the list asks
        // for the same kind twice and the item is consumed, one delivery therefore strikes only
        // the first entry; without consuming, it strikes both.
        ref readonly var held = ref frame.Get<CharacterFields>(character).interactableTypeTaken;
        var deliveredIceCream = false;
        for (var i = 0; i < item.needInteractableType.In(frame).Length; i++)
        {
            if (item.needInteractableType.In(frame)[i] != held)
                continue;
            deliveredIceCream |= held.IsIceCream();
            frame.Events.CharacterUseInteractable(character, interactable, item.item, held);
            if (item.needInteractableConsume && held != InteractableType.None)
                EmptyHands(frame, character);
            // Removal moves the later entries down by one, so the index steps back to avoid
            // skipping the next.
            if (!item.hasInfiniteUses)
                item.needInteractableType.RemoveAt(frame, i--);
        }
        return deliveredIceCream;
    }

    private static void AwaitLastAction(SimFrame frame, ref Interactable item)
    {
        // None as a need stands for empty hands: the emptied list becomes one entry that Accepts
        // and Deliver match only when nothing is held. Clearing needLastAction makes this happen
        // once, so the next matching use finishes the item.
        item.needInteractableType.Add(frame, InteractableType.None);
        item.needInteractableConsume = true;
        item.needLastAction = false;
        if (item.item == InteractableType.BlueprintMicrowave)
            TurnIntoHold(ref item, AssemblySeconds);
    }

    /// <summary>Tells the user how a completed use went. Only a reported success counts as one.</summary>
    private static bool ReportOutcome(SimFrame frame, EntityHandle character, EntityHandle interactable)
    {
        // False doesn't stop the use: both callers go on to finish the item and only pass the
        // result along. An item that shows no messages thus never counts as a success, even when
        // its use completes.
        ref readonly var item = ref frame.Get<Interactable>(interactable);
        if (item.forceMessageError)
            Refuse(frame, character, interactable, item, foundEmpty: true);
        if (!item.showMessage || item.forceMessageError)
            return false;

        frame.Events.CharacterInteractableMessage(
            character,
            interactable,
            item.item,
            item.showKidGenericMsg,
            result: true
        );
        // Hands that Deliver has just emptied count as empty here, so handing over a consumed item
        // makes noise as well.
        if (frame.Get<CharacterFields>(character).interactableTypeTaken == InteractableType.None)
            frame.RaiseIADetectNoise(character);
        return true;
    }

    private static void FinishInteractable(SimFrame frame, EntityHandle character, EntityHandle interactable)
    {
        // A reference into the character's fields, so setting it to None makes him let go of the
        // item.
        ref var target = ref frame.Get<CharacterFields>(character).interactableTriggered;
        if (!frame.Exists(interactable))
        {
            target = EntityHandle.None;
            return;
        }

        ref var item = ref frame.Get<Interactable>(interactable);
        // HandOver first drops whatever the character still holds.
        if (item.hasInteractableInside)
            HandOver(frame, character, item.hasInteractableInsideType);
        if (item.finishSpecialCase)
            FinishInteractableSpecialCases(frame, character, interactable);
        if (item.needDestroyInteractable)
            foreach (var other in item.destroyInteractables.In(frame))
                frame.Destroy(other);
        // Tested last because a special case may have set the flag through UseUp just above.
        if (item.destroyWhenFinishUse)
        {
            frame.Destroy(interactable);
            target = EntityHandle.None;
            HidePrompt(frame, character);
        }
    }

    /// <summary>
    /// Goes by kind alone, so the item just used is destroyed along with the others.
    /// </summary>
    private static void DestroyAll(SimFrame frame, InteractableType kind)
    {
        foreach (var row in frame.All<Interactable>())
            if (row.Value.item == kind)
                frame.Destroy(row.Entity);
    }
}
