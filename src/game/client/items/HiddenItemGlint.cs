using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// Gives away a container that hides an item of the escape plan, with the glint of an item that lies in the open, so
/// that a kid in the room can tell that it is there. It goes out once the container has given the item up.
/// </summary>
public sealed class HiddenItemGlint : Component
{
    public required EntityBinding container;
    public required SceneObject glint;

    protected override void OnUpdate()
    {
        var hides =
            !container.Entity.IsNone
            && container.Game.Verified.TryGet(container.Entity, out Interactable item)
            && item.hasInteractableInside;
        if (glint.IsActive != hides)
            glint.SetActive(hides);
    }
}
