using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>A character's gait: it bobs its own object and sounds the steps, for the camera and for every model.</summary>
public sealed class EventsCameraMove : SimCallbacks
{
    public required Animator animator;
    public required SoundSource source;
    public bool playSound = true;

    /// <summary>Set on the camera rig's copy; any other follows its <see cref="characterManager"/>.</summary>
    public bool isLocalPlayer;
    public CharacterManager? characterManager;
    public CharacterFields fields;

    private static SoundBank Sounds => SoundManager.instance.soundBank;

    private EntityHandle Character =>
        !isLocalPlayer
            ? characterManager?.currentEntity ?? EntityHandle.None
            : GameDirector.LocalView?.Entity ?? EntityHandle.None;

    public void StartIdle() => animator.SetTrigger("start");

    public void OnStep() => Play(fields.isHorror ? Sounds.StepsRod : Sounds.StepsKid);

    public void OnCrouchStep() => Play(fields.isHorror ? Sounds.CrawRod : Sounds.CrawKid);

    protected override void OnCreate() => animator.Cued += OnCue;

    protected override void OnUpdateView(SimGame game)
    {
        var frame = game.Verified;
        if (!frame.TryGet(Character, out fields))
            return;
        if (fields.state == CharacterState.Dead)
        {
            animator.Enabled = false;
            (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            return;
        }

        // A character that the simulation holds still keeps the velocity that it last had.
        var isWalking = GameDirector.IsPlaying && fields.state != CharacterState.CatchMiniGame;
        animator.SetFloat("walkSpeed", isWalking ? frame.PaceOf(Character) * frame.RushFactor() : 0);
        animator.SetBool("crouch", fields.isCrouch);
        animator.SetBool("heavy", fields.isHorror);
    }

    private void OnCue(string cue)
    {
        if (cue == nameof(OnStep))
            OnStep();
        else if (cue == nameof(OnCrouchStep))
            OnCrouchStep();
    }

    private void Play(IReadOnlyList<SoundClip> clips)
    {
        if (playSound)
            source.PlayOnce(clips.PickOne());
    }
}
