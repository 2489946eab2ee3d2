/*
 * Plays one headless game through its menu and two practice matches, and takes stills at set times
 * after each cinematic begins. The first match is played by a scripted kid until the kids win; the
 * second is ended by hand in Dov's favour. All parts share the same game, so the menu is shot
 * before a match leaves it, and the rematch is clicked only once the panel of the first match is
 * up.
 */
using Dov.Client;
using Dov.Engine;
using Dov.Foundation;
using Dov.Frontend;
using Dov.GameKit;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>Stills of every cinematic, taken from the running game. Each name ends in the still's tenths of a second.</summary>
internal sealed class CinematicsPage : IGalleryPage
{
    public string Name => "cinematics";

    private static GameDirector Director => GameDirector.instance;

    public void Shoot(Studio studio)
    {
        using var game = studio.NewGame().StartAtMenu("Marisol");
        game.Seconds(3);
        if (studio.Wants("menu"))
            ShootMenu(studio);
        if (studio.Wants("match"))
            ShootMatches(studio, game);
    }

    private static void ShootMenu(Studio studio)
    {
        var (stage, menu) = (RodSceneMenu.instance, MenuDirector.instance);
        stage.PlayMenu();
        Stills(studio, "menu-waiting", 2, 5.8f, 7, 10, 14.5f, 16.6f, 19.5f);
        menu.panelMatchmaking.ShowMatchmaking();
        Stills(studio, "menu-matchmaking", 2.3f, 3.8f);
        menu.ReturnToMainMenu("Matchmaking");
        Stills(studio, "menu-return", 1, 2.4f, 3.9f);
    }

    private static void ShootMatches(Studio studio, HeadlessGame game)
    {
        game.Click("UIPractice");
        // Thunder starting to emit is time zero for the intro's stills.
        game.Until(() => Director.Exists() && CameraManager.instance.fxThunder.IsEmitting);
        Stills(studio, "match-intro", 1.1f, 2.55f, 3.3f, 4.8f, 5.8f, 7.2f, 8.4f, 9.2f, 10.4f);
        game.AwaitPlay();

        var kid = new ScriptedKid(KidStyle.Swift);
        game.PlayUntil(kid, () => Director.gameOverDirectorKidWin.IsActive, seconds: 400);
        Stills(studio, "match-kids-win", 1.2f, 2.1f, 2.5f, 3.2f, 3.9f, 4.7f, 5.3f, 5.9f, 6.3f, 7.2f, 8.2f, 9);
        game.AwaitShown<PanelGameOver>();
        Stills(studio, "match-over-escaped", 1.5f, 3.1f);

        game.Click("UIRematch");
        game.AwaitPlay();
        // Nothing runs between this and the stills, so their times count from the moment the
        // winning cinematic is switched on.
        EndAsIfDovWon();
        Stills(studio, "match-win-dov", 0.8f, 2.3f, 3.4f, 5, 5.8f, 6.2f, 6.9f, 8);
        game.AwaitShown<PanelGameOver>();
        Stills(studio, "match-over-caught", 1.5f, 3.1f);
    }

    // Nobody can lose a practice.
    private static void EndAsIfDovWon()
    {
        Director.SetWinners(meKid: true, rodWin: true);
        UIManager.instance.ActiveUI(false);
        MenuDirector.instance.panelFramesCinematics.ShowFramesCinematics();
        EventsManager.CastDisablePlayersModels();
        Director.gameOverDirectorRodWin.SetActive(true);
    }

    private static void Stills(Studio studio, string cinematic, params float[] times)
    {
        // Each wait runs up to a moment counted from this start, so time that passes while a
        // picture is taken does not add up. The times must therefore ascend. A still at 14.5
        // seconds ends in 145, one at 2 seconds in 020.
        var start = Time.Now;
        foreach (var time in times)
        {
            studio.Wait((float)(start + time - Time.Now));
            studio.Snap($"{cinematic}-{time * 10:000}");
        }
    }
}
