using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

public sealed partial class CharacterManager
{
    private void ListenToActions()
    {
        Listen<EventHorrorFridgeActive>(HorrorFridgeActive);
        Listen<EventHorrorStartCatchMiniGame>(HorrorStartCatchMiniGame);
        Listen<EventHorrorFinishCatchMiniGame>(HorrorFinishCatchMiniGame);
        Listen<EventHorrorInitStun>(HorrorInitStun);
        Listen<EventHorrorFinishStun>(HorrorFinishStun);
        Listen<EventHorrorDamage>(HorrorDamage);
        Listen<EventHorrorActiveSkill>(HorrorActiveSkill);
        Listen<EventCharacterDead>(CharacterDead);
    }

    private void HorrorFridgeActive(EventHorrorFridgeActive fridge)
    {
        if (fridge.character != currentEntity)
            return;
        SetOwnHands(fridge.active);
        characterAnimator.SetFridge(fridge.active);
    }

    private void HorrorStartCatchMiniGame(EventHorrorStartCatchMiniGame duel)
    {
        if (duel.horror != currentEntity && duel.character != currentEntity)
            return;
        if (isHorror)
            SetOwnHands(shown: true);
        characterAnimator.StartRodAttack();
        if (GameDirector.IsLocal(duel.horror) || GameDirector.IsLocal(duel.character))
            MatchPanels.HidePause();
    }

    private void HorrorFinishCatchMiniGame(EventHorrorFinishCatchMiniGame duel)
    {
        if (duel.horror != currentEntity && duel.character != currentEntity)
            return;
        if (duel.winRod == isHorror)
            characterAnimator.SetWinAttack();
        else
            characterAnimator.SetLoseAttack();
        if (isHorror)
            audioSource.PlayOnce((duel.winRod ? Sounds.rodMiniGameWin : Sounds.rodMiniGameLose).PickOne());
    }

    private void HorrorInitStun(EventHorrorInitStun stun)
    {
        if (stun.character != currentEntity)
            return;
        characterAnimator.SetInitStun();
        SetOwnHands(shown: true);
        if (IsLocal)
            UIManager.instance.ShowTip("GameTipRodStunned");
    }

    private void HorrorFinishStun(EventHorrorFinishStun stun)
    {
        if (stun.character != currentEntity)
            return;
        characterAnimator.SetFinishStun();
        SetOwnHands(shown: false);
    }

    private void HorrorDamage(EventHorrorDamage damage)
    {
        if (damage.horror == currentEntity)
            audioSource.PlayOnce(Sounds.rodBeaten.PickOne());
    }

    private void HorrorActiveSkill(EventHorrorActiveSkill skill)
    {
        if (skill.character != currentEntity || !skill.active)
            return;
        audioSource.PlayOnce(Sounds.RodAbility);
        characterAnimator.StartRodSkill();
    }

    private void CharacterDead(EventCharacterDead death)
    {
        if (death.character == currentEntity)
            StartRoutine(Die());
    }

    private void SetOwnHands(bool shown)
    {
        if (!IsLocal)
            return;
        if (shown)
            ShowHands();
        else
            HideHands();
    }
}
