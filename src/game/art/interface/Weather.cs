/*
 * Builds looping particle effects that differ only in the numbers they hand to one shared builder.
 * That builder ties the starting burst and the birth rate to the wanted count, so a caller thinks
 * in particles on screen and not in rates.
 */
namespace Dov.Art;

/// <summary>Snow, mist and sparks for the interface, in canvas units. They are born all over their area, so they start full.</summary>
public static class Weather
{
    public static ParticleEffect Snowfall(int flakes) =>
        Drifting(
            flakes,
            lifetime: 5,
            new Vector3(2400, 1300, 0),
            Theme.Snow.WithAlpha(0.8f),
            size: 22,
            speed: 130,
            new Vector3(-0.5f, -1, 0)
        );

    /// <summary>
    /// Few but huge puffs: nine of size 760, squashed by the stretch and faint enough to overlap
    /// into one bank.
    /// </summary>
    public static ParticleEffect Mist() =>
        Drifting(
            9,
            lifetime: 7,
            new Vector3(2000, 120, 0),
            Theme.Glacier.WithAlpha(0.2f),
            size: 760,
            speed: 50,
            Vector3.UnitX,
            stretch: 0.4f
        );

    public static ParticleEffect Sparks() =>
        Drifting(26, lifetime: 1.8f, new Vector3(320, 170, 0), Theme.Gold, size: 30, speed: 60, Vector3.UnitY);

    /// <summary>
    /// Births at count / lifetime balance deaths, so about count particles stay alive; half of them
    /// come at once. Sparks start with 13 and gain about 14.4 a second. The burst rounds down, so 9
    /// gives 4. Lifetime must be above zero, and heading must have a length, since it is normalised
    /// and only its direction counts.
    /// </summary>
    private static ParticleEffect Drifting(
        int count,
        float lifetime,
        Vector3 area,
        Color color,
        float size,
        float speed,
        Vector3 heading,
        float stretch = 1
    ) =>
        new()
        {
            Look = new ParticleLook
            {
                Material = new Material { Texture = RoundTexture.Glow, Blending = Blending.Alpha },
                FadeIn = 0.15f,
                FadeOut = 0.3f,
                Stretch = stretch,
            },
            PlayOnEnable = true,
            Looping = true,
            Burst = count / 2,
            Rate = count / lifetime,
            StartLifetime = lifetime,
            StartSize = size,
            StartSpeed = speed,
            StartColor = color,
            Variety = 0.6f,
            Volume = area,
            Direction = Vector3.Normalize(heading),
            Spread = 14,
        };
}
