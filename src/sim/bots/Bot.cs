namespace Dov.Sim;

/// <summary>
/// The bot horror in one frame: a body that others see and hit, and an unseen agent that does its walking. A match has
/// one at most.
/// </summary>
internal readonly struct Bot(SimFrame frame, EntityHandle entity)
{
    public EntityHandle Entity => entity;

    public ref IABehaviour Mind => ref frame.Get<IABehaviour>(entity);

    public ref CharacterFields Fields => ref frame.Get<CharacterFields>(entity);

    public ref HorrorRod Rod => ref frame.Get<HorrorRod>(entity);

    public ref Transform3 Body => ref frame.Get<Transform3>(entity);

    public ref Transform3 Agent => ref frame.Get<Transform3>(Mind.agent);

    public ref CharacterMover AgentMover => ref frame.Get<CharacterMover>(Mind.agent);

    public ref PathAgent Path => ref frame.Get<PathAgent>(Mind.agent);

    public bool IsBusy => AISystem.IsBlocked(Mind);

    /// <summary>Stunned, casting or at a fridge: all that roots a human horror to the spot.</summary>
    public bool IsRooted => Rod.state != RodState.Normal;

    /// <summary>Finds the bot while the match is running. A human horror who joined late may stand before him.</summary>
    public static bool TryFind(SimFrame frame, out Bot bot)
    {
        foreach (var row in frame.All<HorrorRod>())
            if (TryGet(frame, row.Entity, out bot))
                return frame.Match.started && !frame.Match.ended;
        bot = default;
        return false;
    }

    public static bool TryGet(SimFrame frame, EntityHandle character, out Bot bot)
    {
        bot = new(frame, character);
        return frame.Has<IABehaviour>(character) && bot.Mind.handleByIA;
    }

    public Fx DistanceSquaredTo(FxVec3 point) => FxVec3.DistanceSquared(Body.Position, point);

    /// <summary>Sends the agent to a point, on behalf of the entity that the bot is after.</summary>
    public void HeadFor(EntityHandle target, FxVec3 point)
    {
        (Mind.currentTarget, Mind.targetPos) = (target, point);
        AITargetSystem.SetTargetAgent(frame, Mind.agent, point);
    }

    public void Halt() => AITargetSystem.StopAgent(frame, Mind.agent);

    /// <summary>Drops the goal, so that the next target step chooses a new one.</summary>
    public void GiveUp()
    {
        AISystem.SetState(ref Mind, IAState.Idle);
        Mind.currentTarget = EntityHandle.None;
        Halt();
    }
}
