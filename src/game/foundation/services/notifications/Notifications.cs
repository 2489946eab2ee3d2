namespace Dov.Foundation;

/// <summary>The notifications that the game can schedule, by their place in the list.</summary>
public sealed class Notifications : Component
{
    public List<NotificationData> notis = [];

    private static MobileNotificationsManager Manager => MobileNotificationsManager.instance;

    /// <summary>Schedules an entry in place of its earlier notification.</summary>
    public void CreateNoti(int index, int notificationTextIndex, TimeSpan time)
    {
        if (notis.ElementAtOrDefault(index) is not { } entry || time <= TimeSpan.Zero)
            return;
        var message = GetTranslation($"PushNotification_{notificationTextIndex:000}");
        Manager.CancelNotification(entry.id);
        Manager.CreateNotification(entry.id, GetTranslation(entry.title), message, time, "");
    }

    public void CancelNoti(int index)
    {
        if (notis.ElementAtOrDefault(index) is { } entry)
            Manager.CancelNotification(entry.id);
    }

    public void CancelAllNotis() => Manager.CancelAllNotifications();

    public string GetTranslation(string translateId) => Translations.Get(translateId);

    /// <summary>The id is also its key in the preferences; the title is a term.</summary>
    public sealed record NotificationData(
        string id,
        bool auto = false,
        string title = "",
        string description = "",
        int hours = 0,
        int mins = 0,
        int secs = 0
    );
}
