using System.Security.Cryptography;
using System.Text;

namespace Dov.Server;

/// <summary>
/// Proofs that a guid belongs to whoever shows them. They are signatures under the database's secret, so none is
/// stored and all outlast a restart. The room ticket crosses the network in clear and opens nothing on the web service.
/// A token names its guid, so that telling whose it is takes one signature and no look-up.
/// </summary>
internal sealed class Credentials(ProfileStore store)
{
    /// <summary>Public, and different for every database: clients tell servers apart by it.</summary>
    public string ApplicationId => Sign("application")[..32];

    private const char TokenSeparator = '.';
    private const string Bearer = "Bearer ";

    public string Token(string guid) => $"{guid}{TokenSeparator}{Sign($"web:{guid}")}";

    public string RoomTicket(string guid) => Sign($"rooms:{guid}");

    public bool IsToken(string guid, string token) => SameText(Token(guid), token);

    /// <returns>The guid whose token this is, or null when it is nobody's.</returns>
    public string? HolderOf(string token)
    {
        var separator = token.IndexOf(TokenSeparator);
        if (separator < 0 || !Guid.TryParseExact(token.AsSpan(0, separator), "D", out _))
            return null;
        var guid = token[..separator];
        return IsToken(guid, token) ? guid : null;
    }

    public bool IsRoomTicket(string guid, string ticket) => SameText(RoomTicket(guid), ticket);

    /// <returns>The token of an Authorization header, or null when it carries none.</returns>
    public static string? TokenIn(string authorization) =>
        authorization.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? authorization[Bearer.Length..] : null;

    public static string NewAccount() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    // An account is 256 random bits, so a fast hash without a salt is enough.
    public static byte[] HashAccount(string account) => SHA256.HashData(Encoding.UTF8.GetBytes(account));

    private string Sign(string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(store.Secret, Encoding.UTF8.GetBytes(text)));

    private static bool SameText(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
