/*
 * Plays the intro as one timed routine, from the storm in the sky through the opening cages to the
 * player's own camera. InitGame starts it when the simulation's event arrives, and HandOver ends
 * it by giving the player control. On the way gameState goes from MapPath through RoundPlayer to
 * Game, and the flag entering keeps JoinRunningMatch from starting a second way in.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Client;

public sealed partial class GameDirector
{
    private const string IntroScene = "InitCutScene";

    private static void InitGameAnalytics(PlayerView view)
    {
        var bag = PersistentDataObject.instance;
        bag.SetString(STRING_PARAMS.character_type, view.isKid ? "Child" : "Dov");
        bag.SetString(STRING_PARAMS.character, GameManager.instance.dataInfo.Of(view.Fields).name);
        bag.SetInt(INT_PARAMS.ammo, -1);
        bag.SetInt(INT_PARAMS.fat_level, 0);
        Analytics.SendMatchStartEvent();
    }

    private void InitGame(EventInitGame _)
    {
        if (gameState != GameState.MapPath || localPlayerView is null)
            return;
        entering = true;
        GameManager.instance.StartRoutine(CameraMapPath(localPlayerView));
        InitGameAnalytics(localPlayerView);
    }

    private IEnumerator<Wait> CameraMapPath(PlayerView view)
    {
        yield return Wait.Seconds(1);
        // The storm is set up half a second before the loading panel goes, so that the panel
        // covers the change.
        ShowStorm();
        yield return Wait.Seconds(0.5f);
        MatchPanels.HideLoading();
        yield return Wait.Seconds(2);
        Play(Sounds.CinematicStartGameThunder);
        yield return Wait.Seconds(2);
        Play(Sounds.CinematicStartGameAlarm);
        yield return Wait.Seconds(1);
        Play(Sounds.CinematicStartGame);
        gameState = GameState.RoundPlayer;

        CameraManager.instance.ActiveMapCam();
        Play(Sounds.CinematicStartGameJails);
        // With the default pauses this takes 2.8 + 0.65 + 0.5 + 1.6 = 5.55 seconds. The kids then
        // still have 1.5 seconds to walk, which the fade below fills.
        yield return Wait.For(GameManager.instance.StartRoutine(initGameManager.OpenJailRoutine()));

        MatchPanels.FadeOut();
        yield return Wait.Seconds(1.5f);
        // The camera changes and the game begins behind the fade, which HandOver lifts half a
        // second later.
        CameraManager.instance.ActivePlayerCam();
        EventsManager.CastBeginGame();
        MatchPanels.HideBars();
        Analytics.SendCutsceneEnd(IntroScene);
        yield return Wait.Seconds(0.5f);
        HandOver(view);
    }

    private void ShowStorm()
    {
        SoundDirector.instance.StopMusic();
        UIManager.instance.ActiveUI(false);
        gameState = GameState.MapPath;
        GameManager.instance.gameState = GameManager.GameState.Game;
        Analytics.SendCutsceneStart(IntroScene);
        MatchPanels.ShowBars();
        CameraManager.instance.ActiveSkyCam();
    }

    private void HandOver(PlayerView view)
    {
        MatchPanels.FadeIn();
        UIManager.instance.ShowTip(
            !view.isKid ? "GameTipStartRod"
            : GameControllerSystem.IsPractice(view.Game.Verified) ? "GameTipStartPractice"
            : "GameTipStart"
        );
        PlayerManager.instance.StartGame();
        // From here IsPlaying is true, so characters' walking animations follow their pace again.
        gameState = GameState.Game;
        Pointers.MultiTouch = true;
        UIManager.instance.ActiveUI(true);
    }
}
