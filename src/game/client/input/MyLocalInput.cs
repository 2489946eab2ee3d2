using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Client.InputManager;

namespace Dov.Client;

/// <summary>Answers the simulation's poll with the local player's input record, and keeps the exact look angles.</summary>
public sealed class MyLocalInput : SimCallbacks
{
    public static MyLocalInput instance { get; private set; } = null!;

    /// <summary>Yaw and pitch in degrees, far finer than the record can carry them.</summary>
    public FxVec2 fullRotation;

    private PlayerView? playerView;

    /// <summary>False while the simulation holds the character still, as in a duel.</summary>
    public bool CanSteer => playerView?.Fields.state is CharacterState.Normal or CharacterState.Dead;

    /// <summary>The look angles with the turning that the next poll will take, so that a frame without a tick turns too.</summary>
    public Vector2 LookAngles => (CanSteer ? Turned(Buttons.delta) : fullRotation).ToVector2();

    private static InputManager Buttons => InputManager.instance;

    public ulong PollInput(SimGame game)
    {
        if (playerView is null)
            return StandingStill(game).ToBits();

        // Turning that was made while the character was held must not land all at once when it is let go.
        var turn = Buttons.GetDelta();
        var input = ReadButtons();
        if (CanSteer)
        {
            input.Direction = Buttons.StickMovement.ToFxVec2();
            fullRotation = Turned(turn);
        }
        input.FullRotation = fullRotation;

        if (input.ButtonRodAttack.IsHeld)
            AnalyticsManager.instance.SendRodAttackTryIceCream(playerView.Transform.Position);
        if (input.ButtonRodSkill.IsHeld)
            AnalyticsManager.instance.SendRodAttackTryFreeze(playerView.Transform.Position);
        return input.ToBits();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null!;

    protected override void Subscribe()
    {
        SimHost.Callbacks.PollInput = PollInput;
        PlayerView.OnLocalPlayerInstantiated += LocalPlayerInstantiated;
        Listen<EventCharacterUpdateFullRotation>(CharacterUpdateFullRotation);
    }

    protected override void Unsubscribe()
    {
        SimHost.Callbacks.PollInput = null;
        PlayerView.OnLocalPlayerInstantiated -= LocalPlayerInstantiated;
    }

    // After a rejoin the character obeys before its view is there, and an empty record would turn it to the north.
    private static Input StandingStill(SimGame game)
    {
        foreach (var character in game.Verified.All<CharacterFields>())
        {
            if (game.IsLocal(character.Value.Player))
                return new Input { FullRotation = character.Value.fullRotation };
        }
        return default;
    }

    private static Input ReadButtons() =>
        new()
        {
            ButtonCrouch = Buttons.GetButtonDown(ButtonType.Crouch),
            ButtonDrop = Buttons.GetButtonDown(ButtonType.Drop),
            // A tap that began and ended between two polls still counts as held in one of them.
            ButtonInteractable =
                Buttons.GetButtonDown(ButtonType.Interactable) || Buttons.GetButtonPressed(ButtonType.Interactable),
            ButtonRanged = Buttons.GetButtonDown(ButtonType.Ranged),
            ButtonRodAttack = Buttons.GetButtonDown(ButtonType.RodAttack),
            ButtonRodSkill = Buttons.GetButtonDown(ButtonType.RodSkill),
            ButtonRodCatchMiniGameGood = Buttons.GetButtonDown(ButtonType.RodCatchMiniGameGood),
            ButtonRodCatchMiniGamePerfect = Buttons.GetButtonDown(ButtonType.RodCatchMiniGamePerfect),
        };

    private FxVec2 Turned(Vector2 degrees)
    {
        var limit = GameManager.instance.dataInfo.gameplay.cameraClampAngle;
        var angles = fullRotation + degrees.ToFxVec2();
        return new FxVec2(TarneloUtils.SimplifyAngle(angles.X), Fx.Clamp(angles.Y, -limit, limit));
    }

    private void LocalPlayerInstantiated(PlayerView view)
    {
        if (playerView is not null)
            return;
        playerView = view;
        Face(view.Fields.fullRotation);
    }

    private void CharacterUpdateFullRotation(EventCharacterUpdateFullRotation turned)
    {
        if (turned.character == playerView?.Entity)
            Face(turned.newFullRotation);
    }

    // The simulation turns a caught kid by half a circle without wrapping, which the record could not hold.
    private void Face(FxVec2 angles) => fullRotation = new FxVec2(Fx.WrapDegrees(angles.X), angles.Y);
}
