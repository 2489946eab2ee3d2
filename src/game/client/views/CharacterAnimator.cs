/*
 * Turns verified simulation state and one-off calls into animator parameters, and repeats many of
 * them on the first-person hands when the character is a horror. Setup has to name the entity
 * first; from then on OnUpdateView eases speed, crouch and torso weight each rendered frame, while
 * the Set and Start methods pass on events as they arrive. The private SetTrigger, SetFloat and
 * SetBool reach both animators through HandsFor, whereas calls made on animator itself stay with
 * the body.
 */
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Steers a model's animator from the verified frame, and the horror's first-person hands along with it.</summary>
public sealed class CharacterAnimator : SimCallbacks
{
    private const string TorsoLayer = "Torso Layer";

    public required Animator animator;

    /// <summary>The most that each value changes in a second.</summary>
    public float crouchInterpolateSpeed = 5;
    public float speedInterpolateSpeed = 6;
    public float torsoInterpolateSpeed = 5;
    public EntityHandle currentEntity;

    private float crouchValue;
    private float speedValue;
    private float torsoLayerValue;
    /// <summary>
    /// Held between frames because HandsFor also needs it for triggers that arrive outside
    /// OnUpdateView.
    /// </summary>
    private bool isCrouch;
    private bool isHorror;
    private int currentIdItem;

    public void Setup(EntityHandle entity, bool isHorror)
    {
        (currentEntity, this.isHorror) = (entity, isHorror);
        (crouchValue, torsoLayerValue, currentIdItem) = (0, 0, 0);
    }

    public void SetResync() => animator.SetTrigger("resync");

    public void SetJailScape() => SetTrigger("escape");

    public void SetFinishJailScape() => SetTrigger("finish_escape");

    /// <summary>0 is empty hands, 1 any plain item, and 2 to 4 are the weapons.</summary>
    public void SetItem(InteractableType type)
    {
        // Kept as well as sent, since OnUpdateView raises the torso layer while it is not 0. A
        // weapon with index 1 gives 3.
        currentIdItem =
            type == InteractableType.None ? 0
            : type.IsWeapon() ? 2 + type.WeaponIndex()
            : 1;
        SetFloat("Item", currentIdItem);
    }

    public void SetFridge(bool active) => SetBool("Fridge", active);

    public void StartRodAttack() => SetTrigger("attack");

    public void StartRodSkill() => animator.SetTrigger("skill");

    public void SetWinAttack() => SetTrigger("win");

    public void SetLoseAttack() => SetTrigger("lose");

    public void SetInitStun()
    {
        animator.SetBool("Fridge", false);
        SetTrigger("stunt");
    }

    public void SetFinishStun() => SetTrigger("exit");

    protected override void OnUpdateView(SimGame game)
    {
        var frame = game.Verified;
        if (!GameDirector.IsPlaying || !frame.TryGet(currentEntity, out CharacterFields fields))
            return;
        var dt = frame.DeltaTime.ToFloat();

        var speed = frame.PaceOf(currentEntity) * (isHorror ? 1 : frame.RushFactor());
        // Moving backwards is a negative speed: a pace of 0.8 with input Y below zero steers
        // towards -0.8.
        speedValue = Towards(speedValue, fields.inputDirection.Y < 0 ? -speed : speed, speedInterpolateSpeed * dt);
        SetFloat("Speed", speedValue);

        // Updated ahead of the crouch calls below, which pass it to the camera through HandsFor.
        isCrouch = fields.isCrouch;
        crouchValue = Towards(crouchValue, isCrouch ? 1 : 0, crouchInterpolateSpeed * dt);
        SetFloat("Crouch", crouchValue);
        SetBool("crouch_state", isCrouch);

        if (isHorror)
            return;
        torsoLayerValue = Towards(torsoLayerValue, currentIdItem == 0 ? 0 : 1, torsoInterpolateSpeed * dt);
        animator.SetLayerWeight(TorsoLayer, torsoLayerValue);
    }

    /// <summary>
    /// Clamping the target to one step around the value prevents overshoot: from 0.5 with a step of
    /// 0.1, a target of 1 gives 0.6 and a target of 0.55 gives 0.55.
    /// </summary>
    private static float Towards(float value, float target, float step) =>
        Math.Clamp(target, value - step, value + step);

    private void SetTrigger(string name)
    {
        animator.SetTrigger(name);
        HandsFor(name)?.SetTrigger(name);
    }

    private void SetFloat(string name, float value)
    {
        animator.SetFloat(name, value);
        HandsFor(name)?.SetFloat(name, value);
    }

    private void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>
    /// Has a side effect: it places the hands for this parameter before returning their animator.
    /// Null for a kid makes the callers skip the hands.
    /// </summary>
    private Animator? HandsFor(string parameter)
    {
        if (!isHorror)
            return null;
        CameraManager.instance.SetRodHandTransform(parameter, isCrouch);
        return CameraManager.instance.rodHandsAnimator;
    }
}
