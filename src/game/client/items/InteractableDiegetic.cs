using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Floats a mark over an item that the nearby local player could use, and plays the item's landing.</summary>
public sealed class InteractableDiegetic : SimCallbacks
{
    public required EntityBinding entityView;
    public required TriggerVolume reach;
    public required Transform iconParent;
    public required SceneObject icon;
    public Vector3 offsetPosition;
    public SoundSource? audioSource;
    public ParticleEffect? fxDrop;

    /// <summary>The local player is near, and may use the item.</summary>
    public bool isActive;

    protected override void OnCreate()
    {
        Hide();
        reach.Stayed += OnTriggerStay;
        reach.Exited += OnTriggerExit;
        entityView.Released += Hide;
    }

    protected override void Subscribe()
    {
        EventsManager.OnUpdate += DoUpdate;
        ListenAtOnce<EventInteractableShowFXDrop>(InteractableShowFXDrop);
        Listen<EventCharacterTriggerInteractable>(CharacterTriggerInteractable);
    }

    protected override void Unsubscribe() => EventsManager.OnUpdate -= DoUpdate;

    private static PlayerView? LocalViewOf(TriggerBody body) =>
        body.Object.Get<PlayerView>() is { IsLocal: true } view ? view : null;

    private void OnTriggerStay(TriggerBody body)
    {
        if (LocalViewOf(body) is not { } view || !view.Game.Verified.TryGet(entityView.Entity, out Interactable item))
            return;

        // A press on a thing that is only explained, as the wall of ice is, answers nothing but the explanation. Its
        // mark waits until the player stands where a press would give that, or it would beckon from farther away.
        if (item.actionType == InteractableActionType.None && !IsWithinReach(view))
        {
            if (isActive)
                Hide();
            return;
        }
        if (
            entityView.IsBoundTo(view.Fields.interactableTriggered)
            || !(view.isKid ? item.canUseKids : item.canUseHorror)
        )
            return;
        icon.SetActive(true);
        isActive = true;
        DoUpdate();
    }

    /// <summary>Whether the player's eye is within the aim's reach of the box that the aim finds.</summary>
    private bool IsWithinReach(PlayerView view)
    {
        var frame = view.Game.Verified;
        if (
            !frame.TryGet(entityView.Entity, out Collider box) || !frame.TryGet(entityView.Entity, out Transform3 place)
        )
            return false;
        var eye = place.Rotation.Inverse * (view.Fields.aimPosition - place.Position) - box.Center;
        var nearest = FxVec3.Max(-box.Extents, FxVec3.Min(box.Extents, eye));
        return (eye - nearest).Length <= frame.Tuning.gameplay.maxDistanceDetectInteractable;
    }

    private void OnTriggerExit(TriggerBody body)
    {
        if (LocalViewOf(body) is not null)
            Hide();
    }

    private void Hide()
    {
        icon.SetActive(false);
        isActive = false;
    }

    // While the player aims at the item, the heads-up display names it instead.
    private void CharacterTriggerInteractable(EventCharacterTriggerInteractable aim)
    {
        if (GameDirector.IsLocal(aim.character))
            icon.SetActive(isActive && !(aim.active && entityView.IsBoundTo(aim.interactable)));
    }

    private void DoUpdate()
    {
        if (!isActive)
            return;
        iconParent.LocalRotation = Quaternion.Inverse(iconParent.Parent!.LocalRotation);
        icon.Transform.LocalPosition = offsetPosition;
        icon.Transform.Rotation = CameraFollow.instance.CameraObj.Rotation;
    }

    // The thud comes as the item is seen to land, which is in the predicted frame; a short sound is not taken back.
    private Action? InteractableShowFXDrop(EventInteractableShowFXDrop landing)
    {
        if (!entityView.IsBoundTo(landing.interactable) || !GameDirector.IsPlaying || audioSource is null)
            return null;
        audioSource.Play();
        fxDrop?.Play();
        return null;
    }
}
