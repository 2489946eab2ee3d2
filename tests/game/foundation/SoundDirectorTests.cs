/*
 * Follows the looping sounds of a guest's match from the ambience through the kids' victory to the
 * rematch. Loops reads the sources of SoundManager, so the test sees what is really playing and
 * not what SoundDirector was asked for.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Sim;

namespace Dov.Game.Tests;

public sealed class SoundDirectorTests : GameTest
{
    private static SoundBank Bank => SoundManager.instance.soundBank;

    /// <summary>
    /// Music sources come before the others, and the test below depends on that order.
    /// </summary>
    private static IEnumerable<SoundClip?> Loops =>
        SoundManager
            .instance.musicSources.Concat(SoundManager.instance.sources)
            .Where(source => source is { IsPlaying: true, Loop: true })
            .Select(source => source.Clip);

    [Fact]
    public void TheAmbienceComesBackWhileAMatchRunsAndNoLoopOutlastsItIntoTheRematch()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        SoundDirector.instance.StopAmbient();
        Assert.Empty(Loops);
        Game.Frames(3);
        Assert.Contains(Assert.Single(Loops), Bank.ambients);

        // Ending the match with these flags set, then reloading, leads to the kids' victory by
        // van.
        guest.Stage(frame => frame.Match.ended = frame.Match.interactableVan = frame.Match.interactableButton = true);
        guest.Reload();
        var gameOver = Game.AwaitShown<PanelGameOver>();
        var room = SoundBank.Clip(SoundDirector.AftermathKidsWon);
        Assert.Equal([room, Bank.CinematicKidsWinVanMotor], Loops);

        gameOver.Rematch();
        Assert.Empty(Loops);
    }
}
