namespace Dov.TestKit;

/// <summary>What a player wants to do in one moment, in the terms of the controls.</summary>
/// <param name="Stick">X to the right and Y forward, no longer than 1.</param>
/// <param name="Look">The yaw and the upward pitch, in degrees.</param>
/// <param name="Buttons">The buttons that are down.</param>
public readonly record struct KidIntent(FxVec2 Stick, FxVec2 Look, InputButtons Buttons)
{
    public Input ToInput() =>
        new()
        {
            Direction = Stick,
            FullRotation = Look,
            ButtonCrouch = Buttons.HasFlag(InputButtons.ButtonCrouch),
            ButtonDrop = Buttons.HasFlag(InputButtons.ButtonDrop),
            ButtonInteractable = Buttons.HasFlag(InputButtons.ButtonInteractable),
            ButtonRanged = Buttons.HasFlag(InputButtons.ButtonRanged),
            ButtonRodAttack = Buttons.HasFlag(InputButtons.ButtonRodAttack),
            ButtonRodCatchMiniGameGood = Buttons.HasFlag(InputButtons.ButtonRodCatchMiniGameGood),
            ButtonRodCatchMiniGamePerfect = Buttons.HasFlag(InputButtons.ButtonRodCatchMiniGamePerfect),
        };
}
