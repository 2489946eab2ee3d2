/*
 * Runs the actual server in-process against a temporary folder and doubles as its logging
 * provider, so its log lines land in memory. Construction already starts it. Stop followed by
 * Start restarts it on the same folder, with a new Server and Web. Dispose stops it if it is still
 * running and deletes the folder.
 */
using System.Collections.Concurrent;
using Dov.Rooms;
using Dov.Server;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Dov.TestKit;

/// <summary>The real server on free loopback ports, with a database of its own and a log that can be read.</summary>
public sealed class TestServer : IDisposable, ILoggerProvider, ILogger
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-server-");

    public TestServer(Action<ServerOptions>? configure = null)
    {
        // Callers on the loopback address would share one allowance, so the limits are raised out
        // of the way. A test of a limit lowers it again through configure, which runs after these
        // defaults and before the start.
        Options = new()
        {
            Data = folder.FullName,
            Urls = "http://127.0.0.1:0",
            MaxConnectionsPerAddress = int.MaxValue,
            RequestsPerSecondPerAddress = 100_000,
            RequestsPerSecondPerProfile = 100_000,
        };
        configure?.Invoke(Options);
        Start();
    }

    public ServerOptions Options { get; }
    public DovServer Server { get; private set; } = null!;
    public WebCaller Web { get; private set; } = null!;
    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Runs inside the server, on the thread that logs.</summary>
    public Action<string>? OnLine { get; set; }

    /// <summary>A new profile, and the settings with which it can connect to the rooms.</summary>
    public (string UserId, ServerSettings Settings) NewPlayer()
    {
        var (version, profile) = (Web.Version(), Web.Load());
        return (
            profile["guid"],
            new()
            {
                AppId = version["realtimeLicense"],
                Region = version["realtimeZone"],
                AppVersion = "1.0",
                Ticket = profile["roomTicket"],
            }
        );
    }

    public void Stop()
    {
        Web.Dispose();
        Server.Dispose();
        // Null marks the server as stopped, so that Dispose does not stop it twice.
        Server = null!;
    }

    /// <summary>Starts on the same database, on new ports.</summary>
    public void Start()
    {
        // Starting on the thread pool leaves the caller's synchronization context behind, so
        // blocking on the result cannot deadlock on it.
        Server = Task.Run(() => DovServer.StartAsync(Options, builder => builder.Logging.AddProvider(this))).Result;
        Web = new(Server.Address);
    }

    public void Dispose()
    {
        if (Server is not null)
            Stop();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Keeps "Dov.Rooms" or a Kestrel category, for instance, and drops the other framework noise.
    /// </summary>
    ILogger ILoggerProvider.CreateLogger(string category) =>
        category.StartsWith("Dov.") || category.Contains("Kestrel") ? this : NullLogger.Instance;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        // Without an exception the text still ends in a space, which matters to exact comparisons.
        var text = $"{format(state, error)} {error}";
        Lines.Enqueue((level, text));
        OnLine?.Invoke(text);
    }
}
