/*
 * Keeps each character and its navigation agent together. Where the AI is in control, the agent
 * leads and the body copies its position; otherwise the agent is placed on the character.
 * Navigation callbacks prepare links: BeginLink either marks a coming drop, which Land completes,
 * or stores the two ends of a crawl, which Crawl walks through while mind.isCrouch is set. After
 * either, the bot heads for its target again.
 */
namespace Dov.Sim;

/// <summary>Makes the bot's body follow its agent, through crawl holes and down drops as well.</summary>
public sealed class AIMovementSystem : TickSystem, IOnNavMeshSearchFailed, IOnNavMeshWaypointReached
{
    /// <summary>A link whose ends differ in height by less than this is a crawl hole; any other is a drop.</summary>
    private static Fx SmallHoleRise => Fx.Milli(250);

    public override void Update(SimFrame frame)
    {
        foreach (var character in frame.All<IABehaviour>())
        {
            if (!frame.Exists(character.Value.agent))
                continue;
            if (character.Value.handleByIA)
                Move(frame, new(frame, character.Entity));
            else
                frame.Get<Transform3>(character.Value.agent) = frame.Get<Transform3>(character.Entity);
        }
    }

    public void OnNavMeshWaypointReached(
        SimFrame frame,
        EntityHandle entity,
        FxVec3 waypoint,
        WaypointFlags flags,
        ref bool resetAgent
    )
    {
        if (!TryGetOwner(frame, entity, out var bot))
            return;
        // The far end of the link is the next waypoint, so a link start that is the last waypoint
        // is passed over.
        if (flags == WaypointFlags.LinkStart && bot.Path.WaypointIndex + 1 < bot.Path.WaypointCount)
            BeginLink(frame, bot, waypoint, bot.Path.Waypoint(bot.Path.WaypointIndex + 1));
        // The word "or" joins the two states in one pattern, so both need the Target flag. In any
        // other state the bot keeps its goal on arrival.
        if (flags == WaypointFlags.Target && bot.Mind.state is IAState.GoingForSound or IAState.Patrolling)
            bot.GiveUp();
    }

    public void OnNavMeshSearchFailed(SimFrame frame, EntityHandle entity, ref bool resetAgent)
    {
        // Only an interactable can be marked as unreachable. With a kid or nothing as the target,
        // a failed search changes nothing here.
        if (!TryGetOwner(frame, entity, out var bot) || !frame.Has<Interactable>(bot.Mind.currentTarget))
            return;
        frame.Get<Interactable>(bot.Mind.currentTarget).Unreachable = true;
        bot.GiveUp();
    }

    private static bool TryGetOwner(SimFrame frame, EntityHandle agent, out Bot bot) =>
        Bot.TryGet(frame, frame.TryGet(agent, out IAAgent link) ? link.iaPlayer : EntityHandle.None, out bot);

    private static void BeginLink(SimFrame frame, Bot bot, FxVec3 start, FxVec3 end)
    {
        ref var mind = ref bot.Mind;
        // The sign of the rise does not matter: 0.1 up or down is a crawl hole, while exactly 0.25
        // is already a drop. For a drop the bot walks on and only the flag is set.
        if (Fx.Abs(end.Y - start.Y) >= SmallHoleRise)
        {
            mind.prepareFalling = true;
            return;
        }
        // The crawl starts from where the body stands rather than from the link's start, which
        // serves only to measure the rise. AISystem counts the waiting timer down, and the bot is
        // blocked until it ends.
        bot.Halt();
        (mind.lerpOrigin, mind.lerpDestiny, mind.waitingForSmallHole) = (bot.Body.Position, end, true);
        mind.smallHoleWaitingTimer = frame.Rng.Next(
            frame.Tuning.ia.minWaitingSmallHole,
            frame.Tuning.ia.maxWaitingSmallHole
        );
    }

    private static void Move(SimFrame frame, Bot bot)
    {
        // A rooted bot still goes through FollowAgent, so that it can fall and land; its agent is
        // merely paused.
        var rooted = bot.IsRooted || frame.Match.ended;
        if (bot.Mind.state == IAState.CatchingKid)
            bot.Body.Position = bot.Mind.frontPlayerPosition;
        else if (!bot.IsBusy)
            FollowAgent(frame, bot, rooted);
        // Crawl writes the agent's transform itself, so steering has to pause meanwhile.
        frame.Get<SteeringAgent>(bot.Mind.agent).Paused = rooted || bot.IsBusy || bot.Mind.isCrouch;
    }

    private static void FollowAgent(SimFrame frame, Bot bot, bool rooted)
    {
        bot.AgentMover.MaxSpeed = frame.Get<CharacterMover>(bot.Entity).MaxSpeed;
        if (rooted)
            StandStill(bot);
        else if (bot.Mind.isCrouch)
            Crawl(frame, bot);
        else
            TakePosture(frame, bot, crouched: !bot.Fields.canStand);
        CheckFall(frame, bot);
        // The body is moved last, because StandStill needs its old position to put the agent back.
        bot.Body.Position = bot.Agent.Position;
    }

    /// <summary>Takes back the step that the agent made before it knew. Only gravity still acts on it.</summary>
    private static void StandStill(Bot bot)
    {
        bot.Agent.Position = bot.Body.Position with { Y = bot.Agent.Position.Y };
        bot.AgentMover.Velocity = FxVec3.Up * bot.AgentMover.Velocity.Y;
    }

    private static void TakePosture(SimFrame frame, Bot bot, bool crouched)
    {
        // The press is an event, so it is raised only when the posture differs from the wanted
        // one.
        if (bot.Fields.isCrouch != crouched)
            frame.RaiseInputPressCrouch(bot.Entity);
    }

    private static void Crawl(SimFrame frame, Bot bot)
    {
        ref var mind = ref bot.Mind;
        var way = mind.lerpDestiny - mind.lerpOrigin;
        // The cap makes the last step end exactly on lerpDestiny: 0.99 plus a tick of 0.02 gives
        // 1, not 1.01.
        mind.lerpValue = Fx.Min(mind.lerpValue + frame.DeltaTime, Fx.One);
        bot.Agent = Transform3.At(FxVec3.Lerp(mind.lerpOrigin, mind.lerpDestiny, mind.lerpValue), way.Yaw);
        // The crawl takes one second, and the client animates the bot by its agent's velocity.
        bot.AgentMover.Velocity = way.Flat;

        mind.isCrouch = mind.lerpValue < 1;
        TakePosture(frame, bot, mind.isCrouch);
        // BeginLink halted the bot, so the way to its target has to be requested anew.
        if (!mind.isCrouch && !mind.currentTarget.IsNone)
            bot.HeadFor(mind.currentTarget, mind.targetPos);
    }

    private static void CheckFall(SimFrame frame, Bot bot)
    {
        ref var mind = ref bot.Mind;
        // Time in the air adds up in fallTiming, and the first grounded tick with at least
        // minFallTime counts as the landing. The test against zero keeps a minFallTime of zero
        // from causing a landing on every grounded tick.
        if (!bot.AgentMover.Grounded)
            mind.fallTiming += frame.DeltaTime;
        else if (mind.fallTiming > 0 && mind.fallTiming >= frame.Tuning.ia.minFallTime)
            Land(bot);
    }

    private static void Land(Bot bot)
    {
        ref var mind = ref bot.Mind;
        if (mind.prepareFalling)
            bot.Halt();
        // An expected drop, or a landing without a target, returns the bot to Idle. An unexpected
        // fall with a target keeps the state. The flag must be read before the next statement
        // clears it.
        if (mind.prepareFalling || mind.currentTarget.IsNone)
            AISystem.SetState(ref mind, IAState.Idle);
        (mind.prepareFalling, mind.fallTiming) = (false, Fx.Zero);
        if (!mind.currentTarget.IsNone)
            bot.HeadFor(mind.currentTarget, mind.targetPos);
    }
}
