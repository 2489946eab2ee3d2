using System.Security.Cryptography;
using Dov.Rooms;

namespace Dov.Frontend;

/// <summary>
/// The profile's two ids in the preferences. They mean something to one server only, so those of other servers wait
/// under keys of their own: none is overwritten, and no server is shown another's account.
/// </summary>
internal static class StoredIds
{
    private const string GuidKey = "GUIDPLAYER";
    private const string AccountKey = "ACCOUNTPLAYER";
    private const string ServerKey = "SERVERPLAYER";

    public static (string Guid, string Account) Load(string server)
    {
        var previous = Preferences.GetString(ServerKey, server);
        if (previous != server)
        {
            Swap(GuidKey, previous, server);
            Swap(AccountKey, previous, server);
        }
        Preferences.SetString(ServerKey, server);
        return (Read(GuidKey), Read(AccountKey));
    }

    public static void Store(string guid, string account)
    {
        Preferences.SetString(GuidKey, CryptManager.EncryptString(guid));
        Preferences.SetString(AccountKey, CryptManager.EncryptString(account));
        Preferences.Save();
    }

    private static void Swap(string key, string leaving, string arriving)
    {
        Preferences.SetString($"{key}_{leaving}", Preferences.GetString(key));
        Preferences.SetString(key, Preferences.GetString($"{key}_{arriving}"));
    }

    private static string Read(string key)
    {
        try
        {
            return CryptManager.DecryptString(Preferences.GetString(key));
        }
        catch (CryptographicException)
        {
            return "";
        }
    }
}
