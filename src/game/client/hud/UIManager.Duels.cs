/*
 * Shows a catch to the two players in it and reports how it went. The start event opens the duel
 * panel, updates move its progress, and the finish event closes it with a tip for each side.
 * ResumeDuel reaches the same panel from the verified frame, for a player whose duel is already
 * under way. Each event is first matched against the local player. OpenDuel and CloseDuel must be
 * paired, since the first hides the action buttons and only the second brings them back.
 */
using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

// A catch, from its first tap to the feeding that puts a kid out.
public sealed partial class UIManager
{
    public CatchMinigameUI catchMinigameUI = null!;
    public UiImage hitScreen = null!;

    /// <summary>The reticle and the action buttons, some of whose keys also tap in a duel.</summary>
    public SceneObject actions = null!;

    /// <summary>
    /// Both fades are queued at once: in by 0.5 s, held until 1.5 s, gone by 2 s.
    /// </summary>
    public void ShowHitScreen()
    {
        hitScreen.FadeTo(1, 0.5f).Eased(Ease.InOutSine);
        hitScreen.FadeTo(0, 0.5f).Eased(Ease.InOutSine).After(1.5f);
    }

    private static string Result(bool success) => success ? "Success" : "Failed";

    private void ListenToDuels()
    {
        Listen<EventHorrorStartCatchMiniGame>(HorrorStartCatchMiniGame);
        Listen<EventHorrorUpdateCatchMiniGame>(HorrorUpdateCatchMiniGame);
        Listen<EventHorrorFinishCatchMiniGame>(HorrorFinishCatchMiniGame);
        Listen<EventCharacterUpdateFatLevel>(CharacterUpdateFatLevel);
        Listen<EventCharacterDead>(CharacterDead);
    }

    private void HorrorStartCatchMiniGame(EventHorrorStartCatchMiniGame duel)
    {
        if (!IsLocal(duel.horror) && !IsLocal(duel.character))
            return;
        OpenDuel(duel.progress, duel.idKid);
        // The check above leaves only the two duellists, so whoever is not the horror here is the
        // kid.
        if (IsLocal(duel.horror))
            Analytics.SendRodAttackIceCream(Here);
        else
            Analytics.SendRodAttackReceivedIceCream(Here);
    }

    private void HorrorUpdateCatchMiniGame(EventHorrorUpdateCatchMiniGame duel)
    {
        if (IsLocal(duel.horror) || IsLocal(duel.character))
            catchMinigameUI.UpdateProgress(duel.progress.ToFloat());
    }

    private void HorrorFinishCatchMiniGame(EventHorrorFinishCatchMiniGame duel)
    {
        if (IsLocal(duel.horror))
        {
            CloseDuel();
            ShowTip(duel.winRod ? "GameTipRodKidCatched" : "GameTipRodKidFree");
            Analytics.SendRodAttackIceCreamResult(Here, Result(duel.winRod));
        }
        else if (IsLocal(duel.character))
        {
            CloseDuel();
            if (duel.winRod)
                ShowHitScreen();
            ShowTip(duel.winRod ? "GameTipDamage" : "GameTipEscape");
            // The outcome is told from the kid's side, so it is inverted: with winRod true, the
            // horror records Success and the kid Failed.
            Analytics.SendRodAttackIceCreamReceivedResult(Here, Result(!duel.winRod));
        }
    }

    private void ResumeDuel(PlayerView view)
    {
        var frame = view.Game.Verified;
        // The horror is looked up from the view's entity, and its state is checked before
        // characterCatched is read, because the kid is needed only while the catch is running.
        if (
            !view.IsInDuel
            || !frame.TryGet(TarneloTools.FindHorrorOf(frame, view.Entity), out HorrorRod horror)
            || horror.state != GameEnums.RodState.CatchMiniGame
        )
            return;
        OpenDuel(horror.progressCatchMiniGame, frame.Get<CharacterFields>(horror.characterCatched).idCharacter);
        // Setup takes progress and kid but no time, so the time left is handed over once the panel
        // is open.
        catchMinigameUI.ShowTimeLeft(horror.timeCatchMiniGame);
    }

    private void OpenDuel(Fx progress, int idKid)
    {
        actions.SetActive(false);
        catchMinigameUI.Setup(progress.ToFloat(), idKid);
    }

    private void CloseDuel()
    {
        catchMinigameUI.Hide();
        actions.SetActive(true);
    }

    private void CharacterUpdateFatLevel(EventCharacterUpdateFatLevel feeding)
    {
        if (!IsLocal(feeding.character))
            return;
        // iceCreams is what the kid has been fed so far, the same number that KidInfoUI turns into
        // hearts.
        Parameters.SetInt(INT_PARAMS.fat_level, feeding.iceCreams);
        Analytics.SendChildLifeLost(Here);
    }

    private void CharacterDead(EventCharacterDead death)
    {
        if (!IsLocal(death.character))
            return;
        ShowTip("GameTipDie");
        Analytics.SendChildEliminated(Here);
        // A kid who dies goes on as a spectator only while the match lasts; once it has ended the
        // view is left alone.
        if (!GameDirector.instance.gameEnded)
            ActiveSpectator(true);
    }
}
