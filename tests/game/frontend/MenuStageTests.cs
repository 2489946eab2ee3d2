using Dov.Client;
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
        Assert.False(partyCamera.Object.IsActiveInScene || Stage.director.IsPlaying);

        GameDirector.instance.FinishGameOver();
        Game.Frames(2);
        Assert.Same(partyCamera, Camera.Current);
        Assert.True(Stage.director.IsPlaying && Stage.director.Timeline != Stage.menuCinematic);

        Game.Click("UIMenu");
        Assert.Same(Stage.returnMenuCinematic, Stage.director.Timeline);
        Game.Seconds(Stage.returnMenuCinematic.Duration + Stage.menuCinematic.Duration + 1);
        Assert.Same(partyCamera, Camera.Current);
        Assert.True(Stage.director.IsPlaying && Stage.director.Timeline == Stage.menuCinematic);
    }
}
