/*
 * Draws an ice cream with a stitched grin in three flavours, and a wheel of fading rays. Cone
 * passes a flavour to DrawCone, which derives the scoop's light and dark tones from that one
 * colour; the wafer and the ink are the same for each flavour.
 */
using static Dov.Art.Figures;

namespace Dov.Art;

/// <summary>The pieces of the depot's old ice-cream advertisement.</summary>
public static class FrostconePoster
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Sky = Color.Hex(0x2B8FB8);

    public static readonly Sprite Mint = Cone(Color.Hex(0x86E8A8));
    public static readonly Sprite Berry = Cone(Color.Hex(0xFF94C2));
    public static readonly Sprite Lemon = Cone(Color.Hex(0xFFE270));

    /// <summary>White rays that fade outwards.</summary>
    public static readonly Sprite Rays = Sketch.Sprite(200, 200, DrawRays, mostPixels: 512);

    private static void DrawRays(Sketch sketch)
    {
        var light = Ink.Around(0, 0, 99, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        // A ray is 26 wide at a distance of 99, or about 15 degrees. Twelve of them at steps of 30
        // degrees leave gaps as wide as the rays.
        sketch.Repeat(12, ray => sketch.At(100, 100, wedge => wedge.Fill(Svg("M0 0 L-13 -99 H13 Z"), light), ray * 30));
    }

    private static Sprite Cone(Color flavour) => Sketch.Sprite(120, 220, sketch => DrawCone(sketch, flavour));

    private static void DrawCone(Sketch sketch, Color flavour)
    {
        var (wafer, crust, ink) = (Color.Hex(0xF0B866), Color.Hex(0xB9752E), Theme.Navy);
        var cone = Svg("M24 100 H96 L65 208 q-5 10 -10 0 Z");
        // One ball and four drips joined into a single figure, so that the line follows the outer
        // edge and does not show where they overlap.
        var scoop = Union(
            Circle(60, 62, 46),
            Circle(25, 96, 16),
            Circle(48, 103, 16),
            Oval(73, 106, 13, 22),
            Circle(95, 96, 16)
        );
        var stitchedGrin = Svg("M42 79 q18 16 36 0 M50 81 l-2 7 M60 83 v8 M70 81 l2 7");
        // The crosses run from edge to edge of the sprite, and Inside cuts them to the cone. The
        // first starts at 40, above the cone's rim at 100, so that its lower part still fills the
        // top of the wafer. The scoop comes after the cone's line because its drips hang over the
        // rim.
        sketch
            .Fill(cone, Ink.Along(new(24, 0), new(96, 0), wafer, wafer, crust))
            .Inside(
                cone,
                grid =>
                    grid.Repeat(9, line => grid.Line(Svg($"M0 {40 + line * 18} l120 90 m0 -90 l-120 90"), 2.2f, crust))
            )
            .Line(cone, 4, ink)
            .Fill(scoop, Ink.Around(42, 42, 100, Color.Lerp(flavour, Color.White, 0.55f), flavour, flavour * 0.78f))
            .Line(scoop, 4, ink)
            .Line(Svg("M27 52 q4 -17 21 -23"), 5, Color.White.WithAlpha(0.85f))
            .Fill(Union(Oval(46, 64, 4, 6), Oval(74, 64, 4, 6)), ink)
            .Line(stitchedGrin, 2.8f, ink);
    }
}
