/*
 * Runs the game as a separate dotnet process and judges it as a user would: by its exit code, its
 * output and the window it shows. Launch covers runs that end by themselves, while the broken
 * content test uses Start directly because it must act while the game is still running. The
 * helpers around xdotool find the fault box among the visible windows. The collection makes these
 * tests share the virtual display with the window tests.
 */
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
        // Assert.Single fails unless exactly one line that is not empty was written, and hands
        // that line on to be searched.
        Assert.Contains(complaint, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("--help", 0, "--server <URL>")]
    [InlineData("--server example", 1, "--server takes an address")]
    [InlineData("--data \"\"", 1, "--data takes the path")]
    [InlineData("--sever", 1, "no option --sever")]
    public void TheCommandLineExplainsItself(string arguments, int expectedExitCode, string explanation)
    {
        // Without a display the game cannot start, so these rows pass only if the options are
        // dealt with before a window is tried.
        var (exitCode, output, errors) = Launch(arguments, ("DISPLAY", ""));

        Assert.Equal(expectedExitCode, exitCode);
        Assert.Contains(explanation, output + errors);
    }

    [Fact]
    public void BrokenContentIsToldInAWindowAsWellAsOnStandardError()
    {
        // The test damages a map, so it works on a copy of the whole build and leaves the shared
        // one alone.
        var build = Directory.CreateTempSubdirectory("dov-build").FullName;
        Process? game = null;
        try
        {
            foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(build, Path.GetRelativePath(AppContext.BaseDirectory, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            var map = Path.Combine(build, "content", "maps", "Level1.txt");
            // The spaces around the word limit the change to the keyword standing by itself in a
            // line.
            File.WriteAllText(map, File.ReadAllText(map).Replace("  Poster ", "  Postr  "));

            game = Start(Path.Combine(build, "Dov.Desktop.dll"), $"{NoServer} --data \"{build}/data\"");
            var fault = game.StandardError.ReadLine();
            // Other lines may come first. If the game ends without naming the word, ReadLine
            // returns null, the loop stops and the next assertion fails.
            while (fault is not null && !fault.Contains("Postr"))
                fault = game.StandardError.ReadLine();

            Assert.StartsWith($"{map}:", fault);
            Assert.Contains("unknown keyword or prop 'Postr'", fault);
            var box = WhenShown(FaultBoxWindow);
            // The error is already written, yet the process must wait for the box to be closed.
            Assert.False(game.HasExited);
            // Once the key has closed the box, xdotool trips over the window that is gone and fails.
            Output("xdotool", $"key --window {box} Return");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The message box did not close.");
            Assert.True(game.ExitCode == 1, $"The game ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            // A failed assertion can leave the game waiting at its box, so it is stopped before
            // its folder is deleted. The variable is still null if the copying failed.
            if (game is { HasExited: false })
                game.Kill();
            game?.Dispose();
            Directory.Delete(build, recursive: true);
        }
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
            // Comparing both values as a pair lets one failure message show the exit code together
            // with the result of the search.
            Assert.Equal((1, true), (refused, complaint.Contains("Choose from: Loader, Splash, 1-Menu, Level1")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Looks at once and then every 100 ms, so a window that is already there costs no wait. After
    /// 20 seconds the assertion ends the loop.
    /// </summary>
    private static string WhenShown(Func<string?> window)
    {
        var clock = Stopwatch.StartNew();
        string? shown;
        while ((shown = window()) is null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "No window was shown.");
            Thread.Sleep(100);
        }
        return shown;
    }

    /// <summary>
    /// The empty class pattern matches every visible window, and each one's title is then compared.
    /// Null means that the box is not up yet, which WhenShown takes as a reason to ask again.
    /// </summary>
    private static string? FaultBoxWindow() =>
        Output("xdotool", "search --onlyvisible --class \"\"")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(window => Output("xdotool", $"getwindowname {window}").Trim() == FaultBox.Title);

    private static string Output(string program, string arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a program that fills the pipe would otherwise block and
        // never exit.
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return output;
    }

    private static (int ExitCode, string Output, string Errors) Launch(
        string arguments,
        (string Name, string Value) variable
    )
    {
        // GameWindow lives in the game's own assembly, so its location is the file that dotnet has
        // to run.
        using var game = Start(typeof(GameWindow).Assembly.Location, arguments, variable);
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }

    private static Process Start(string program, string arguments, params (string Name, string Value)[] variables)
    {
        // Only the program's path is quoted here. Callers quote any path within their arguments
        // themselves.
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the environment of the tests. Either of these variables could lead
        // SDL away from the X display, and then an empty DISPLAY would not have the effect that
        // the tests rely on.
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Set after the removals, so a value given by the test has the last word.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
