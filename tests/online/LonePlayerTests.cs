using Dov.Frontend;

namespace Dov.Online.Tests;

public class LonePlayerTests : OnlineTest
{
    [Fact]
    public void ALonePlayerMeetsTheBotHasARematchAndIsToldWhenTheServerStops()
    {
        var ann = Launch(Player("Ann") with { WaitSeconds = 0, MatchSeconds = 20 });
        ann.Click("UIPlay");

        var ranking = ann.AwaitPanel<PanelGameOver>().Ranking;
        Assert.Equal(2, ranking.Length);
        Assert.Single(ranking, row => row is { Name: "Ann", Character: < 100 });
        Assert.Single(ranking, row => row.Character == 100);

        ann.Click("UIRematch");
        ann.AwaitPanel<PanelGameLoading>();
        ann.AwaitPlay();
        Host.Stop();
        Assert.False(ann.AwaitPanel<PanelNoInternet>().Shows<PanelReconnect>());
        AllEndsWell();
    }
}
