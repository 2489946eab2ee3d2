using Dov.Art;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Scenes;
using Dov.Server;

namespace Dov.Desktop;

/// <summary>The game with its window, its speakers and, when it is told of no other, its own server.</summary>
public sealed class DesktopGame : IDisposable
{
    // The game would leap ahead after a stall, such as the window being dragged.
    private const float LongestFrame = 0.25f;

    private readonly LocalServer? localServer;
    private readonly Speakers speakers;
    private readonly DovGame game;
    private SplashDirector? splash;

    /// <inheritdoc cref="GameWindow(int, int, DrawingQuality)" path="/exception"/>
    public DesktopGame(
        string? serverUrl,
        string dataFolder,
        string? invitationLink = null,
        int localPort = ServerOptions.DefaultPort
    )
    {
        localServer = serverUrl is null ? new LocalServer(dataFolder, localPort) : null;
        var address = Task.Run(() => serverUrl ?? localServer!.Open());
        Window = new GameWindow();
        Window.SetIcon(GameTitle.WindowIcon.Render(128, 128));
        speakers = new Speakers();
        game = DovGame.Start(
            new GameOptions
            {
                ServerUrl = address.GetAwaiter().GetResult(),
                DataFolder = dataFolder,
                InvitationLink = invitationLink,
                Shell = new DesktopShell(),
            }
        );
        new SceneObject(nameof(Housekeeping)).Add<Housekeeping>().Object.KeepAcrossScenes();
    }

    public GameWindow Window { get; }

    /// <summary>Returns when the player quits.</summary>
    /// <exception cref="InvalidDataException">A content file is missing or wrong.</exception>
    public void Run()
    {
        var contentCheck = GameContent.Check();
        var pacer = new FramePacer();
        while (!Platform.QuitRequested)
        {
            Window.Frame(Math.Min(pacer.WaitForNext(), LongestFrame));
            TakeOverHostingOnRetry();
            if (contentCheck.IsFaulted)
                contentCheck.GetAwaiter().GetResult();
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        game.Dispose();
        Window.Dispose();
        localServer?.Dispose();
    }

    /// <summary>When the copy that was hosting has quit, "try again" would otherwise never find a server.</summary>
    private void TakeOverHostingOnRetry()
    {
        if (SplashDirector.instance is not { } current || current == splash)
            return;
        if (splash is not null)
            localServer?.TakeOver();
        splash = current;
    }
}
