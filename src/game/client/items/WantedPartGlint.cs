using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// Shows a kid who carries an item of the escape plan where it goes, with the glint of the carried item: a part of the
/// van, the cone machine's slots, the lockers for the card, the gate's base for its button. The lock and the cap are
/// small beside the van and seen from one side only, and the lockers stand in a room of their own. It goes out once the
/// thing no longer waits for that item.
/// </summary>
public sealed class WantedPartGlint : Component
{
    public required EntityBinding part;
    public required SceneObject glint;
    public required InteractableType takes;

    protected override void OnUpdate()
    {
        var wanted =
            GameDirector.LocalView?.Fields.interactableTypeTaken == takes
            && !part.Entity.IsNone
            && part.Game.Verified.TryGet(part.Entity, out Interactable thing)
            && Waits(thing);
        if (glint.IsActive != wanted)
            glint.SetActive(wanted);
    }

    private bool Waits(in Interactable thing)
    {
        foreach (var need in thing.needInteractableType.In(part.Game.Verified))
        {
            if (need == takes)
                return true;
        }
        return false;
    }
}
