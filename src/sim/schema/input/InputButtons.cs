namespace Dov.Sim;

/// <summary>The buttons of an <see cref="Input"/> as a set. They travel in another order.</summary>
[Flags]
public enum InputButtons
{
    None = 0,
    ButtonRanged = 1,
    ButtonCrouch = 2,
    ButtonInteractable = 4,
    ButtonDrop = 8,
    ButtonRodAttack = 16,
    ButtonRodSkill = 32,
    ButtonRodCatchMiniGameGood = 64,
    ButtonRodCatchMiniGamePerfect = 128,
}
