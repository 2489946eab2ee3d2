using System.Security.Cryptography;
using System.Text;

namespace Dov.Server;

/// <summary>
/// Proofs that a guid belongs to whoever shows them. They are signatures under the database's secret, so none is
/// stored and all outlast a restart. The room ticket crosses the network in clear and opens nothing on the web service.
/// </summary>
internal sealed class Credentials(ProfileStore store)
{
    /// <summary>Public, and different for every database: clients tell servers apart by it.</summary>
    public string ApplicationId => Sign("application")[..32];

    public string Token(string guid) => Sign($"web:{guid}");

    public string RoomTicket(string guid) => Sign($"rooms:{guid}");

    public bool IsToken(string guid, string token) => SameText(Token(guid), token);

    public bool IsRoomTicket(string guid, string ticket) => SameText(RoomTicket(guid), ticket);

    public static string NewAccount() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    // An account is 256 random bits, so a fast hash without a salt is enough.
    public static byte[] HashAccount(string account) => SHA256.HashData(Encoding.UTF8.GetBytes(account));

    private string Sign(string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(store.Secret, Encoding.UTF8.GetBytes(text)));

    private static bool SameText(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
