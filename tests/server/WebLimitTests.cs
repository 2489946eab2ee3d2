using System.Net;

namespace Dov.Server.Tests;

/// <summary>
/// Whose bucket a request counts against, on a server that allows two requests a second an address and one a profile.
/// An emptied bucket may get its next two during a check, so a refusal "at once" is one within three calls.
/// </summary>
public sealed class WebLimitTests : IDisposable
{
    private static readonly IPAddress Proxy = IPAddress.Parse("127.0.0.2");

    private readonly TestServer host = new(options =>
        (options.RequestsPerSecondPerAddress, options.RequestsPerSecondPerProfile, options.TrustedProxies) = (
            2,
            1,
            [Proxy.ToString()]
        )
    );

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFloodFromOneAddressLeavesAPlayerThereWhoHoldsATokenServed()
    {
        var (player, flooder) = (host.Web.Load(), host.Web.Load());
        var refusal = Flood(host.Web, web => web.Version()).Refusal;

        Assert.InRange(refusal.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        Assert.True(Rename(host.Web, player).IsOk);
        Assert.InRange(Flood(host.Web, web => web.Load()).Calls, 1, 3);
        foreach (var forged in new[] { player["token"][..^1] + "x", $"{player["guid"]}.{new string('0', 64)}" })
            Assert.InRange(Flood(host.Web, web => Rename(web, player, forged)).Calls, 1, 3);

        // One player's own flood empties only that player's bucket.
        Flood(host.Web, web => Rename(web, flooder));
        Assert.True(Rename(host.Web, player).IsOk);
    }

    [Fact]
    public void PlayersBehindANamedProxyAreToldApartByTheAddressThatItForwards()
    {
        using var first = new WebCaller(host.Server.Address, Proxy) { ForwardedFor = "198.51.100.1" };
        using var second = new WebCaller(host.Server.Address, Proxy) { ForwardedFor = "198.51.100.2" };
        var player = first.Load();

        Flood(first, web => web.Version());

        Assert.True(second.Version().IsOk);
        Assert.True(Rename(first, player).IsOk);
        // A client may write the header itself; the proxy adds the address that it saw, and only that one counts.
        first.ForwardedFor = "198.51.100.2, 198.51.100.1";
        Assert.InRange(Flood(first, web => web.Version()).Calls, 1, 3);
    }

    [Fact]
    public void AForwardedAddressFromAnyoneButANamedProxyIsIgnored()
    {
        using var behindProxy = new WebCaller(host.Server.Address, Proxy) { ForwardedFor = "198.51.100.1" };
        host.Web.ForwardedFor = "198.51.100.1";

        Flood(host.Web, web => web.Version());
        host.Web.ForwardedFor = "198.51.100.2";

        Assert.InRange(Flood(host.Web, web => web.Version()).Calls, 1, 3);
        Assert.True(behindProxy.Version().IsOk);
    }

    private static WebAnswer Rename(WebCaller web, WebAnswer player, string? token = null) =>
        web.Update(player["guid"], token ?? player["token"], ["nickName"], ["Renamed"]);

    /// <returns>The first refusal, and how many calls it took, itself included.</returns>
    private static (int Calls, WebAnswer Refusal) Flood(WebCaller web, Func<WebCaller, WebAnswer> call)
    {
        for (var calls = 1; calls <= 1000; calls++)
        {
            if (call(web) is { Status: HttpStatusCode.TooManyRequests } refusal)
                return (calls, refusal);
        }
        throw new InvalidOperationException("A thousand requests were all let through.");
    }
}
