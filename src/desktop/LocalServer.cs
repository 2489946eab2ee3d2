using System.Net;
using System.Net.Sockets;
using Dov.Server;

namespace Dov.Desktop;

/// <summary>The server on this machine, which the first copy of the game hosts for itself and for any others.</summary>
internal static class LocalServer
{
    public static string Url(int port = ServerOptions.DefaultPort) => $"http://127.0.0.1:{port}";

    /// <summary>Null when one is running already, or none can be started; the game then says that it has no connection.</summary>
    public static DovServer? HostUnlessRunning(string dataFolder, int port)
    {
        if (Answers(port))
            return null;
        try
        {
            return DovServer.StartLocal(Path.Combine(dataFolder, "server"), port);
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException)
        {
            Log.Write($"Not hosting a server: {error.Message}");
            return null;
        }
    }

    private static bool Answers(int port)
    {
        using var probe = new TcpClient();
        try
        {
            return probe.ConnectAsync(IPAddress.Loopback, port).Wait(TimeSpan.FromSeconds(0.3));
        }
        catch (AggregateException)
        {
            return false;
        }
    }
}
