/*
 * Draws glossy button sprites, square and round, and puts them in the atlas under names made from
 * a glaze's name. AddTo goes through the colour table and calls Face, which paints the lip, the
 * top, its gloss and its rim in that order. Face and the two highlights share Shaped, so a
 * highlight has the outline of the top it is laid over and leaves the lip as it is.
 */
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>Chunky, glossy buttons that stand on a dark lip. The skin picks them by name.</summary>
public static class ButtonFaces
{
    /// <summary>How much of a button's height is its lip; what it shows is centred on the rest.</summary>
    public const float Lip = 8;

    private const float Side = 96;
    private const float CornerRadius = 26;

    /// <summary>
    /// A row gives two sprites: "Night" becomes "ButtonNight" and "RoundNight". Renaming a row also
    /// changes the names to ask the atlas for.
    /// </summary>
    private static readonly Glaze[] Glazes =
    [
        new("Night", Color.Hex(0x31599B), Color.Hex(0x1C3769), Color.Hex(0x0C1A3A), Color.Hex(0x6FAEE0)),
        new("Ice", Color.Hex(0x4DB4EA), Color.Hex(0x2274C4), Color.Hex(0x113E7A), Color.Hex(0xBDEBFF)),
        new("Dark", Navy, Midnight, Abyss, Color.Hex(0x44669B)),
        new("Hot", Color.Hex(0xFF6B6B), Color.Hex(0xE82459), HotDark, Color.Hex(0xFFB9A8)),
    ];

    /// <summary>Laid over a button while the mouse is on it.</summary>
    public static readonly Sprite Highlight = HighlightOf(CornerRadius);
    public static readonly Sprite RoundHighlight = HighlightOf(Side / 2);

    public static void AddTo(SpriteAtlas atlas)
    {
        foreach (var glaze in Glazes)
        {
            atlas.Add("Button" + glaze.Name, Face(glaze, CornerRadius));
            atlas.Add("Round" + glaze.Name, Face(glaze, Side / 2));
        }
    }

    /// <summary>
    /// The lip is the top's outline moved down by 6, so a 6-unit strip of it shows below the top.
    /// The gloss asks for a radius of 19 or 41; both are over half its height of 30, so Skia cuts
    /// them to 15.
    /// </summary>
    private static Sprite Face(Glaze glaze, float radius) =>
        Shaped(
            radius,
            (sketch, top) =>
                sketch
                    .Line(top.Moved(0, Lip - 2), 4, Abyss.WithAlpha(0.7f))
                    .Fill(top.Moved(0, Lip - 2), glaze.Lip)
                    .Fill(top, Ink.Down(0, Side - Lip, glaze.Top, glaze.Bottom))
                    .Inside(
                        top,
                        face =>
                            face.Fill(
                                Rounded(8, 7, Side - 16, 30, radius - 7),
                                Ink.Down(7, 37, Snow.WithAlpha(0.2f), Snow.WithAlpha(0))
                            )
                    )
                    .Line(top, 2.5f, Ink.Down(0, Side - Lip, glaze.Rim, glaze.Rim.WithAlpha(0.25f)))
        );

    private static Sprite HighlightOf(float radius) =>
        Shaped(radius, (sketch, top) => sketch.Fill(top, Snow.WithAlpha(0.16f)).Line(top, 4, Snow));

    /// <summary>
    /// The top is 90 by 85 and ends at 87.5; the lip ends at 93.5, which leaves room for its line
    /// within 96.
    /// </summary>
    private static Sprite Shaped(float radius, Action<Sketch, SkiaSharp.SKPath> draw) =>
        Sketch.Sprite(
            Side,
            Side,
            sketch => draw(sketch, Rounded(3, 2.5f, Side - 6, Side - Lip - 3, radius)),
            new Insets(36, 30, 36, 36)
        );

    private sealed record Glaze(string Name, Color Top, Color Bottom, Color Lip, Color Rim);
}
