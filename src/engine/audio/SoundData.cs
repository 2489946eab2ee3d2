namespace Dov.Engine;

/// <summary>Samples from -1 to 1. With two channels they alternate left, right.</summary>
public sealed class SoundData(float[] samples, int channels = 1, int sampleRate = SoundMixer.SampleRate)
{
    // Sixteen bits are all that the ear needs, and the game keeps minutes of sound in memory.
    private readonly short[] packed = Array.ConvertAll(
        samples,
        sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)
    );

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int FrameCount => packed.Length / Channels;

    public float Seconds => (float)FrameCount / SampleRate;

    public IEnumerable<float> Samples => Enumerable.Range(0, packed.Length).Select(index => this[index]);

    public float this[int index] => packed[index] * (1f / short.MaxValue);
}
