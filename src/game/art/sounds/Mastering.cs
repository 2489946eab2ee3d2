namespace Dov.Art;

/// <summary>Brings a track to its loudness and hands it to the mixer.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.8f;
    private const float LoudnessWindow = 0.15f;
    private const float Silence = 0.0008f;

    /// <param name="decibels">The level of the loudest moment, against full scale.</param>
    /// <param name="peak">Decibels that no sample passes, for a short sound whose peaks stand far above its level.</param>
    public static SoundData Once(Track track, float decibels, float peak = 0)
    {
        var samples = Levelled(track.HighPass(25).Fade(0.0005f, 0.02f), decibels, peak);
        return new SoundData(
            samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) + 1)],
            1,
            Track.Rate
        );
    }

    /// <summary>Two sounds that start together, each already brought to its own loudness.</summary>
    public static SoundData Together(SoundData first, SoundData second) =>
        new(Math.Max(first.FrameCount, second.FrameCount), [], [new SoundCue(0, first), new SoundCue(0, second)]);

    public static SoundData Loop(Track track, float decibels) => new(Levelled(track, decibels), 1, Track.Rate);

    /// <summary>A loop spread between the ears: a delayed copy is added on the left and taken away on the right.</summary>
    public static SoundData WideLoop(Track track, float decibels)
    {
        const float Width = 0.25f;
        var (mono, delay) = (Levelled(track, decibels), Track.Count(0.019f));
        var stereo = new float[mono.Length * 2];
        for (var i = 0; i < mono.Length; i++)
        {
            var (middle, side) = (mono[i] * (1 - Width), mono[(i - delay + mono.Length) % mono.Length] * Width);
            (stereo[2 * i], stereo[2 * i + 1]) = (middle + side, middle - side);
        }
        return new SoundData(stereo, 2, Track.Rate);
    }

    private static float[] Levelled(Track track, float decibels, float peak = 0)
    {
        var window = Track.Count(LoudnessWindow);
        var loudest = track
            .Samples.Chunk(window)
            .Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
        var gain = Math.Min(
            MathF.Pow(10, decibels / 20) / loudest,
            MathF.Pow(10, peak / 20) / track.Samples.Max(MathF.Abs)
        );
        return track.Map((_, sample) => Ceiling * MathF.Tanh(sample * gain / Ceiling)).Samples;
    }
}
