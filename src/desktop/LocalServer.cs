using System.Net;
using System.Net.Sockets;
using Dov.Engine;
using Dov.Server;

namespace Dov.Desktop;

/// <summary>The server on this machine, which the first copy of the game hosts for itself and for any others.</summary>
internal static class LocalServer
{
    public static readonly string Url = $"http://127.0.0.1:{ServerOptions.DefaultPort}";

    /// <summary>Null when one is running already, or none can be started; the game then says that it has no connection.</summary>
    public static DovServer? HostUnlessRunning(string dataFolder)
    {
        if (Answers())
            return null;
        try
        {
            return DovServer.StartLocal(Path.Combine(dataFolder, "server"), ServerOptions.DefaultPort);
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException)
        {
            Log.Write($"Not hosting a server: {error.Message}");
            return null;
        }
    }

    private static bool Answers()
    {
        using var probe = new TcpClient();
        try
        {
            return probe.ConnectAsync(IPAddress.Loopback, ServerOptions.DefaultPort).Wait(TimeSpan.FromSeconds(0.3));
        }
        catch (AggregateException)
        {
            return false;
        }
    }
}
