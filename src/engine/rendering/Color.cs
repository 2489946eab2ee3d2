using System.Globalization;

namespace Dov.Engine;

/// <summary>A colour as it is displayed (not linear light), with straight alpha. Channels may exceed 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public readonly Vector4 Channels => new(R, G, B, A);
    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>The amount of light that looks like this colour. Light adds up; displayed colours do not.</summary>
    public readonly Vector3 Linear => Rgb * Rgb;

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public readonly uint Packed
    {
        get
        {
            var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From RRGGBB; null for any other text.</summary>
    public static Color? ParseHex(ReadOnlySpan<char> digits) =>
        digits.Length == 6 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Hex(rgb)
            : null;

    public static Color FromLinear(Vector3 light) => new(new Vector4(Vector3.SquareRoot(light), 1));

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Channels, to.Channels, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.Channels * b.Channels);

    /// <summary>Darker or brighter; alpha is kept.</summary>
    public static Color operator *(Color color, float brightness) => new(new Vector4(color.Rgb * brightness, color.A));
}
