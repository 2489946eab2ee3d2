/*
 * Draws snow and ice from seeded random numbers, so the same arguments give the same picture. A
 * cap is painted back to front, icicles first and then the drift over their roots, with both
 * taking numbers from one generator. Corner frost is a fan of branching ferns that share a
 * generator too. Numbers are used up in drawing order, so adding or moving a random call changes
 * the shapes that come after it.
 */
using SkiaSharp;
using static Dov.Art.Figures;
using static Dov.Art.Theme;

namespace Dov.Art;

/// <summary>Snow, icicles and window frost: what makes a plain panel belong to the depot.</summary>
public static class Rime
{
    /// <summary>A cap's sprite is this high, and the edge that the snow lies on is this far below its top.</summary>
    public const float CapHeight = 130;
    public const float CapEdge = 26;

    /// <summary>Snow lying on an edge. Its icicles are long at both ends and short in the middle, where a title goes.</summary>
    public static Sprite Cap(float width, int seed = 0) =>
        Sketch.Sprite(
            width,
            CapHeight,
            sketch =>
            {
                var random = new Random(seed + (int)width);
                for (var x = 30f; x < width - 24; x += 13 + random.NextSingle() * 26)
                {
                    // The cube keeps the middle flat and lets length grow only near the ends. With
                    // a width of 600, x = 300 gives 0 and lengths of 20 to 34, while x = 30 gives
                    // 0.73 and up to about 84, a tip at y = 118 inside the height of 130.
                    var reach = MathF.Pow(Math.Abs(x / width * 2 - 1), 3);
                    var length = 20 + MathF.Pow(random.NextSingle(), 1.6f) * (14 + 68 * reach);
                    Icicle(sketch, x, CapEdge + 8, 9 + length * 0.13f, length);
                }
                // The drift comes last because its slab spans y = 17 to 41 and so hides the flat
                // icicle tops at y = 34.
                Drift(sketch, width, random);
            }
        );

    public static void Icicle(Sketch sketch, float x, float y, float width, float length) =>
        sketch.At(
            x,
            y,
            icicle =>
                icicle
                    .Fill(
                        Through(
                            new(-width / 2, 0),
                            new(-width * 0.22f, length * 0.5f),
                            new(0, length),
                            new(width * 0.3f, length * 0.42f),
                            new(width / 2, 0)
                        ),
                        Ink.Down(0, length, Snow, Glacier, Palette.DeepIce)
                    )
                    .Fill(
                        Through(new(-width * 0.36f, 0), new(0, length * 0.94f), new(-width * 0.02f, 0)),
                        Color.White.WithAlpha(0.7f)
                    )
        );

    /// <summary>Ferns of frost that grow from the origin into the quarter of positive x and y.</summary>
    public static void Bloom(Sketch sketch, int seed)
    {
        var random = new Random(seed);
        // Seven ferns fan from 5 to about 85 degrees. The middle one is 120 to 159 long and the
        // outer ones 39 longer, so even the longest, 198, ends within the glow's radius of 200.
        sketch
            .Fill(
                Circle(0, 0, 200),
                Ink.Around(0, 0, 200, Glacier.WithAlpha(0.24f), Glacier.WithAlpha(0.05f), Glacier.WithAlpha(0))
            )
            .Repeat(
                7,
                i =>
                    sketch.At(
                        0,
                        0,
                        fern => Fern(fern, 120 + random.Next(40) + Math.Abs(i - 3) * 13, depth: 2, random),
                        degrees: 5 + i * 13.3f
                    )
            );
    }

    private static void Fern(Sketch sketch, float length, int depth, Random random)
    {
        var ink = Ink.Along(new(0, 0), new(length, 0), Glacier.WithAlpha(0.17f), Glacier.WithAlpha(0.06f));
        sketch.Line(Through(new(0, 0), new(length, 0)), 0.8f + depth * 0.5f, ink);
        // Depth falls by one per level and ends the recursion: stems at 2 carry twigs at 1, which
        // carry bare lines at 0. The step is never below 4, so the loop ends.
        for (var along = length * 0.35f; depth > 0 && along < length - 4; along += 4 + depth * 3 + random.Next(5))
        {
            var twig = Math.Min(26, (length - along) * 0.36f);
            sketch.At(along, 0, side => Fern(side, twig, depth - 1, random), degrees: 50);
            sketch.At(along, 0, side => Fern(side, twig, depth - 1, random), degrees: -50);
        }
    }

    private static void Drift(Sketch sketch, float width, Random random)
    {
        List<SKPath> lumps =
        [
            Rounded(8, CapEdge - 9, width - 16, 24, 12),
            Oval(30, CapEdge + 10, 27, 21),
            Oval(width - 30, CapEdge + 10, 27, 21),
        ];
        for (var x = 60f; x < width - 56; x += 26 + random.Next(34))
        {
            // Keeps a lump 10 clear of the nearer end: at x = 60 the room is 50, which cuts any
            // larger draw from the range 46 to 85.
            var room = Math.Min(x, width - x) - 10;
            lumps.Add(Oval(x, CapEdge - 1, Math.Min(room, 46 + random.Next(40)), 11 + random.Next(9)));
            lumps.Add(Oval(x, CapEdge + 10, 16 + random.Next(20), 7 + random.Next(6)));
        }
        // One merged outline keeps the translucent shadow even where lumps overlap, and serves as
        // the clip for the light below.
        var snow = Union(lumps);
        sketch
            .Fill(snow.Moved(0, 4), Abyss.WithAlpha(0.3f), blur: 2)
            .Fill(snow, Color.Lerp(Glacier, Snow, 0.35f))
            .Inside(snow, lit => lit.Fill(snow.Moved(0, -7), Snow, blur: 2));
    }
}
