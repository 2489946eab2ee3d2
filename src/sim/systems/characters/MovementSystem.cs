/*
 * Steers characters from their players' input until the match has ended, and toggles their posture
 * on the crouch signal. Steer copies look and stick into the fields, shapes the stick, moves the
 * body and only then sets the speed limit for the next tick. Effort gathers the factors behind
 * that limit, and SolidLayers picks what stops the body. The crouch handler changes isCrouch and
 * the collider together, so the two always agree after it.
 */
namespace Dov.Sim;

/// <summary>Walks, turns and crouches the characters that players control.</summary>
public sealed class MovementSystem : TickSystem, IOnInputPressCrouch
{
    /// <summary>How fast the body follows the look, per second.</summary>
    private const int TurnEasing = 10;

    public override void Update(SimFrame frame)
    {
        if (frame.Match.ended)
            return;
        foreach (var character in frame.All<CharacterFields>())
            if (IsSteered(frame, character.Value))
                Steer(frame, character.Entity, ref character.Value);
    }

    /// <summary>Shapes the stick so that the slightest push already walks and full speed comes before the rim.</summary>
    public static FxVec2 SetAnalogicStick(GameInfoData.Gameplay tuning, FxVec2 stick)
    {
        var push = Fx.Sqrt(stick.LengthSquared);
        // A centred stick has no direction to normalise, so it is answered first.
        if (push == 0)
            return FxVec2.Zero;
        if (push > tuning.stickMaxBegin)
            return stick.Normalized;
        // Suppose stickMinSpeed is 0.2 and stickMaxBegin is 0.8. A push of 0.4 gives 0.8 * 0.4 /
        // 0.8 = 0.4, and adding the minimum makes 0.6. A push of 0.8 gives exactly 1, so there is
        // no jump where full speed begins.
        var rise = (1 - tuning.stickMinSpeed) * push / tuning.stickMaxBegin;
        return stick.Normalized * (rise > 0 ? rise + tuning.stickMinSpeed : rise);
    }

    public void OnInputPressCrouch(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        // A kid that is out may still crouch. One in a duel may not, and neither may a horror
        // whose rod is in use.
        if (fields.state is not (CharacterState.Normal or CharacterState.Dead) || IsBusyHorror(frame, character))
            return;
        // Only standing up needs room; crouching is not held back by canStand.
        if (fields.isCrouch && !fields.canStand)
            return;
        fields.isCrouch = !fields.isCrouch;
        CharacterSetupSystem.UpdateColliderCrouch(frame, fields, ref frame.Get<Collider>(character));
        frame.Events.CharacterCrouchState(character, fields.isCrouch);
    }

    /// <summary>
    /// A character in a duel stands still, and one whose player has not yet sent the init command
    /// is not steered. Outside predicted frames, input flagged as Replaced is not acted on either.
    /// </summary>
    private static bool IsSteered(SimFrame frame, in CharacterFields fields) =>
        fields.state != CharacterState.CatchMiniGame
        && fields.connected
        && frame.IsPresent(fields.Player)
        && (frame.IsPredicted || (frame.InputFlagsOf(fields.Player) & InputFlags.Replaced) == 0);

    private static void Steer(SimFrame frame, EntityHandle character, ref CharacterFields fields)
    {
        ref readonly var input = ref frame.GetPlayerInput(fields.Player.Index);
        ref var transform = ref frame.Get<Transform3>(character);
        fields.fullRotation = input.FullRotation;
        fields.inputDirection = input.Direction;

        var stick = SetAnalogicStick(frame.Tuning.gameplay, fields.inputDirection);
        // The stick is relative to the body as it faces now. The body turns towards the new look
        // only at the end of this method.
        frame.Physics.Move(character, transform.Rotation * stick.OnGround, SolidLayers(frame, fields));

        // Last tick's limit moved us; this one is for the next. It goes by the square, and so does every factor.
        var effort = IsBusyHorror(frame, character) ? FxVec2.Zero : Effort(frame, fields, stick);
        // With a full stick and a crouchFactor of 0.5 the effort has length 0.5, and the limit
        // becomes 0.25 of maxSpeed. A busy horror gets a limit of 0.
        frame.Get<CharacterMover>(character).MaxSpeed = fields.maxSpeed * effort.LengthSquared;

        var look = FxQuat.FromYaw(fields.fullRotation.X);
        // With a tick of 1/40 second the body turns 10 / 40 = a quarter of the remaining angle.
        transform.Rotation = FxQuat.Lerp(transform.Rotation, look, TurnEasing * frame.DeltaTime);
    }

    /// <summary>The stick scaled by all that slows or hurries a character.</summary>
    private static FxVec2 Effort(SimFrame frame, in CharacterFields fields, FxVec2 stick)
    {
        var tuning = frame.Tuning.gameplay;
        // Sideways movement is scaled by moveXFactor unless the stick points forward beyond
        // limitYFactorX. Only the backward part is scaled by moveBackFactor.
        var effort = new FxVec2(
            stick.Y > tuning.limitYFactorX ? stick.X : stick.X * tuning.moveXFactor,
            stick.Y < 0 ? stick.Y * tuning.moveBackFactor : stick.Y
        );
        if (fields.isCrouch)
            effort *= tuning.crouchFactor;
        if (fields.isFreeze)
            effort *= tuning.horrorFactorFreeze;
        // Crouching and freezing affect both sides; everything below is for kids alone.
        if (fields.isHorror)
            return effort;

        // Being out takes precedence over being fat, so the two factors never multiply. The rush
        // factor comes on top of either.
        if (fields.state == CharacterState.Dead)
            effort *= tuning.factorKidDead;
        else if (fields.fatLevel > 0)
            effort *= tuning.factorKidInjured;
        return frame.Match.brust ? effort * tuning.factorBrust : effort;
    }

    private static LayerMask SolidLayers(SimFrame frame, in CharacterFields fields)
    {
        var layers = frame.Setup.layerSetup;
        // Each posture has its own mask, and KidBarrier is added for kids only, so that layer does
        // not stop a horror unless the mask already holds it.
        var solid = fields.isCrouch ? layers.movementCrouchLayermask : layers.movementLayermask;
        return fields.isHorror ? solid : solid.With(Layers.KidBarrier);
    }

    /// <summary>
    /// Has comes first, so the rod is read only where there is one, and a kid is never busy in this
    /// sense.
    /// </summary>
    private static bool IsBusyHorror(SimFrame frame, EntityHandle character) =>
        frame.Has<HorrorRod>(character) && frame.Get<HorrorRod>(character).state != RodState.Normal;
}
