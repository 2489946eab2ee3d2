namespace Dov.Engine;

/// <summary>The glow in the air around something bright.</summary>
public sealed class Halo : Drawable
{
    private static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = RoundTexture.Glow,
    };

    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 0.5f;

    internal override void AddTo(RenderFrame frame)
    {
        var toEye = frame.Eye - Transform.Position;
        var distance = toEye.Length();
        if (distance < 0.01f || !frame.Sees(Bounds.Around(Transform.Position, Radius)))
            return;

        // It floats in front of its source, which would otherwise cut it in half, and fades before it fills the view.
        var center = Transform.Position + toEye / distance * Math.Min(Radius / 2, distance / 2);
        var color = Color.WithAlpha(Color.A * Math.Clamp(distance / Radius - 0.7f, 0, 1));
        var sprites = frame.LayerOf(Object).Sprites;
        sprites.Use(null, Glow);
        sprites.Sheet(center, frame.Right * Radius, frame.Up * Radius, color);
    }
}
