using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Dov.Foundation;
using Dov.Scenes;
using Dov.Server;
using Dov.TestKit;

namespace Dov.GameKit;

/// <summary>
/// The whole game without a window, on a hand-turned clock, with a temporary data folder and a server of its own.
/// An exception that the engine caught from game code is thrown again from the frame in which it happened.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>An address at which nothing listens.</summary>
    public const string NoServer = "http://127.0.0.1:1";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("dov-");
    private readonly Stopwatch wallClock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<Exception> faults = [];
    private DovGame? game;
    private DovServer? server;
    private int serverPort;
    private TimeSpan lastFrame;

    public HeadlessGame()
    {
        DataFolder = Path.Combine(scratch.FullName, "player");
        Log.Faulted += faults.Enqueue;
    }

    public string DataFolder { get; set; }

    /// <summary>Somebody else's server; while null, <see cref="Start"/> runs one in this process.</summary>
    public string? ServerUrl { get; set; }

    public BuildSettings Settings { get; set; } = BuildSettings.Load();

    public string SystemLanguage { get; set; } = "en";

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>Paces the frames by the wall clock, as rooms and online matches need: the server owns their time.</summary>
    public bool RealTime { get; set; }

    public DetachedShell Shell { get; } = new();

    /// <summary>What the engine logged.</summary>
    public StringWriter LogText { get; } = new();

    /// <summary>The in-process server; asking starts it. After <see cref="StopServer"/> it comes back on the same port.</summary>
    public DovServer Server => server ??= StartServer();

    /// <summary>Starts the game from its loader scene. A game that is running is shut down first; the data stays.</summary>
    public HeadlessGame Start(string? invitationLink = null) =>
        Launch(DovGame.Start, ServerUrl ?? OwnServerUrl(), invitationLink);

    /// <summary>Starts only the global managers, in an empty scene, for tests of single parts.</summary>
    public HeadlessGame StartManagers(string? invitationLink = null)
    {
        Launch(DovGame.Open, ServerUrl ?? NoServer, invitationLink);
        SceneDirector.Register(nameof(StartManagers), PersistentRoot.Build);
        SceneDirector.Load(nameof(StartManagers));
        Frames();
        return this;
    }

    public void Stop()
    {
        game?.Dispose();
        game = null;
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            EngineLoop.Step(RealTime ? AwaitFrame() : FrameSeconds);
            ThrowFaults();
        }
    }

    public void Seconds(float seconds)
    {
        for (var end = Time.Now + seconds - FrameSeconds / 2; Time.Now < end; )
            Frames();
    }

    /// <summary>Lets the kid play the local character until the condition holds, as <see cref="Until"/> does.</summary>
    public void PlayUntil(
        ScriptedKid kid,
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Until(
            () =>
            {
                Hands.Follow(kid);
                return condition();
            },
            seconds,
            what
        );

    /// <summary>Runs frames until the condition holds, and throws when that takes more game time than given.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Time.Now + seconds; !condition(); Frames())
        {
            if (Time.Now > end)
                throw new TimeoutException($"Not within {seconds} s: {what}\n{LogText}");
        }
    }

    public void Dispose()
    {
        Stop();
        StopServer();
        Log.Faulted -= faults.Enqueue;
        Log.Output = Console.Error;
        scratch.Delete(recursive: true);
        ThrowFaults();
    }

    private HeadlessGame Launch(Func<GameOptions, DovGame> launch, string serverUrl, string? invitationLink)
    {
        Stop();
        Log.Output = TextWriter.Synchronized(LogText);
        SceneDirector.LoadsWithinAFrame = WebPost.CompletesWithinAFrame = !RealTime;
        Platform.SystemLanguage = SystemLanguage;
        Display.Resize(WindowSize);
        game = launch(
            new GameOptions
            {
                ServerUrl = serverUrl,
                DataFolder = DataFolder,
                InvitationLink = invitationLink,
                Settings = Settings,
                Shell = Shell,
            }
        );
        return this;
    }

    // A server that was stopped stays stopped: the game is meant to find nobody at its address.
    private string OwnServerUrl() => $"http://127.0.0.1:{(serverPort == 0 ? Server.Address.Port : serverPort)}";

    private DovServer StartServer()
    {
        // A hand-turned clock packs minutes of requests into a second.
        var options = new ServerOptions
        {
            Data = Path.Combine(scratch.FullName, "server"),
            Urls = $"http://127.0.0.1:{(serverPort == 0 ? PortFreeForBoth() : serverPort)}",
            RequestsPerSecondPerAddress = 10_000,
            RequestsPerSecondPerProfile = 10_000,
        };
        var started = Task.Run(() => DovServer.StartAsync(options)).GetAwaiter().GetResult();
        serverPort = started.Address.Port;
        return started;
    }

    // A restarted server is looked for at its old address, and it takes its rooms' UDP port by the same number as its
    // web port. So the first start takes a number that is free for both, and the server holds both while it runs.
    private static int PortFreeForBoth()
    {
        for (var attempt = 1; ; attempt++)
        {
            using var rooms = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var port = ((IPEndPoint)rooms.Client.LocalEndPoint!).Port;
            var web = new TcpListener(IPAddress.Loopback, port);
            try
            {
                web.Start();
                return port;
            }
            catch (SocketException) when (attempt < 20) { }
            finally
            {
                web.Dispose();
            }
        }
    }

    private float AwaitFrame()
    {
        const float longestFrame = 0.25f;
        var due = lastFrame + TimeSpan.FromSeconds(FrameSeconds) - wallClock.Elapsed;
        if (due > TimeSpan.Zero)
            Thread.Sleep(due);
        var previous = lastFrame;
        lastFrame = wallClock.Elapsed;
        return Math.Min((float)(lastFrame - previous).TotalSeconds, longestFrame);
    }

    private void ThrowFaults()
    {
        if (faults.IsEmpty)
            return;
        var thrown = new AggregateException("Game code threw.", faults);
        faults.Clear();
        throw thrown;
    }
}
