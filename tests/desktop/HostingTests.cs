/*
 * Checks that a desktop game which hosts its own server still reaches the menu when hosting meets
 * an obstacle. Each test prepares the obstacle, builds the game over a temporary folder, starts a
 * routine on the persistent scene and calls Run. The routine plays the part of the player, notes
 * in reachedMenu whether the menu came, and quits, which lets Run return to the assertions.
 */
using System.Net;
using System.Net.Sockets;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Server;

namespace Dov.Desktop.Tests;

[Collection(nameof(OnVirtualDisplay))]
public sealed class HostingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-hosting-");
    private bool reachedMenu;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ACopyWhoseHostHasQuitHostsForItselfWhenThePlayerTriesAgain()
    {
        var otherCopy = DovServer.StartLocal(Path.Combine(folder.FullName, "other"));
        using var game = new DesktopGame(null, Path.Combine(folder.FullName, "own"), localPort: otherCopy.Address.Port);
        Preferences.SetInt("SET_AGE", 20);
        // The port was taken from a running server. Stopping that server before Run makes the game
        // meet a dead host first, which is the failure that TryAgainOnce waits for.
        otherCopy.Dispose();
        SceneDirector.Persistent.Root.Add<Player>().StartRoutine(TryAgainOnce());

        game.Run();

        Assert.True(reachedMenu);
    }

    [Theory]
    [InlineData("another program has the port")]
    [InlineData("the data folder cannot be made")]
    [InlineData("the profiles are damaged")]
    public void TheMenuIsReachedAlthough(string obstacle)
    {
        // Port 0 lets the system pick a free port, which this socket then holds until the test
        // ends.
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = obstacle == "another program has the port" ? ((IPEndPoint)stranger.Client.LocalEndPoint!).Port : 0;
        // Written in every case, so the last assertion always checks that the file was left as it
        // was. It also serves as the obstacle to the folder, since no directory can be made below
        // a file.
        var damaged = Path.Combine(folder.CreateSubdirectory("damaged/server").FullName, "profiles.db");
        File.WriteAllText(damaged, "not a database");
        var data = obstacle switch
        {
            "the data folder cannot be made" => Path.Combine(damaged, "below a file"),
            "the profiles are damaged" => Path.Combine(folder.FullName, "damaged"),
            _ => folder.FullName,
        };

        using var game = new DesktopGame(null, data, localPort: port);
        Preferences.SetInt("SET_AGE", 20);
        SceneDirector.Persistent.Root.Add<Player>().StartRoutine(QuitAtTheMenu());
        game.Run();

        Assert.True(reachedMenu);
        Assert.Equal("not a database", File.ReadAllText(damaged));
    }

    private static bool IsStuck => SplashDirector.instance is { panelNoInternet.isShowing: true };

    private IEnumerator<Wait> TryAgainOnce()
    {
        while (!IsStuck)
            yield return Wait.Frame;
        SplashDirector.instance.panelNoInternet.DoButton();
        // QuitAtTheMenu gives up as soon as it sees the panel, so it must not start before the
        // panel has gone.
        while (IsStuck)
            yield return Wait.Frame;

        SceneDirector.Persistent.Root.Add<Player>().StartRoutine(QuitAtTheMenu());
    }

    /// <summary>
    /// Stops at the panel as well as at the menu, so a failed start ends in a failed assertion and
    /// not in an endless Run.
    /// </summary>
    private IEnumerator<Wait> QuitAtTheMenu()
    {
        while (!IsStuck && !reachedMenu)
        {
            reachedMenu = GameManager.instance?.gameState == GameManager.GameState.Menu;
            yield return Wait.Frame;
        }
        Platform.Quit();
    }

    private sealed class Player : Component;
}
