namespace Dov.Sim;

/// <summary>Links an entity to an interactable.</summary>
public struct InteractableDetector
{
    public EntityHandle interactable;
}
