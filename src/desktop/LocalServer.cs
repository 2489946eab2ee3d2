using System.Net;
using System.Net.Sockets;
using Dov.Server;

namespace Dov.Desktop;

/// <summary>
/// The server on this machine, which the first copy of the game hosts for itself and for any others. Even practice
/// needs one, so neither a port that another program holds nor a data folder that cannot be used may prevent it.
/// </summary>
internal sealed class LocalServer(string dataFolder, int port) : IDisposable
{
    private const int AnyFreePort = 0;

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan ReplyPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan HeadStartOfATwin = TimeSpan.FromSeconds(1);

    private readonly string profiles = Path.Combine(dataFolder, "server");
    private DovServer? hosted;
    private DirectoryInfo? standIn;

    public static string DefaultUrl => UrlAt(ServerOptions.DefaultPort);

    /// <summary>Finds the running server or starts one, and returns its address.</summary>
    public string Open()
    {
        if (!Answers() && !Host(profiles, port))
        {
            // A copy that was started in the same moment may hold the port without answering yet.
            Thread.Sleep(HeadStartOfATwin);
            if (!Answers())
                HostAnyhow(PortIsFree() ? port : AnyFreePort);
        }
        return UrlAt(hosted?.Address.Port ?? port);
    }

    /// <summary>Steps in for a copy that was hosting and has quit.</summary>
    public void TakeOver()
    {
        if (hosted is null && PortIsFree())
            HostAnyhow(port);
    }

    public void Dispose()
    {
        hosted?.Dispose();
        standIn?.Delete(recursive: true);
    }

    private static string UrlAt(int port) => $"http://127.0.0.1:{port}";

    private void HostAnyhow(int onPort)
    {
        if (Host(profiles, onPort))
            return;
        Log.Write($"The profiles in {profiles} cannot be used. What is played now will not be kept.");
        if (!DataFolder.TryAccess(() => standIn ??= Directory.CreateTempSubdirectory("dov-")))
            return;

        // Profiles that are only write-protected still give the player their name and scores.
        var copy = Path.Combine(standIn!.FullName, "copy");
        if (!DataFolder.TryAccess(() => CopyProfiles(copy)) || !Host(copy, onPort))
            Host(standIn.FullName, onPort);
    }

    private bool Host(string folder, int onPort)
    {
        try
        {
            hosted = DovServer.StartLocal(folder, onPort);
            if (onPort != port)
                Log.Write($"Port {port} is taken. Other copies of the game need --server {hosted.Address}");
            return true;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Byte by byte, as a plain copy would be write-protected too.
    private void CopyProfiles(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.Exists(profiles) ? Directory.GetFiles(profiles) : [])
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(file)), File.ReadAllBytes(file));
    }

    private bool PortIsFree()
    {
        try
        {
            new UdpClient(new IPEndPoint(IPAddress.Loopback, port)).Dispose();
            return !SomethingListens();
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private bool SomethingListens()
    {
        using var probe = new TcpClient();
        try
        {
            return probe.ConnectAsync(IPAddress.Loopback, port).Wait(ConnectPatience);
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    /// <summary>The game's server is known by an address that takes nothing but posts.</summary>
    private bool Answers()
    {
        if (!SomethingListens())
            return false;
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ReplyPatience };
        try
        {
            using var reply = client.Send(new HttpRequestMessage(HttpMethod.Get, $"{UrlAt(port)}/time"));
            return reply.StatusCode == HttpStatusCode.MethodNotAllowed;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
