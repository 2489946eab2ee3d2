/*
 * Prepares the clips one after another, waiting for each, and writes them into a folder named
 * after the page. Write puts the 44-byte header first, with sizes worked out beforehand, so the
 * samples that follow must match them exactly.
 */
using Dov.Art;
using Dov.Engine;

namespace Dov.Bench;

/// <summary>Writes every clip as a 16-bit WAV file, the long ambience only for its first minutes.</summary>
internal sealed class SoundsPage : IGalleryPage
{
    private const int LongestSeconds = 180;

    public string Name => "sounds";

    public void Shoot(Studio studio)
    {
        var folder = Directory.CreateDirectory(Path.Combine(studio.Folder, Name)).FullName;
        foreach (var clip in SoundLibrary.Clips)
            Write(Path.Combine(folder, clip.Name.Replace('/', '-') + ".wav"), clip.Prepare().Result);
    }

    private static void Write(string path, SoundData sound)
    {
        const short Pcm = 1;
        const short SampleBytes = 2;
        var frames = Math.Min(sound.FrameCount, LongestSeconds * sound.SampleRate);
        // One second of stereo at 44100 frames is 44100 * 2 * 2 = 176400 bytes.
        var dataBytes = frames * sound.Channels * SampleBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // A RIFF size leaves out the first 8 bytes of the file, hence 36 and not 44.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)sound.Channels);
        file.Write(sound.SampleRate);
        file.Write(sound.SampleRate * sound.Channels * SampleBytes);
        file.Write((short)(sound.Channels * SampleBytes));
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples have to lie between -1 and 1 to fit 16 bits; 0.5 becomes 16383.
        foreach (var sample in sound.Samples.Take(frames * sound.Channels))
            file.Write((short)(sample * short.MaxValue));
    }
}
