/*
 * Checks the prepared clips of the sound library for level, clean endings and variety. One test
 * breaks layered clips into their loops and cues and judges each piece as a loop or as a sound
 * that ends; the other reads the cue times of the ambiences. Both work on sample data alone, so
 * nothing has to be played.
 */
using Dov.Art;

namespace Dov.Game.Tests;

public sealed class SoundLibraryTests
{
    private sealed record Piece(SoundData Data, bool IsLoop);

    /// <summary>
    /// Parts of clip names, matched with case, that mark an unlayered clip as a loop. Pieces of
    /// layered clips get their kind from where they are stored instead.
    /// </summary>
    private static readonly string[] Loops = ["music", "Hum", "VanMotor"];

    private static async Task<IEnumerable<(string Name, SoundData Data)>> Ambiences()
    {
        var clips = SoundLibrary.Clips.Where(clip => clip.Name.StartsWith("ambients/", StringComparison.Ordinal));
        return await Task.WhenAll(clips.Select(async clip => (clip.Name, await clip.Prepare())));
    }

    [Fact]
    public async Task EveryClipIsAudibleDoesNotClipAndEndsWithoutAClick()
    {
        // The query below reads Data directly, so each clip has to be prepared first.
        await Task.WhenAll(SoundLibrary.Clips.Select(clip => clip.Prepare()));

        // A layered sound is checked piece by piece: its loops as loops, and the rest as sounds that end.
        var sounds = SoundLibrary.Clips.SelectMany(clip =>
            clip.Data!.Loops.Count + clip.Data.Cues.Count == 0
                ? [new Piece(clip.Data, Loops.Any(clip.Name.Contains))]
                : clip
                    .Data.Loops.Select(loop => new Piece(loop, IsLoop: true))
                    .Concat(clip.Data.Cues.Select(cue => cue.Sound).Distinct().Select(sound => new Piece(sound, false)))
        );
        Assert.All(
            sounds,
            sound =>
            {
                var samples = sound.Data.Samples.Where((_, i) => i % sound.Data.Channels == 0).ToArray();
                Assert.InRange(samples.Max(Math.Abs), 0.03f, 0.9f);

                var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
                // A loop jumps from its last sample to its first, and that jump may be no larger
                // than the largest step among its last 2000. Other sounds must end close to zero,
                // since a sudden stop from a higher level is heard as a click.
                if (sound.IsLoop)
                    Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, steps[^2000..].Max());
                else
                    Assert.InRange(Math.Abs(samples[^1]), 0, 0.005f);
            }
        );
    }

    [Fact]
    public async Task TheAmbienceLastsMinutesAndNoFarNoiseComesBackWithinTwo()
    {
        var nights = (await Ambiences()).ToArray();
        Assert.Equal(3, nights.Length);
        // Each night's cue frames are joined into one string, so three distinct strings mean that
        // no two nights share a schedule.
        Assert.Equal(
            3,
            nights.Select(night => string.Join(',', night.Data.Cues.Select(cue => cue.Frame))).Distinct().Count()
        );
        Assert.All(
            nights,
            night =>
            {
                Assert.Equal(SoundLibrary.AmbienceSeconds, night.Data.Seconds, 0.01f);
                // Asks for one cue per 15 s on average: a night of 300 s would need at least 20.
                Assert.InRange(night.Data.Cues.Count, SoundLibrary.AmbienceSeconds / 15, int.MaxValue);
                foreach (var plays in night.Data.Cues.GroupBy(cue => cue.Sound))
                {
                    float[] starts = [.. plays.Select(cue => (float)cue.Frame / cue.Sound.SampleRate)];
                    // The night repeats, so the gap from the last start round to the first counts
                    // too. With 300 s and starts at 10 and 160, the gaps are 150 and 150. A sound
                    // that plays once has the whole night as its only gap.
                    var gaps = starts
                        .Zip(starts.Skip(1), (a, b) => b - a)
                        .Append(SoundLibrary.AmbienceSeconds - starts[^1] + starts[0]);
                    Assert.InRange(gaps.Min(), SoundLibrary.AmbienceLeastReturn, SoundLibrary.AmbienceSeconds);
                }
            }
        );
    }
}
