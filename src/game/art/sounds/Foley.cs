/*
 * Builds short noises from sines, saws and filtered noise, for other classes to layer. Click is
 * the smallest grain: Clang starts with one, and Scatter strews clicks or clangs to make Crackle
 * and Shards. Randomness comes from seeds, so changing the number or order of draws changes every
 * later draw in that sound.
 */
using static Dov.Art.Curves;

namespace Dov.Art;

/// <summary>The raw noises that the game's sounds are layered from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>
    /// Frequencies of a plate's overtones as multiples of the lowest.
    /// </summary>
    private static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.65f, 3.51f, 4.83f, 6.27f];

    /// <summary>
    /// The pitch drops quickly from 2.2 times its target: a 50 Hz thud starts at 110 Hz.
    /// </summary>
    public static Track Thud(float hertz, float seconds, int seed = 1) =>
        Track
            .Sine(seconds, Glide(hertz * 2.2f, hertz, seconds * 0.2f))
            .Add(Track.Noise(seconds, seed).LowPass(hertz * 6).Peak().Struck(), 0.6f)
            .Struck(0.003f)
            .Drive(1.6f);

    public static Track Click(float hertz, int seed = 1) =>
        Track.Noise(0.03f, seed).BandPass(hertz, 3).Struck(0.0003f).Peak();

    public static Track Clang(float hertz, float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var clang = Click(hertz * 4, seed);
        // Higher modes are shorter and quieter by the root of their ratio, so the 6.27 mode lasts
        // about 0.4 of the full time.
        foreach (var mode in PlateModes)
        {
            var ring = Track.Sine(seconds / MathF.Sqrt(mode), hertz * mode * random.Between(0.97f, 1.03f));
            clang.Add(ring.Struck(0.001f), random.Between(0.4f, 1) / MathF.Sqrt(mode));
        }
        return clang.Peak();
    }

    /// <summary>
    /// Needs at least two frequencies, since the band sweeps from one to the next.
    /// </summary>
    public static Track Whoosh(float seconds, params float[] hertz) =>
        Track.Noise(seconds, 5).BandPass(Through(seconds, hertz), 2).Fade(seconds * 0.4f, seconds * 0.6f).Peak();

    public static Track Hiss(float seconds, float hertz) =>
        Track.Noise(seconds, 6).HighPass(hertz).Struck(0.02f).Peak();

    /// <summary>
    /// Two wanderings with different seeds are multiplied, so the level flutters unevenly; the
    /// first can fall to 0.
    /// </summary>
    public static Track Rustle(float seconds, float hertz, int seed) =>
        Track
            .Noise(seconds, seed)
            .BandPass(hertz, 0.9f)
            .Shape(Wander(45, 0, 1, seed).Times(Wander(70, 0.1f, 1, seed + 1)))
            .Fade(seconds * 0.25f, seconds * 0.6f)
            .Peak();

    /// <summary>Metal that sticks and slips: a slow, uneven train of ticks through two resonances.</summary>
    public static Track Creak(float seconds, float hertz, int seed)
    {
        var slips = Track.Saw(seconds, Wander(4, 28, 110, seed)).HighPass(300);
        // The first resonance takes a copy because BandPass changes its track; the second can then
        // use up the slips themselves.
        return slips
            .Copy()
            .BandPass(Through(seconds, hertz, hertz * 1.25f), 18)
            .Add(slips.BandPass(hertz * 2.3f, 22), 0.7f)
            .Fade(seconds * 0.2f, seconds * 0.4f)
            .Peak();
    }

    /// <summary>Many small sounds at random times, thinning out and fading towards the end.</summary>
    public static Track Scatter(float seconds, int count, int seed, Func<Random, Track> piece)
    {
        var random = new Random(seed);
        var heap = new Track(seconds);
        for (var i = 0; i < count; i++)
        {
            // The power pushes times towards the start: a draw of 0.5 lands at about 0.29 of the
            // length.
            var when = MathF.Pow(random.NextSingle(), 1.8f);
            // Level falls to a fifth at the very end. A piece that starts late may ring past the
            // given seconds.
            heap.Add(piece(random), random.Between(0.3f, 1) * (1 - when * 0.8f), when * seconds);
        }
        return heap.Peak();
    }

    /// <summary>
    /// Spacing runs from start to start, so pieces longer than the interval overlap.
    /// </summary>
    public static Track Repeat(int count, float every, Func<int, Track> piece) =>
        Enumerable.Range(0, count).Aggregate(new Track(0), (row, i) => row.Add(piece(i), at: i * every));

    public static Track Shards(float seconds, int count, int seed) =>
        Scatter(seconds, count, seed, r => Clang(r.Between(1500, 3200), r.Between(0.05f, 0.3f), r.Next()));

    public static Track Crackle(float seconds, int count, int seed) =>
        Scatter(seconds, count, seed, random => Click(random.Between(1500, 7000), random.Next()));

    public static Track Drip(float hertz) => Track.Sine(0.09f, Through(0.09f, hertz, hertz * 2.1f)).Struck();

    /// <summary>
    /// Brightness is a multiple of the pitch, so the filter opens as the motor speeds up: at 60 Hz,
    /// a brightness of 8 cuts at 480 Hz.
    /// </summary>
    public static Track Motor(float seconds, Curve hertz, float brightness) =>
        Track
            .Saw(seconds, hertz.Times(Wander(30, 0.97f, 1.03f, 3)))
            .Add(Track.Saw(seconds, time => hertz(time) * 0.5f), 0.6f)
            .Add(Track.Noise(seconds, 4), 0.35f)
            .LowPass(time => hertz(time) * brightness, 1.6f)
            .Drive(2.2f);

    /// <summary>
    /// The level rises from 0.5 towards 3.5 while the filter closes, which makes up for the treble
    /// it removes and leaves a long rumble.
    /// </summary>
    public static Track Thunder(float seconds, int seed) =>
        Track
            .Noise(seconds, seed)
            .LowPass(Glide(2600, 130, seconds * 0.3f))
            .Shape(Wander(9, 0.25f, 1, seed).Times(Glide(0.5f, 3.5f, seconds * 0.5f)))
            .Struck(0.015f)
            .Drive(3);
}
