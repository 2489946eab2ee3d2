/*
 * Remembers which room to rejoin and until when. Refresh always moves the expiry in memory, but
 * writes to the preferences only when the room changes or the written record has run out.
 */
using Dov.Rooms;

namespace Dov.Frontend;

/// <summary>The reconnect record in the preferences. It is refreshed every frame but written seldom, to spare the disk.</summary>
internal sealed class StoredReconnectRecord
{
    private const string Key = "RECONNECT_RECORD";

    private ReconnectRecord stored;
    private DateTime expiry;

    public StoredReconnectRecord()
    {
        stored = ReconnectRecord.Parse(Preferences.GetString(Key));
        expiry = stored.Expiry;
    }

    public string Room => stored.Room;

    public bool IsValid => expiry >= DateTime.UtcNow;

    public void Refresh(RoomClient client, int seconds)
    {
        expiry = DateTime.UtcNow.AddSeconds(seconds);
        // With 30 seconds, a stay in one room writes about every 30 seconds. After a restart the
        // written expiry counts, which can be earlier than the last one in memory.
        if (client.Room?.Name != stored.Room || !stored.IsValidAt(DateTime.UtcNow))
            Store(ReconnectRecord.Of(client, expiry));
    }

    public void Reset() => Store(ReconnectRecord.None);

    private void Store(ReconnectRecord record)
    {
        (stored, expiry) = (record, record.Expiry);
        Preferences.SetString(Key, record.ToText());
    }
}
