using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Dov.Server;

/// <summary>The web service and the room service, running in this process until disposed.</summary>
public sealed class DovServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;

    private DovServer(WebApplication app) => this.app = app;

    /// <summary>The web service's base address, with the port that it really got.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>The live settings: a change to the versions or to maintenance shows in the next reply.</summary>
    public ServerOptions Options => app.Services.GetRequiredService<ServerOptions>();
    public RoomService Rooms => app.Services.GetRequiredService<RoomService>();

    /// <summary>Starts a silent server that only this machine can reach. Port 0 takes a free one.</summary>
    /// <inheritdoc cref="StartAsync" path="/exception"/>
    public static DovServer StartLocal(string dataFolder, int port = 0) =>
        Task.Run(() => StartAsync(new() { Data = dataFolder, Urls = $"http://127.0.0.1:{port}" }))
            .GetAwaiter()
            .GetResult();

    /// <param name="configure">Adds logging and web host settings.</param>
    /// <exception cref="IOException">A port is in use, or the data folder cannot be used.</exception>
    public static async Task<DovServer> StartAsync(
        ServerOptions options,
        Action<WebApplicationBuilder>? configure = null
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(WebLimits.Apply).UseUrls(options.Urls);
        builder
            .Services.AddRoutingCore()
            .AddRateLimiter(_ => { })
            .AddSingleton<IHostLifetime, OwnerControlledLifetime>()
            .AddSingleton(options)
            .AddSingleton<ProfileStore>()
            .AddSingleton<Credentials>()
            .AddSingleton<RoomService>()
            .AddSingleton<VersionMethods>()
            .AddSingleton<ProfileMethods>()
            .AddSingleton<WebService>()
            // The limits tell a token's profile, so they are set once the credentials can be had.
            .AddOptions<RateLimiterOptions>()
            .Configure<Credentials>((limiter, credentials) => WebLimits.Apply(limiter, options, credentials));
        configure?.Invoke(builder);

        var app = builder.Build();
        try
        {
            WebLimits.TrustProxies(app, options);
            app.UseRateLimiter();
            app.Services.GetRequiredService<WebService>().Map(app);
            app.Services.GetRequiredService<RoomService>().Start(RoomEndPoint(options.Urls));
            await app.StartAsync();
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }

        var server = new DovServer(app);
        app.Logger.LogInformation(
            "Serving {Urls}, with rooms on UDP port {Port} ({Threads})",
            app.Urls,
            server.Rooms.Port,
            server.Rooms.Threads
        );
        return server;
    }

    /// <summary>Tells every connected player that the server is stopping.</summary>
    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static IPEndPoint RoomEndPoint(string urls)
    {
        var address = BindingAddress.Parse(urls.Split(';')[0]);
        var host =
            address.Host == "localhost" ? IPAddress.Loopback
            : IPAddress.TryParse(address.Host, out var literal) ? literal
            : IPAddress.IPv6Any;
        return new(host, address.Port);
    }

    /// <summary>Leaves Ctrl+C and termination signals to the process that hosts the server.</summary>
    private sealed class OwnerControlledLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
