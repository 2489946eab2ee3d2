/*
 * Introduces a character to the rest of the client and runs its effects, footprints and eyes.
 * OnStart launches Appear, which waits for the verified frame to hold the character and then calls
 * Announce; until then IsLocal is false and the copied id and name are not set. Another player's
 * model is created in Announce, the local player's on EventInitGame, both through
 * InstantiatePlayer. The eyes follow the predicted frame on each view update, whereas effects
 * react to events that stand. BeginGame and the duel handler share the footprints, which play for
 * kids when the local player is the horror.
 */
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The view of one character: it announces itself, owns the model and the effects, and carries the eyes.</summary>
public sealed class PlayerView : SimCallbacks
{
    private const float LongestWait = 20;
    private const float RetrySeconds = 0.2f;

    public required EntityBinding entityView;

    /// <summary>The eyes, which the camera rig follows.</summary>
    public required Transform CameraDirection;
    public required Transform ModelGeo;

    /// <summary>Each kid's footprints, by character id. Only the horror sees them.</summary>
    public required IReadOnlyList<ParticleEffect> listFxSteps;
    public required ParticleEffect fxDead;
    public required ParticleEffect fxHit;
    public required ParticleEffect fxRodFreeze;
    public required ParticleEffect fxKidFrozen;
    public required ParticleEffect fxKidUnFrozen;
    public required TriggerBody boxCollider;
    public required SoundListener audioListener;
    public required SoundSource audioSource;
    public int idCharacter;
    public string nickName = "";
    public FxVec2 currentRotation;
    public PlayerSlot playerRefInstantiate;
    public CharacterManager? characterManager;
    public bool isDead;

    /// <summary>
    /// Guards IsLocal and IsTrackedByLocalPlayer, whose inputs are defaults until Announce has
    /// copied them.
    /// </summary>
    private bool announced;

    public static event Action<PlayerView>? OnLocalPlayerInstantiated;

    public static event Action<PlayerView>? OnOtherPlayerInstantiated;

    public MapZone currentZoneType { get; private set; }

    public bool isKid => idCharacter < CharacterIds.Horror;

    public EntityHandle Entity => entityView.Entity;

    public SimGame Game => entityView.Game;

    /// <summary>The character as the verified frame has it, once the view is announced.</summary>
    public ref readonly CharacterFields Fields => ref Game.Verified.Get<CharacterFields>(Entity);

    public bool IsLocal => announced && Game.IsLocal(playerRefInstantiate);

    /// <summary>For the horror this lasts through the stun that follows.</summary>
    public bool IsInDuel => Fields.state == CharacterState.CatchMiniGame;

    /// <summary>
    /// False as well while there is no local view, since the pattern does not match null.
    /// </summary>
    private bool IsTrackedByLocalPlayer => announced && isKid && GameDirector.LocalView is { isKid: false };

    /// <summary>
    /// The id is padded to three digits: a kid with id 7 gives "Models/Characters/Character007".
    /// </summary>
    public static string ModelPath(bool isHorror, int idCharacter) =>
        (isHorror ? "Models/Horror/Horror" : "Models/Characters/Character") + $"{idCharacter:000}";

    /// <summary>Creates the model, unless it has been created before.</summary>
    public void InstantiatePlayer(bool isHorror, int idCharacter)
    {
        if (characterManager is not null)
            return;
        characterManager = Resources.Spawn<CharacterManager>(ModelPath(isHorror, idCharacter), ModelGeo.Object);
        // Setup must follow the spawn directly, as the model has no game or entity before it. If
        // nothing was spawned, the field stays null and a later call tries again.
        characterManager?.Setup(Game, Entity, idCharacter);
    }

    public void ActiveSteps()
    {
        // Checked here because a delayed call from HorrorFinishCatchMiniGame can arrive after the
        // kid has died.
        if (!isDead)
            listFxSteps[idCharacter].Play();
    }

    /// <summary>
    /// The routine runs on GameManager and not on this view, hence the IsDestroyed check at its
    /// end.
    /// </summary>
    protected override void OnStart() => GameManager.instance.StartRoutine(Appear());

    protected override void Subscribe()
    {
        Listen<EventInitGame>(InitGame);
        Listen<EventHorrorSkillFreeze>(HorrorSkillFreeze);
        Listen<EventCharacterDead>(CharacterDead);
        Listen<EventHorrorFinishCatchMiniGame>(HorrorFinishCatchMiniGame);
        EventsManager.OnBeginGame += BeginGame;
        EventsManager.OnEnterZone += EnterZone;
    }

    protected override void Unsubscribe()
    {
        EventsManager.OnBeginGame -= BeginGame;
        EventsManager.OnEnterZone -= EnterZone;
    }

    protected override void OnUpdateView(SimGame game)
    {
        // Predicted, so the eyes answer input without waiting for verification. If a rollback has
        // removed the character, they keep their last pose.
        if (!game.Predicted.TryGet(Entity, out CharacterFields fields))
            return;
        currentRotation = fields.fullRotation;
        CameraDirection.LocalPosition = fields.aimUIPosition.ToVector3();
        // Only the pitch is applied here, with its sign turned: a Y of 30 becomes an X angle of
        // -30.
        CameraDirection.LocalEuler = new Vector3(-currentRotation.Y.ToFloat(), 0, 0);
    }

    // The view is made for the predicted frame, so the verified one may not hold the character yet.
    private IEnumerator<Wait> Appear()
    {
        // Tries about every 0.2 seconds for up to roughly 20, then gives up, which leaves the view
        // unannounced.
        for (var waited = 0f; !Game.Verified.Has<CharacterFields>(Entity); waited += RetrySeconds)
        {
            if (waited >= LongestWait)
                yield break;
            yield return Wait.Seconds(RetrySeconds);
        }
        if (!IsDestroyed)
            Announce(Fields);
    }

    private void Announce(CharacterFields fields)
    {
        (idCharacter, nickName, playerRefInstantiate) = (fields.idCharacter, fields.nickName.ToString(), fields.Player);
        currentZoneType = MapZone.QA;
        isDead = fields.state == CharacterState.Dead;
        boxCollider.Enabled = !isDead;
        // Has to follow the copied slot and precede the IsLocal reads below, which would otherwise
        // be false for the local player too.
        announced = true;
        audioListener.Enabled = IsLocal;
        if (IsLocal)
        {
            OnLocalPlayerInstantiated?.Invoke(this);
            // The view's own listener was enabled above, so the general one gives way to it.
            GameManager.instance.genericAudioListener.Enabled = false;
            return;
        }

        InstantiatePlayer(fields.isHorror, idCharacter);
        characterManager?.TakeInteractable(fields.interactableTypeTaken);
        OnOtherPlayerInstantiated?.Invoke(this);
        // A view that appears during play has missed OnBeginGame, so its work is done here.
        if (GameDirector.IsPlaying)
            BeginGame();
    }

    /// <summary>
    /// Creates the local player's model, which Announce leaves out. InstantiatePlayer ignores a
    /// repeated call.
    /// </summary>
    private void InitGame(EventInitGame _)
    {
        if (IsLocal)
            InstantiatePlayer(!isKid, idCharacter);
    }

    private void BeginGame()
    {
        fxRodFreeze.Object.SetActive(!isKid);
        if (!IsTrackedByLocalPlayer)
            return;
        // The check above also ensures a kid's id, which is the index into this list; the list
        // needs an entry for every kid.
        var steps = listFxSteps[idCharacter];
        steps.Object.SetActive(true);
        steps.StartLifetime = Game.Verified.Tuning.gameplay.stepsFXLifetime.ToFloat();
        ActiveSteps();
    }

    private void CharacterDead(EventCharacterDead death)
    {
        if (death.character != Entity)
            return;
        // Detached from the view with its world pose kept, so the effect stays at the place of
        // death.
        fxDead.Object.SetParent(GameDirector.instance.Object, keepWorldPose: true);
        fxDead.Play();
        boxCollider.Enabled = false;
        isDead = true;
    }

    private void HorrorFinishCatchMiniGame(EventHorrorFinishCatchMiniGame duel)
    {
        if (duel.character != Entity)
            return;
        if (IsTrackedByLocalPlayer)
        {
            listFxSteps[idCharacter].Stop();
            // Drops a resume still pending from an earlier duel, which would bring the footprints
            // back before this duel's pause is over.
            CancelCalls();
            CallAfter(Game.Verified.Tuning.gameplay.horrorCatchMiniGameTimeNoSteps.ToFloat(), ActiveSteps);
        }
        if (duel.winRod)
            fxHit.Play();
    }

    private void HorrorSkillFreeze(EventHorrorSkillFreeze freeze)
    {
        if (freeze.character != Entity)
            return;
        // The tip is for the frozen player alone and not for thawing; the effect and sound below
        // play for everyone, both ways.
        if (freeze.active && IsLocal)
            UIManager.instance.ShowTip("GameTipFrozen");
        (freeze.active ? fxKidFrozen : fxKidUnFrozen).Play();
        audioSource.PlayOnce(SoundBank.Clip(freeze.active ? "Items/Freeze" : "Items/Thaw"));
    }

    private void EnterZone(PlayerView view, MapZone zoneType)
    {
        // The bus reports every view's zone changes, so those of others are ignored.
        if (view == this)
            currentZoneType = zoneType;
    }
}
