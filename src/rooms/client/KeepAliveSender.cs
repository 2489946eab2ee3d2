namespace Dov.Rooms;

/// <summary>Keeps a client's connection alive from a thread of its own while the main thread is busy loading.</summary>
public sealed class KeepAliveSender : IDisposable
{
    private const int IntervalMs = 100;

    // A game that has hung for this long should give its place up.
    private const int LongestNeglectMs = 60_000;

    private CancellationTokenSource? running;

    public void Start(RoomClient client)
    {
        Stop();
        running = new();
        var stop = running.Token;
        new Thread(() => Run(client, stop)) { IsBackground = true, Name = "Room keep-alive" }.Start();
    }

    public void Stop()
    {
        running?.Cancel();
        running = null;
    }

    public void Dispose() => Stop();

    private static void Run(RoomClient client, CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(IntervalMs))
        {
            if (client.MsSinceServiced is >= IntervalMs and < LongestNeglectMs)
                client.Pump();
        }
    }
}
