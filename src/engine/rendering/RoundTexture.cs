namespace Dov.Engine;

/// <summary>White discs whose opacity depends only on the distance from their centre.</summary>
public static class RoundTexture
{
    /// <summary>A bright core with a long, soft falloff.</summary>
    public static Texture Glow { get; } = Make(fromCenter => MathF.Pow(1 - fromCenter, 2.4f));

    /// <param name="opacity">From the distance, 0 at the centre and 1 at the edge.</param>
    public static Texture Make(Func<float, float> opacity, int size = 64) =>
        Texture.Generate(
            size,
            size,
            (u, v) => Color.White.WithAlpha(opacity(Math.Min(1, new Vector2(u - 0.5f, v - 0.5f).Length() * 2.06f)))
        );
}
