using System.Runtime.InteropServices;

namespace Dov.Engine;

/// <summary>Sums what is playing into the stereo stream that the audio device pulls.</summary>
public static class SoundMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // The limiter leaves everything below the knee alone, and recovers in about 0.2 s.
    private const float Knee = 0.7f;
    private const float Recovery = 1 - 1 / (0.2f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float recentPeak;

    /// <summary>The level of every source that has <see cref="SoundSource.FollowsEffectsVolume"/>.</summary>
    public static float EffectsVolume { get; set; } = 1;

    /// <summary>The clips that are playing now, one-off sounds included.</summary>
    public static IEnumerable<SoundClip> Sounding =>
        Voices.Where(voice => voice is { IsOver: false, IsPaused: false }).Select(voice => voice.Clip);

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may call it.</summary>
    public static void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(frames);
            Limit(frames);
        }
    }

    internal static Voice Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    internal static void StopAll(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal static void Advance(float seconds)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Steer(seconds);
            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            (recentPeak, EffectsVolume) = (0, 1);
        }
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            recentPeak = Math.Max(
                Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)),
                Math.Max(recentPeak * Recovery, Knee)
            );
            if (recentPeak > Knee)
                frame *= (Knee + (1 - Knee) * MathF.Tanh((recentPeak - Knee) / (1 - Knee))) / recentPeak;
        }
    }
}
