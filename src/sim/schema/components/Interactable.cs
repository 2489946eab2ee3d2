namespace Dov.Sim;

/// <summary>Anything that a character can take or use. Its flags decide what a press of the button does.</summary>
public struct Interactable
{
    public InteractableActionType actionType;
    public InteractableType hasInteractableInsideType;
    public InteractableType item;

    /// <summary>A path to it failed, so the bot no longer chooses it.</summary>
    public Bool32 Unreachable;

    public Bool32 canUseHorror;
    public Bool32 canUseKids;
    public Bool32 destroyWhenFinishUse;

    /// <summary>Completing it runs the rule of its kind.</summary>
    public Bool32 finishSpecialCase;

    /// <summary>A completing use reports that it found nothing.</summary>
    public Bool32 forceMessageError;

    /// <summary>Delivered items stay on the need list, and every use completes.</summary>
    public Bool32 hasInfiniteUses;

    public Bool32 hasInteractableInside;
    public Bool32 needDestroyInteractable;
    public Bool32 needHoldTimeActive;
    public Bool32 needInteractable;
    public Bool32 needInteractableConsume;

    /// <summary>Once the need list is done, one more use with empty hands is needed.</summary>
    public Bool32 needLastAction;

    public Bool32 puzzleCorePoints;

    /// <summary>It has already landed once.</summary>
    public Bool32 showFxDrop;

    public Bool32 showKidGenericMsg;
    public Bool32 showMessage;
    public FrameList<EntityHandle> destroyInteractables;

    /// <summary>The held kinds still missing. An entry of none stands for empty hands.</summary>
    public FrameList<InteractableType> needInteractableType;

    /// <summary>Who started the running hold.</summary>
    public EntityHandle character;

    public Fx needHoldTime;
    public Fx needHoldTimeCurrent;

    /// <summary>Where the bot stands to reach it, relative to the object.</summary>
    public FxVec3 offsetIA;
}
