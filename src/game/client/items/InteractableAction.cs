/*
 * Runs the reactions in listActions that match the item used on the bound entity. Uses announced
 * before the local player's view arrives are ignored. LocalPlayer then works out from the verified
 * frame which reactions are already due, runs them and sets caughtUp, after which each use event
 * goes through DoAction.
 */
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Plays a machine's, slot's or container's reactions when something is used on it.</summary>
public sealed class InteractableAction : SimCallbacks
{
    public SoundSource? audioSource;
    public required EntityBinding interactable;
    public required List<InteractableTypeAction> listActions;
    public ParticleEffect? fxFinish;

    // Whatever happened before the local player arrived is made up for in one go, and in silence.
    private bool caughtUp;

    public delegate void InteractableActionEvent();

    public void LocalPlayer(PlayerView view)
    {
        if (caughtUp)
            return;
        foreach (var action in listActions.Where(action => WasDelivered(action.interactableType)))
            action.interactableActionEvent();
        // Set only after the loop, because PlaySound3D and PlaySoundGlobal stay mute while it is
        // false.
        caughtUp = true;
    }

    public void DoAction(InteractableType used)
    {
        foreach (var action in listActions.Where(action => action.interactableType == used))
            action.interactableActionEvent();
    }

    public void PlaySound3D(SoundClip? clip)
    {
        if (caughtUp)
            audioSource?.PlayOnce(clip);
    }

    /// <summary>
    /// Unlike the one-shot sounds this does not check caughtUp, so a loop started while catching up
    /// is heard.
    /// </summary>
    public void PlaySound3DLoop(SoundClip? clip)
    {
        if (audioSource is null)
            return;
        (audioSource.Clip, audioSource.Loop) = (clip, true);
        audioSource.Play();
    }

    public void PlaySoundGlobal(SoundClip? clip)
    {
        if (caughtUp)
            SoundManager.instance.PlaySfx(clip);
    }

    protected override void Subscribe()
    {
        PlayerView.OnLocalPlayerInstantiated += LocalPlayer;
        Listen<EventCharacterUseInteractable>(CharacterUseInteractable);
        Listen<EventCharacterInteractableMessage>(CharacterInteractableMessage);
    }

    protected override void Unsubscribe() => PlayerView.OnLocalPlayerInstantiated -= LocalPlayer;

    /// <summary>
    /// An item counts as delivered once the verified list of needs no longer holds it. If the list
    /// still holds A, a reaction to B runs and one to A waits for its event. An entity that is gone
    /// from the frame counts as served in full, while a reaction to None is not replayed as long as
    /// the entity exists.
    /// </summary>
    private bool WasDelivered(InteractableType kind)
    {
        var frame = interactable.Game.Verified;
        if (!frame.TryGet(interactable.Entity, out Interactable item))
            return true;
        return item.needInteractable
            && kind != InteractableType.None
            && !item.needInteractableType.In(frame).ToArray().Contains(kind);
    }

    private void CharacterUseInteractable(EventCharacterUseInteractable use)
    {
        if (caughtUp && interactable.IsBoundTo(use.interactableDestiny))
            DoAction(use.interactableOrigin);
    }

    private void CharacterInteractableMessage(EventCharacterInteractableMessage message)
    {
        if (caughtUp && message.result && interactable.IsBoundTo(message.interactable))
            fxFinish?.Play();
    }

    /// <param name="interactableType">What is used on the item; none for a use that needs nothing.</param>
    public sealed record InteractableTypeAction(
        InteractableType interactableType,
        InteractableActionEvent interactableActionEvent
    );
}
