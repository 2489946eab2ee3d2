/*
 * Shares one object per look, because Waistline compares a renderer's material with these to
 * decide whether the belly swells.
 */
namespace Dov.Art;

/// <summary>The materials that characters, and the things they carry, switch between.</summary>
public static class Looks
{
    public static readonly Material Default = new() { Rim = Color.Hex(0x2A3A52) };

    public static readonly Material Fat = new() { Rim = Color.Hex(0x4A3048), Coat = Palette.Mint.WithAlpha(0.1f) };

    public static readonly Material Frozen = Iced();

    /// <summary>
    /// Looks the same as Frozen but is an object of its own, so that a frozen kid can still be told
    /// to be fat.
    /// </summary>
    public static readonly Material FatFrozen = Iced();

    public static readonly Material SeeThrough = new() { Rim = Palette.Red, ThroughWalls = Color.Hex(0xFF4A3C) };

    private static Material Iced() =>
        new()
        {
            Coat = Color.Lerp(Palette.Ice, Palette.DeepIce, 0.35f).WithAlpha(0.58f),
            Rim = Palette.Frost * 0.62f,
            Emission = Palette.DeepIce * 0.35f,
            Swell = 0.002f,
        };
}
