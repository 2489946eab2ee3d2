/*
 * Passes button presses on to the systems that act on them. The caller decides that a press has
 * happened and raises the signal for a character; the method then calls each receiver of the
 * matching interface in turn before it returns. Receivers get a character and no Input record, so
 * the arguments do not tell them whether a player or the bot pressed.
 */
namespace Dov.Sim;

public interface IOnInputPressCrouch
{
    void OnInputPressCrouch(SimFrame frame, EntityHandle character);
}

public interface IOnInputPressInteractable
{
    void OnInputPressInteractable(SimFrame frame, EntityHandle character);
}

/// <summary>
/// The counterpart of IOnInputPressInteractable for letting go. A system that starts something on
/// the press and has to stop it on the release must implement both.
/// </summary>
public interface IOnInputUpInteractable
{
    void OnInputUpInteractable(SimFrame frame, EntityHandle character);
}

public interface IOnInputPressDrop
{
    void OnInputPressDrop(SimFrame frame, EntityHandle character);
}

public interface IOnInputPressRodAttack
{
    void OnInputPressRodAttack(SimFrame frame, EntityHandle character);
}

public interface IOnInputPressRodSkill
{
    void OnInputPressRodSkill(SimFrame frame, EntityHandle character);
}

/// <summary>
/// Carries two flags, as Input has a good and a perfect button for this minigame. Nothing here
/// rules out that both are true or both false, so a handler has to cope with either.
/// </summary>
public interface IOnInputPressRodCatchMiniGame
{
    void OnInputPressRodCatchMiniGame(SimFrame frame, EntityHandle character, Bool32 good, Bool32 perfect);
}

public interface IOnInputPressRanged
{
    void OnInputPressRanged(SimFrame frame, EntityHandle character);
}

/// <summary>The signals of button presses, which a player and the bot raise alike.</summary>
public static class InputSignals
{
    extension(SimFrame frame)
    {
        public void RaiseInputPressCrouch(EntityHandle character)
        {
            // The button state is not tested here, so raising twice in one tick calls the handlers
            // twice.
            foreach (var receiver in frame.Receivers<IOnInputPressCrouch>())
                receiver.OnInputPressCrouch(frame, character);
        }

        public void RaiseInputPressInteractable(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressInteractable>())
                receiver.OnInputPressInteractable(frame, character);
        }

        public void RaiseInputUpInteractable(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputUpInteractable>())
                receiver.OnInputUpInteractable(frame, character);
        }

        public void RaiseInputPressDrop(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressDrop>())
                receiver.OnInputPressDrop(frame, character);
        }

        public void RaiseInputPressRodAttack(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressRodAttack>())
                receiver.OnInputPressRodAttack(frame, character);
        }

        public void RaiseInputPressRodSkill(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressRodSkill>())
                receiver.OnInputPressRodSkill(frame, character);
        }

        public void RaiseInputPressRodCatchMiniGame(EntityHandle character, Bool32 good, Bool32 perfect)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressRodCatchMiniGame>())
                receiver.OnInputPressRodCatchMiniGame(frame, character, good, perfect);
        }

        public void RaiseInputPressRanged(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnInputPressRanged>())
                receiver.OnInputPressRanged(frame, character);
        }
    }
}
