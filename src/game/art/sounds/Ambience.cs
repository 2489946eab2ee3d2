using static Dov.Art.Curves;
using static Dov.Art.Foley;

namespace Dov.Art;

/// <summary>The depot at night: rain on the roof, old compressors, a drone, and things shifting far away.</summary>
internal static class Ambience
{
    // Every steady tone below makes a whole number of cycles in this time, so the loop has no seam.
    private const float Length = 24;

    public static Track Night(int variant) =>
        Rain(variant).Add(Hum(Length), 0.16f).Add(Drone(variant), 0.25f).Add(FarNoises(variant), 1.3f).Wrapped(Length);

    public static Track Hum(float seconds) =>
        Track
            .Sine(seconds, 50)
            .Add(Track.Sine(seconds, 100), 0.7f)
            .Add(Track.Sine(seconds, 150.5f), 0.35f)
            .Add(Track.Sine(seconds, 301), 0.1f)
            .Shape(Wobble(6.5f, 0.15f))
            .Add(Track.Noise(seconds + 1, 8).BandPass(420, 2).Spliced(), 0.8f)
            .Peak();

    private static Track Rain(int seed)
    {
        var rain = Track.Noise(Length + 1, seed).LowPass(1500).HighPass(350).Shape(Wander(0.3f, 0.5f, 1, seed));
        var wind = Track.Noise(Length + 1, seed + 9).BandPass(Wander(0.35f, 220, 620, seed), 9);
        rain.Add(wind.Shape(Wander(0.25f, 0, 2.4f, seed + 1))).Spliced();

        var random = new Random(seed);
        for (var i = 0; i < 900; i++)
            rain.Add(Click(random.Between(900, 3500), i), random.Between(0.01f, 0.13f), random.Between(0, Length));
        return rain.Peak(0.45f);
    }

    private static Track Drone(int variant)
    {
        float[] unease = [77.75f, 103.75f, 87.25f];
        return Track
            .Sine(Length, 73.5f)
            .Add(Track.Sine(Length, 36.75f), 0.6f)
            .Add(Track.Sine(Length, unease[variant % 3]).Shape(Wobble(2 / Length, 1)), 0.35f)
            .Add(Track.Sine(Length, unease[variant % 3] * 8).Shape(Wobble(1 / Length, 1)), 0.02f)
            .Peak();
    }

    private static Track FarNoises(int seed)
    {
        var random = new Random(seed);
        var noises = new Track(Length)
            .Add(Thunder(5, seed).LowPass(320), 0.5f, random.Between(0, 8))
            .Add(Creak(1.8f, random.Between(300, 520), seed), 0.3f, random.Between(9, 14))
            .Add(Clang(random.Between(110, 190), 1.6f, seed).LowPass(900), 0.3f, random.Between(15, 22));
        for (var i = 0; i < 7; i++)
            noises.Add(Drip(random.Between(800, 1400)), 0.1f, random.Between(0, Length));
        return noises.Room(3, 1.2f, size: 1.8f).Peak();
    }
}
