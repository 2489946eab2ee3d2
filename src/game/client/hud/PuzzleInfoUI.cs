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
    public PlaceList? places;

    public bool IsDone => completed.IsActive;

    protected override void Subscribe()
    {
        Listen<EventCharacterUseInteractable>(CharacterUseInteractable);

        // The van reports no use, and a player who has rejoined has missed some.
        Listen<EventCharacterInteractableMessage>(outcome =>
        {
            CatchUp();
            StrikeOff(outcome);
        });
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

    /// <summary>A container of this item that some kid found empty is no longer where to look.</summary>
    private void StrikeOff(EventCharacterInteractableMessage outcome)
    {
        if (
            places is { } list
            && !outcome.result
            && outcome.foundEmpty
            && outcome.interactableType == list.Container
            && GameDirector.LocalView?.Game.Verified is { } frame
            && frame.TryGet(outcome.interactable, out Transform3 at)
            && SimContent.Shared.Layout.RoomAt(at.Position) is { } room
        )
            list.StrikeOff(room.PlaceName);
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
