/*
 * Exercises the web service over HTTP: the addresses and status it reports, how profiles are kept
 * and guarded, and how bad or excessive requests are refused. Loading a profile without a guid
 * makes a new one, and its answer holds the guid, account, token and room ticket that later calls
 * present. A test may change the host's options while it runs, and the next answers follow them.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Dov.Server.Tests;

public sealed class WebServiceTests : IDisposable
{
    private readonly TestServer host = new();

    private WebCaller Web => host.Web;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AddressesFollowTheHostNameThatTheClientCameByUnlessConfigured()
    {
        // The web address keeps the port that the client used, while the room address takes only
        // the name and adds the rooms' own port.
        Web.Http.DefaultRequestHeaders.Host = "depot.example:8080";
        Assert.Equal("http://depot.example:8080/ws", Web.Version()["urlWS"]);
        Assert.Equal($"depot.example:{host.Server.Rooms.Port}", Web.Version()["realtimeZone"]);

        (host.Options.PublicWebUrl, host.Options.PublicRoomAddress) = ("https://web.example/ws", "rooms.example:9");
        // The client still sends its own host name here, so this shows that the configured
        // addresses win.
        Assert.Equal("https://web.example/ws", Web.Version()["urlWS"]);
        Assert.Equal("rooms.example:9", Web.Version()["realtimeZone"]);
    }

    [Fact]
    public void ValidVersionsMaintenanceAndTheTimeAreReported()
    {
        (host.Options.ValidVersions, host.Options.Maintenance) = (["2.0.0"], true);

        Assert.Equal("0", Web.Version("1.0.0")["idVersion"]);
        Assert.Equal("1", Web.Version("2.0.0")["idVersion"]);
        Assert.Equal("true", Web.Version("2.0.0")["inMaintenance"]);
        var time = DateTime.ParseExact(
            Web.Call("time", "getTime").Data,
            "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture
        );
        // The time is sent without a zone and is meant as UTC; the minute allows for the call and
        // the dropped fractions.
        Assert.Equal(DateTime.UtcNow, time, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void AProfileItsTokenAndItsTicketOutlastARestartAndNoSecretIsKeptOrLogged()
    {
        var made = Web.Load();
        // The flag is written as "1" but reads back as "true" below.
        Assert.True(Web.Update(made["guid"], made["token"], ["nickName", "muteMsg"], ["小明", "1"]).IsOk);
        host.Stop();
        // Read once the server has stopped. Latin-1 turns each byte into one character, so plain
        // text can be searched for in a binary file.
        var database = File.ReadAllText(Path.Combine(host.Options.Data, "profiles.db"), Encoding.Latin1);
        host.Start();

        Assert.True(Web.Update(made["guid"], made["token"], ["totalGames"], ["7"]).IsOk);
        var loaded = Web.Load(made["guid"], made["account"]);
        Assert.Equal(("小明", "true", "7"), (loaded["nickName"], loaded["muteMsg"], loaded["totalGames"]));
        Assert.Equal(made["roomTicket"], loaded["roomTicket"]);
        // Proves that the search can find text in the file; without it, the absence of the secrets
        // would show nothing.
        Assert.Contains(made["guid"], database);
        foreach (var secret in new[] { made["account"], made["token"], made["roomTicket"] })
            Assert.DoesNotContain(secret, database + string.Concat(host.Lines));
    }

    [Fact]
    public void KnowingAGuidOpensNothing()
    {
        var (victim, thief) = (Web.Load(nick: "Victim"), Web.Load());

        // A wrong account is not answered with an error but with some other profile, hence the
        // comparison of guids.
        foreach (var account in new[] { "", thief["account"] })
            Assert.NotEqual(victim["guid"], Web.Load(victim["guid"], account)["guid"]);
        // In turn: no token, another player's token, the victim's room ticket, which is no token
        // for updates, and the guid itself.
        foreach (var token in new[] { null, thief["token"], victim["roomTicket"], victim["guid"] })
            Assert.Equal(HttpStatusCode.Unauthorized, Web.Update(victim["guid"], token, ["nickName"], ["Fool"]).Status);
        Assert.Equal("Victim", Web.Load(victim["guid"], victim["account"])["nickName"]);
    }

    [Fact]
    public void AnUpdateWithOneBadFieldChangesNone()
    {
        // The bad entries cover fields that clients may not set, an injected column name, numbers
        // out of range and unfit text. "true" is refused for muteMsg although loading returns it,
        // as updates take "1".
        var player = Web.Load();
        (string Field, string Value)[] bad =
        [
            ("accountHash", "x"),
            ("guid", "x"),
            ("totalGames = 1 --", "1"),
            ("totalGames", "-1"),
            ("totalGames", "99999999999"),
            ("muteMsg", "true"),
            ("nickName", new string('n', 65)),
            ("nickName", "two\nlines"),
            ("nickName", null!),
        ];

        // The good field comes first in each pair, so an update applied step by step would leave a
        // 5 behind for the last check to find.
        Assert.All(
            bad,
            entry =>
                Assert.Equal(
                    1,
                    Web.Update(
                        player["guid"],
                        player["token"],
                        ["totalVictories", entry.Field],
                        ["5", entry.Value]
                    ).Code
                )
        );
        // One field with two values: the lists must be of equal length.
        Assert.Equal(1, Web.Update(player["guid"], player["token"], ["totalVictories"], ["5", "6"]).Code);
        Assert.Equal("0", Web.Load(player["guid"], player["account"])["totalVictories"]);
    }

    [Fact]
    public void UnreadableOversizedAndMisaddressedRequestsGetAnError()
    {
        Assert.Equal(HttpStatusCode.BadRequest, Web.Post("ws", "").Status);
        Assert.Equal(HttpStatusCode.BadRequest, Web.Post("ws", "{}").Status);
        // The guid is a number where a string is expected.
        Assert.Equal(HttpStatusCode.BadRequest, Web.Call("ws", "player_load", new { guid = 5 }).Status);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Web.Post("ws", new string('A', 9000)).Status);
        // The function exists under "ws", so naming it under "time" must fail.
        Assert.Equal(1, Web.Call("time", "player_load").Code);
    }

    [Fact]
    public void AFloodIsTurnedAwayAndTheProfileTableHasABound()
    {
        using var small = new TestServer(options =>
            (options.RequestsPerSecondPerAddress, options.MaxProfiles) = (1, 2)
        );

        // The list makes the calls run once; left lazy, each check below would send 200 more. Only
        // two profiles fit, so exactly two calls succeed however many the rate limit lets through.
        var answers = Enumerable.Range(0, 200).Select(_ => small.Web.Load()).ToList();

        Assert.Equal(2, answers.Count(answer => answer.IsOk));
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.TooManyRequests);
    }
}
