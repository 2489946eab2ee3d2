/*
 * Turns authored entity templates into components whose links point at placed entities. A template
 * names another entity by its MapEntityIndex, and Materialise resolves that against the handles of
 * the placed entities, so those handles must exist before it runs. The three link templates pass
 * default as Value, since they build the whole component themselves.
 */
namespace Dov.Sim;

// The components that hold lists or other entities. Every other one is authored as a plain ComponentTemplate<T>.

public sealed record InteractableTemplate(Interactable Value) : ComponentTemplate<Interactable>(Value)
{
    public InteractableType[] needInteractableType = [];
    public MapEntityIndex[] destroyInteractables = [];

    protected override Interactable Materialise(SimFrame frame, ReadOnlySpan<EntityHandle> placed)
    {
        // Works on a struct copy of Value. Both arrays become frame lists only here, because
        // building or filling one takes the frame; an empty array adds nothing.
        var interactable = Value with { needInteractableType = new(frame, needInteractableType) };
        foreach (var index in destroyInteractables)
            interactable.destroyInteractables.Add(frame, index.Resolve(placed));
        return interactable;
    }
}

public sealed record InteractableDetectorTemplate(MapEntityIndex interactable)
    : ComponentTemplate<InteractableDetector>(Value: default)
{
    protected override InteractableDetector Materialise(SimFrame frame, ReadOnlySpan<EntityHandle> placed) =>
        new() { interactable = interactable.Resolve(placed) };
}

public sealed record RodTubeTemplate(MapEntityIndex tubeDestiny) : ComponentTemplate<RodTube>(Value: default)
{
    protected override RodTube Materialise(SimFrame frame, ReadOnlySpan<EntityHandle> placed) =>
        new() { tubeDestiny = tubeDestiny.Resolve(placed) };
}

public sealed record TubeRodTemplate(MapEntityIndex tubeDestiny) : ComponentTemplate<TubeRod>(Value: default)
{
    protected override TubeRod Materialise(SimFrame frame, ReadOnlySpan<EntityHandle> placed) =>
        new() { tubeDestiny = tubeDestiny.Resolve(placed) };
}
