using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Server;

namespace Dov.Desktop;

/// <summary>The game with its window, its speakers and, when it is told of no other, its own server.</summary>
public sealed class DesktopGame : IDisposable
{
    // The game would leap ahead after a stall, such as the window being dragged.
    private const float LongestFrame = 0.25f;

    private readonly Func<DovServer?> host;
    private readonly Speakers speakers;
    private readonly DovGame game;
    private DovServer? server;
    private SplashDirector? splash;

    /// <inheritdoc cref="GameWindow(int, int, DrawingQuality)" path="/exception"/>
    public DesktopGame(
        string? serverUrl,
        string dataFolder,
        string? invitationLink = null,
        int localPort = ServerOptions.DefaultPort
    )
    {
        host = () => serverUrl is null ? LocalServer.HostUnlessRunning(dataFolder, localPort) : null;
        var hosting = Task.Run(host);
        Window = new GameWindow();
        Window.SetIcon(GameTitle.WindowIcon.Render(128, 128));
        speakers = new Speakers();
        game = DovGame.Start(
            new GameOptions
            {
                ServerUrl = serverUrl ?? LocalServer.Url(localPort),
                DataFolder = dataFolder,
                InvitationLink = invitationLink,
                Shell = new DesktopShell(),
                PrepareSounds = true,
            }
        );
        new SceneObject(nameof(Housekeeping)).Add<Housekeeping>().Object.KeepAcrossScenes();
        server = hosting.GetAwaiter().GetResult();
    }

    public GameWindow Window { get; }

    /// <summary>Returns when the player quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!Platform.QuitRequested)
        {
            Window.Frame(Math.Min(pacer.WaitForNext(), LongestFrame));
            TakeOverHostingOnRetry();
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        game.Dispose();
        Window.Dispose();
        server?.Dispose();
    }

    /// <summary>When the copy that was hosting has quit, "try again" would otherwise never find a server.</summary>
    private void TakeOverHostingOnRetry()
    {
        if (SplashDirector.instance is not { } current || current == splash)
            return;
        if (splash is not null)
            server ??= host();
        splash = current;
    }
}
