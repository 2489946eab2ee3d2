using Dov.Frontend;

namespace Dov.Online.Tests;

public class LeavingMasterTests : OnlineTest
{
    [Fact]
    public void TheMatchStartsThoughOneMasterQuitsInTheCountdownAndTheNextIsCutOffJustBeforeTheStart()
    {
        var players = new[] { "Ann", "Boris", "Chen" }.Select(name => Launch(Player(name))).ToList();
        foreach (var player in players)
        {
            player.Click("UIPlay");
            player.Await(seen => seen.RoomPlayers.Contains(player.Name));
        }
        var (ann, boris, chen) = (players[0], players[1], players[2]);

        boris.Order("end-countdown");
        ann.Quit();
        chen.Await(seen => seen.IsStarting);
        boris.Order("line cut");

        chen.AwaitPlay();
        boris.AwaitPanel<PanelNoInternet>();
        AllEndsWell();
    }
}
