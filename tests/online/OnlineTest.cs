using Dov.Driver;
using Dov.TestKit;
using Microsoft.Extensions.Logging;

namespace Dov.Online.Tests;

/// <summary>A server of the test's own, and games that connect to it. Test classes run side by side.</summary>
public abstract class OnlineTest : IDisposable
{
    private readonly List<RemoteClient> clients = [];

    protected TestServer Host { get; } = new();

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
    }

    protected ClientSetup Player(string name) => new(Host.Server.Address.ToString(), name);

    protected RemoteClient Launch(ClientSetup setup)
    {
        clients.Add(new(setup));
        return clients[^1];
    }

    /// <summary>Checks that no game threw, and that the server saw no desync and no fault.</summary>
    protected void AllEndsWell()
    {
        Parallel.ForEach(clients, client => client.Quit());
        Assert.DoesNotContain(Host.Lines, line => line.Level >= LogLevel.Error || line.Text.StartsWith("Desync"));
    }
}
