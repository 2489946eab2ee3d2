/*
 * Holds each colour as a read-only static field, built once by Color.Hex from six hex digits that
 * read as red, green and blue pairs. Changing a value recolours whatever uses that field.
 */
namespace Dov.Art;

/// <summary>The colours that the world's things share, so that they look like one world.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B1424);
    public static readonly Color Frost = Color.Hex(0xE6F4FF);
    public static readonly Color Ice = Color.Hex(0x8FD6F5);
    public static readonly Color DeepIce = Color.Hex(0x3583C4);

    /// <summary>
    /// Chrome, Steel and Iron step down in brightness in all three channels; keep that order if
    /// they are to stay distinguishable.
    /// </summary>
    public static readonly Color Chrome = Color.Hex(0xC9D3DB);
    public static readonly Color Steel = Color.Hex(0x8C98A3);
    public static readonly Color Iron = Color.Hex(0x4B535E);
    public static readonly Color Rubber = Color.Hex(0x26282E);
    public static readonly Color Brass = Color.Hex(0xDDAE4A);
    public static readonly Color Copper = Color.Hex(0xD0773F);
    public static readonly Color Rust = Color.Hex(0x7A4326);
    public static readonly Color Wood = Color.Hex(0x94603A);
    public static readonly Color Paper = Color.Hex(0xECE6D4);
    public static readonly Color Dust = Color.Hex(0xA9A295);

    /// <summary>
    /// The first pair is by far the largest here, 0xD8 against 0x38 and 0x2F, which makes it red.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xD8382F);
    public static readonly Color Orange = Color.Hex(0xF2842B);
    public static readonly Color Yellow = Color.Hex(0xF5C62E);
    public static readonly Color Green = Color.Hex(0x43B45C);
    public static readonly Color Teal = Color.Hex(0x2AA5A8);
    public static readonly Color Blue = Color.Hex(0x2F6FCB);
    public static readonly Color Violet = Color.Hex(0x8A55D0);

    /// <summary>
    /// Paler than Green in every channel: 0x7D, 0xE3, 0x9A against 0x43, 0xB4, 0x5C.
    /// </summary>
    public static readonly Color Mint = Color.Hex(0x7DE39A);
    public static readonly Color Strawberry = Color.Hex(0xFF86B8);
    public static readonly Color Lemon = Color.Hex(0xFFE061);
    public static readonly Color Wafer = Color.Hex(0xDDA55E);
}
