/*
 * Sets up slow, long-lived specks: at speed 0.12 for a lifetime of 6 one travels only about 0.7,
 * so the volume itself must cover the space that is to be filled.
 */
namespace Dov.Art;

internal static class Flurry
{
    /// <summary>Specks of frost that sink through a box of still air.</summary>
    public static ParticleEffect Drifting(Vector3 volume) =>
        new()
        {
            Look = new() { Material = EffectSprites.Glow, FadeIn = 0.3f },
            PlayOnEnable = true,
            Looping = true,
            Rate = 22,
            Volume = volume,
            Direction = -Vector3.UnitY,
            Spread = 50,
            StartSpeed = 0.12f,
            StartSize = 0.03f,
            StartLifetime = 6,
            StartColor = Palette.Ice * 0.7f,
            Variety = 0.6f,
        };
}
