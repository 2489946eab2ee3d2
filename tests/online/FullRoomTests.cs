using Dov.Frontend;
using Dov.TestKit;

namespace Dov.Online.Tests;

public class FullRoomTests : OnlineTest
{
    [Fact]
    public void FivePlayAPublicMatchOnBadLinesAndOneWhoIsCutOffComesBackToTheSameRanking()
    {
        string[] names = ["Ann", "Boris", "Chen", "Dara", "Emil"];
        var players = names
            .Select(name => Launch(Player(name) with { MatchSeconds = 30, Line = LineQuality.Bad }))
            .ToList();
        players.ForEach(player => player.Click("UIPlay"));

        var characters = players.ConvertAll(player => player.AwaitPlay());
        Assert.Equal([0, 1, 2, 3, 100], characters.Order());

        var unlucky = players[characters.IndexOf(0)];
        unlucky.Order("line cut");
        unlucky.AwaitPanel<PanelReconnect>();
        unlucky.Order("line mended");

        var endings = players.ConvertAll(player => player.AwaitPanel<PanelGameOver>());
        Assert.Equal(names.Zip(characters), endings[0].Ranking.Select(row => (row.Name, row.Character)).Order());
        Assert.All(endings, ending => Assert.Equal(endings[0].Ranking, ending.Ranking));
        Assert.DoesNotContain(endings, ending => ending.Shows<PanelReconnect>());
        AllEndsWell();
    }
}
