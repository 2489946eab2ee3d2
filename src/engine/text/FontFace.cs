using System.Text;
using SkiaSharp;

namespace Dov.Engine;

/// <summary>Where a character comes from and how much room it takes, in ems.</summary>
internal sealed class Glyph(SKTypeface typeface, ushort id, float advance, float shift)
{
    public SKTypeface Typeface => typeface;
    public ushort Id => id;
    public float Advance => advance;
    public float Shift => shift;
}

/// <summary>
/// System font families in order of preference. A character that none of them has is taken from whichever installed
/// font does, so any text can be shown on any machine.
/// </summary>
public sealed class FontFace(params string[] families)
{
    private const float MeasuringSize = 256;
    private const float SideBearing = 0.04f;
    private const int Ideographs = 0x2E80;

    private static readonly string[] Chinese = ["zh-Hans", "zh-CN"];

    // Asked only for the language, a system may answer with the Japanese cut of a font, whose shapes differ.
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<SKTypeface[]> InstalledChinese = new(() => Installed(ChineseFamilies));

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly List<SKTypeface> fallbacks = [];
    private readonly Lazy<SKTypeface[]> installed = new(() => Installed(families));

    public static FontFace Default { get; } = new();

    internal Glyph this[Rune character]
    {
        get
        {
            if (!glyphs.TryGetValue(character, out var glyph))
                glyphs[character] = glyph = Measure(TypefaceFor(character), character);
            return glyph;
        }
    }

    private static SKTypeface[] Installed(string[] families) => [.. families.Select(Installed).OfType<SKTypeface>()];

    private static SKTypeface? Installed(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }

    private SKTypeface TypefaceFor(Rune character)
    {
        // A decorative face may hold some ideographs, but never all: a sentence would be a patchwork of two fonts.
        // Those made for East Asia also float the ellipsis at mid-height.
        var preferred = character.Value switch
        {
            >= Ideographs => InstalledChinese.Value,
            '…' => [],
            _ => installed.Value,
        };
        return preferred.Concat(fallbacks).FirstOrDefault(typeface => IdIn(typeface, character) != 0)
            ?? FindFallback(character);
    }

    private SKTypeface FindFallback(Rune character)
    {
        var languages = character.Value >= Ideographs ? Chinese : [];
        var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, character.Value);
        if (found is not null)
            fallbacks.Add(found);
        return found ?? SKTypeface.Default;
    }

    private static ushort IdIn(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(character.Value);
    }

    private static Glyph Measure(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(character.Value);
        var advance = font.GetGlyphWidths([id], out var ink)[0] / MeasuringSize;

        // Fonts made for East Asia centre Cyrillic letters and some punctuation in a full square, which reads as gaps.
        var isBoxed = character.Value is >= 0x80 and < Ideographs && Math.Abs(advance - 1) < 0.002f && !ink[0].IsEmpty;
        return isBoxed
            ? new Glyph(
                typeface,
                id,
                ink[0].Width / MeasuringSize + 2 * SideBearing,
                SideBearing - ink[0].Left / MeasuringSize
            )
            : new Glyph(typeface, id, advance, 0);
    }
}
