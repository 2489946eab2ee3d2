using static Dov.Sim.GameEnums.InteractableActionType;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Sim;

/// <summary>
/// What each fixed object needs and what using it does. A finished step destroys its entity, so that it cannot be
/// repeated for points; and nothing but the object that needs an item ever consumes it.
/// </summary>
internal static class PuzzleWiring
{
    private static readonly Interactable ForKids = new()
    {
        actionType = UseBasic,
        hasInteractableInsideType = InteractableType.None,
        canUseKids = true,
        showMessage = true,
    };

    private static readonly Interactable Step = ForKids with { showKidGenericMsg = true, destroyWhenFinishUse = true };

    private static readonly Interactable SpecialStep = Step with { finishSpecialCase = true };

    /// <summary>A press only tells the player what is missing.</summary>
    private static readonly Interactable Hint = ForKids with { actionType = InteractableActionType.None };

    private static readonly Interactable ForHorror = ForKids with
    {
        canUseKids = false,
        canUseHorror = true,
        showMessage = false,
        finishSpecialCase = true,
    };

    public static InteractableTemplate Of(InteractableType item) =>
        item switch
        {
            // Every locker and bin is a wrong one until the match picks the right one. A wrong one opens onto nothing.
            Locker => new(
                ForKids with
                {
                    needInteractable = true,
                    forceMessageError = true,
                    destroyWhenFinishUse = true,
                }
            )
            {
                needInteractableType = [IDCard],
            },
            Trash => new(Held(ForKids, seconds: 1) with { forceMessageError = true }),

            // Its own rule uses it a second time, announces that and destroys it.
            BaseButtonLost => Consuming(ForKids with { finishSpecialCase = true }, ButtonLost),

            KeyMachineSlots => Consuming(SpecialStep, FrostconeGreen, FrostconePink, FrostconeYellow),
            KeyMachineButton => new(SpecialStep with { actionType = InteractableActionType.None }),
            MotorcycleWheelSlot => Consuming(
                Held(Step, seconds: 3) with
                {
                    hasInteractableInside = true,
                    hasInteractableInsideType = MotorcycleWheel,
                },
                Wrench
            ),
            VanWheelSlot => Consuming(Held(SpecialStep, seconds: 3), MotorcycleWheel),
            VanPetrolSlot => Consuming(Held(SpecialStep, seconds: 3), PetrolCan),
            VanKeySlot => Consuming(SpecialStep, KeyWagon),
            Van => new(Step with { actionType = InteractableActionType.None, needInteractable = true })
            {
                needInteractableType = [VanWheelSlot, VanKeySlot, VanPetrolSlot],
            },

            Showcase => Consuming(Step, KeyShowcase),
            BlueprintMicrowave => Consuming(
                ForKids with
                {
                    showKidGenericMsg = true,
                    finishSpecialCase = true,
                    needLastAction = true,
                },
                MicrowavePart1,
                MicrowavePart2,
                MicrowavePart3
            ),
            BinFrostcone or IceCreamCristal => new(Hint),
            Frigo or TubeButton => new(ForHorror),
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };

    private static Interactable Held(Interactable flags, int seconds) =>
        flags with
        {
            actionType = UseHold,
            needHoldTime = seconds,
        };

    private static InteractableTemplate Consuming(Interactable flags, params InteractableType[] needs) =>
        new(flags with { needInteractable = true, needInteractableConsume = true }) { needInteractableType = needs };
}
