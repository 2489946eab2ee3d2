/*
 * Follows the menu's stage, its camera, cinematics and sound, from the menu through a practice
 * match to the results and back. Both tests end the match by calling FinishGameOver instead of
 * playing it out, then return with the UIMenu button.
 */
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;

namespace Dov.Game.Tests;

public sealed class MenuStageTests : GameTest
{
    private static RodSceneMenu Stage => RodSceneMenu.instance;

    [Fact]
    public void ThePartyLeavesAMatchAloneAndIsBackForTheResultsAndTheMenu()
    {
        Game.StartAtMenu();
        var partyCamera = Camera.Current!;
        Assert.True(Stage.director.IsPlaying);

        Game.Practise();
        // Neither may hold: the party's camera must be out of the scene and its cinematic stopped.
        Assert.False(partyCamera.Object.IsActiveInScene || Stage.director.IsPlaying);

        GameDirector.instance.FinishGameOver();
        Game.Frames(2);
        Assert.Same(partyCamera, Camera.Current);
        Assert.True(Stage.director.IsPlaying && Stage.director.Timeline != Stage.menuCinematic);

        Game.Click("UIMenu");
        Assert.Same(Stage.returnMenuCinematic, Stage.director.Timeline);
        // Long enough for the return cinematic and one whole run of the menu cinematic, so the
        // menu cinematic must still be playing after its own length has passed.
        Game.Seconds(Stage.returnMenuCinematic.Duration + Stage.menuCinematic.Duration + 1);
        Assert.Same(partyCamera, Camera.Current);
        Assert.True(Stage.director.IsPlaying && Stage.director.Timeline == Stage.menuCinematic);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DovsRoomSoundsUnderTheResultsUntilTheMenuMusicTakesOver(bool dovWon)
    {
        Game.StartAtMenu();
        Game.Practise();
        var (pool, waltz) = (SoundManager.instance, SoundManager.instance.soundBank.musicMainMenu);
        var room = SoundBank.Clip(dovWon ? SoundDirector.AftermathDovWon : SoundDirector.AftermathKidsWon);
        Assert.False(pool.IsMusicSounding(waltz));

        GameDirector.instance.SetWinners(meKid: true, dovWon);
        GameDirector.instance.FinishGameOver();
        // The long wait shows that the room's sound lasts, and that the waltz does not start by
        // itself under the results.
        Game.Seconds(100);
        Assert.True(pool.IsMusicSounding(room));
        Assert.False(pool.IsMusicSounding(waltz));

        // Music sources fade, so the room dies away as the waltz rises.
        Game.Click("UIMenu");
        Assert.True(pool.IsMusicSounding(waltz));
        Assert.False(pool.IsMusicSounding(room));
    }
}
