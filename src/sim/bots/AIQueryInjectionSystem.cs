namespace Dov.Sim;

/// <summary>The bot's eyes: before the physics step it queues a line of sight to the nearest living kid.</summary>
public sealed class AIQueryInjectionSystem : TickSystem
{
    /// <summary>Sight runs at knee height, so that low furniture gives cover.</summary>
    private static FxVec3 SightOffset => FxVec3.Up * Fx.Half;

    /// <summary>Reads this tick's line of sight into <see cref="IABehaviour.hitEntity"/>. It can be read only once.</summary>
    /// <returns>Whether the bot sees a living kid.</returns>
    public static bool HasHitKid(SimFrame frame, ref IABehaviour ia, EntityHandle bot)
    {
        var hits = frame.Physics.QueuedHits(ia.enemyQueryIndex);
        Forget(ref ia);
        foreach (var hit in hits)
        {
            if (hit.Entity == bot)
                continue;
            if (!frame.Has<CharacterFields>(hit.Entity))
                return false;
            (ia.hitEntity, ia.hitPoint) = (hit.Entity, hit.Point);
            return IsLivingKid(frame.Get<CharacterFields>(hit.Entity));
        }
        return false;
    }

    public override void Update(SimFrame frame)
    {
        if (!Bot.TryFind(frame, out var bot))
            return;
        // An unread index from an earlier tick would name somebody else's query now.
        Forget(ref bot.Mind);
        if (bot.Mind.hasToMove && !bot.IsBusy && NearestLivingKid(frame, bot) is { } seen)
            bot.Mind.enemyQueryIndex = frame.Physics.QueueLineCast(
                bot.Body.Position + SightOffset,
                seen + SightOffset,
                frame.Setup.layerSetup.seePlayerLayermask
            );
    }

    // A human horror who joins after the bot has taken his place is no prey.
    private static bool IsLivingKid(in CharacterFields fields) =>
        !fields.isHorror && fields.state != CharacterState.Dead;

    private static void Forget(ref IABehaviour ia) =>
        (ia.enemyQueryIndex, ia.hitEntity, ia.hitPoint) = (-1, EntityHandle.None, FxVec3.Zero);

    private static FxVec3? NearestLivingKid(SimFrame frame, Bot bot)
    {
        FxVec3? nearest = null;
        var least = frame.Tuning.ia.minDistanceSqrLookPlayer + Fx.Epsilon;
        foreach (var character in frame.All<CharacterFields>())
        {
            if (!IsLivingKid(character.Value))
                continue;
            var position = frame.Get<Transform3>(character.Entity).Position;
            if (bot.DistanceSquaredTo(position) is var distance && distance < least)
                (nearest, least) = (position, distance);
        }
        return nearest;
    }
}
