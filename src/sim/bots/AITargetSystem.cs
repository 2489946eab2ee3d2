/*
 * Steers the bot each tick while the match runs, turning its state and its ice creams into a
 * destination for its path agent. Update ends a wait at a small hole, then lets Hunt act on the
 * state if the bot holds ice creams, or seeks a fridge if it holds none. The fridge check comes
 * last, so it works on the target chosen in the same tick. New goals pass through Bot.HeadFor,
 * which sets target and path together.
 */
namespace Dov.Sim;

/// <summary>Decides where the bot goes: to a fridge, to a noise, to some item on patrol, or after a kid it has seen.</summary>
public sealed class AITargetSystem : TickSystem
{
    /// <summary>
    /// A squared distance, so the reach is about 1.41 units; compare it only with other squares.
    /// </summary>
    private const int FridgeReachSquared = 2;

    public static void SetTargetAgent(SimFrame frame, EntityHandle agent, FxVec3 targetPos) =>
        frame.Get<PathAgent>(agent).SetTarget(targetPos);

    public static void StopAgent(SimFrame frame, EntityHandle agent)
    {
        frame.Get<CharacterMover>(agent).Velocity = FxVec3.Zero;
        frame.Get<PathAgent>(agent).Stop();
    }

    public override void Update(SimFrame frame)
    {
        if (!Bot.TryFind(frame, out var bot) || bot.IsBusy)
            return;
        CheckWaitingForSmallHole(ref bot.Mind);
        // An empty-handed bot drops even a chase for a fridge. Once it is in GoingForIceCreams the
        // search is not repeated, so it keeps the fridge it chose.
        if (bot.Rod.iceCreams > 0)
            Hunt(frame, bot);
        else if (bot.Mind.state != IAState.GoingForIceCreams)
            GetTargetFrigo(frame, bot);
        CheckCanTakeIceCreams(frame, bot);
    }

    private static void CheckWaitingForSmallHole(ref IABehaviour mind)
    {
        // Clearing the flag makes this happen once per wait; otherwise lerpValue would return to
        // zero every tick.
        if (mind.waitingForSmallHole)
            (mind.waitingForSmallHole, mind.isCrouch, mind.lerpValue) = (false, true, Fx.Zero);
    }

    private static void Hunt(SimFrame frame, Bot bot)
    {
        switch (bot.Mind.state)
        {
            case IAState.ChasingKid:
                UpdateKidPosition(frame, bot);
                break;
            // The guard covers both states. A crouched bot falls to the next case even without an
            // active path, so it keeps its goal while it crawls.
            case IAState.GoingForSound or IAState.Patrolling when !bot.Path.IsActive && !bot.Mind.isCrouch:
                // There was no way to the noise, or the item went while the bot was crawling towards it.
                bot.GiveUp();
                break;
            case IAState.GoingForSound or IAState.Patrolling:
                GetTargetKid(frame, bot);
                break;
            case IAState.DetectSound:
                GetTargetSound(frame, bot);
                break;
            case IAState.Idle or IAState.GoingForIceCreams:
                GetTargetPatrol(frame, bot);
                break;
        }
    }

    private static void GetTargetFrigo(SimFrame frame, Bot bot)
    {
        var (nearest, least) = (EntityHandle.None, Fx.MaxValue);
        foreach (var item in frame.All<Interactable>())
        {
            if (item.Value.item != InteractableType.Frigo || item.Value.Unreachable)
                continue;
            // Distance is a straight line to the approach point, not the length of the path. On a
            // tie the first fridge found stays.
            if (bot.DistanceSquaredTo(ApproachTo(frame, item.Entity)) is var distance && distance < least)
                (nearest, least) = (item.Entity, distance);
        }
        // State and target stay as they were, so an empty-handed bot searches again next tick.
        if (nearest.IsNone)
            return;
        AISystem.SetState(ref bot.Mind, IAState.GoingForIceCreams);
        bot.HeadFor(nearest, ApproachTo(frame, nearest));
    }

    private static void GetTargetSound(SimFrame frame, Bot bot)
    {
        AISystem.SetState(ref bot.Mind, IAState.GoingForSound);
        bot.HeadFor(bot.Mind.lastSoundCharacter, frame.Get<Transform3>(bot.Mind.lastSoundCharacter).Position);
    }

    private static void GetTargetPatrol(SimFrame frame, Bot bot)
    {
        // Each entity adds at most one goal, so this buffer cannot overflow.
        Span<EntityHandle> goals = stackalloc EntityHandle[SimFrame.MaxEntities];
        var count = 0;
        foreach (var item in frame.All<Interactable>())
            if (item.Value.item != InteractableType.Frigo && !item.Value.Unreachable)
                goals[count++] = item.Entity;
        if (count == 0)
            return;
        var goal = goals[frame.Rng.Next(0, count)];
        AISystem.SetState(ref bot.Mind, IAState.Patrolling);
        bot.HeadFor(goal, ApproachTo(frame, goal));
    }

    private static void GetTargetKid(SimFrame frame, Bot bot)
    {
        ref var mind = ref bot.Mind;
        ref var patience = ref frame.State<BotPatience>();
        // While the bot sulks, the test for a kid is not made at all.
        if (patience.IsSulking(frame) || !AIQueryInjectionSystem.HasHitKid(frame, ref mind, bot.Entity))
            return;
        AISystem.SetState(ref mind, IAState.ChasingKid);
        mind.currentTarget = mind.hitEntity;
        patience.BeginChase();
        var reach = frame.Tuning.gameplay.maxDistanceDetectKid;
        // Both sides are squares: a reach of 10 compares with 100. Halting ends the old walk; the
        // path to the kid is set next tick by UpdateKidPosition.
        if (bot.DistanceSquaredTo(mind.hitPoint) < reach * reach)
            bot.Halt();
    }

    private static void UpdateKidPosition(SimFrame frame, Bot bot)
    {
        var kid = bot.Mind.currentTarget;
        // RunsOut counts a tick whenever it is called, so the rooted test must come first, or a
        // stun would use up the bot's patience.
        if (kid.IsNone || (!bot.IsRooted && frame.State<BotPatience>().RunsOut(frame, bot.Body.Position)))
        {
            bot.GiveUp();
            return;
        }
        bot.HeadFor(kid, frame.Get<Transform3>(kid).Position);
        // This holds the squared distance.
        bot.Mind.currentEnemyDistance = bot.DistanceSquaredTo(bot.Mind.targetPos);
    }

    private static void CheckCanTakeIceCreams(SimFrame frame, Bot bot)
    {
        ref var target = ref bot.Mind.currentTarget;
        // Runs before the rooted test, so that a chase meets None next tick and gives up instead
        // of reading the position of an entity that is gone.
        if (!frame.Exists(target))
            target = EntityHandle.None;
        // Using a fridge would end a stun early.
        if (bot.IsRooted || !frame.TryGet(target, out Interactable item) || item.item != InteractableType.Frigo)
            return;
        if (bot.DistanceSquaredTo(frame.Get<Transform3>(target).Position) >= FridgeReachSquared)
            return;
        frame.RaiseHorrorUseFridge(bot.Entity);
        // With the target cleared, the next tick does not raise the same request again.
        target = EntityHandle.None;
        bot.Halt();
    }

    private static FxVec3 ApproachTo(SimFrame frame, EntityHandle item) =>
        frame.Get<Transform3>(item).ToWorld(frame.Get<Interactable>(item).offsetIA);
}
