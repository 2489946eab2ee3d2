using System.Diagnostics;

namespace Dov.Desktop.Tests;

[Collection(nameof(OnVirtualDisplay))]
public sealed class LaunchTests
{
    // Nothing listens there, so no test hosts or meets a server on the usual port.
    private const string NoServer = "--server http://127.0.0.1:9";

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneClearLine(string variable, string value, string complaint)
    {
        var (exitCode, _, errors) = Launch(NoServer, (variable, value));

        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("--help", 0, "--server <URL>")]
    [InlineData("--server example", 1, "--server takes an address")]
    [InlineData("--data \"\"", 1, "--data takes the path")]
    [InlineData("--sever", 1, "no option --sever")]
    public void TheCommandLineExplainsItself(string arguments, int expectedExitCode, string explanation)
    {
        var (exitCode, output, errors) = Launch(arguments, ("DISPLAY", ""));

        Assert.Equal(expectedExitCode, exitCode);
        Assert.Contains(explanation, output + errors);
    }

    [Fact]
    public void TheToolsWorkOnAGivenManifestAndOnTheGamesOwnScenes()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var manifest = Path.Combine(folder, "AndroidManifest.xml");
        File.WriteAllText(manifest, $"<app id='{Dov.Foundation.UpdateManifest.Placeholder}'/>");
        var tools = $"--data \"{Path.Combine(folder, "data")}\" tools";
        try
        {
            Assert.Equal(0, Launch($"{tools} manifest \"{manifest}\" --app-id mine", ("DISPLAY", "")).ExitCode);
            Assert.Equal("<app id='mine'/>", File.ReadAllText(manifest));

            var (listed, lines, _) = Launch($"{tools} non-static Level1", ("DISPLAY", ""));
            Assert.Equal(0, listed);
            Assert.Contains("Level1/", lines);

            var (refused, _, complaint) = Launch($"{tools} textures Cellar", ("DISPLAY", ""));
            Assert.Equal((1, true), (refused, complaint.Contains("Choose from: Loader, Splash, 1-Menu, Level1")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int ExitCode, string Output, string Errors) Launch(
        string arguments,
        (string Name, string Value) variable
    )
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [variable.Name] = variable.Value },
        };
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }
}
