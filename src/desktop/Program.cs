/*
 * Declares the command line, checks its values and then either plays the game or runs a
 * developer's tool. Validators report mistakes while parsing, before any window opens. Play owns
 * the game for its whole life and turns the two expected failures into a message and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Dov.Desktop;

var server = new Option<string?>("--server")
{
    HelpName = "URL",
    Description =
        $"The server to play on. By default {LocalServer.DefaultUrl}, which is started if nothing answers there.",
};
var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Recursive = true,
    Description = "The folder for settings and the profile. Give each copy of the game on one machine its own.",
    DefaultValueFactory = _ => DataFolder.DefaultLocation,
};
var link = new Argument<string?>("invitation link")
{
    Arity = ArgumentArity.ZeroOrOne,
    Description = "Joins a friend's private game.",
};
server.Validators.Add(given =>
{
    // The scheme is checked as well because "localhost:8080" parses as an absolute address whose
    // scheme is "localhost".
    if (
        !Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
        || url.Scheme is not ("http" or "https")
    )
        given.AddError($"--server takes an address such as {LocalServer.DefaultUrl}");
});
data.Validators.Add(given =>
{
    // Looks at what was typed, so only an explicit empty value is refused and the default location
    // is not judged.
    if (given.Tokens is [{ Value: "" }])
        given.AddError("--data takes the path of a folder.");
});
link.Validators.Add(given =>
{
    // A mistyped option would otherwise be taken for the invitation link.
    if (given.GetValueOrDefault<string?>() is ['-', ..] option)
        given.AddError($"There is no option {option}.");
});

var command = new RootCommand("Dov: four kids, one cold-storage depot and its old mascot.") { server, data, link };
command.Add(ToolsCommand.Create(data));
command.SetAction(given => Play(given.GetValue(server), given.GetValue(data)!, given.GetValue(link)));
return command.Parse(args).Invoke();

static int Play(string? serverUrl, string dataFolder, string? invitationLink)
{
    try
    {
        using var game = new DesktopGame(serverUrl, dataFolder, invitationLink);
        // Registered after the game and so released before it: while the game is being disposed
        // of, these handlers no longer run.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        game.Run();
        return 0;
    }
    catch (WindowException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
    catch (InvalidDataException fault)
    {
        Console.Error.WriteLine(fault.Message);
        // The game has been disposed of by the time a catch block runs, so its window does not
        // linger behind the box.
        FaultBox.Show($"{fault.Message}\n\nMend the file, then start Dov again.");
        return 1;
    }
}

// The first signal is like closing the window, which saves and tells the other players. A second ends a game that hangs.
static void QuitInOrder(PosixSignalContext signal)
{
    // Must be read before Quit raises the flag. On the first signal it is still down, so Cancel
    // becomes true and the process lives on to leave its loop; on the second, Cancel is false and
    // the system's default ends the process.
    signal.Cancel = !Platform.QuitRequested;
    Platform.Quit();
}
