namespace Dov.Art;

/// <summary>A value that changes over a sound, by seconds from its start.</summary>
internal delegate float Curve(float seconds);

/// <summary>A mono sound in the making. Each operation changes the track and returns it.</summary>
internal sealed class Track(float seconds)
{
    public const int Rate = 44100;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public static int Count(float seconds) => (int)(seconds * Rate);

    public static Track Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Track(seconds).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    public static Track Sine(float seconds, Curve hertz) =>
        Oscillator(seconds, hertz, (at, _) => MathF.Sin(at * MathF.Tau));

    public static Track Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    /// <summary>A saw whose edge is rounded over one sample each side, which keeps high notes from aliasing.</summary>
    public static Track Saw(float seconds, Curve hertz) =>
        Oscillator(
            seconds,
            hertz,
            (at, step) =>
                at < step ? 2 * at - 1 + MathF.Pow(1 - at / step, 2)
                : at > 1 - step ? 2 * at - 1 - MathF.Pow(1 + (at - 1) / step, 2)
                : 2 * at - 1
        );

    /// <summary>Mixes tracks in, each from its own start, into one made at its full length at once.</summary>
    public static Track Mix(IReadOnlyCollection<(Track Part, float At)> parts)
    {
        var mix = new Track(0);
        mix.Grow(parts.Count == 0 ? 0 : parts.Max(part => Count(part.At) + part.Part.Samples.Length));
        foreach (var (part, at) in parts)
            mix.Add(part, at: at);
        return mix;
    }

    /// <summary>Mixes another track in, growing to hold all of it.</summary>
    public Track Add(Track other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        Grow(start + other.Samples.Length);
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Track Map(Func<float, float, float> bySecondsAndSample)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = bySecondsAndSample((float)i / Rate, Samples[i]);
        return this;
    }

    public Track Shape(Curve gain) => Map((time, sample) => sample * gain(time));

    /// <summary>A struck envelope: a quick rise, then a fall that is silent at the end of the track.</summary>
    public Track Struck(float attack = 0.002f)
    {
        var length = Seconds;
        return Shape(time => Math.Min(time / attack, 1) * MathF.Exp(-5 * time / length) * (1 - time / length));
    }

    public Track Fade(float rise, float fall)
    {
        var length = Seconds;
        return Shape(time => Wave.Smooth(time / rise) * Wave.Smooth((length - time) / fall));
    }

    public Track Drive(float amount) => Peak(amount).Map((_, sample) => MathF.Tanh(sample));

    public Track Peak(float level = 1)
    {
        var loudest = Samples.Max(MathF.Abs);
        return loudest == 0 ? this : Shape(_ => level / loudest);
    }

    public Track Reversed()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Cuts the track to a length and mixes what hung over into its start, so that it loops without a seam.</summary>
    public Track Wrapped(float length)
    {
        var loop = new float[Count(length)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
        return this;
    }

    /// <summary>Turns a steady noise into a loop by cross-fading its last second into its first at equal power.</summary>
    public Track Spliced()
    {
        var length = Seconds;
        return Shape(time => float.SinPi(Math.Clamp(Math.Min(time, length - time), 0, 1) / 2)).Wrapped(length - 1);
    }

    public Track Padded(float seconds)
    {
        Grow(Samples.Length + Count(seconds));
        return this;
    }

    public Track Copy() => new Track(0).Add(this);

    private static Track Oscillator(float seconds, Curve hertz, Func<float, float, float> byPhaseAndStep)
    {
        var phase = 0.0;
        return new Track(seconds).Map(
            (time, _) =>
            {
                var step = hertz(time) / Rate;
                phase = (phase + step) % 1;
                return byPhaseAndStep((float)phase, step);
            }
        );
    }

    private void Grow(int count)
    {
        if (count <= Samples.Length)
            return;
        var samples = Samples;
        Array.Resize(ref samples, count);
        Samples = samples;
    }
}
