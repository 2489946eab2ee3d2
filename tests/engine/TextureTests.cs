/*
 * Checks when a texture's pixels are held packed and that none are lost on the way. Settle only
 * starts or advances the packing, so SettleFully repeats it with pauses in between, and reading
 * Pixels unpacks again.
 */
namespace Dov.Engine.Tests;

public sealed class TextureTests
{
    private const int Side = 256;

    [Fact]
    public void ASettledTextureIsHeldPackedAndGivesBackTheSamePixelsWhenAskedAgain()
    {
        var texture = Painted();
        var painted = texture.Pixels.ToArray();
        // The counter is static and other textures add to it, so only the difference is compared.
        var before = Texture.BytesLetGo;

        SettleFully(texture);

        // This has to come before Pixels is read, as reading ends the packed state.
        Assert.True(texture.IsPacked);
        Assert.True(Texture.BytesLetGo - before >= painted.Length);
        Assert.Equal(painted, texture.Pixels);
        Assert.False(texture.IsPacked);
    }

    [Fact]
    public void PixelsChangedWhilePackingAreKeptAndReachTheDevice()
    {
        var texture = Painted();
        texture.Settle();
        // The write lands after packing has begun, so that result is out of date. The texture must
        // stay unpacked until TakeChanges has handed over the changed row.
        texture.Pixels[0] = 7;
        texture.MarkChanged(0, 1);

        SettleFully(texture, rounds: 3);

        Assert.False(texture.IsPacked);
        Assert.True(texture.TakeChanges(out var firstRow, out var rowCount));
        Assert.Equal((0, 1), (firstRow, rowCount));
        SettleFully(texture);
        Assert.Equal(7, texture.Pixels[0]);
    }

    [Fact]
    public void TexturesThatChangeOftenOrAreSmallStayUnpacked()
    {
        var glyphs = new Texture(Side, Side, TextureFormat.Alpha) { ChangesOften = true };
        var small = new Texture(16, 16);

        SettleFully(glyphs);
        SettleFully(small);

        Assert.False(glyphs.IsPacked);
        Assert.False(small.IsPacked);
    }

    private static Texture Painted() => Texture.Generate(Side, Side, (u, v) => new Color(u, v, (u * 7 + v * 3) % 1, 1));

    // The device settles a texture on every draw that finds it unchanged.
    private static void SettleFully(Texture texture, int rounds = 100)
    {
        // The limit of about one second makes a texture that never packs end in a failed assertion
        // instead of a hang.
        for (var round = 0; round < rounds && !texture.IsPacked; round++)
        {
            texture.Settle();
            Thread.Sleep(10);
        }
    }
}
