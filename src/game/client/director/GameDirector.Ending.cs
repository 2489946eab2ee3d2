/*
 * Ends the match in two stages. EndGame starts a timed routine that freezes play, waits, fades out
 * and switches on the winning side's cinematic; FinishGameOver later reports the result, fills the
 * ranking panel and shuts the simulation and connection down. The flags gameEnded and gameOverDone
 * let each stage run once, and both need a local view.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Client;

public sealed partial class GameDirector
{
    private const float EndingDelay = 2;

    private bool gameOverDone;

    private string WinScene => rodWin ? "RodWinScene" : "ChildrenWinScene";

    public void SetWinners(bool meKid, bool rodWin) => (this.meKid, this.rodWin) = (meKid, rodWin);

    public void PlayGarageDoor() => Play(Sounds.CinematicKidsWinGarageDoor);

    public void PlayDriftVan() => Play(Sounds.CinematicKidsWinDrift);

    /// <summary>Counts the match, shows the ranking and leaves the room. Only the first call does anything.</summary>
    public void FinishGameOver()
    {
        if (gameOverDone || localPlayerView is not { } view)
            return;
        gameOverDone = true;
        gameState = GameState.Finish;
        SoundDirector.instance.StopAmbient();
        MatchPanels.HideBars();
        MatchPanels.FadeIn();
        Analytics.SendCutsceneEnd(WinScene);

        // The ranking, points and position are read from the running match, so they are gathered
        // before SimHost.ShutDown.
        var ranking = Ranking.Of(view.Game.Verified, gameEnded);
        var mine = ranking.First(row => row.idCharacter == view.idCharacter);
        var (hasWon, points) = (GameControllerSystem.SideWon(meKid, rodWin), view.Fields.totalPoints);
        // Ranks count from 0, so the best player is reported as 1.
        Analytics.SendMatchFinished(hasWon ? "Win" : "Lose", view.Transform.Position, points, mine.rank + 1);
        PlayerManager.instance.FinishGame(hasWon, meKid, points);
        MenuDirector.instance.panelGameOver.Setup(meKid, rodWin, mine, points, ranking);

        SimHost.ShutDown();
        NetworkDirector.instance.EndDisconnect();
        GameManager.instance.genericAudioListener.Enabled = true;
    }

    private void EndGame(bool winRod)
    {
        // Without a view the player is still on the way in, and learns of the end on arriving.
        if (gameEnded || localPlayerView is null)
            return;
        gameEnded = true;
        // Reads isKid now, so the routine does not depend on the view still being there after its
        // waits.
        GameManager.instance.StartRoutine(RoutineEndGame(EndingDelay, localPlayerView.isKid, winRod));
        if (!winRod)
            UIManager.instance.ShowTip("GameTipFinish");
    }

    private IEnumerator<Wait> RoutineEndGame(float timeEnd, bool meKid, bool rodWin)
    {
        // Makes IsPlaying false at once, which stops the walking animation during the delay.
        gameState = GameState.Finish;
        MatchPanels.HidePause();
        yield return Wait.Seconds(timeEnd);

        SoundDirector.instance.StopAmbient();
        // Must precede SendCutsceneStart: WinScene reads the field rodWin, not this routine's
        // parameter of the same name.
        SetWinners(meKid, rodWin);
        MatchPanels.FadeOut();
        yield return Wait.Seconds(0.5f);

        Analytics.SendCutsceneStart(WinScene);
        // Repeated because 2.5 seconds have passed since the first call, in which the panel may
        // have been opened.
        MatchPanels.HidePause();
        MatchPanels.ShowBars();
        Play(rodWin ? Sounds.CinematicRodWin : Sounds.CinematicKidsWin);
        if (!rodWin)
            Play(Sounds.CinematicKidsWinVanMotor, loop: true);
        EventsManager.CastDisablePlayersModels();
        yield return Wait.Seconds(0.5f);

        (rodWin ? gameOverDirectorRodWin : gameOverDirectorKidWin).SetActive(true);
        MatchPanels.FadeIn();
    }
}
