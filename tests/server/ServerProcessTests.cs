/*
 * Runs the server as a process of its own, since exit codes, standard error and a sudden kill can
 * only be tried from outside. Launch starts it on the test's temporary folder, so a second launch
 * in the same test finds the data of the first. Tests then either talk to it at the address it
 * prints or wait for it to exit and read its complaint.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Dov.Server.Tests;

public sealed class ServerProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-process-");
    private readonly List<Process> processes = [];

    public void Dispose()
    {
        // The processes must be gone before the folder is deleted, as a running server may still
        // hold files in it. Those that have already exited go through the same steps.
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AnAcknowledgedUpdateSurvivesAKill()
    {
        var first = Launch(port: 0);
        using var before = new WebCaller(AddressOf(first));
        var player = before.Load();
        Assert.True(before.Update(player["guid"], player["token"], ["totalKidPoints"], ["55"]).IsOk);
        // A kill leaves no time to save anything, so the update must have been stored by the time
        // it was answered.
        first.Kill();
        first.WaitForExit();

        using var after = new WebCaller(AddressOf(Launch(port: 0)));
        Assert.Equal("55", after.Load(player["guid"], player["account"])["totalKidPoints"]);
    }

    [Fact]
    public void APortInUseGivesAClearMessage()
    {
        // Held for the whole test. It is a UDP socket, so the clash is with the port for the
        // rooms, which takes the number given in the web address.
        using var taken = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)taken.Client.LocalEndPoint!).Port;

        var server = Launch(port);
        // Reads to the end before waiting: a server blocked on a full pipe would never exit.
        var complaint = server.StandardError.ReadToEnd();
        server.WaitForExit();

        Assert.Equal(1, server.ExitCode);
        Assert.Contains($"port {port} is in use", complaint);
        Assert.DoesNotContain("Exception", complaint);
    }

    [Theory]
    [InlineData("garbage bytes")]
    [InlineData("a table of another shape")]
    public void DamagedProfilesStopTheStartWithAClearMessage(string damage)
    {
        var database = Path.Combine(folder.FullName, "profiles.db");
        // A fixed pattern that wraps at 256, so index 7 gives 259, stored as 3; it is no SQLite
        // file.
        if (damage == "garbage bytes")
            File.WriteAllBytes(database, [.. Enumerable.Range(0, 5000).Select(index => (byte)(index * 37))]);
        else
        {
            // Without pooling, disposing closes the file before the server opens it.
            using var other = new SqliteConnection($"Data Source={database};Pooling=false");
            other.Open();
            using var command = new SqliteCommand(
                "CREATE TABLE profiles (guid TEXT PRIMARY KEY, score INTEGER)",
                other
            );
            command.ExecuteNonQuery();
        }

        var server = Launch(port: 0);
        var complaint = server.StandardError.ReadToEnd();
        server.WaitForExit();

        Assert.Equal(1, server.ExitCode);
        Assert.Contains("cannot be opened", complaint);
        Assert.DoesNotContain("Exception", complaint);
    }

    /// <summary>
    /// An unknown name exits with 2, a known setting with an unusable value with 1.
    /// </summary>
    [Theory]
    [InlineData("--MaxRoom", "5", 2, "There is no setting --MaxRoom.")]
    [InlineData("--TrustedProxies:0", "proxy.example", 1, "The trusted proxy \"proxy.example\" is not an IP address.")]
    public void AMistypedSettingStopsTheStartAndIsNamed(string setting, string value, int exitCode, string complaint)
    {
        var server = Launch(port: 0, setting, value);

        // The time limit matters because a server that accepted the setting would run on and never
        // exit.
        Assert.True(server.WaitForExit(TimeSpan.FromSeconds(20)), "The server started with a setting that it ignores.");
        Assert.Equal(exitCode, server.ExitCode);
        Assert.Contains(complaint, server.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Blocks until the server prints its first line, which also serves as the wait for its start.
    /// With port 0 this is the only way to learn the real port. It consumes the line, so call it
    /// once for each process.
    /// </summary>
    private static Uri AddressOf(Process server) =>
        new(Regex.Match(server.StandardOutput.ReadLine()!, @"http://[\d.:]+").Value);

    private Process Launch(int port, params string[] settings)
    {
        string[] arguments =
        [
            typeof(DovServer).Assembly.Location,
            "--urls",
            $"http://127.0.0.1:{port}",
            "--data",
            folder.FullName,
            .. settings,
        ];
        processes.Add(
            Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!
        );
        return processes[^1];
    }
}
