/*
 * Sends web requests to a scripted service in place of a network and checks their order, retries,
 * refusals and alerts. Send starts a request as a routine, so it advances only while the harness
 * runs frames. ScriptedService records each decrypted envelope and answers from Replies by
 * position, and heard collects callbacks and alerts in the order they come. The version tests go
 * through GameVersionManager instead of Send.
 */
using System.Net;
using Dov.Foundation;
using Dov.Rooms;

namespace Dov.Game.Tests;

public class WebClientTests : GameTest
{
    private const string Accepted = """{"code":0,"data":"done"}""";

    private readonly ScriptedService service = new();
    private readonly List<string> heard = [];

    public WebClientTests()
    {
        Game.StartManagers();
        // Put in place after the managers start and before any test sends, so that requests end at
        // the script.
        WebPost.Client = new(service);
        EventsManager.OnNoInternet += Alert;
    }

    public override void Dispose()
    {
        EventsManager.OnNoInternet -= Alert;
        base.Dispose();
    }

    [Fact]
    public void RequestsGoOutOneAtATimeInTheEncryptedEnvelope()
    {
        service.Replies = [Accepted, Accepted];

        Send("first");
        // Sent without waiting for the first, so it has to queue: one answer must be heard alone
        // before the next comes.
        Send("second");
        Game.Until(() => heard.Count > 0);
        Assert.Equal(["done"], heard);
        Game.Frames(5);

        Assert.Equal(["""{"method":"first","data":""}""", """{"method":"second","data":""}"""], service.Envelopes);
        Assert.Equal(["done", "done"], heard);
    }

    /// <summary>
    /// Failures add up across requests: three earlier ones leave three tries of the six, none leave
    /// all six.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 3)]
    public void SixFailuresInAllRaiseTheAlertOnce(int earlierFailures, int ownTries)
    {
        // Without insisting, each of these tries once and reports nothing, as the single alert in
        // heard shows.
        for (var i = 0; i < earlierFailures; i++)
            Send("getTime", insist: false);
        Game.Seconds(1);

        Send("version");
        Game.Seconds(10);

        Assert.Equal(earlierFailures + ownTries, service.Envelopes.Count);
        Assert.Equal(["alert"], heard);
        // The alert clears the count, so the next failure starts a new series.
        Assert.Equal(0, WebrequestManager.instance.numTrys);
    }

    [Fact]
    public void ARetryThatGetsThroughIsASuccess()
    {
        service.Replies = [null, null, Accepted];
        Send("version");
        Game.Seconds(3);
        Assert.Equal(["done"], heard);
    }

    [Theory]
    [InlineData(HttpStatusCode.BadRequest)]
    [InlineData(HttpStatusCode.Unauthorized)]
    [InlineData(HttpStatusCode.Forbidden)]
    [InlineData(HttpStatusCode.NotFound)]
    public void ARefusalSettlesTheRequestAtOnceAndIsHeardAsOne(HttpStatusCode status)
    {
        // Three failures are already on the count. A refusal is still an answer from the server,
        // so it must clear them rather than add a fourth.
        WebrequestManager.instance.numTrys = 3;
        service.Replies = [new(status)];

        Send("player_updatefield");
        // Long enough for retries to show up, if there were any.
        Game.Seconds(20);

        Assert.Single(service.Envelopes);
        Assert.Equal(["refused: Error"], heard);
        Assert.Equal(0, WebrequestManager.instance.numTrys);
    }

    [Fact]
    public void ABusyServerIsAskedAgainAfterTheWaitThatItNamesAndNeverCountsAsGone()
    {
        var busy = new Reply(HttpStatusCode.TooManyRequests) { RetryAfter = 3 };
        // Ten busy answers exceed the six failures that raise the alert, so hearing only done
        // proves that they are not counted.
        service.Replies = [.. Enumerable.Repeat(busy, 10), Accepted];

        Send("version");
        // The wait is three seconds: at 2.5 s there is still one request, at 3.5 s a second. Ten
        // waits take 30 s, within the 33.5 s run in all.
        Game.Seconds(2.5f);
        Assert.Single(service.Envelopes);
        Game.Seconds(1);
        Assert.Equal(2, service.Envelopes.Count);
        Game.Seconds(30);

        Assert.Equal(11, service.Envelopes.Count);
        Assert.Equal(["done"], heard);
    }

    /// <summary>What is not this service's reply counts as silence; its own error is a refusal, not a lost line.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("not json", true)]
    [InlineData("""{"code":1,"data":"{\"idVersion\":1,\"currentTimeString\":\"2030-01-01 00:00:00\"}"}""", false)]
    [InlineData("""{"code":0,"data":"{\"idVersion\":1,\"currentTimeString\":\"noon\"}"}""", false)]
    public void AReplyThatIsEmptyUnreadableOrAnErrorNeverLoadsTheVersion(string reply, bool silent)
    {
        service.Replies = [reply];

        // The third case has readable version data under an error code, the fourth a good code
        // with an unreadable time. Neither may load, and neither raises the alert.
        GameVersionManager.instance.LoadGameVersion();
        Game.Seconds(1);

        Assert.False(GameVersionManager.instance.IsVersionLoaded);
        Assert.Equal(silent ? ["alert"] : [], heard);
    }

    [Fact]
    public void TheServerClockRunsOnFromTheReplyWhichLeavesUnnamedMembersAlone()
    {
        var versions = GameVersionManager.instance;
        versions.urlWS = "kept";
        // The reply has no code and still counts as a success. It does not name urlWS, which must
        // therefore keep its value.
        service.Replies = ["""{"data":"{\"idVersion\":3,\"currentTimeString\":\"2030-03-01 23:59:00\"}"}"""];

        versions.LoadGameVersion();
        Game.Seconds(90.5f);

        // 23:59:00 plus 90.5 s passes midnight and shows whole seconds, 00:00:30 on the next day.
        Assert.Equal(("2030-03-02 00:00:30", "kept"), (versions.currentTimeString, versions.urlWS));
    }

    private void Alert() => heard.Add("alert");

    /// <summary>
    /// The one insist argument sets both flags of SendRequest. The callback notes the data on
    /// success and the code on a refusal, so heard tells them apart.
    /// </summary>
    private void Send(string method, bool insist = true) =>
        GameManager.instance.StartRoutine(
            WebrequestManager.instance.SendRequest(
                "http://service",
                method,
                null,
                insist,
                insist,
                (success, response) => heard.Add(success ? response.data : $"refused: {response.code}")
            )
        );

    /// <summary>A status, and a body that the service seals.</summary>
    private sealed record Reply(HttpStatusCode Status, string Body = "")
    {
        public int? RetryAfter { get; init; }

        /// <summary>
        /// Lets a plain string stand in Replies as a successful answer.
        /// </summary>
        public static implicit operator Reply(string body) => new(HttpStatusCode.OK, body);
    }

    /// <summary>Answers from a list; where that has null, or has run out, with an error status.</summary>
    private sealed class ScriptedService : HttpMessageHandler
    {
        public Reply?[] Replies { get; set; } = [];
        public List<string> Envelopes { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // Recorded before the lookup below, which uses the new count less one as its index:
            // the first request reads entry 0.
            Envelopes.Add(CryptManager.DecryptString(await request.Content!.ReadAsStringAsync(token)));
            var scripted = Replies.ElementAtOrDefault(Envelopes.Count - 1) ?? new(HttpStatusCode.InternalServerError);
            // An empty body goes out as it is, because encrypting it would make it non-empty and
            // the silent case could not be tested.
            var reply = new HttpResponseMessage(scripted.Status)
            {
                Content = new StringContent(scripted.Body == "" ? "" : CryptManager.EncryptString(scripted.Body)),
            };
            if (scripted.RetryAfter is { } wait)
                reply.Headers.RetryAfter = new(TimeSpan.FromSeconds(wait));
            return reply;
        }
    }
}
