/*
 * Runs the bot's countdowns each tick and changes its state on events. Timers mostly set flags in
 * IABehaviour that other systems act on: canAttack and tryUseSkill are raised here and cleared by
 * AIAttackSystem when it presses the button. The callbacks start the pause after a duel, drop a
 * killed target and turn the bot towards a noise. CreateProtoCharacter and SetState are shared
 * helpers.
 */
namespace Dov.Sim;

/// <summary>The bot's timers, and its reactions to duels and noises.</summary>
public sealed class AISystem : TickSystem, IOnCharacterFinishMinigame, IOnCharacterKill, IOnIADetectNoise
{
    /// <summary>Creates a bare character, for a human and for the bot alike.</summary>
    public static EntityHandle CreateProtoCharacter(SimFrame frame)
    {
        var character = frame.Create(frame.Assets.Find(frame.Setup.prototypeCharacter));
        // Update lets the bot work only after this time has run out.
        frame.Get<IABehaviour>(character).waitingTimer = frame.Tuning.ia.initWaitingTime;
        ref var fields = ref frame.Get<CharacterFields>(character);
        fields.canStand = true;
        fields.listAmmo = new(frame, stackalloc byte[ItemKinds.WeaponCount]);
        return character;
    }

    public static void SetState(ref IABehaviour ia, IAState state) => ia.state = state;

    /// <summary>A busy bot does not choose, walk, turn, look or attack.</summary>
    public static bool IsBlocked(in IABehaviour ia) =>
        !ia.canWork || ia.state is IAState.FinishingMinigame or IAState.CatchingKid || ia.smallHoleWaitingTimer > 0;

    public override void Update(SimFrame frame)
    {
        if (!Bot.TryFind(frame, out var bot))
            return;
        ref var mind = ref bot.Mind;
        var tuning = frame.Tuning.ia;

        // The test against zero keeps a timer that is spent or was never set from switching
        // canWork on.
        if (mind.waitingTimer > 0 && Countdown.RunsOut(ref mind.waitingTimer, frame.DeltaTime))
            mind.canWork = true;
        if (Countdown.RunsOut(ref mind.waitingLookingAround, frame.DeltaTime))
        {
            mind.waitingLookingAround = frame.Rng.Next(tuning.minWaitLookAround, tuning.maxWaitLookAround);
            mind.lookingAround = !mind.lookingAround;
        }
        if (mind.state == IAState.CatchingKid)
            KeepUpDuel(frame, bot);
        if (mind.state == IAState.FinishingMinigame && Countdown.RunsOut(ref mind.waitingLaughing, frame.DeltaTime))
            bot.GiveUp();
        // The result is not needed, since IsBlocked reads the timer itself.
        Countdown.RunsOut(ref mind.smallHoleWaitingTimer, frame.DeltaTime);
        // The skill timer stands still until the bot may work. A wish that AIAttackSystem has not
        // used by the next expiry, for instance because the bot was busy, is withdrawn by the
        // toggle.
        if (mind.canWork && Countdown.RunsOut(ref mind.waitingSkill, frame.DeltaTime))
        {
            mind.waitingSkill = frame.Rng.Next(tuning.minWaitSkill, tuning.maxWaitSkill);
            mind.tryUseSkill = !mind.tryUseSkill;
        }
    }

    public void OnCharacterFinishMinigame(SimFrame frame, EntityHandle sourceCharacter, Bool32 rodWin)
    {
        // Without a target there is no duel to close, so the state stays.
        if (!Bot.TryGet(frame, sourceCharacter, out var bot) || bot.Mind.currentTarget.IsNone)
            return;
        var tuning = frame.Tuning.ia;
        SetState(ref bot.Mind, IAState.FinishingMinigame);
        // With the target cleared, a later kill event for the same kid no longer matches in
        // OnCharacterKill and cannot cut the laughing short.
        bot.Mind.currentTarget = EntityHandle.None;
        bot.Mind.waitingLaughing = frame.Rng.Next(tuning.minWaitLaughing, tuning.maxWaitLaughing);
    }

    public void OnCharacterKill(SimFrame frame, EntityHandle sourceCharacter, EntityHandle defeatedCharacter)
    {
        if (Bot.TryGet(frame, sourceCharacter, out var bot) && bot.Mind.currentTarget == defeatedCharacter)
            bot.GiveUp();
    }

    public void OnIADetectNoise(SimFrame frame, EntityHandle character)
    {
        if (!Bot.TryFind(frame, out var bot) || bot.Entity == character)
            return;
        // Noise distracts neither a busy bot nor one on its way to ice creams.
        if (bot.IsBusy || bot.Mind.state == IAState.GoingForIceCreams)
            return;
        // Both sides are squared, which saves a root: a setting of 25 means hearing up to 5 units
        // away, the limit included.
        if (
            bot.DistanceSquaredTo(frame.Get<Transform3>(character).Position) > frame.Tuning.ia.minDistanceSqrDetectSound
        )
            return;
        SetState(ref bot.Mind, IAState.DetectSound);
        bot.Mind.lastSoundCharacter = character;
    }

    /// <summary>
    /// AIAttackSystem draws the wait before the first tap of a duel from here, and KeepUpDuel the
    /// later ones, so all taps share one range.
    /// </summary>
    internal static Fx DrawTapWait(SimFrame frame) =>
        frame.Rng.Next(frame.Tuning.ia.minWaitPushMinigame, frame.Tuning.ia.maxWaitPushMinigame);

    private static void KeepUpDuel(SimFrame frame, Bot bot)
    {
        // An attack without ice creams starts no duel, so no end of one would ever free the bot.
        if (bot.Rod.state != RodState.CatchMiniGame)
            bot.GiveUp();
        else if (Countdown.RunsOut(ref bot.Mind.waitingAttack, frame.DeltaTime))
            (bot.Mind.waitingAttack, bot.Mind.canAttack) = (DrawTapWait(frame), true);
    }
}
