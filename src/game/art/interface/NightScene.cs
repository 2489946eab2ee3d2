/*
 * Paints two backdrops: a sky with a glow and clouds, and a separate skyline with the depot. The
 * skyline is built from back to front, first the firs, then the depot, then the ground, which
 * covers the feet of both. Depot draws its buildings about its own middle at ground level and
 * calls Window for the two rows of panes.
 */
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>The depot from afar on a stormy night, behind the screens that cover everything else.</summary>
public static class NightScene
{
    /// <summary>
    /// The depot spans from -860 to 922 about its middle, so there are over 370 units of firs and
    /// ground alone on either side. Firs spreads its trees by this width too, but the ground's
    /// outline in Skyline has 2600 and 420 written into it.
    /// </summary>
    private const float Width = 2600;
    private const float Height = 420;

    public static readonly Sprite Sky = Sketch.Sprite(
        320,
        180,
        sketch =>
            sketch
                .Fill(Rounded(0, 0, 320, 180, 0), Ink.Down(0, 180, Abyss, Midnight, Navy, Slate))
                .Fill(
                    Circle(160, 74, 130),
                    Ink.Around(
                        160,
                        74,
                        130,
                        Palette.DeepIce.WithAlpha(0.42f),
                        Palette.DeepIce.WithAlpha(0.12f),
                        Palette.DeepIce.WithAlpha(0)
                    )
                )
                .Repeat(
                    16,
                    i =>
                        sketch.Fill(
                            Oval(Noise.Cell(i, 0, 5) * 340 - 10, Noise.Cell(i, 1, 5) * 110, 34 + i * 2, 5 + i % 4 * 2),
                            (i % 3 == 0 ? Slate : Abyss).WithAlpha(0.3f),
                            blur: 4
                        )
                ),
        mostPixels: 640
    );

    /// <summary>Wider than the usual canvas, so that a wide window stretches it little; its middle is the depot.</summary>
    public static readonly Sprite Skyline = Sketch.Sprite(
        Width,
        Height,
        sketch =>
        {
            // The order hides the joins: the depot's walls end at y = 340, and the ground, which
            // is at 322 in the middle, is painted over them.
            Firs(sketch, ground: 290, Color.Lerp(Navy, Slate, 0.12f), seed: 1);
            sketch.At(Width / 2, 330, Depot);
            sketch.Fill(
                Svg("M0 330 C400 290 700 340 1300 322 C1900 306 2200 340 2600 310 V420 H0 Z"),
                Ink.Down(300, 420, Midnight, Abyss)
            );
        }
    );

    /// <summary>
    /// The first tree stands at x = 0 and the last at 2600, as 90 trees have 89 gaps. The noise is
    /// multiplied by a factor that grows away from the middle, 0.3 for i = 45 and 1.2 for i = 0, so
    /// trees can be tall at the sides and stay low behind the depot. They are rooted 6 below the
    /// top of the band, which has the same colour and hides their base.
    /// </summary>
    private static void Firs(Sketch sketch, float ground, Color color, int seed) =>
        sketch
            .Fill(Rounded(0, ground, Width, Height - ground, 0), color)
            .Repeat(
                90,
                i =>
                    sketch.At(
                        i * Width / 89,
                        ground + 6,
                        fir =>
                            fir.Fill(
                                Svg(
                                    "M0 -150 L20 -100 L10 -102 L34 -52 L20 -54 L46 0 H-46 L-20 -54 L-34 -52 L-10 -102 L-20 -100 Z"
                                ),
                                color
                            ),
                        scale: 0.35f + Noise.Cell(i, 0, seed) * (0.3f + Math.Abs(i - 45) / 50f)
                    )
            );

    /// <summary>
    /// Heights above the ground are negative. The shapes share one dark colour and merge into a
    /// silhouette, so the pale lines along the roofs have to follow the same points as the roofs:
    /// changing an outline means changing its line as well.
    /// </summary>
    private static void Depot(Sketch sketch)
    {
        const string sawtoothHall =
            "M-760 10 V-120 L-660 -170 V-120 L-560 -170 V-120 L-460 -170 V-96 H-300 V-70 H330 V-110 H470 V-150 L620 -186 L770 -150 V10 Z";
        const string chimneys = "M-860 10 L-852 -290 H-824 L-816 10 Z M-800 10 L-795 -220 H-775 L-770 10 Z";
        const string waterTower =
            "M820 10 L840 -190 M920 10 L900 -190 M826 -50 L908 -120 L840 -190 M914 -50 L832 -120 L900 -190";
        // The red light sits over the taller chimney, whose top runs from -852 to -824 and so has
        // its middle at -838. The windows are 44 apart and 26 wide: the left row runs from -730 to
        // -484, under the sawtooth roof, and the right one from 496 to 742, within the tall block.
        sketch
            .Fill(Svg(sawtoothHall), Midnight)
            .Fill(Svg(chimneys), Midnight)
            .Line(Svg(waterTower), 7, Midnight)
            .Fill(Svg("M818 -186 V-262 L870 -292 L922 -262 V-186 Z"), Midnight)
            .Line(
                Svg(
                    "M-760 -120 L-660 -170 M-660 -120 L-560 -170 M-560 -120 L-460 -170 M470 -150 L620 -186 L770 -150 M818 -262 L870 -292 L922 -262"
                ),
                5,
                Mist.WithAlpha(0.55f)
            )
            .Fill(Circle(-838, -296, 16), Hot.WithAlpha(0.7f), blur: 8)
            .Fill(Circle(-838, -296, 4), HotLight)
            .Repeat(6, i => Window(sketch, -730 + i * 44, isLit: i is 1 or 2))
            .Repeat(6, i => Window(sketch, 496 + i * 44, isLit: i == 4));
    }

    private static void Window(Sketch sketch, float x, bool isLit)
    {
        var pane = Rounded(x, -92, 26, 36, 3);
        // The glow goes under the pane, so it spills onto the wall around it while the pane keeps
        // a sharp edge.
        if (isLit)
            sketch.Fill(pane, Palette.Orange, blur: 14);
        // The bars cross at (13, 18), half of the pane's 26 by 36. They have the wall's colour, so
        // a lit pane looks split into four.
        sketch.Fill(pane, isLit ? Gold : Navy).Line(Svg("M13 0 V36 M0 18 H26").Moved(x, -92), 2.5f, Midnight);
    }
}
