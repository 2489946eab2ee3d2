/*
 * Plays the fridge, stun, duel, damage, skill and death events of the match on the character's
 * body, sounds and first-person hands. Fridge and stun reactions run on predicted events and note
 * themselves in two flags, which EndRetractedActions compares with the predicted frame on each
 * view update to end what a rollback removed. The other reactions wait until their event stands,
 * because nothing here could undo them. Events reach the listeners of each character, so every
 * handler first checks that its own entity is meant.
 */
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

public sealed partial class CharacterManager
{
    /// <summary>
    /// Set while the body acts out a stun, so that FinishStun runs from EndRetractedActions only if
    /// there is something to end.
    /// </summary>
    private bool showsStun;
    private bool showsFridge;

    private void ListenToActions()
    {
        ListenAtOnce<EventHorrorFridgeActive>(HorrorFridgeActive);
        Listen<EventHorrorStartCatchMiniGame>(HorrorStartCatchMiniGame);
        Listen<EventHorrorFinishCatchMiniGame>(HorrorFinishCatchMiniGame);
        ListenAtOnce<EventHorrorInitStun>(HorrorInitStun);
        // The same event is heard a second time once it stands, as a tip shown for a false
        // prediction could not be withdrawn.
        Listen<EventHorrorInitStun>(TellOfStun);
        ListenAtOnce<EventHorrorFinishStun>(HorrorFinishStun);
        Listen<EventHorrorDamage>(HorrorDamage);
        Listen<EventHorrorActiveSkill>(HorrorActiveSkill);
        Listen<EventCharacterDead>(CharacterDead);
    }

    // The body acts at once; EndRetractedActions takes back what the predicted frame no longer holds.
    private Action? HorrorFridgeActive(EventHorrorFridgeActive fridge)
    {
        if (fridge.character == currentEntity)
            ShowFridge(fridge.active);
        return null;
    }

    private void ShowFridge(bool active)
    {
        showsFridge = active;
        SetOwnHands(active);
        characterAnimator.SetFridge(active);
    }

    private void HorrorStartCatchMiniGame(EventHorrorStartCatchMiniGame duel)
    {
        if (duel.horror != currentEntity && duel.character != currentEntity)
            return;
        if (isHorror)
        {
            // Ending a leftover stun or fridge visit may start the delayed hiding of the hands, so
            // it has to come before they are shown; ShowHands then stops that timer.
            EndRetractedActions(game.Predicted);
            SetOwnHands(shown: true);
        }
        characterAnimator.StartRodAttack();
        if (GameDirector.IsLocal(duel.horror) || GameDirector.IsLocal(duel.character))
            MatchPanels.HidePause();
    }

    private void HorrorFinishCatchMiniGame(EventHorrorFinishCatchMiniGame duel)
    {
        if (duel.horror != currentEntity && duel.character != currentEntity)
            return;
        // Equal flags mean that this side won: the horror when winRod is true, the kid when it is
        // false.
        if (duel.winRod == isHorror)
            characterAnimator.SetWinAttack();
        else
            characterAnimator.SetLoseAttack();
        if (isHorror)
            audioSource.PlayOnce((duel.winRod ? Sounds.rodMiniGameWin : Sounds.rodMiniGameLose).PickOne());
    }

    private Action? HorrorInitStun(EventHorrorInitStun stun)
    {
        if (stun.character != currentEntity)
            return null;
        (showsStun, showsFridge) = (true, false);
        // SetInitStun also clears the animator's fridge flag, which is why showsFridge was dropped
        // above. Left set, it would make EndRetractedActions hide the hands in the middle of the
        // stun.
        characterAnimator.SetInitStun();
        SetOwnHands(shown: true);
        return null;
    }

    private void TellOfStun(EventHorrorInitStun stun)
    {
        if (stun.character == currentEntity && IsLocal)
            UIManager.instance.ShowTip("GameTipRodStunned");
    }

    private Action? HorrorFinishStun(EventHorrorFinishStun stun)
    {
        if (stun.character == currentEntity)
            FinishStun();
        return null;
    }

    private void FinishStun()
    {
        showsStun = false;
        characterAnimator.SetFinishStun();
        // A fridge visit that began meanwhile still needs the hands.
        if (!showsFridge)
            SetOwnHands(shown: false);
    }

    // A stun or a visit to the fridge that a rollback takes back is never told to end.
    private void EndRetractedActions(SimFrame predicted)
    {
        // A character without a HorrorRod in the predicted frame has nothing to compare, so its
        // flags stay as they are.
        if (!predicted.TryGet(currentEntity, out HorrorRod horror))
            return;
        if (showsStun && horror.state != RodState.Stunned)
            FinishStun();
        if (showsFridge && horror.state != RodState.UsingFridge)
            ShowFridge(false);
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
        // The body stays for the length of Die before the shoes replace it.
        if (death.character == currentEntity)
            StartRoutine(Die());
    }

    private void SetOwnHands(bool shown)
    {
        // The hands belong to the camera and not to this model, so another player's horror must
        // not switch them.
        if (!IsLocal)
            return;
        if (shown)
            ShowHands();
        else
            HideHands();
    }
}
