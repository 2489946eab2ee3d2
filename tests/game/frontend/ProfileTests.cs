using Dov.Foundation;
using Dov.Frontend;
using Dov.TestKit;

namespace Dov.Game.Tests;

public sealed class ProfileTests : GameTest
{
    private readonly TestServer home = new();

    private static PlayerManager Player => PlayerManager.instance;

    public override void Dispose()
    {
        base.Dispose();
        home.Dispose();
    }

    [Fact]
    public void EveryChangeReachesTheServerAndIsThereAtTheNextStart()
    {
        var guid = LogIn(home).guid;
        Action[] changes =
        [
            () => Player.ChangeNickName("Zoë 小明"),
            () => Player.MuteMsg(true),
            Player.StartGame,
            () => Player.FinishGame(hasWon: true, meKid: true, points: 55),
            () => Player.FinishGame(hasWon: true, meKid: true, points: 40),
            () => Player.FinishGame(hasWon: false, meKid: false, points: 70),
            () => Player.OnWatchAd(rewarded: true, "ADVENTAGE", showLoading: false),
            Player.TakeAdventage,
        ];
        Array.ForEach(changes, change => change());
        Game.Seconds(1);

        Assert.Equivalent(
            new
            {
                guid,
                nickName = "Zoë 小明",
                tutorialCompleted = true,
                muteMsg = true,
                withAdventage = true,
                totalGames = 1,
                totalVictories = 2,
                totalKidPoints = 55,
                totalRodPoints = 70,
                amountRewardedAds = 1,
                amountInterstitialAds = 0,
            },
            LogIn(home)
        );
    }

    [Fact]
    public void ANameThatTheServerRefusesDoesNotCountAsChosen()
    {
        LogIn(home);
        Player.ChangeNickName("two\nlines");
        Game.Seconds(1);
        Assert.False(Player.data.tutorialCompleted);
    }

    [Fact]
    public void AChangeMadeWhileTheServerIsAwayIsKeptAndReachesItWhenItIsBack()
    {
        var (guid, account) = (LogIn(home).guid, Player.data.account);
        home.Stop();
        Player.ChangeNickName("Cosmo");
        Game.Seconds(20);

        home.Start();
        GameVersionManager.instance.urlWS = new Uri(home.Server.Address, "ws").ToString();
        Player.LoadPlayer();
        Game.Until(() => Player.isPlayerLoaded);
        Assert.Equal("Cosmo", Player.data.nickName);

        Game.Seconds(10);
        var stored = home.Web.Load(guid, account);
        Assert.Equal(("Cosmo", "true"), (stored["nickName"], stored["tutorialCompleted"]));
        Assert.True(Player.data.tutorialCompleted);
    }

    [Fact]
    public void PlayingOnAnotherServerAndComingBackLosesNeitherProfile()
    {
        using var away = new TestServer();

        var guids = new[] { home, away, home, away }.Select(server => LogIn(server).guid).ToList();

        Assert.Equal(guids[..2], guids[2..]);
        Assert.NotEqual(guids[0], guids[1]);
    }

    [Fact]
    public void AStoredIdThatCannotBeDecryptedCountsAsAbsent()
    {
        var first = LogIn(home).guid;
        Preferences.SetString("ACCOUNTPLAYER", "damaged!");
        Assert.NotEqual(first, LogIn(home).guid);
    }

    [Fact]
    public void ALoadThatFailsForGoodEndsInTheNoInternetPanel()
    {
        home.Options.PublicWebUrl = GameKit.HeadlessGame.NoServer;
        Game.ServerUrl = home.Server.Address.ToString();
        Game.StartManagers();
        GameManager.instance.SetCurrentAge(20);

        Game.Start().AwaitShown<PanelNoInternet>();

        Assert.True(GameVersionManager.instance.IsVersionLoaded);
    }

    private PlayerDataBase LogIn(TestServer server)
    {
        Game.ServerUrl = server.Server.Address.ToString();
        Game.StartManagers();
        GameVersionManager.instance.LoadGameVersion();
        Game.Until(() => GameVersionManager.instance.IsVersionLoaded);
        Player.LoadPlayer();
        Game.Until(() => Player.isPlayerLoaded);
        return Player.data;
    }
}
