using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The one model in a hand. It is set from the state of the match, so none is ever left over or doubled.</summary>
internal sealed class HeldItem<T>
    where T : InteractableGameUI
{
    private InteractableType shown = InteractableType.None;

    public T? Model { get; private set; }

    /// <returns>Whether the hand changed.</returns>
    public bool Show(InteractableType type, Transform hand, SimGame game, EntityHandle holder)
    {
        if (type == shown)
            return false;
        Model?.Object.Destroy();
        shown = type;
        Model = Resources.Spawn<T>(InteractableGameUI.PathOf(type), hand.Object);
        Model?.SetupItemUI();
        Model?.Object.Get<WeaponManager>()?.Setup(game, holder);
        return true;
    }
}

internal static class HeldItems
{
    /// <summary>A take counts once it is verified and a drop as soon as it is predicted, like their events.</summary>
    public static InteractableType ItemInHand(this SimGame game, EntityHandle character) =>
        game.Verified.TryGet(character, out CharacterFields verified)
        && game.Predicted.TryGet(character, out CharacterFields predicted)
        && verified.interactableTypeTaken == predicted.interactableTypeTaken
            ? verified.interactableTypeTaken
            : InteractableType.None;
}
