/*
 * Cameras are switched by priority alone: the Active methods hand out 3, 2 and 1 through
 * Prioritise, and the chosen camera gets the 3. Separately, each view update asks the simulation
 * what the local player holds and passes it to TakeInteractable, which brings in a new model when
 * HeldItem reports one. The shared field lowered then eases that item up into view, or down out of
 * it during a duel. The effect for a dead player is set both on arrival and on death.
 */
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Chooses between the match's three cameras, and shows what the local player has in front of their eyes.</summary>
public sealed class CameraManager : SimCallbacks
{
    private const float RaisingPerSecond = 14;
    private const float OutOfSightMetres = 0.5f;

    public required CameraBrain cameraBrain;
    public required VirtualCamera cameraPlayer;
    public required VirtualCamera cameraMap;
    public required VirtualCamera cameraSky;
    public required ParticleEffect fxThunder;
    public required EventsCameraMove eventsCameraMove;
    public required Transform geoItems;
    public required CameraEffect cameraEffect;
    public required Animator rodHandsAnimator;
    public required SceneObject rodHandsGeo;

    /// <summary>Where the hands go when a parameter is set; the key of a crouched pose ends in "_crouch".</summary>
    public required Dictionary<string, RodHandsTransform> dictRodHands;

    private readonly HeldItem<InteractableGameUI> held = new();
    private readonly Dictionary<string, string> crouchKeys = [];

    /// <summary>How far the held item has sunk out of sight, 0 to 1.</summary>
    private float lowered;

    public static CameraManager instance { get; private set; } = null!;

    public InteractableGameUI? currentInteractable => held.Model;

    /// <summary>
    /// Pads the id to three digits, so that 7 gives "Models/Characters/Fist007".
    /// </summary>
    public static string FistPath(int idCharacter) => $"Models/Characters/Fist{idCharacter:000}";

    public void ActivePlayerCam()
    {
        Prioritise(player: 3, map: 2, sky: 1);
        eventsCameraMove.StartIdle();
    }

    public void ActiveMapCam() => Prioritise(player: 2, map: 3, sky: 1);

    public void ActiveSkyCam()
    {
        // Has to come before Play, because Prioritise stops and clears the thunder for every
        // camera.
        Prioritise(player: 2, map: 1, sky: 3);
        fxThunder.Play();
    }

    public void SetRodHandTransform(string field, bool isCrouch)
    {
        // A field without an entry for this stance leaves the hands in the pose they last had.
        if (!dictRodHands.TryGetValue(isCrouch ? CrouchKeyOf(field) : field, out var pose))
            return;
        rodHandsAnimator.Transform.LocalPosition = pose.position;
        rodHandsAnimator.Transform.LocalEuler = pose.rotation;
    }

    public void TakeInteractable(InteractableType type)
    {
        // OnUpdateView calls this in every frame, so the fist is spawned and the item sunk only
        // when Show returns true.
        if (GameDirector.LocalView is not { } view || !held.Show(type, geoItems, view.Game, view.Entity))
            return;
        // Starts the new item fully sunk, and OnUpdateView raises it from there.
        lowered = 1;
        if (held.Model is { } item)
            Resources.Spawn(FistPath(view.idCharacter), item.grip.Object);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null!;

    protected override void Subscribe()
    {
        Listen<EventCharacterDead>(CharacterDead);
        EventsManager.OnBeginGame += BeginGame;
        PlayerView.OnLocalPlayerInstantiated += LocalPlayerInstantiated;
    }

    protected override void Unsubscribe()
    {
        // A static event holds on to its subscribers, so a handler left here would still be called
        // after this object is gone.
        EventsManager.OnBeginGame -= BeginGame;
        PlayerView.OnLocalPlayerInstantiated -= LocalPlayerInstantiated;
    }

    protected override void OnUpdateView(SimGame game)
    {
        if (GameDirector.LocalView is not { } view)
            return;
        TakeInteractable(game.ItemInHand(view.Entity));
        // At 60 frames a second the share is 14/60, about 0.23, so a new item goes from 1 to 0.77
        // and then 0.59. Math.Min matters for frames longer than 1/14 second, which would
        // otherwise carry the value past its target.
        lowered = float.Lerp(lowered, view.IsInDuel ? 1 : 0, Math.Min(1, Time.Delta * RaisingPerSecond));
        geoItems.LocalPosition = -Vector3.UnitY * OutOfSightMetres * lowered;
    }

    private void Prioritise(int player, int map, int sky)
    {
        (cameraPlayer.Priority, cameraMap.Priority, cameraSky.Priority) = (player, map, sky);
        fxThunder.Stop();
        fxThunder.Clear();
    }

    // Asked in every frame, so each key is put together only once.
    private string CrouchKeyOf(string field) =>
        crouchKeys.TryGetValue(field, out var key) ? key : crouchKeys[field] = field + "_crouch";

    /// <summary>
    /// Covers a player who is already dead when the view appears; CharacterDead covers a death
    /// after that.
    /// </summary>
    private void LocalPlayerInstantiated(PlayerView view) => cameraEffect.enableEffect = view.isDead;

    private void CharacterDead(EventCharacterDead death)
    {
        if (GameDirector.IsLocal(death.character))
            cameraEffect.enableEffect = true;
    }

    /// <summary>
    /// The pattern fails for a missing view as well as for a kid, so the hands show only for a
    /// local horror.
    /// </summary>
    private void BeginGame() => rodHandsAnimator.Object.SetActive(GameDirector.LocalView is { isKid: false });
}

/// <summary>A local pose of the horror's hands, with Euler angles in degrees.</summary>
public readonly record struct RodHandsTransform(Vector3 position, Vector3 rotation);
