/*
 * Measures the samples of prepared sound clips and holds their loudness, peak and brightness to
 * fixed ranges. Each test picks clips by the start of their names with Family, reduces them to
 * their first channel with Left, and feeds that to Rms, Peak, Loudest or Brightness. Levels are
 * compared in decibels, where a difference stands for a ratio of amplitudes.
 */
using Dov.Art;

namespace Dov.Game.Tests;

/// <summary>The mastered clips against the loudness plan of docs/sound.md.</summary>
public sealed class LoudnessPlanTests
{
    /// <summary>
    /// In seconds. Loudest turns it into a count of samples, so at 48000 Hz a window would hold
    /// 7200.
    /// </summary>
    private const float Window = 0.15f;

    /// <summary>Each family's loudest 0.15 s and highest peak may lie in these ranges, in decibels of full scale.</summary>
    private static readonly (string Family, string[] Clips, float Least, float Most, float Peak)[] Plan =
    [
        ("menu music", ["musicMainMenu"], -17, -14, -3),
        ("intro", ["CinematicStartGame"], -26, -15, -3),
        ("interface", ["UIButton", "gameplay", "miniGame"], -40, -16, -12),
        ("Dov's steps", ["StepsRod"], -15, -11, -2),
        ("Dov's crouched steps", ["CrawRod"], -23, -19, -6),
        ("kids' steps", ["StepsKid"], -24, -22, -6),
        ("kids' crouched steps", ["CrawKid"], -33, -29, -14),
    ];

    /// <summary>
    /// Names are matched as case-sensitive prefixes, so one entry can bring in several clips. A
    /// prefix that matches nothing is passed over in silence as long as another of the family
    /// matches.
    /// </summary>
    private static async Task<SoundData[]> Family(params string[] names)
    {
        var clips = SoundLibrary.Clips.Where(clip =>
            names.Any(name => clip.Name.StartsWith(name, StringComparison.Ordinal))
        );
        return await Task.WhenAll(clips.Select(clip => clip.Prepare()));
    }

    /// <summary>
    /// Samples are interleaved, so the cut is counted in whole frames and only then multiplied by
    /// the channels. With the default length the minimum is the frame count, which takes the entire
    /// clip.
    /// </summary>
    private static float[] Left(SoundData sound, float seconds = float.MaxValue) =>
        [
            .. sound
                .Samples.Take((int)Math.Min(seconds * sound.SampleRate, sound.FrameCount) * sound.Channels)
                .Where((_, i) => i % sound.Channels == 0),
        ];

    /// <summary>
    /// Full scale, 1, gives 0 dB and 0.5 gives about -6 dB. A level of 0 gives negative infinity,
    /// which falls outside any finite range.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);

    private static float Rms(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The windows follow one another without overlap, and a shorter last one is averaged over its
    /// own length.
    /// </summary>
    private static float Loudest(SoundData sound) =>
        Decibels(Left(sound).Chunk((int)(Window * sound.SampleRate)).Max(chunk => Rms(chunk)));

    private static float Peak(SoundData sound) => Decibels(Left(sound).Max(Math.Abs));

    /// <summary>The mean frequency of a sound, weighted by its power: lower is darker.</summary>
    private static float Brightness(SoundData sound)
    {
        var samples = Left(sound);
        // For a sine far below the sample rate, the step between neighbours has an RMS of about
        // 2π·f/rate times the sine's own. Dividing the two and scaling by rate/2π gives f back:
        // 1000 Hz at 48000 Hz comes out just under 1000.
        var change = samples.Zip(samples.Skip(1), (a, b) => b - a);
        return sound.SampleRate / MathF.Tau * Rms(change) / Rms(samples);
    }

    [Fact]
    public async Task EveryFamilySitsInItsRange()
    {
        foreach (var (family, names, least, most, peak) in Plan)
        {
            var sounds = await Family(names);
            Assert.NotEmpty(sounds);
            Assert.All(sounds, sound => Assert.InRange(Loudest(sound), least, most));
            Assert.All(sounds, sound => Assert.InRange(Peak(sound), -60, peak));
        }
    }

    [Fact]
    public async Task TheMatchSitsNearTheMenuAndTheInterfaceNeverPeaksOverIt()
    {
        var nights = await Family("ambients");
        var menu = Rms(Left((await Family("musicMainMenu"))[0]));
        Assert.All(nights, night => Assert.InRange(Decibels(Rms(Left(night, 120))) - Decibels(menu), -4, 4));

        // The minimum picks the night with the lowest peak, so staying under it means staying
        // under every night.
        var loudestOfTheMatch = nights.Min(night => Decibels(Left(night, 120).Max(Math.Abs)));
        var interfacePeaks = (await Family("UIButton", "gameplayGetItem", "miniGameCorrect")).Max(Peak);
        Assert.True(interfacePeaks < loudestOfTheMatch, $"{interfacePeaks} dB over the match's {loudestOfTheMatch} dB");
    }

    [Fact]
    public async Task TheRoomUnderTheResultsSitsNearTheMenuAndIsNeverSilent()
    {
        var rooms = await Family("Aftermath/");
        var menu = Decibels(Rms(Left((await Family("musicMainMenu"))[0])));
        Assert.Equal(2, rooms.Length);
        foreach (var room in rooms)
        {
            var heard = Left(room, 90);
            // The minimum over quarter seconds finds a short gap that the average over 90 s would
            // hide.
            var quietest = Decibels(heard.Chunk(room.SampleRate / 4).Min(quarter => Rms(quarter)));
            Assert.InRange(Decibels(Rms(heard)) - menu, -4, 4);
            Assert.True(quietest > -40, $"the quietest 0.25 s is {quietest} dB");
            Assert.Equal(SoundLibrary.AftermathSeconds, room.Seconds, 0.01f);
        }
    }

    [Theory]
    [InlineData("StepsRod", "CrawRod")]
    [InlineData("StepsKid", "CrawKid")]
    public async Task CrouchedStepsAreQuieterAndDarkerThanWalkingOnes(string walking, string crouched)
    {
        var (steps, crouches) = (await Family(walking), await Family(crouched));
        // The loudest crouched step is set against the quietest walking one, so no pair of clips
        // may break the 5 dB distance.
        Assert.True(
            crouches.Max(Loudest) < steps.Min(Loudest) - 5,
            $"{crouches.Max(Loudest)} against {steps.Min(Loudest)} dB"
        );
        Assert.True(
            crouches.Max(Brightness) < steps.Min(Brightness) * 0.8f,
            $"{crouches.Max(Brightness)} against {steps.Min(Brightness)} Hz"
        );
    }
}
