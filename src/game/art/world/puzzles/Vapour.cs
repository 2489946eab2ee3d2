namespace Dov.Art;

/// <summary>Steam, exhaust and cold air.</summary>
internal static class Vapour
{
    /// <summary>A plume that rises from the object once it is played.</summary>
    public static ParticleEffect From(SceneObject source, Color color, Vector3 direction, float seconds = 0) =>
        source.Add(
            new ParticleEffect
            {
                Look = new ParticleLook
                {
                    Material = EffectSprites.Smoke,
                    Growth = 3.5f,
                    FadeIn = 0.15f,
                    FadeOut = 0.8f,
                },
                Looping = seconds == 0,
                Duration = seconds,
                Rate = seconds == 0 ? 5 : 18,
                StartLifetime = 1.4f,
                StartSize = 0.25f,
                StartSpeed = 0.9f,
                StartColor = color.WithAlpha(0.3f),
                Variety = 0.4f,
                Direction = direction,
                Spread = 25,
                Gravity = -0.5f,
                Drag = 1,
                Spin = 40,
            }
        );
}
