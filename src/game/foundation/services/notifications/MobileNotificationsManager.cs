/*
 * Files each notification under a string key. Creating one stores the id that the scheduler
 * returns as a preference under that key, and cancelling by key reads it back. Registration must
 * come first, because the scheduler refuses a channel it does not know.
 */
namespace Dov.Foundation;

/// <summary>Sends and cancels local notifications, and removes any that arrives while the game is running.</summary>
public sealed class MobileNotificationsManager()
    : SharedComponent<MobileNotificationsManager>(Duplicate.StaysUnregistered)
{
    private const int HighImportance = 4;

    public required NotificationScheduler scheduler;
    public string currentChannel = "mainChannel";
    public string smallIcon = "smallicon";
    public string largeIcon = "largeicon";
    public Notifications? notifications;

    public void CreateNotification(string notificationId, string title, string message, TimeSpan t, string subTitle)
    {
        // Whole seconds, with halves going to the even one: 2.5 s becomes 2, 3.5 s becomes 4.
        var fireTime = scheduler.Now.AddSeconds(Math.Round(t.TotalSeconds, MidpointRounding.ToEven));
        var notification = new LocalNotification(title, message, smallIcon, largeIcon, fireTime);
        // Replaces any id already under the key, so an earlier notification must be cancelled
        // before this call.
        Preferences.SetInt(notificationId, scheduler.Send(notification, currentChannel));
    }

    public void CancelNotification(string notificationId) => scheduler.Cancel(Preferences.GetInt(notificationId));

    public void CancelAllNotifications() => scheduler.CancelAll();

    protected override void OnRegistered() =>
        scheduler.Register(
            new NotificationChannel(currentChannel, "Default Channel", "Generic notifications", HighImportance)
        );

    /// <summary>
    /// The scheduler raises this after moving the notification to its delivered list, so cancelling
    /// removes it from there.
    /// </summary>
    protected override void OnEnable() => scheduler.Received += scheduler.Cancel;

    protected override void OnDisable() => scheduler.Received -= scheduler.Cancel;
}
