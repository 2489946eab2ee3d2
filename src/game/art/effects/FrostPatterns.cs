namespace Dov.Art;

/// <summary>Ice ferns, as they grow on a window.</summary>
internal static class FrostPatterns
{
    private const float NeedleGap = 3.5f;
    private const float BranchAngle = 0.62f;

    /// <summary>Ferns that spread from the middle to a bright rim.</summary>
    public static readonly Material Circle = EffectSprites.Additive(Painter.Paint(512, 512, PaintCircle));

    /// <summary>Ferns that reach in from the edges of a wide picture.</summary>
    public static Texture Window() => Painter.Paint(1024, 576, PaintWindow);

    private static void PaintWindow(Painter painter)
    {
        var random = new Random(5);
        var half = new Vector2(painter.Width, painter.Height) / 2;
        foreach (var direction in Outlines.Circle(1, 40))
        {
            var outwards = direction / Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
            var angle = MathF.Atan2(-direction.Y, -direction.X) + 1.3f * (random.NextSingle() - 0.5f);
            var intoCorner = outwards.LengthSquared();
            Fern(
                painter,
                random,
                half + half * outwards * 1.03f,
                angle,
                random.Next(80, 170) * intoCorner,
                branches: 7
            );
        }
        painter.Speckle(900, 1.1f, Color.White.WithAlpha(0.6f));
    }

    private static void PaintCircle(Painter painter)
    {
        const float Middle = 256;
        const int Ferns = 12;
        var random = new Random(2);
        painter
            .Circle(Middle, Middle, 240, Color.White.WithAlpha(0.12f), blur: 5)
            .Circle(Middle, Middle, 240, Color.White.WithAlpha(0.8f), line: 5, blur: 4);
        for (var i = 0; i < Ferns; i++)
            Fern(painter, random, new Vector2(Middle), i * MathF.Tau / Ferns, random.Next(190, 235), branches: 7);
    }

    /// <summary>A curling feather of fine needles, from which smaller feathers branch.</summary>
    private static void Fern(Painter painter, Random random, Vector2 root, float angle, float length, int branches)
    {
        var steps = Math.Max(2, (int)(length / NeedleGap));
        var curl = (random.NextSingle() - 0.5f) * 1.1f / steps;
        var stepsToABranch = Math.Max(2, steps / (branches + 1));
        var stem = root;
        List<Vector2> feather = [root];
        for (var step = 1; step <= steps; step++, angle += curl)
        {
            var remaining = 1 - (float)step / steps;
            stem += Heading(angle) * NeedleGap;
            foreach (var side in new[] { BranchAngle, -BranchAngle })
                feather.AddRange(stem, stem + Heading(angle + side) * (3 + 14 * remaining * random.NextSingle()), stem);
            if (branches > 0 && step % stepsToABranch == 0)
                Fern(
                    painter,
                    random,
                    stem,
                    angle + BranchAngle * (step / stepsToABranch % 2 * 2 - 1),
                    length * 0.5f * remaining,
                    0
                );
        }
        painter
            .Line([root, stem], 8 + length / 8, Color.White.WithAlpha(0.14f), blur: 6)
            .Line(feather, 1, Color.White.WithAlpha(0.5f));
    }

    private static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
