/*
 * Lets a system announce that a minigame has finished or that a character was killed or hurt. Each
 * raise method asks the frame for the receivers of one interface and calls them in turn before it
 * returns, so the caller can already see what they changed in the frame.
 */
namespace Dov.Sim;

public interface IOnCharacterFinishMinigame
{
    void OnCharacterFinishMinigame(SimFrame frame, EntityHandle sourceCharacter, Bool32 rodWin);
}

public interface IOnCharacterKill
{
    void OnCharacterKill(SimFrame frame, EntityHandle sourceCharacter, EntityHandle defeatedCharacter);
}

public interface IOnCharacterDamage
{
    void OnCharacterDamage(SimFrame frame, EntityHandle characterSource, EntityHandle characterTarget, FxVec3 hitPoint);
}

/// <summary>The signals of what the horror does and suffers.</summary>
public static class HorrorSignals
{
    extension(SimFrame frame)
    {
        public void RaiseCharacterFinishMinigame(EntityHandle sourceCharacter, Bool32 rodWin)
        {
            foreach (var receiver in frame.Receivers<IOnCharacterFinishMinigame>())
                receiver.OnCharacterFinishMinigame(frame, sourceCharacter, rodWin);
        }

        // The killer comes first and the victim second. Both are EntityHandle, so swapped
        // arguments compile and reach the handlers reversed.
        public void RaiseCharacterKill(EntityHandle sourceCharacter, EntityHandle defeatedCharacter)
        {
            foreach (var receiver in frame.Receivers<IOnCharacterKill>())
                receiver.OnCharacterKill(frame, sourceCharacter, defeatedCharacter);
        }

        public void RaiseCharacterDamage(EntityHandle characterSource, EntityHandle characterTarget, FxVec3 hitPoint)
        {
            foreach (var receiver in frame.Receivers<IOnCharacterDamage>())
                receiver.OnCharacterDamage(frame, characterSource, characterTarget, hitPoint);
        }
    }
}
