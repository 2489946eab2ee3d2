using System.Security.Cryptography;

namespace Dov.Server.Tests;

public class CipherTests
{
    private readonly TextCipher cipher = new(TextCipher.DefaultPassword);

    [Fact]
    public void TheBytesAreThoseOfAnyOtherImplementationOfTheFormat() =>
        Assert.Equal(
            "GMZslNFl2ZM86sQbdMtc3grQzyUHyKPTajGgJP1Dwx0=",
            cipher.Encrypt("""{"method":"getTime","data":""}""")
        );

    [Theory]
    [InlineData("")]
    [InlineData("Zoë")]
    [InlineData("小明 🍦")]
    public void AnyTextComesBackUnchanged(string text) => Assert.Equal(text, cipher.Decrypt(cipher.Encrypt(text)));

    [Fact]
    public void WhatThisCipherDidNotMakeIsAnError()
    {
        string[] foreign = ["not base64!", "AAAA", new TextCipher("OtherSecret").Encrypt("hello")];

        Assert.All(foreign, text => Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(text)));
        Assert.Equal("", cipher.Decrypt(""));
    }
}
