/*
 * Carries the steps of a match between systems, from setting up a character to the end of the
 * game. A handler may raise a further signal from inside its own call; that one reaches its
 * receivers before the outer loop moves on to its next receiver.
 */
namespace Dov.Sim;

/// <summary>
/// Takes a player slot, where the signals about connected and defeated characters take an entity
/// handle.
/// </summary>
public interface IOnSetupCharacter
{
    void OnSetupCharacter(SimFrame frame, PlayerSlot player);
}

public interface IOnCharacterConnected
{
    void OnCharacterConnected(SimFrame frame, EntityHandle character);
}

public interface IOnCharacterDefeated
{
    void OnCharacterDefeated(SimFrame frame, EntityHandle defeatedCharacter);
}

public interface IOnEndGame
{
    void OnEndGame(SimFrame frame, EndGameType endGameType);
}

public interface IOnBrust
{
    void OnBrust(SimFrame frame);
}

/// <summary>The signals of the match flow. Raising one calls its handlers at once, in system order.</summary>
public static class MatchSignals
{
    extension(SimFrame frame)
    {
        public void RaiseSetupCharacter(PlayerSlot player)
        {
            foreach (var receiver in frame.Receivers<IOnSetupCharacter>())
                receiver.OnSetupCharacter(frame, player);
        }

        public void RaiseCharacterConnected(EntityHandle character)
        {
            foreach (var receiver in frame.Receivers<IOnCharacterConnected>())
                receiver.OnCharacterConnected(frame, character);
        }

        public void RaiseCharacterDefeated(EntityHandle defeatedCharacter)
        {
            foreach (var receiver in frame.Receivers<IOnCharacterDefeated>())
                receiver.OnCharacterDefeated(frame, defeatedCharacter);
        }

        public void RaiseEndGame(EndGameType endGameType)
        {
            // This loop only calls handlers and raises no EventEndGame itself, so the event has to
            // come from a handler or the caller.
            foreach (var receiver in frame.Receivers<IOnEndGame>())
                receiver.OnEndGame(frame, endGameType);
        }

        public void RaiseBrust()
        {
            foreach (var receiver in frame.Receivers<IOnBrust>())
                receiver.OnBrust(frame);
        }
    }
}
