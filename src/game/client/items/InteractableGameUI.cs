using Dov.Foundation;

namespace Dov.Client;

/// <summary>How an item's model lies in front of the player's own eyes.</summary>
public class InteractableGameUI : Component
{
    public float factorScale = 1;
    public Vector3 offsetPosition;
    public Vector3 rotation;
    public int layer;

    /// <summary>Where the hand closes around the item.</summary>
    public required Transform grip;

    public static string PathOf(InteractableType type) => $"Models/Interactables/Item{type}";

    public void SetupItemUI()
    {
        Transform.LocalScale = new Vector3(factorScale);
        Transform.LocalPosition = offsetPosition;
        Transform.LocalEuler = rotation;
        SetupItem();
    }

    public virtual void SetupItem() => TarneloUtils.SetLayerRecursively(Object, layer);
}

/// <summary>How the same model lies in the hand of a character that the player sees.</summary>
public sealed class InteractableGameCharacter : InteractableGameUI;
