using System.Security.Cryptography;

namespace Dov.Server.Tests;

public class CipherTests
{
    private readonly TextCipher cipher = new(TextCipher.DefaultPassword);

    [Fact]
    public void The_bytes_are_those_of_any_other_implementation_of_the_format() =>
        Assert.Equal(
            "GMZslNFl2ZM86sQbdMtc3grQzyUHyKPTajGgJP1Dwx0=",
            cipher.Encrypt("""{"method":"getTime","data":""}""")
        );

    [Theory]
    [InlineData("")]
    [InlineData("Zoë")]
    [InlineData("小明 🍦")]
    public void Any_text_comes_back_unchanged(string text) => Assert.Equal(text, cipher.Decrypt(cipher.Encrypt(text)));

    [Fact]
    public void What_this_cipher_did_not_make_is_an_error()
    {
        string[] foreign = ["not base64!", "AAAA", new TextCipher("OtherSecret").Encrypt("hello")];

        Assert.All(foreign, text => Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(text)));
        Assert.Equal("", cipher.Decrypt(""));
    }
}
