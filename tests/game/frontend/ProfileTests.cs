/*
 * Tests how the player's profile travels between the game's managers and a server run in the test:
 * changes are stored, refused, retried after a busy answer, or kept while the server is down.
 * LogIn restarts the managers against a chosen server and loads version and profile, so calling it
 * again stands for the next start on the same data folder. Flood uses up a server's request limit
 * from a second thread, while Tally and Refuser replace the game's HTTP client to record or forge
 * answers. That client and the OnNoInternet event are static, so tests install a Tally before the
 * requests it must note and unsubscribe afterwards.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Rooms;
using Dov.TestKit;

namespace Dov.Game.Tests;

public sealed class ProfileTests : GameTest
{
    private readonly TestServer home = new();

    /// <summary>
    /// Looked up at each use, so it follows whichever instance is current after LogIn has restarted
    /// the managers.
    /// </summary>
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
        // One StartGame gives totalGames 1 however many games finish. The two wins as a kid score
        // 55 and then 40, and the total stays 55, neither summed to 95 nor overwritten by the
        // lower score. The lost game still brings its 70 rod points.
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

        // The second LogIn runs as an argument here, after the changes were sent. Equivalent
        // compares only the members listed, so other profile fields may differ.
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
    public void AChangeThatTheServerRefusesIsSentOnceAndNeverAgain()
    {
        var tally = Tally.Install();
        LogIn(home);
        // Spoils the token only after the login has succeeded, so that the update alone is
        // answered with 401.
        Player.data.token = "stale";
        EventsManager.OnNoInternet += tally.Alert;

        Player.ChangeNickName("Cosmo");
        // A minute of game time gives a wrongly scheduled retry the chance to appear as a second
        // status.
        Game.Seconds(60);
        EventsManager.OnNoInternet -= tally.Alert;

        Assert.Equal([HttpStatusCode.Unauthorized], tally.Statuses(PlayerRequests.UpdateMethod));
        Assert.Equal(0, tally.Alerts);
        Assert.False(Player.data.tutorialCompleted);
    }

    [Fact]
    public void AChangeThatFindsTheServerBusyWaitsAndIsSentAgain()
    {
        using var strict = new TestServer(options => options.RequestsPerSecondPerProfile = 1);
        // The server's bucket fills by the wall clock, so the game's waits must take as long.
        Game.RealTime = true;
        var tally = Tally.Install();
        // Tuple elements are evaluated from left to right, so LogIn has finished before account
        // and token are read.
        var (guid, account, token) = (LogIn(strict).guid, Player.data.account, Player.data.token);
        EventsManager.OnNoInternet += tally.Alert;

        // The flood writes to the same profile, because the limit here is per profile. Its
        // constructor returns only after a 429, so the name change starts against a used-up limit.
        using (new Flood(() => strict.Web.Update(guid, token, ["muteMsg"], ["1"]), seconds: 3))
        {
            Player.ChangeNickName("Cosmo");
            Game.Until(() => Player.data.tutorialCompleted);
        }
        EventsManager.OnNoInternet -= tally.Alert;

        var statuses = tally.Statuses(PlayerRequests.UpdateMethod);
        // Only the first and last answers are fixed; the number of refused tries between them
        // depends on timing.
        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[0]);
        Assert.Equal(HttpStatusCode.OK, statuses[^1]);
        Assert.Equal(0, tally.Alerts);
        Assert.Equal("Cosmo", strict.Web.Load(guid, account)["nickName"]);
    }

    [Fact]
    public void AStartDuringAFloodFromTheSameAddressWaitsItOutAndNeverSaysThatThereIsNoConnection()
    {
        using var strict = new TestServer(options => options.RequestsPerSecondPerAddress = 1);
        // Must be set before LogIn, because launching the game reads it to decide whether web
        // requests complete within a frame.
        Game.RealTime = true;
        var tally = Tally.Install();
        EventsManager.OnNoInternet += tally.Alert;
        // Longer than six tries a second apart, and every token that comes back is the flood's.
        using (new Flood(() => strict.Web.Version(), seconds: 8))
            LogIn(strict);
        EventsManager.OnNoInternet -= tally.Alert;

        Assert.Equal(0, tally.Alerts);
        // Proves that the start really met the limit; otherwise the absence of alerts would say
        // nothing.
        Assert.Contains(HttpStatusCode.TooManyRequests, tally.Statuses("version"));
    }

    [Fact]
    public void AChangeMadeWhileTheServerIsAwayIsKeptAndReachesItWhenItIsBack()
    {
        var (guid, account) = (LogIn(home).guid, Player.data.account);
        home.Stop();
        Player.ChangeNickName("Cosmo");
        Game.Seconds(20);

        home.Start();
        // The restarted server may have another address, and the running game still holds the old
        // one, since the managers are not restarted here.
        GameVersionManager.instance.urlWS = new Uri(home.Server.Address, "ws").ToString();
        Player.LoadPlayer();
        Game.Until(() => Player.isPlayerLoaded);
        // The server was down when the name changed, so its copy lacks it. Loading that copy must
        // not overwrite the waiting change.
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

        // ToList makes each login run once and in this order; a lazy query would log in again at
        // every enumeration. The expected ids have the pattern a, b, a, b.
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
        // The version check still reaches home, but the public address that home gives out has
        // nobody listening, so the failure comes in the step after it.
        home.Options.PublicWebUrl = GameKit.HeadlessGame.NoServer;
        Game.ServerUrl = home.Server.Address.ToString();
        // The managers are started first just to store an age, so that the full start below is not
        // held up by the age gate.
        Game.StartManagers();
        GameManager.instance.SetCurrentAge(20);

        Game.Start().AwaitShown<PanelNoInternet>();

        Assert.True(GameVersionManager.instance.IsVersionLoaded);
        Assert.True(SplashDirector.instance.panelNoInternet.isShowing);
    }

    [Fact]
    public void AServerThatTurnsTheGameAwayIsNotSaidToBeSilent()
    {
        Game.ServerUrl = home.Server.Address.ToString();
        Game.StartManagers();
        GameManager.instance.SetCurrentAge(20);

        Game.Start();
        WebPost.Client = new(new Refuser());
        Game.AwaitShown<PanelNoInternet>();

        // The wait above goes by component type, so these two checks tell which panel it was that
        // appeared.
        Assert.True(SplashDirector.instance.panelRefused.isShowing);
        Assert.False(SplashDirector.instance.panelNoInternet.isShowing);
    }

    /// <summary>Calls the server from another thread for a while. It is under way once the server turns it away.</summary>
    private sealed class Flood : IDisposable
    {
        private readonly ManualResetEventSlim turnedAway = new();
        private readonly Thread thread;

        public Flood(Func<WebAnswer> call, float seconds)
        {
            thread = new(() =>
            {
                for (var end = DateTime.UtcNow.AddSeconds(seconds); DateTime.UtcNow < end; )
                {
                    if (call().Status == HttpStatusCode.TooManyRequests)
                        turnedAway.Set();
                }
            });
            thread.Start();
            // Blocks until the first 429, so the server passed in needs a limit low enough for
            // this loop to exceed.
            turnedAway.Wait();
        }

        public void Dispose()
        {
            // Waits out the rest of the given seconds. The join comes first because the thread may
            // still set the event.
            thread.Join();
            turnedAway.Dispose();
        }
    }

    private sealed class Refuser : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.Forbidden));
    }

    /// <summary>Passes the game's requests to the network, and notes the method and the status of each.</summary>
    private sealed class Tally() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        // Replies can complete on pool threads while the test reads, hence a concurrent queue.
        private readonly ConcurrentQueue<(string Method, HttpStatusCode Status)> calls = [];

        public int Alerts { get; private set; }

        public static Tally Install()
        {
            var tally = new Tally();
            WebPost.Client = new(tally);
            return tally;
        }

        public void Alert() => Alerts++;

        public HttpStatusCode[] Statuses(string method) =>
            [.. calls.Where(call => call.Method == method).Select(call => call.Status)];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // The method name is inside the encrypted body. Reading it buffers the content, so the
            // request can still be sent afterwards.
            var envelope = CryptManager.DecryptString(await request.Content!.ReadAsStringAsync(token));
            var reply = await base.SendAsync(request, token);
            // Noted once the reply is there, so the order is that of the replies, and a request
            // that fails without one leaves no entry.
            calls.Enqueue((JsonNode.Parse(envelope)!["method"]!.ToString(), reply.StatusCode));
            return reply;
        }
    }

    /// <summary>
    /// Closes a running game but keeps its data folder. The version has to be loaded before the
    /// player is asked for.
    /// </summary>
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
