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
        otherCopy.Dispose();
        SceneDirector.Persistent.Root.Add<Player>().StartRoutine(TryAgainOnce());

        game.Run();

        Assert.True(reachedMenu);
    }

    private static bool IsStuck => SplashDirector.instance is { panelNoInternet.isShowing: true };

    private IEnumerator<Wait> TryAgainOnce()
    {
        while (!IsStuck)
            yield return Wait.Frame;
        SplashDirector.instance.panelNoInternet.DoButton();
        while (IsStuck)
            yield return Wait.Frame;

        while (!IsStuck && !reachedMenu)
        {
            reachedMenu = GameManager.instance.gameState == GameManager.GameState.Menu;
            yield return Wait.Frame;
        }
        Platform.Quit();
    }

    private sealed class Player : Component;
}
