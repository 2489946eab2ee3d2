namespace Dov.Rooms;

/// <summary>The client's one cipher, for web traffic and the stored player ids.</summary>
public static class CryptManager
{
    /// <summary>Must equal the server's. The environment variable sets both ends.</summary>
    public static readonly string password =
        Environment.GetEnvironmentVariable("DOV_PASSWORD") ?? TextCipher.DefaultPassword;

    private static readonly TextCipher Cipher = new(password);

    public static string EncryptString(string plainText) => Cipher.Encrypt(plainText);

    /// <inheritdoc cref="TextCipher.Decrypt"/>
    public static string DecryptString(string cipherText) => Cipher.Decrypt(cipherText);
}
