using System.Diagnostics;
using System.Net;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>
/// What a flood costs the web service: how fast it turns away requests without a token, with a forged one and with a
/// valid one past its profile's limit, and whether a player at the flooding address is served meanwhile, under the
/// server's own limits.
/// </summary>
internal static class WebBenchmark
{
    private const int Flooders = 8;

    public static object Run(string[] options)
    {
        var seconds = BenchOptions.Number(options, 0, 5, "seconds a flood");
        var limits = new Dov.Server.ServerOptions();
        using var host = new TestServer(settings =>
            (settings.RequestsPerSecondPerAddress, settings.RequestsPerSecondPerProfile) = (
                limits.RequestsPerSecondPerAddress,
                limits.RequestsPerSecondPerProfile
            )
        );
        var (flooder, player) = (host.Web.Load(), host.Web.Load());
        var forged = $"{flooder["guid"]}.{new string('0', 64)}";
        var callers = Enumerable.Range(0, Flooders).Select(_ => new WebCaller(host.Server.Address)).ToArray();
        try
        {
            // The first seconds of any flood warm the server up, and belong to none of the three.
            Flood(callers, 2, web => web.Version(), host, player);
            var anonymous = Flood(callers, seconds, web => web.Version(), host, player);
            var withForgery = Flood(callers, seconds, web => Rename(web, flooder, forged), host, player);
            var withToken = Flood(callers, seconds, web => Rename(web, flooder, flooder["token"]), host, player);
            return new
            {
                refused_per_s_without_token = anonymous.RefusedPerSecond,
                refused_per_s_forged_token = withForgery.RefusedPerSecond,
                refused_per_s_valid_token = withToken.RefusedPerSecond,
                player_served_pct = new[] { anonymous, withForgery, withToken }.Min(flood => flood.PlayerServedPct),
                player_worst_ms = new[] { anonymous, withForgery, withToken }.Max(flood => flood.PlayerWorstMs),
            };
        }
        finally
        {
            Array.ForEach(callers, caller => caller.Dispose());
        }
    }

    private static WebAnswer Rename(WebCaller web, WebAnswer player, string token) =>
        web.Update(player["guid"], token, ["nickName"], ["Renamed"]);

    /// <summary>The flooders call as fast as they can while the player renames itself twice a second.</summary>
    private static (double RefusedPerSecond, double PlayerServedPct, double PlayerWorstMs) Flood(
        WebCaller[] callers,
        int seconds,
        Func<WebCaller, WebAnswer> call,
        TestServer host,
        WebAnswer player
    )
    {
        var refused = 0L;
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        var flooders = callers
            .Select(caller => new Thread(() =>
            {
                while (clock.Elapsed < end)
                {
                    if (call(caller).Status == HttpStatusCode.TooManyRequests)
                        Interlocked.Increment(ref refused);
                }
            }))
            .ToList();
        flooders.ForEach(thread => thread.Start());

        var (asked, served, worst) = (0, 0, 0.0);
        while (clock.Elapsed < end)
        {
            Thread.Sleep(500);
            var timer = Stopwatch.StartNew();
            served += Rename(host.Web, player, player["token"]).IsOk ? 1 : 0;
            (asked, worst) = (asked + 1, Math.Max(worst, timer.Elapsed.TotalMilliseconds));
        }
        flooders.ForEach(thread => thread.Join());
        return (
            Math.Round(refused / clock.Elapsed.TotalSeconds),
            Math.Round(100.0 * served / asked, 1),
            Math.Round(worst, 1)
        );
    }
}
