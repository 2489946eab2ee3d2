namespace Dov.Engine;

/// <summary>How a source reaches the ears. A brightness below 1 dulls its high frequencies.</summary>
internal readonly record struct Hearing(float Left, float Right, float Brightness);

/// <summary>One playing of a clip. The frame loop steers it and the audio thread renders it, under the mixer's lock.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loop)
{
    // Every change of gain is spread over about 5 ms, which the ear takes as immediate and not as a click.
    private const float Glide = 1f / (0.005f * SoundMixer.SampleRate);
    private const int TailFrames = 96;
    private const float Inaudible = 1e-4f;

    // The device lags behind the frame clock, so a voice is kept a little beyond its end.
    private const float LingerSeconds = 0.5f;

    private readonly float rise = PerFrame(source.FadeIn);
    private readonly float fall = PerFrame(source.FadeOut);

    private SoundData? data;
    private float played;
    private float lingered;
    private Vector2 targetGain;
    private float brightness = 1;
    private bool silenced;

    private double cursor;
    private Vector2 gain;
    private Vector2 filtered;
    private float envelope = source.FadeIn > 0 ? 0 : 1;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool IsPaused { get; set; }

    public bool IsOver => IsStopped || (!loop && played >= data?.Seconds);

    public bool IsSpent => lingered > LingerSeconds + (IsFadingOut ? source.FadeOut : 0);

    private bool IsStopped { get; set; }

    /// <summary>Stopped, and still heard at its last gain while it fades out.</summary>
    private bool IsFadingOut => IsStopped && fall < 1;

    public void Stop() => IsStopped = true;

    public void Steer(float seconds)
    {
        data ??= clip.Data;
        silenced = (IsStopped && !IsFadingOut) || IsPaused;
        if (IsOver)
            lingered += seconds;
        if (silenced)
        {
            targetGain = Vector2.Zero;
            return;
        }
        if (IsStopped)
            return;
        var hearing = source.Hear();
        targetGain = new Vector2(hearing.Left, hearing.Right);
        brightness = hearing.Brightness;
        if (data is not null)
            played += seconds;
    }

    public void MixInto(Span<Vector2> output)
    {
        if (data is not { FrameCount: > 0 and var length })
            return;
        if (cursor == 0)
            gain = targetGain;
        var step = (double)data.SampleRate / SoundMixer.SampleRate;
        if (gain.Length() < Inaudible && targetGain.Length() < Inaudible || IsFadingOut && envelope == 0)
        {
            cursor += silenced ? 0 : step * output.Length;
            return;
        }
        for (var i = 0; i < output.Length && (loop || cursor < length); i++, cursor += step)
        {
            if (cursor >= length)
                cursor %= length;
            var tail = loop ? 1 : Math.Min(1, (float)(length - cursor) / TailFrames);
            gain += (targetGain - gain) * Glide;
            envelope = IsFadingOut ? Math.Max(0, envelope - fall) : Math.Min(1, envelope + rise);
            filtered += (Sample(data, length) - filtered) * brightness;
            output[i] += filtered * gain * (tail * Faded(envelope));
        }
    }

    // A quarter sine: a fade keeps most of its loudness until late, and the ear hears it go evenly.
    private static float Faded(float share) => share >= 1 ? 1 : MathF.Sin(share * MathF.PI / 2);

    private static float PerFrame(float seconds) => seconds > 0 ? 1 / (seconds * SoundMixer.SampleRate) : 1;

    private Vector2 Sample(SoundData sound, int length)
    {
        var frame = (int)cursor;
        var next =
            frame + 1 < length ? frame + 1
            : loop ? 0
            : frame;
        return Vector2.Lerp(Frame(sound, frame), Frame(sound, next), (float)(cursor - frame));
    }

    private static Vector2 Frame(SoundData sound, int frame) =>
        new(sound[frame * sound.Channels], sound[(frame + 1) * sound.Channels - 1]);
}
