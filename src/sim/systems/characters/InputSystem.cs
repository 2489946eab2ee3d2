/*
 * Reads the input of each character that has a player slot once per tick and raises one signal per
 * button edge, in the order written in RaiseSignals. Several edges in one tick raise several
 * signals.
 */
namespace Dov.Sim;

/// <summary>Turns the players' button edges into signals. Each handler decides whether the character may act.</summary>
public sealed class InputSystem : TickSystem
{
    public override void Update(SimFrame frame)
    {
        // A bot has no slot, hence no input to read, and is skipped.
        foreach (var character in frame.All<CharacterFields>())
            if (!character.Value.Player.IsNone)
                RaiseSignals(frame, character.Entity, frame.GetPlayerInput(character.Value.Player.Index));
    }

    private static void RaiseSignals(SimFrame frame, EntityHandle character, in Input input)
    {
        if (input.ButtonCrouch.JustPressed)
            frame.RaiseInputPressCrouch(character);
        if (input.ButtonInteractable.JustPressed)
            frame.RaiseInputPressInteractable(character);
        // This button alone also reports its release, so that a handler can tell a hold from a
        // tap.
        if (input.ButtonInteractable.JustReleased)
            frame.RaiseInputUpInteractable(character);
        if (input.ButtonDrop.JustPressed)
            frame.RaiseInputPressDrop(character);
        if (input.ButtonRodAttack.JustPressed)
            frame.RaiseInputPressRodAttack(character);
        if (input.ButtonRodSkill.JustPressed)
            frame.RaiseInputPressRodSkill(character);
        // Both duel buttons share one signal and set one flag each; the duel weighs perfect twice
        // as much as good.
        if (input.ButtonRodCatchMiniGameGood.JustPressed)
            frame.RaiseInputPressRodCatchMiniGame(character, good: true, perfect: false);
        if (input.ButtonRodCatchMiniGamePerfect.JustPressed)
            frame.RaiseInputPressRodCatchMiniGame(character, good: false, perfect: true);
        if (input.ButtonRanged.JustPressed)
            frame.RaiseInputPressRanged(character);
    }
}
