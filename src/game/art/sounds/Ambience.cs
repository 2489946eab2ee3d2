using static Dov.Art.Curves;
using static Dov.Art.Foley;
using static Dov.Art.Mastering;

namespace Dov.Art;

/// <summary>
/// The depot at night: rain on the roof, wind, old compressors and a drone, under things that shift far away. It is held
/// as a few short pieces: loops of unequal lengths for the bed, and far noises placed at random over eight minutes,
/// none of which comes back within two.
/// </summary>
internal static class Ambience
{
    /// <summary>Seconds before the whole starts again. Every loop's length divides it.</summary>
    public const float Length = 480;

    /// <summary>The shortest time in which any one far noise sounds twice, counting round the end.</summary>
    public const float LeastReturn = 120;

    // Every steady tone makes a whole number of cycles in this time, so its loop has no seam.
    private const float ToneLength = 16;
    private const float RainLength = 20;
    private const float WindLength = 30;

    // Against the bed's level: how loud the loudest moment of each kind of far noise is.
    private const float ThunderOverBed = 7;
    private const float KnockOverBed = 1;
    private const float DripUnderBed = 8;

    private static readonly Lock Making = new();
    private static (float Bed, Pieces Made)? made;

    private sealed record Pieces(SoundData[] Loops, SoundData[] Thunders, SoundData[] Knocks, SoundData[] Drips);

    /// <param name="bed">The loudest moment of the rain, wind and tones together, in decibels.</param>
    public static SoundData Night(int variant, float bed)
    {
        var pieces = Shared(bed);
        var random = new Random(variant);
        SoundCue[] cues =
        [
            .. Scatter(random, pieces.Thunders, 35, 80, 0.45f),
            .. Scatter(random, pieces.Knocks, 18, 45, 0.4f),
            .. Scatter(random, pieces.Drips, 6, 16, 0.3f),
        ];
        return new SoundData(Track.Count(Length), pieces.Loops, cues);
    }

    /// <summary>
    /// The bed alone, rising under the end of the intro and dying away under the ambience that follows it, so that the
    /// depot is never silent in between. It holds while the kids walk out of the jails, which ends in
    /// <paramref name="holds"/> seconds.
    /// </summary>
    public static SoundData Bridge(float bed, float holds)
    {
        const float Rise = 2.5f;
        const float Fall = 4;
        var loops = Shared(bed).Loops;
        var (channels, frames) = (loops.Max(loop => loop.Channels), Track.Count(holds + Fall));
        var samples = new float[frames * channels];
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = (float)frame / Track.Rate;
            var level = Wave.Smooth(seconds / Rise) * Wave.Smooth((holds + Fall - seconds) / Fall);
            for (var channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] =
                    level * loops.Sum(loop => loop[frame % loop.FrameCount * loop.Channels + channel % loop.Channels]);
        }
        return new SoundData(samples, channels, Track.Rate);
    }

    /// <summary>Seconds before the room after a match starts again: the bed's three loops all divide it.</summary>
    public const float AftermathLength = 240;

    /// <summary>
    /// Dov's room after a match, heard under the ranking: the storm and the compressors go on, a far thunder or two, and
    /// now and then his music box, gleeful when he won and running down when the kids got away. Only the tune is its
    /// own; the rest is the ambience's pieces.
    /// </summary>
    /// <param name="tune">The loudest moment of the music box, in decibels.</param>
    public static SoundData Aftermath(bool heWon, float bed, float tune)
    {
        var pieces = Shared(bed);
        var box = Once(heWon ? Music.Gloat() : Music.RunDown(), tune);
        SoundCue[] cues =
        [
            new(Track.Count(3), box),
            new(Track.Count(71), box, 0.8f),
            new(Track.Count(157), box, 0.9f),
            new(Track.Count(38), pieces.Thunders[1], 0.5f),
            new(Track.Count(118), pieces.Knocks[2], 0.6f),
            new(Track.Count(196), pieces.Thunders[3], 0.6f),
        ];
        return new SoundData(Track.Count(AftermathLength), pieces.Loops, cues);
    }

    public static Track Hum(float seconds) =>
        Track
            .Sine(seconds, 50)
            .Add(Track.Sine(seconds, 100), 0.7f)
            .Add(Track.Sine(seconds, 150.5f), 0.35f)
            .Add(Track.Sine(seconds, 301), 0.1f)
            .Shape(Wobble(6.5f, 0.15f))
            .Add(Track.Noise(seconds + 1, 8).BandPass(420, 2).Spliced(), 0.8f)
            .Peak();

    // The clips of every variant share their pieces, so three nights cost the memory of one.
    private static Pieces Shared(float bed)
    {
        lock (Making)
        {
            if (made is not { } known || known.Bed != bed)
                made = (bed, Make(bed));
            return made.Value.Made;
        }
    }

    private static Pieces Make(float bed) =>
        new(
            [WideLoop(Rain(1), bed - 1.5f), Loop(Wind(3), bed - 6), Loop(Tones(), bed - 4)],
            [.. Enumerable.Range(0, 5).Select(seed => Once(FarThunder(seed), bed + ThunderOverBed))],
            [.. Enumerable.Range(0, 8).Select(seed => Once(Knock(seed), bed + KnockOverBed))],
            [.. Enumerable.Range(0, 20).Select(seed => Once(FarDrip(seed), bed - DripUnderBed))]
        );

    /// <summary>
    /// Places pieces one after another at random gaps, each at a random distance. A piece is taken only when none of
    /// its other plays is within <see cref="LeastReturn"/>, counting round the end; when every piece is that recent,
    /// the place stays empty.
    /// </summary>
    private static IEnumerable<SoundCue> Scatter(Random random, SoundData[] pieces, float least, float most, float far)
    {
        var played = new List<(float At, int Piece)>();
        var longest = pieces.Max(piece => piece.Seconds);
        for (var at = random.Between(0, most); at + longest < Length; at += random.Between(least, most))
        {
            int[] free =
            [
                .. Enumerable
                    .Range(0, pieces.Length)
                    .Where(piece => played.All(play => play.Piece != piece || Apart(play.At, at) >= LeastReturn)),
            ];
            if (free.Length == 0)
                continue;
            var chosen = free[random.Next(free.Length)];
            played.Add((at, chosen));
            yield return new SoundCue(Track.Count(at), pieces[chosen], random.Between(far, 1));
        }
    }

    private static float Apart(float a, float b) => Math.Min(Math.Abs(a - b), Length - Math.Abs(a - b));

    private static Track Rain(int seed)
    {
        var rain = Track
            .Noise(RainLength + 1, seed)
            .LowPass(1500)
            .HighPass(350)
            .Shape(Wander(0.3f, 0.6f, 1, seed))
            .Spliced();
        var random = new Random(seed);
        for (var i = 0; i < 650; i++)
            rain.Add(Click(random.Between(900, 3500), i), random.Between(0.01f, 0.13f), random.Between(0, RainLength));
        return rain.Wrapped(RainLength);
    }

    private static Track Wind(int seed) =>
        Track
            .Noise(WindLength + 1, seed)
            .BandPass(Wander(0.35f, 220, 620, seed), 9)
            .Shape(Wander(0.25f, 0.2f, 2.4f, seed + 1))
            .Spliced();

    private static Track Tones()
    {
        const float Unease = 87.25f;
        var drone = Track
            .Sine(ToneLength, 73.5f)
            .Add(Track.Sine(ToneLength, 36.75f), 0.6f)
            .Add(Track.Sine(ToneLength, Unease).Shape(Wobble(2 / ToneLength, 1)), 0.35f)
            .Add(Track.Sine(ToneLength, Unease * 8).Shape(Wobble(1 / ToneLength, 1)), 0.02f)
            .Peak();
        return drone.Add(Hum(ToneLength), 0.6f);
    }

    private static Track FarThunder(int seed)
    {
        var random = new Random(seed);
        return Thunder(random.Between(4, 7), seed + 20).LowPass(random.Between(240, 420)).Room(2.5f, 1.2f, size: 1.8f);
    }

    /// <summary>Something heavy shifting in another room: a creak of metal, or a clang.</summary>
    private static Track Knock(int seed)
    {
        var random = new Random(seed + 40);
        var knock =
            seed % 2 == 0
                ? Creak(random.Between(1.2f, 2.2f), random.Between(300, 520), seed)
                : Clang(random.Between(110, 190), random.Between(1.2f, 1.8f), seed).LowPass(900);
        return knock.Room(2.2f, 1.2f, size: 1.8f);
    }

    private static Track FarDrip(int seed) =>
        Drip(new Random(seed + 60).Between(800, 1400)).Padded(0.02f).Room(0.6f, 0.9f, size: 1.2f);
}
