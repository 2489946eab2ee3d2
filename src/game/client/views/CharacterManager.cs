/*
 * Connects one character's model to the match: Setup binds it to an entity and brings it to the
 * state found there, and later events and view updates keep it in step. OnUpdateView refreshes the
 * held item and ends actions that a rollback removed, while bus events drive the jail intro and
 * the start of play. Much of this reads Fields or IsLocal, which need the game and entity that
 * Setup stores. Animation goes through characterAnimator, and the first-person hands are reached
 * through the camera manager.
 */
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Makes a character's model act out what happens to it in the match and in the intro.</summary>
public sealed partial class CharacterManager : SimCallbacks
{
    private const float HideHandsDelay = 0.5f;
    private const float DyingSeconds = 2;
    private const float LeaveJailDelay = 0.3f;

    public required CharacterAnimator characterAnimator;
    public required EventsCameraMove eventsCameraMove;
    public required SceneObject characterModel;

    /// <summary>What is left of a kid.</summary>
    public SceneObject? characterShoes;
    public required Transform geoCharacterItem;
    public SceneObject? horrorMainGeo;
    public required SoundSource audioSource;
    public int idCharacter;

    private readonly HeldItem<InteractableGameCharacter> held = new();
    /// <summary>
    /// Null until Setup, so Fields and IsLocal must not be read before it.
    /// </summary>
    private SimGame game = null!;
    private Routine? routineHideHands;

    public EntityHandle currentEntity { get; private set; }

    public bool isHorror => idCharacter >= CharacterIds.Horror;

    public InteractableGameCharacter? currentInteractable => held.Model;

    private static SoundBank Sounds => SoundManager.instance.soundBank;

    /// <summary>
    /// Looked up in the verified frame at each use, so a predicted change does not show here until
    /// it is verified.
    /// </summary>
    private ref readonly CharacterFields Fields => ref game.Verified.Get<CharacterFields>(currentEntity);

    private bool IsLocal => game.IsLocal(Fields.Player);

    /// <summary>
    /// Stores its arguments first, because isHorror, Fields and LookOf below depend on them. A
    /// character that is already dead goes straight to its shoes, without the wait in Die.
    /// </summary>
    public void Setup(SimGame game, EntityHandle entity, int idCharacter)
    {
        (this.game, currentEntity, this.idCharacter) = (game, entity, idCharacter);
        characterAnimator.Setup(entity, isHorror);
        characterShoes?.SetActive(false);
        SetMaterial(LookOf(Fields.fatLevel, Fields.isFreeze), itemMatDefault);
        if (isHorror)
            HideHands();
        if (GameDirector.IsPlaying)
            characterAnimator.SetResync();
        if (Fields.state == CharacterState.Dead)
            SetDead();
        eventsCameraMove.StartIdle();
    }

    public void TakeInteractable(InteractableType type)
    {
        // Runs every rendered frame, so the animator is told only when Show returns true.
        if (held.Show(type, geoCharacterItem, game, currentEntity))
            characterAnimator.SetItem(type);
    }

    public void SetDead()
    {
        characterModel.SetActive(false);
        // Moved out from under this character, keeping the world pose, so the shoes lie where the
        // body was and no longer move with it.
        characterShoes?.SetParent(GameDirector.instance.Object, keepWorldPose: true);
        characterShoes?.SetActive(true);
    }

    public void HideHands()
    {
        // Leaves one timer per character, so repeated calls start the delay afresh.
        routineHideHands?.Stop();
        // Runs on GameManager and is given the hands as an argument, so the routine needs nothing
        // from this component, which may be destroyed during the delay.
        routineHideHands = GameManager.instance.StartRoutine(HideSoon(CameraManager.instance.rodHandsGeo));

        static IEnumerator<Wait> HideSoon(SceneObject hands)
        {
            yield return Wait.Seconds(HideHandsDelay);
            hands.SetActive(false);
        }
    }

    public void ShowHands()
    {
        // Cancels a pending hide. Hands hidden at 0 and shown again at 0.3 seconds would otherwise
        // vanish at 0.5.
        routineHideHands?.Stop();
        CameraManager.instance.rodHandsGeo.SetActive(true);
    }

    protected override void Subscribe()
    {
        EventsManager.OnInitCharacterJail += InitCharacterJail;
        EventsManager.OnInitCharacterToOrigin += InitCharacterToOrigin;
        EventsManager.OnBeginGame += BeginGame;
        EventsManager.OnDisablePlayersModel += DisablePlayersModel;
        ListenToActions();
        ListenToLooks();
    }

    /// <summary>
    /// Each bus subscription made in Subscribe must be left here. What Listen and ListenAtOnce
    /// added is dropped by the base class.
    /// </summary>
    protected override void Unsubscribe()
    {
        EventsManager.OnInitCharacterJail -= InitCharacterJail;
        EventsManager.OnInitCharacterToOrigin -= InitCharacterToOrigin;
        EventsManager.OnBeginGame -= BeginGame;
        EventsManager.OnDisablePlayersModel -= DisablePlayersModel;
    }

    protected override void OnUpdateView(SimGame game)
    {
        TakeInteractable(game.ItemInHand(currentEntity));
        // Takes the predicted frame because the stun and fridge reactions started from predicted
        // events.
        EndRetractedActions(game.Predicted);
    }

    private void InitCharacterJail(int id, Transform jail)
    {
        if (id == idCharacter)
            (Transform.Position, Transform.Rotation) = (jail.Position, jail.Rotation);
    }

    private void InitCharacterToOrigin(int id, float moveDuration)
    {
        if (id != idCharacter)
            return;
        // The escape animation starts at once, while the move waits for LeaveJailDelay. The turn
        // and the closing trigger come when the move has ended.
        characterAnimator.SetJailScape();
        Transform
            .MoveTo(Vector3.Zero, moveDuration)
            .After(LeaveJailDelay)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                Transform.LocalRotation = Quaternion.Identity;
                characterAnimator.SetFinishJailScape();
            });
    }

    // The local horror keeps its unseen model, which drives the first-person hands and has the voice.
    private void BeginGame()
    {
        if (!IsLocal || !game.Verified.Setup.destroyLocalModel)
            return;
        if (isHorror)
        {
            horrorMainGeo?.SetActive(false);
            eventsCameraMove.Object.SetActive(false);
        }
        else
            Object.Destroy();
    }

    /// <summary>
    /// Applies to every character that hears it, local or not, unlike BeginGame.
    /// </summary>
    private void DisablePlayersModel() => Object.Destroy();

    private IEnumerator<Wait> Die()
    {
        yield return Wait.Seconds(DyingSeconds);
        SetDead();
    }
}
