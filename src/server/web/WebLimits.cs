using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Dov.Server;

/// <summary>How much any one caller can ask of the web service.</summary>
internal static class WebLimits
{
    private const int BurstSeconds = 10;

    public static void Apply(KestrelServerOptions web)
    {
        web.AddServerHeader = false;
        web.Limits.MaxRequestBodySize = 8 * 1024;
        web.Limits.MaxRequestHeadersTotalSize = 8 * 1024;
        web.Limits.MaxConcurrentConnections = 2000;
        web.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
        web.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
    }

    public static void Apply(RateLimiterOptions limiter, ServerOptions options)
    {
        var bucket = new TokenBucketRateLimiterOptions
        {
            TokenLimit = options.RequestsPerSecondPerAddress * BurstSeconds,
            TokensPerPeriod = options.RequestsPerSecondPerAddress,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            AutoReplenishment = false,
        };
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(http =>
            RateLimitPartition.GetTokenBucketLimiter(http.Connection.RemoteIpAddress ?? IPAddress.None, _ => bucket)
        );
    }
}
