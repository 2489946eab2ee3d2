using Dov.Sim;
using static Dov.Sim.GameEnums.InteractableType;

namespace Dov.Client;

/// <summary>
/// Shows a kid who carries what a part of the van waits for where that part is, with the glint of the carried item:
/// the lock and the cap are small beside the van, and seen from one side only. It goes out once the part is filled.
/// </summary>
public sealed class WantedPartGlint : Component
{
    public required EntityBinding part;
    public required SceneObject glint;
    public required InteractableType takes;

    /// <summary>The van waits for its parts to be filled, and a player looks for what fills them.</summary>
    public static InteractableType FilledBy(InteractableType need) =>
        need switch
        {
            VanWheelSlot => MotorcycleWheel,
            VanKeySlot => KeyWagon,
            VanPetrolSlot => PetrolCan,
            _ => need,
        };

    protected override void OnUpdate()
    {
        var wanted =
            !part.Entity.IsNone
            && part.Game.Verified.TryGet(part.Entity, out Interactable _)
            && GameDirector.LocalView?.Fields.interactableTypeTaken == takes;
        if (glint.IsActive != wanted)
            glint.SetActive(wanted);
    }
}
