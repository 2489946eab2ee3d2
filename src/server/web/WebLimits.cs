using System.Globalization;
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Net.Http.Headers;

namespace Dov.Server;

/// <summary>
/// How much any one caller can ask of the web service. A request without a valid token counts against its address. One
/// with a token counts against its profile, so that a flood from the same address cannot shut the player out, and against
/// a second bucket of the address, so that a pile of profiles buys an address no more than twice its rate.
/// </summary>
internal static class WebLimits
{
    private const int BurstSeconds = 10;
    private static readonly object CallerKey = new();

    private readonly record struct Caller(IPAddress Address, string? Profile);

    public static void Apply(KestrelServerOptions web)
    {
        web.AddServerHeader = false;
        web.Limits.MaxRequestBodySize = 8 * 1024;
        web.Limits.MaxRequestHeadersTotalSize = 8 * 1024;
        web.Limits.MaxConcurrentConnections = 2000;
        web.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
        web.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
    }

    /// <summary>Takes the client's address from the X-Forwarded-For header of the named proxies, and of no one else.</summary>
    /// <exception cref="FormatException">A proxy is not named by an IP address.</exception>
    public static void TrustProxies(WebApplication app, ServerOptions options)
    {
        if (options.TrustedProxies.Count == 0)
            return;
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in options.TrustedProxies)
        {
            var address = IPAddress.TryParse(proxy, out var parsed)
                ? parsed
                : throw new FormatException($"The trusted proxy \"{proxy}\" is not an IP address.");
            forwarding.KnownProxies.Add(address);
            forwarding.KnownProxies.Add(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address.MapToIPv6());
        }
        app.UseForwardedHeaders(forwarding);
    }

    public static void Apply(RateLimiterOptions limiter, ServerOptions options, Credentials credentials)
    {
        var perAddress = Bucket(options.RequestsPerSecondPerAddress);
        var perProfile = Bucket(options.RequestsPerSecondPerProfile);
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = TellTheWait;
        limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, Caller>(http =>
                Identify(http, credentials) is { Profile: { } profile }
                    ? RateLimitPartition.GetTokenBucketLimiter(new Caller(IPAddress.None, profile), _ => perProfile)
                    : RateLimitPartition.GetTokenBucketLimiter(Identify(http, credentials), _ => perAddress)
            ),
            PartitionedRateLimiter.Create<HttpContext, Caller>(http =>
            {
                var caller = Identify(http, credentials);
                return caller.Profile is null
                    ? RateLimitPartition.GetNoLimiter(caller)
                    : RateLimitPartition.GetTokenBucketLimiter(caller with { Profile = "" }, _ => perAddress);
            })
        );

        static TokenBucketRateLimiterOptions Bucket(int perSecond) =>
            new()
            {
                TokenLimit = perSecond * BurstSeconds,
                TokensPerPeriod = perSecond,
                ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                AutoReplenishment = false,
            };
    }

    /// <summary>Decided once a request: a token costs one signature to check, and the database is never asked.</summary>
    private static Caller Identify(HttpContext http, Credentials credentials)
    {
        if (http.Items.TryGetValue(CallerKey, out var known))
            return (Caller)known!;
        var token = Credentials.TokenIn(http.Request.Headers.Authorization.ToString());
        var caller = new Caller(
            http.Connection.RemoteIpAddress ?? IPAddress.None,
            token is null ? null : credentials.HolderOf(token)
        );
        http.Items[CallerKey] = caller;
        return caller;
    }

    private static ValueTask TellTheWait(OnRejectedContext rejected, CancellationToken cancellation)
    {
        var wait = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var named) ? named : TimeSpan.Zero;
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        rejected.HttpContext.Response.Headers[HeaderNames.RetryAfter] = seconds.ToString(CultureInfo.InvariantCulture);
        return ValueTask.CompletedTask;
    }
}
