using System.Runtime.CompilerServices;

namespace Dov.Art;

/// <summary>Repeatable randomness that varies smoothly, with features about one unit across. Values are 0..1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cell(int x, int y = 0, int z = 0)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Smooth(Vector3 point, int seed = 0)
    {
        var layer = (int)MathF.Floor(point.Z) + seed * 131;
        return float.Lerp(
            Layer(point.X, point.Y, layer, int.MaxValue, int.MaxValue),
            Layer(point.X, point.Y, layer + 1, int.MaxValue, int.MaxValue),
            Step(0, 1, point.Z - MathF.Floor(point.Z))
        );
    }

    /// <summary>With finer detail on top.</summary>
    public static float Fractal(Vector3 point, int seed = 0) =>
        (4 * Smooth(point, seed) + 2 * Smooth(point * 2.1f, seed + 1) + Smooth(point * 4.3f, seed + 2)) / 7;

    /// <summary>A direction and a length that drift from place to place; each part is -1..1.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new Vector3(Smooth(point, seed), Smooth(point, seed + 7), Smooth(point, seed + 13)) * 2 - Vector3.One;

    /// <summary>Clouds over (u, v) in 0..1 that repeat without a seam, with so many features across and down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiling(float u, float v, int across, int down, int seed = 0, int octaves = 4)
    {
        var (sum, total) = (0f, 0f);
        for (var (octave, weight) = (0, 1f); octave < octaves; octave++, weight *= 0.55f)
        {
            var (columns, rows) = (across << octave, down << octave);
            sum += weight * Layer(u * columns, v * rows, seed * 17 + octave, columns, rows);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>0 up to one edge, 1 from the other, and an S-curve between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value) => Wave.Smooth((value - from) / (to - from));

    // Called millions of times while a scene loads, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Layer(float x, float y, int layer, int columns, int rows)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Step(0, 1, x - left), Step(0, 1, y - top));
        var (x0, x1, y0, y1) = (left % columns, (left + 1) % columns, top % rows, (top + 1) % rows);
        return float.Lerp(
            float.Lerp(Cell(x0, y0, layer), Cell(x1, y0, layer), across),
            float.Lerp(Cell(x0, y1, layer), Cell(x1, y1, layer), across),
            down
        );
    }
}
