namespace Dov.Art;

internal static class Lightning
{
    private const int Width = 256;
    private const int Height = 512;

    private static readonly Color Corona = Color.Hex(0x7F9CFF);

    /// <summary>A forked bolt that comes down out of a lit cloud.</summary>
    public static Material Bolt(int seed)
    {
        var material = EffectSprites.Additive(
            Painter.Paint(
                Width,
                Height,
                painter =>
                {
                    painter.Oval(Width / 2, 80, 66, 26, Corona, blur: 24).Grime(Color.Black.WithAlpha(0.8f), 7, seed);
                    Fork(painter, new Random(seed), new Vector2(Width / 2, 70), lean: 0, steps: 30, thickness: 3.2f);
                }
            )
        );
        material.Fogged = false;
        return material;
    }

    private static void Fork(Painter painter, Random random, Vector2 start, float lean, int steps, float thickness)
    {
        List<Vector2> points = [start];
        for (var step = 0; step < steps; step++)
        {
            points.Add(points[^1] + new Vector2(lean + random.Next(-11, 12), random.Next(7, 21)));
            if (thickness > 1 && step % 6 == 3)
                Fork(painter, random, points[^1], random.Next(2) * 12 - 6, steps / 3, thickness / 2.2f);
        }
        painter.Line(points, thickness * 4, Corona.WithAlpha(0.6f), blur: 7).Line(points, thickness, Color.White);
    }
}
