using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Dov.Driver;
using Dov.Frontend;

namespace Dov.Online.Tests;

/// <summary>A full game in a process of its own.</summary>
public sealed class RemoteClient : IDisposable
{
    // Only a failing test waits this long; a busy machine may need much of it.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly BlockingCollection<ClientStatus> reports = [];
    private ClientStatus status = new();

    public RemoteClient(ClientSetup setup)
    {
        Name = setup.Name;
        process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ClientSetup).Assembly.Location, JsonSerializer.Serialize(setup)])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                // Each game would otherwise build its art on every core and starve the others' frames.
                Environment = { ["DOTNET_PROCESSOR_COUNT"] = "2" },
            }
        )!;
        complaints = process.StandardError.ReadToEndAsync();
        new Thread(ReadReports) { IsBackground = true }.Start();
    }

    public string Name { get; }

    public void Order(string order) => process.StandardInput.WriteLine(order);

    public void Click(string button) => Order($"click {button}");

    /// <summary>Goes through the reports in order, from the one that the last wait ended on, so none is missed.</summary>
    public ClientStatus Await(
        Func<ClientStatus, bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        while (!condition(status))
        {
            ClientStatus? next = null;
            if (status.Shows<PanelNoInternet>() || !reports.TryTake(out next, Patience))
                Assert.Fail(
                    $"{Name} never got to {what}\n{JsonSerializer.Serialize(status)}\n{(reports.IsCompleted ? complaints.Result : "")}"
                );
            status = next;
        }
        return status;
    }

    public ClientStatus AwaitPanel<T>()
        where T : PanelTransitions => Await(seen => seen.Shows<T>(), typeof(T).Name);

    /// <summary>Waits until the player is in control, with nothing left in the way.</summary>
    /// <returns>The player's character.</returns>
    public int AwaitPlay() =>
        Await(seen =>
            seen.Playing is not null && !seen.Shows<PanelGameLoading>() && !seen.Shows<PanelReconnect>()
        ).Playing!.Value;

    /// <summary>Closes the game as its player would, and fails if it ever threw.</summary>
    public void Quit()
    {
        process.StandardInput.Close();
        Assert.True(process.WaitForExit(Patience), $"{Name} does not quit.");
        Assert.True(process.ExitCode == 0, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }

    private void ReadReports()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            reports.Add(JsonSerializer.Deserialize<ClientStatus>(line)!);
        reports.CompleteAdding();
    }
}
