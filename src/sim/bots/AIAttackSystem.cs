namespace Dov.Sim;

/// <summary>Presses the horror's buttons for the bot: the catch, the taps of a duel and the freeze.</summary>
public sealed class AIAttackSystem : TickSystem
{
    public override void Update(SimFrame frame)
    {
        if (!Bot.TryFind(frame, out var bot))
            return;
        if (bot.Mind.state == IAState.CatchingKid)
            CatchingKid(frame, bot);
        if (bot.IsBusy)
            return;
        UseSkill(frame, bot);
        if (bot.Mind.state == IAState.ChasingKid)
            ChasingKid(frame, bot);
    }

    private static void CatchingKid(SimFrame frame, Bot bot)
    {
        if (!bot.Mind.canAttack)
            return;
        bot.Mind.canAttack = false;
        frame.RaiseInputPressRodCatchMiniGame(bot.Entity, good: true, perfect: false);
    }

    private static void UseSkill(SimFrame frame, Bot bot)
    {
        if (!bot.Mind.tryUseSkill)
            return;
        bot.Mind.tryUseSkill = false;
        frame.RaiseInputPressRodSkill(bot.Entity);
    }

    private static void ChasingKid(SimFrame frame, Bot bot)
    {
        if (!CanCatch(frame, bot))
            return;
        frame.RaiseInputPressRodAttack(bot.Entity);
        AISystem.SetState(ref bot.Mind, IAState.CatchingKid);
        bot.Halt();
        (bot.Mind.waitingAttack, bot.Mind.canAttack) = (AISystem.DrawTapWait(frame), false);
    }

    private static bool CanCatch(SimFrame frame, Bot bot)
    {
        var reach = frame.Tuning.gameplay.maxDistanceDetectKid;
        // A catch in the middle of a drop would hold the body in the air for the whole duel.
        return bot.AgentMover.Grounded
            && bot.Mind.currentEnemyDistance <= reach * reach
            && AIQueryInjectionSystem.HasHitKid(frame, ref bot.Mind, bot.Entity)
            && !bot.Rod.characterTriggered.IsNone;
    }
}
