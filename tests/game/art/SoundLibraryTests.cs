using Dov.Art;

namespace Dov.Game.Tests;

public sealed class SoundLibraryTests
{
    private static readonly string[] Loops = ["music", "ambients", "Hum", "VanMotor"];

    [Fact]
    public async Task EveryClipIsAudibleDoesNotClipAndEndsWithoutAClick()
    {
        await Task.WhenAll(SoundLibrary.Clips.Select(clip => clip.Prepare()));

        Assert.All(
            SoundLibrary.Clips,
            clip =>
            {
                var samples = clip.Data!.Samples.Where((_, i) => i % clip.Data.Channels == 0).ToArray();
                Assert.InRange(samples.Max(Math.Abs), 0.03f, 0.9f);

                var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
                if (Loops.Any(clip.Name.Contains))
                    Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, steps[^2000..].Max());
                else
                    Assert.InRange(Math.Abs(samples[^1]), 0, 0.005f);
            }
        );
    }
}
