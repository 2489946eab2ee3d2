namespace Dov.Engine;

/// <summary>Shows its object's <see cref="ParticleEffect"/> on the canvas, about the pivot and in canvas units.</summary>
public sealed class UiParticles : Graphic
{
    public required ParticleEffect Effect { get; init; }

    protected internal override void Draw(DrawList list, Color tint) =>
        Effect.DrawFlat(list, Rect.ToWindow(Vector2.Zero), Rect.PixelsPerUnit, tint.A);
}
