using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>One step of a checklist, which ticks itself when its item has been used on its target.</summary>
public sealed class PuzzleInfoUI : SimCallbacks
{
    public UiImage item = null!;
    public SceneObject completed = null!;
    public InteractableType interactableOrigin;
    public InteractableType interactableDestiny;

    /// <summary>The term that tells how to take this step.</summary>
    public string hintTerm = "";

    /// <summary>The term for when this is the last one left of the steps that share its hint, if they need one.</summary>
    public string? lastHintTerm;

    /// <summary>For a step that sends kids looking, the rooms where its item may lie, as the plan shows them.</summary>
    public string? places;

    public bool IsDone => completed.IsActive;

    protected override void Subscribe()
    {
        Listen<EventCharacterUseInteractable>(CharacterUseInteractable);

        // The van reports no use, and a player who has rejoined has missed some.
        Listen<EventCharacterInteractableMessage>(_ => CatchUp());
        CatchUp();
    }

    private void CharacterUseInteractable(EventCharacterUseInteractable use)
    {
        // The card opens a wrong locker just as well as the right one.
        if (use.interactableDestinyType == InteractableType.Locker)
            return;
        if (use.interactableOrigin == interactableOrigin && use.interactableDestinyType == interactableDestiny)
            completed.SetActive(true);
    }

    private void CatchUp()
    {
        if (GameDirector.LocalView is { } view && !IsStillToDo(view.Game.Verified))
            completed.SetActive(true);
    }

    private bool IsStillToDo(SimFrame frame)
    {
        foreach (var target in frame.All<Interactable>())
        {
            if (target.Value.item != interactableDestiny)
                continue;
            if (interactableOrigin == InteractableType.None)
                return true;
            foreach (var need in target.Value.needInteractableType.In(frame))
            {
                if (need == interactableOrigin)
                    return true;
            }
        }
        return false;
    }
}
