namespace Dov.Foundation;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player at a local time.</summary>
public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime
);

/// <summary>Local notifications on a desktop: they wait in this process, and end with it.</summary>
public sealed class NotificationScheduler : Component
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, LocalNotification> waiting = [];
    private readonly Dictionary<int, LocalNotification> delivered = [];

    /// <summary>A notification's time has come; the argument is its id.</summary>
    public event Action<int>? Received;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public DateTime Now => Clock.GetLocalNow().DateTime;

    public IReadOnlyCollection<LocalNotification> Waiting => waiting.Values;

    /// <summary>Those that have arrived and were not cancelled since.</summary>
    public IReadOnlyCollection<LocalNotification> Delivered => delivered.Values;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Returns the id to cancel it by, which is never 0.</summary>
    public int Send(LocalNotification notification, string channelId)
    {
        if (!channels.ContainsKey(channelId))
            throw new ArgumentException($"No channel \"{channelId}\" is registered.", nameof(channelId));

        // Ids are stored across runs: a counter would let an old id cancel a new run's notification.
        int id;
        do id = Random.Shared.Next(1, int.MaxValue);
        while (!waiting.TryAdd(id, notification));
        return id;
    }

    public void Cancel(int id)
    {
        waiting.Remove(id);
        delivered.Remove(id);
    }

    public void CancelAll()
    {
        waiting.Clear();
        delivered.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (var (id, notification) in waiting)
        {
            if (notification.FireTime > Now)
                continue;
            waiting.Remove(id);
            delivered[id] = notification;
            Received?.Invoke(id);

            // A listener may have changed the list; any others that are due follow in the next frames.
            return;
        }
    }
}
