/*
 * Holds the shared enumerations as nested types, each stored as a short. Members are numbered by
 * position, so inserting or reordering one changes the values after it and can break the range
 * checks in ItemKinds.
 */
namespace Dov.Sim;

/// <summary>The enumerations that the simulation shares with the client.</summary>
public sealed record GameEnums : SimAsset
{
    /// <summary>The names are also parts of resource paths and text terms.</summary>
    public enum InteractableType : short
    {
        /// <summary>
        /// Zero is IDCard, so a zeroed field does not mean "no item"; None has to be written
        /// explicitly.
        /// </summary>
        None = -1,
        IDCard,
        ButtonLost,
        BaseButtonLost,
        Locker,
        /// <summary>
        /// IsIceCream tests the range from here to FrostconeYellow, so the three must stay
        /// adjacent.
        /// </summary>
        FrostconeGreen,
        FrostconePink,
        FrostconeYellow,
        BinFrostcone,
        Trash,
        KeyMachineSlots,
        KeyMachineButton,
        KeyWagon,
        PetrolCan,
        Wrench,
        MotorcycleWheelSlot,
        MotorcycleWheel,
        VanWheelSlot,
        VanKeySlot,
        VanPetrolSlot,
        Van,
        Frigo,
        TubeButton,
        KeyShowcase,
        Showcase,
        /// <summary>
        /// The weapons must keep the same order as their chargers below. WeaponIndex subtracts the
        /// first of each group, so WeaponPaintball (25 - 24) and WeaponPaintballCharger (32 - 31)
        /// both give 1.
        /// </summary>
        WeaponRevolver,
        WeaponPaintball,
        WeaponMicrowave,
        MicrowavePart1,
        MicrowavePart2,
        MicrowavePart3,
        BlueprintMicrowave,
        WeaponRevolverCharger,
        WeaponPaintballCharger,
        WeaponMicrowaveCharger,
        IceCreamCristal,
    }

    public enum InteractableActionType : short
    {
        None = -1,
        Take,
        UseBasic,
        UseHold,
    }

    public enum CharacterState : short
    {
        None,
        Normal,
        CatchMiniGame,
        CatchMiniGameFinish,

        /// <summary>Out of the match, though still free to walk about.</summary>
        Dead,
    }

    public enum RodState : short
    {
        Normal,
        Stunned,
        SkillAnimation,
        UsingTube,
        UsingFridge,
        CatchMiniGame,
    }

    public enum IAState : short
    {
        Idle,
        GoingForIceCreams,
        DetectSound,
        GoingForSound,
        Patrolling,
        ChasingKid,
        CatchingKid,
        FinishingMinigame,
    }

    public enum EndGameType : short
    {
        AllKidDead,
        AllPuzzlesResolved,
        TimeUp,
    }
}
