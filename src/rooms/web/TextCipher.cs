using System.Security.Cryptography;
using System.Text;

namespace Dov.Rooms;

/// <summary>
/// The wire format of web traffic: UTF-8, AES-256-CBC with a zero IV, Base64. Every copy of the game knows the
/// password, so this only keeps casual eyes off the text; privacy on the wire comes from HTTPS.
/// </summary>
public sealed class TextCipher(string password)
{
    public const string DefaultPassword = "Pw2Kt5Nq8Zb";

    private static readonly byte[] ZeroIV = new byte[16];

    private readonly byte[] key = SHA256.HashData(Encoding.ASCII.GetBytes(password));

    public string Encrypt(string plainText)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroIV));
    }

    /// <exception cref="CryptographicException">The text was not made by this cipher with this password.</exception>
    public string Decrypt(string cipherText)
    {
        if (cipherText == "")
            return "";

        var bytes = new byte[cipherText.Length];
        if (!Convert.TryFromBase64String(cipherText, bytes, out var length))
            throw new CryptographicException("The cipher text is not Base64.");

        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(0, length), ZeroIV));
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
