namespace Dov.Art;

/// <summary>Strawberry ice cream, thrown at the edges of the view and running down.</summary>
internal static class Splatter
{
    private const int Width = 960;
    private const int Height = 540;

    private static readonly Color Cream = Color.Hex(0xFFFBF2);

    /// <summary>Blurred blobs run together into a height map, which is then cut off and lit like a wet surface.</summary>
    public static Texture Window()
    {
        var heights = Painter.Paint(Width, Height, PaintBlobs).Pixels;
        return Texture.Generate(
            Width,
            Height,
            (u, v) =>
            {
                var (x, y) = ((int)(u * Width), (int)(v * Height));
                var blush = Palette.Strawberry.WithAlpha(
                    0.4f * Noise.Step(0.3f, 0.75f, new Vector2(u - 0.5f, v - 0.5f).Length())
                );
                var covered = Noise.Step(0.37f, 0.43f, HeightAt(x, y));
                if (covered == 0)
                    return blush;
                var towardsLight = HeightAt(x + 2, y + 3) - HeightAt(x - 2, y - 3);
                var ripple = Noise.Step(0.52f, 0.6f, Noise.Tiling(u, v, 9, 5, octaves: 2));
                var color =
                    Color.Lerp(Palette.Strawberry, Cream, ripple)
                    * (0.66f + 0.3f * HeightAt(x, y) + towardsLight * 0.6f);
                var shine = Noise.Step(0.1f, 0.2f, towardsLight) * Noise.Step(0.55f, 0.7f, HeightAt(x, y));
                return Color.Lerp(blush, Color.Lerp(color, Color.White, shine * 0.85f), covered);
            }
        );

        float HeightAt(int x, int y) =>
            heights[(Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4 + 3] / 255f;
    }

    private static void PaintBlobs(Painter painter)
    {
        var random = new Random(4);
        var half = new Vector2(Width, Height) / 2;
        foreach (var direction in Outlines.Circle(1, 13))
        {
            var radius = random.Next(34, 84);
            var center = half + half * direction * (0.95f + 0.28f * random.NextSingle());
            painter.Circle(center.X, center.Y, radius, Color.White, blur: 12);
            foreach (var splash in Outlines.Circle(radius, 9))
            {
                var drop = center + splash * (0.8f + 1.1f * random.NextSingle()) + new Vector2(random.Next(-12, 12));
                painter.Circle(
                    drop.X,
                    drop.Y,
                    radius * radius / Vector2.Distance(drop, center) * 0.27f,
                    Color.White,
                    blur: 6
                );
            }
            var end = center + new Vector2(0, radius * (1.6f + random.NextSingle()));
            painter.Line([center, end], 13, Color.White, blur: 5).Circle(end.X, end.Y, 12, Color.White, blur: 5);
        }
    }
}
