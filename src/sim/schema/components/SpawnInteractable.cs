namespace Dov.Sim;

/// <summary>A place where one kind of item may be put.</summary>
public struct SpawnInteractable
{
    public InteractableType interactableType;
    public Bool32 used;
}
