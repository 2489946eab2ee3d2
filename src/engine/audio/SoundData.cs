namespace Dov.Engine;

/// <summary>One piece of a layered sound, heard once from a frame on, at a gain.</summary>
public readonly record struct SoundCue(int Frame, SoundData Sound, float Gain = 1);

/// <summary>Samples from -1 to 1. With two channels they alternate left, right.</summary>
public sealed class SoundData
{
    private const float FromShort = 1f / short.MaxValue;

    // Sixteen bits are all that the ear needs, and the game keeps minutes of sound in memory.
    private readonly short[]? packed;
    private readonly int frameCount;
    private readonly SoundData[] loops = [];
    private readonly SoundCue[] cues = [];
    private readonly int[] cueStarts = [];
    private readonly int longestCue;

    public SoundData(float[] samples, int channels = 1, int sampleRate = SoundMixer.SampleRate)
    {
        packed = Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        (Channels, SampleRate, frameCount) = (channels, sampleRate, packed.Length / channels);
    }

    /// <summary>
    /// A long sound held as short ones: each loop repeats at its own length under the whole, and each cue sounds once
    /// where it is put. A part with one channel is heard on both. Every loop's length divides the whole, so the sound
    /// has no seam where it starts again, and every cue ends within it.
    /// </summary>
    public SoundData(int frameCount, IReadOnlyList<SoundData> loops, IReadOnlyList<SoundCue> cues)
    {
        SoundData[] parts = [.. loops, .. cues.Select(cue => cue.Sound)];
        if (parts.Length == 0 || parts.Any(part => part.SampleRate != parts[0].SampleRate))
            throw new ArgumentException("A layered sound needs parts, all at one sample rate.");
        if (loops.FirstOrDefault(loop => loop.FrameCount == 0 || frameCount % loop.FrameCount != 0) is { } odd)
            throw new ArgumentException($"A loop of {odd.FrameCount} frames does not divide {frameCount}.");
        if (
            cues.FirstOrDefault(cue => cue.Frame < 0 || cue.Frame + cue.Sound.FrameCount > frameCount) is { Sound: { } }
        )
            throw new ArgumentException($"A cue does not fit within {frameCount} frames.");

        (Channels, SampleRate, this.frameCount) = (parts.Max(part => part.Channels), parts[0].SampleRate, frameCount);
        this.loops = [.. loops];
        this.cues = [.. cues.OrderBy(cue => cue.Frame)];
        cueStarts = [.. this.cues.Select(cue => cue.Frame)];
        longestCue = this.cues.Select(cue => cue.Sound.FrameCount).DefaultIfEmpty().Max();
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount => frameCount;

    public float Seconds => (float)FrameCount / SampleRate;

    public IReadOnlyList<SoundData> Loops => loops;

    public IReadOnlyList<SoundCue> Cues => cues;

    public IEnumerable<float> Samples => Enumerable.Range(0, FrameCount * Channels).Select(index => this[index]);

    public float this[int index] =>
        packed is not null ? packed[index] * FromShort : Layered(index / Channels, index % Channels);

    private float At(int frame, int channel) => this[frame * Channels + Math.Min(channel, Channels - 1)];

    private float Layered(int frame, int channel)
    {
        var sum = 0f;
        foreach (var loop in loops)
            sum += loop.At(frame % loop.FrameCount, channel);

        // Only a cue that began within the longest cue's length can still be sounding.
        var first = Array.BinarySearch(cueStarts, frame - longestCue);
        for (var i = first < 0 ? ~first : first; i < cues.Length && cues[i].Frame <= frame; i++)
        {
            var (into, cue) = (frame - cues[i].Frame, cues[i]);
            if (into < cue.Sound.FrameCount)
                sum += cue.Gain * cue.Sound.At(into, channel);
        }
        return Math.Clamp(sum, -1, 1);
    }
}
