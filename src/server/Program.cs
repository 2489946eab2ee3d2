/*
 * Runs the server as a console process, from checking the arguments to an orderly stop. Help and
 * mistyped settings end it before anything is opened; otherwise the merged settings go to
 * DovServer.StartAsync, and the main flow waits on stopRequested, which the signal handler
 * completes. The exit code is 0 after help or a requested stop, 2 for an unknown setting and 1 for
 * the listed exceptions.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Dov.Server;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

if (args.Any(word => word is "--help" or "-h" or "-?"))
{
    var names = string.Join(", ", typeof(ServerOptions).GetProperties().Select(setting => setting.Name));
    Console.WriteLine(
        $"""
        Dov's server: profiles over HTTP, and rooms over UDP on the same port number.

        Usage: Dov.Server [--urls http://0.0.0.0:{ServerOptions.DefaultPort}] [--data DIR] [--SETTING VALUE]...

        Settings (see docs/network.md): {names}
        """
    );
    return 0;
}

// The configuration would quietly ignore a mistyped setting.
var settingNames = typeof(ServerOptions).GetProperties().Select(setting => setting.Name).Concat(["Kestrel", "Logging"]);
if (
    args.FirstOrDefault(word =>
        word.StartsWith("--") && !settingNames.Contains(SettingOf(word), StringComparer.OrdinalIgnoreCase)
    ) is
    { } unknown
)
{
    Console.Error.WriteLine($"There is no setting {unknown}. Dov.Server --help lists them.");
    return 2;
}

// Without this option, the shutdown after the await could run inside the signal handler's call to
// TrySetResult.
var stopRequested = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);

try
{
    // Later sources win: the command line over the environment, and that over the file in the
    // working directory.
    var settings = new ConfigurationBuilder()
        .AddJsonFile(Path.GetFullPath("appsettings.json"), optional: true)
        .AddEnvironmentVariables("DOV_")
        .AddCommandLine(args)
        .Build();

    await using var server = await DovServer.StartAsync(
        settings.Get<ServerOptions>() ?? new(),
        builder =>
        {
            builder.WebHost.ConfigureKestrel(web => web.Configure(settings.GetSection("Kestrel")));
            builder
                .Logging.AddFilter("Microsoft", LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
                .AddConfiguration(settings.GetSection("Logging"))
                .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss "));
        }
    );
    // A signal during startup is remembered here, so the server then stops at once. Leaving the
    // block disposes it.
    await stopRequested.Task;
    return 0;
}
catch (Exception error)
    when (error
            is IOException
                or SocketException
                or FormatException
                or InvalidDataException
                or InvalidOperationException
    )
{
    Console.Error.WriteLine($"The server cannot start. {error.Message}");
    return 1;
}

// Takes "--Kestrel:Limits=5" to "Kestrel", the top-level name.
static string SettingOf(string word) => word[2..].Split(':', '=')[0];

void RequestStop(PosixSignalContext signal)
{
    // Otherwise the default handling would end the process before the server is disposed.
    signal.Cancel = true;
    // A repeated signal finds the result already set, where SetResult would throw.
    stopRequested.TrySetResult();
}
