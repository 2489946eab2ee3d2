using Dov.Frontend;

namespace Dov.Online.Tests;

public class PrivateGameTests : OnlineTest
{
    [Fact]
    public void APrivateGameIsJoinedByCodeAndByLinkAndALineThatStaysDeadEndsInAPanel()
    {
        var ann = Launch(Player("Ann") with { PlayerTtlSeconds = 10 });
        var boris = Launch(Player("Boris"));
        ann.Click("UIPrivateGame");
        ann.Click("UIPrivateCreate");
        ann.Await(seen => seen.RoomPlayers is ["Ann"]);
        ann.Click("UIShare");
        var invitation = ann.Await(seen => seen.Clipboard != "");

        var chen = Launch(Player("Chen") with { InvitationLink = invitation.Clipboard.Split(' ')[^1] });
        boris.Click("UIPrivateGame");
        boris.Order($"enter-code {invitation.RoomCode.ToLowerInvariant()}");
        boris.Click("UIPrivateJoin");
        var horror = ann.Await(seen => seen.RoomPlayers.Length == 3).RoomPlayers[1];
        ann.Click("UIStart");
        Assert.All([ann, boris, chen], player => Assert.Equal(player.Name == horror, player.AwaitPlay() == 100));

        ann.Order("line cut");
        ann.AwaitPanel<PanelReconnect>();
        Assert.False(ann.AwaitPanel<PanelNoInternet>().Shows<PanelReconnect>());
        Assert.NotNull(boris.Await(seen => seen.RoomPlayers.Length == 2).Playing);
        AllEndsWell();
    }
}
