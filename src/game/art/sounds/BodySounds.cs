/*
 * Layers the noises of Foley into complete effects, one method to an effect. Each starts from one
 * layer and chains the others onto it, and a step works on what has been built so far: a layer
 * added after a Drive or LowPass is not touched by it. Where there is a Room it comes last, so
 * that its echo takes in the whole mix.
 */
using static Dov.Art.Curves;
using static Dov.Art.Foley;

namespace Dov.Art;

/// <summary>Steps, weapons and frost: what the characters do.</summary>
internal static class BodySounds
{
    // The crunch carries the direction, which the ear cannot tell from the thud.
    public static Track DovStep(int variant) =>
        Thud(52 + variant * 4, 0.36f, variant)
            .Add(Clang(135 + variant * 9, 0.2f, variant).LowPass(700), 0.7f)
            .Add(Crackle(0.13f, 22, variant).LowPass(4200), 0.4f, at: 0.015f)
            .Add(Rustle(0.22f, 600, variant), 0.35f)
            .Room(0.7f, 0.3f);

    // Crouched, he drags his fur over the floor and sets his weight down slowly: deep and muffled.
    public static Track DovCrawl(int variant) =>
        Rustle(0.5f, 260, variant)
            .LowPass(600)
            .Add(Thud(56 + variant * 5, 0.3f, variant).LowPass(300), 0.9f, at: 0.08f)
            .Room(0.5f, 0.25f);

    /// <summary>
    /// The variant moves both pitch and seed: variant 0 has a 125 Hz thud under a 1500 Hz click,
    /// variant 2 has 147 Hz under 1880 Hz.
    /// </summary>
    public static Track KidStep(int variant) =>
        Thud(125 + variant * 11, 0.09f, variant)
            .Add(Click(1500 + variant * 190, variant), 0.55f)
            .Add(Rustle(0.09f, 2400, variant), 0.22f, at: 0.035f)
            .Room(0.35f, 0.25f, size: 0.6f);

    // A crouched step rolls from heel to toe, so it lands softly and muffled.
    public static Track KidCrawl(int variant) =>
        Thud(95 + variant * 8, 0.12f, variant)
            .LowPass(400)
            .Add(Rustle(0.26f, 450, variant).LowPass(900), 0.35f, at: 0.03f)
            .Room(0.35f, 0.2f, size: 0.6f);

    /// <summary>
    /// The last click comes after Drive, so it stays undistorted; at 0.32 s it just fits the 0.35 s
    /// of noise.
    /// </summary>
    public static Track Revolver() =>
        Track
            .Noise(0.35f)
            .LowPass(Glide(9000, 500, 0.12f))
            .Struck(0.0003f)
            .Add(Thud(75, 0.25f))
            .Drive(4)
            .Add(Click(2800), 0.2f, at: 0.32f)
            .Room(1.1f, 0.45f);

    public static Track Paintball() =>
        Thud(210, 0.1f).Add(Hiss(0.16f, 2500), 0.6f).Add(Click(1200), 0.5f, at: 0.07f).Room(0.5f, 0.25f);

    /// <summary>
    /// The music box note is given no length but still rings for its own 1.2 s, so the track grows
    /// to about 1.7 s before the room is added.
    /// </summary>
    public static Track Microwave() =>
        Track
            .Saw(0.55f, Glide(1500, 110, 0.4f).Times(Wobble(48, 0.2f)))
            .LowPass(Glide(6000, 700, 0.5f), 5)
            .Struck()
            .Drive(2)
            .Add(Crackle(0.4f, 30, 2), 0.35f)
            .Add(Instruments.MusicBox(2093, 0), 0.3f, at: 0.5f)
            .Room(0.7f, 0.3f);

    public static Track ImpactBullet() =>
        Clang(620, 0.14f).Add(Track.Sine(0.3f, Glide(3400, 1300, 0.4f)).Struck(), 0.25f).Add(Crackle(0.2f, 9, 3), 0.4f);

    public static Track ImpactPaint() =>
        Track
            .Noise(0.2f)
            .BandPass(Glide(2600, 450, 0.12f), 2)
            .Struck()
            .Peak()
            .Add(Scatter(0.22f, 6, 4, random => Drip(random.Between(450, 1100))), 0.4f);

    public static Track ImpactMicrowave() => Hiss(0.6f, 3500).Add(Crackle(0.5f, 50, 5)).Add(Thud(150, 0.1f), 0.6f);

    /// <summary>
    /// The thud and hiss land at 0.3 s, while the whoosh is still fading.
    /// </summary>
    public static Track FrostBlast() =>
        Whoosh(0.5f, 250, 900, 3500)
            .Add(Thud(48, 0.8f), 0.9f, at: 0.3f)
            .Add(Hiss(1.3f, 2800), 0.5f, at: 0.3f)
            .Add(Shards(1.1f, 26, 7), 0.4f, at: 0.35f)
            .Room(1.4f, 0.4f);

    /// <summary>
    /// Crackle thins out towards its end, so reversing it makes it build up. The clang must be
    /// added after that, or it would be reversed too.
    /// </summary>
    public static Track Freeze() => Crackle(0.7f, 120, 8).Reversed().Add(Clang(1750, 0.9f), 0.6f, at: 0.68f);

    public static Track Thaw() =>
        Shards(0.5f, 12, 9).Add(Scatter(0.6f, 5, 2, random => Drip(random.Between(700, 1300))), 0.5f);
}
