using Dov.Engine;

namespace Dov.Art;

/// <summary>Ice ferns, as they grow on a window.</summary>
internal static class FrostPatterns
{
    /// <summary>Ferns that spread from the middle to a bright rim.</summary>
    public static readonly Material Circle = EffectSprites.Additive(Painter.Paint(512, 512, PaintCircle));

    /// <summary>Ferns that reach in from the edges of a wide picture.</summary>
    public static Texture Window() =>
        Painter.Paint(
            1024,
            576,
            painter =>
            {
                var random = new Random(5);
                var half = new Vector2(painter.Width, painter.Height) / 2;
                foreach (var direction in Outlines.Circle(1, 64))
                {
                    var root = half + half * direction / Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
                    var inwards = MathF.Atan2(-direction.Y, -direction.X) + random.NextSingle() - 0.5f;
                    Fern(painter, random, root, inwards, random.Next(90, 250), depth: 2);
                }
            }
        );

    private static void PaintCircle(Painter painter)
    {
        const float Middle = 256;
        const int Ferns = 16;
        var random = new Random(2);
        painter
            .Circle(Middle, Middle, 240, Color.White.WithAlpha(0.14f), blur: 5)
            .Circle(Middle, Middle, 240, Color.White.WithAlpha(0.8f), line: 5, blur: 4);
        for (var i = 0; i < Ferns; i++)
            Fern(painter, random, new Vector2(Middle), i * MathF.Tau / Ferns, random.Next(180, 235), depth: 2);
    }

    private static void Fern(Painter painter, Random random, Vector2 root, float angle, float length, int depth)
    {
        var joints = depth * 4 + 1;
        var curl = (random.NextSingle() - 0.5f) * 0.14f;
        List<Vector2> stem = [root];
        for (var joint = 1; joint <= joints; joint++, angle += curl)
        {
            stem.Add(stem[^1] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length / joints);
            if (depth == 0 || joint == joints)
                continue;
            var sideLength = length * 0.34f * (1.1f - (float)joint / joints) * (0.6f + 0.4f * random.NextSingle());
            var side = joint % 2 == 0 ? 0.85f : -0.85f;
            Fern(painter, random, stem[^1], angle + side, sideLength, depth - 1);
            Fern(painter, random, stem[^1], angle - side, sideLength * 0.6f, 0);
        }
        painter.Line(stem, 0.9f + depth * 0.5f, Color.White.WithAlpha(0.4f + depth * 0.12f));
    }
}
