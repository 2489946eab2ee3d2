/*
 * Sets two rotations of the bot each tick: the body's yaw, which TurnBody moves by a capped step,
 * and fullRotation, which Blend moves by a share of the angle left. Update picks what to face, a
 * living kid or the agent's heading. A busy bot keeps both rotations as they are.
 */
namespace Dov.Sim;

/// <summary>Turns the bot towards the kid it is after, or else the way it walks.</summary>
public sealed class AIAimSystem : TickSystem
{
    private const int DegreesPerSecond = 360;

    /// <summary>How much faster the eyes lead the body towards a kid than along a path.</summary>
    private const int EagernessOfGaze = 3;

    public override void Update(SimFrame frame)
    {
        if (!Bot.TryFind(frame, out var bot) || bot.IsBusy)
            return;
        var target = bot.Mind.currentTarget;
        // A bot without ice creams looks along its path even when its target is a kid. A dead kid
        // matches neither branch, so the bot does not turn at all.
        if (bot.Rod.iceCreams == 0 || !frame.Has<CharacterFields>(target))
            LookForwardBehaviour(frame, bot);
        else if (frame.Get<CharacterFields>(target).state != CharacterState.Dead)
            LookEnemyBehaviour(frame, bot, target);
    }

    private static void LookEnemyBehaviour(SimFrame frame, Bot bot, EntityHandle kid)
    {
        ResetLookAround(ref bot.Mind);
        // The look is aimed 0.5 above the kid's position, or 0.25 when the kid crouches.
        var height = frame.Get<CharacterFields>(kid).isCrouch ? Fx.Milli(250) : Fx.Half;
        var look = frame.Get<Transform3>(kid).Position + FxVec3.Up * height - bot.Fields.aimPosition;
        var yaw = TurnBody(frame, bot, look.Yaw);
        // The blend starts from the yaw the body has just reached. In a tick of 0.02 s the share
        // is 3 × 0.02 = 0.06, so a gap of 50 degrees shrinks to 47. Pitch is not blended.
        bot.Fields.fullRotation = new(Blend(yaw, look.Yaw, EagernessOfGaze * frame.DeltaTime), -look.Pitch);
    }

    private static void LookForwardBehaviour(SimFrame frame, Bot bot)
    {
        ResetLookAround(ref bot.Mind);
        var heading = bot.Agent.Rotation.Yaw;
        // Here the gaze starts from the yaw before the turn, so this must stay ahead of TurnBody.
        bot.Fields.fullRotation = new(Blend(bot.Body.Rotation.Yaw, heading, frame.DeltaTime), Fx.Zero);
        TurnBody(frame, bot, heading);
    }

    private static void ResetLookAround(ref IABehaviour mind) =>
        (mind.lookingAround, mind.hasLookTarget, mind.progressLookAround) = (false, false, Fx.Zero);

    /// <returns>The body's new yaw.</returns>
    private static Fx TurnBody(SimFrame frame, Bot bot, Fx towards)
    {
        var (yaw, limit) = (bot.Body.Rotation.Yaw, DegreesPerSecond * frame.DeltaTime);
        // In a tick of 0.02 s the limit is 7.2 degrees. From 350 towards 10 the difference of -340
        // wraps to 20 and is cut to 7.2, so the body turns forward through 360 rather than back.
        yaw += Fx.Clamp(Fx.WrapDegrees(towards - yaw), -limit, limit);
        bot.Body.Rotation = FxQuat.FromYaw(yaw);
        return yaw;
    }

    /// <summary>Goes the short way round.</summary>
    private static Fx Blend(Fx yaw, Fx towards, Fx amount) =>
        Fx.WrapDegrees(yaw + Fx.WrapDegrees(towards - yaw) * amount);
}
