/*
 * Sets up the cinematics behind the menu and decides, frame by frame, whether the party is shown.
 * Build wires one looping TimelinePlayer to the waiting, matchmaking and returning timelines, and
 * makes a separate object whose activation starts the game-over cinematic. OnUpdate then compares
 * what should be visible with the party's present state and starts or stops the same player.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;

namespace Dov.Scenes;

/// <summary>Plays Dov's party behind the menu, and clears it away for as long as a match needs the screen.</summary>
internal sealed class MenuStage(SceneObject party, MenuDirector menu, RodSceneMenu cinematics) : Component
{
    /// <returns>The game-over cinematic, which plays while it is active.</returns>
    public static SceneObject Build(SceneObject scene, Party party, MenuDirector menu)
    {
        party.Root.SetParent(scene);
        var stage = scene.AddChild("Stage");
        var (waiting, returning) = (party.Waiting(), party.Returning());
        var player = menu.rodSceneDirector = stage.Add(
            new TimelinePlayer
            {
                Timeline = waiting,
                PlaysWhenEnabled = false,
                Loops = true,
            }
        );
        var cinematics = stage.Add(
            new RodSceneMenu
            {
                director = player,
                menuCinematic = waiting,
                matchmakingCinematic = party.Expecting(),
                returnMenuCinematic = returning,
            }
        );
        // When the returning timeline reaches its end, PlayMenu takes over, so the return is
        // followed by the menu's cinematic.
        returning.Signal(returning.Duration, cinematics.PlayMenu);
        stage.Add(new MenuStage(party.Root, menu, cinematics));

        var (toast, tears) = (party.Aftermath(heWon: true), party.Aftermath(heWon: false));
        // The object is created inactive so that adding WhileActive does not start the aftermath
        // at once.
        var gameOver = scene.AddChild("GameOverCinematic", active: false);
        gameOver.Add(
            new WhileActive(
                () =>
                {
                    // Without a GameDirector the pattern does not match, so heWon is false and the
                    // tears are played.
                    var heWon = GameDirector.instance is { rodWin: true };
                    cinematics.PlayCinematic(heWon ? toast : tears);
                    SoundDirector.instance.PlayAftermath(heWon);
                },
                () =>
                {
                    // The sound director may already be gone when the scene is torn down, hence
                    // the check before stopping.
                    if (SoundDirector.instance.Exists())
                        SoundDirector.instance.StopAftermath();
                }
            )
        );
        return gameOver;
    }

    protected override void OnUpdate()
    {
        // A loading panel that is still fading in does not count as cover, so the party stays
        // until alpha reaches 1. A missing panel or fade gives false.
        var covered = menu.panelGameLoading is { isShowing: true, panelFade.Alpha: >= 1 };
        var inMatch = GameDirector.instance.Exists() && GameManager.instance.gameState == GameManager.GameState.Game;
        // During a match the party is hidden, but it returns once the game-over panel shows, since
        // the aftermath is played by the same party. A full loading cover hides it in either case.
        var shown = !covered && (!inMatch || menu.panelGameOver.isShowing);
        // Acting on changes alone keeps Play from being called again on every frame.
        if (shown == party.IsActive)
            return;
        party.SetActive(shown);
        if (shown)
            cinematics.director.Play();
        else
            cinematics.director.Stop();
    }

    private sealed class WhileActive(Action start, Action stop) : Component
    {
        protected override void OnEnable() => start();

        protected override void OnDisable() => stop();
    }
}
