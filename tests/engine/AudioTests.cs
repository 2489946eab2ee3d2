/*
 * Checks SoundSource and SoundMixer by the samples that come out, with no audio device. Steady
 * makes a clip of one constant level, so the output shows the gain directly and a click shows as a
 * jump between neighbouring samples. Playing starts such a clip in the scene, and Listen turns the
 * clock and pulls the mixed frames. Clips that load late and layered loops are checked by time and
 * by sample values.
 */
namespace Dov.Engine.Tests;

public class AudioTests : EngineTest
{
    private static SoundClip Steady(float level, float seconds = 1) =>
        new("steady", new SoundData([.. Enumerable.Repeat(level, (int)(seconds * SoundMixer.SampleRate))]));

    /// <summary>
    /// A position makes the source spatial; without one it sounds the same wherever the listener
    /// is.
    /// </summary>
    private static SoundSource Playing(SoundClip clip, Vector3? at = null) =>
        Live()
            .AddChild("source", at ?? default)
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Spatial = at is not null,
                    PlayOnEnable = true,
                }
            );

    /// <summary>Runs frames, pulling each one's samples as the device would.</summary>
    private static Vector2[] Listen(int frames = 3)
    {
        var heard = new List<Vector2>();
        // One sixtieth of a second of samples, to match the step that Frames takes. Left and right
        // alternate, hence the pairs below.
        var block = new float[SoundMixer.SampleRate / 60 * SoundMixer.Channels];
        for (var i = 0; i < frames; i++)
        {
            // The frame runs before the mix, so that a change made by the test is heard in this
            // block.
            Frames();
            SoundMixer.Mix(block);
            heard.AddRange(block.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return [.. heard];
    }

    [Fact]
    public void ASpatialSourceIsHeardByDirectionAndDistanceFromTheNewestListener()
    {
        Live().Add<SoundListener>();
        var source = Playing(Steady(0.3f), at: new(-4, 0, 0));
        var onTheLeft = Listen()[^1];
        Assert.True(onTheLeft.X > 3 * onTheLeft.Y);

        // The second listener takes over because it is newer. It faces the other way, so what the
        // left ear heard must now reach the right ear at the same level.
        var turnedRound = Live().Add<SoundListener>();
        turnedRound.Transform.Euler = new(0, 180, 0);
        Assert.Equal(onTheLeft.X, Listen()[^1].Y, 0.001f);

        // With the newer listener off, the first one hears again. At 12 units the level is under
        // half of that at 4, and at 40 it is gone.
        turnedRound.Enabled = false;
        source.Transform.Position = new(-12, 0, 0);
        Assert.InRange(Listen()[^1].X, 0.01f, onTheLeft.X / 2);
        source.Transform.Position = new(-40, 0, 0);
        Assert.Equal(0, Listen()[^1].X, 0.001f);
    }

    [Fact]
    public void PausingResumingMutingAndStoppingNeverClick()
    {
        var source = Playing(Steady(0.5f));
        var heard = Listen().ToList();
        (Action Change, float Level)[] steps =
        [
            (source.Pause, 0),
            (source.Play, 0.5f),
            (() => SoundMixer.EffectsVolume = 0, 0),
            (() => SoundMixer.EffectsVolume = 1, 0.5f),
            (source.Object.Destroy, 0),
        ];
        // Three frames are enough for each change to reach its level. All samples are kept in one
        // run, so the check at the end also covers the joins between steps; a sudden cut from 0.5
        // would far exceed 0.005.
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen());
            Assert.Equal(level, heard[^1].X, 0.001f);
        }
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public void APileOfLoudSoundsStaysWithinFullScale()
    {
        // Plainly added, twelve sources at 0.9 would reach 10.8.
        for (var i = 0; i < 12; i++)
            Playing(Steady(0.9f));
        Assert.InRange(Listen().Max(frame => frame.X), 0.9f, 1.0001f);
    }

    [Fact]
    public void ALoopGoesOnWithoutAGap()
    {
        // The clip lasts 13 ms, less than a frame of about 16.7 ms, so the loop wraps round inside
        // the mixed blocks and a gap would show as a lower sample.
        Live().Add(new SoundSource { Clip = Steady(0.5f, 0.013f), Loop = true }).Play();
        Assert.All(Listen(), frame => Assert.Equal(0.5f, frame.X, 0.001f));
    }

    [Fact]
    public async Task WithoutADeviceAClipWaitsForItsSamplesAndThenEndsOnTime()
    {
        using var release = new ManualResetEventSlim();
        var clip = new SoundClip(
            "slow",
            () =>
            {
                // Holds the samples back while two seconds pass, longer than the clip itself. That
                // time mustn't count as played: the 100 samples at 100 a second last one second
                // from when they arrive, so the source plays at 0.9 s and is done at 1.1 s.
                release.Wait();
                return new SoundData(new float[100], sampleRate: 100);
            }
        );
        var source = Playing(clip);
        Seconds(2);
        release.Set();
        await clip.Prepare();

        Seconds(0.9f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFadingSourceRisesAndDiesAwayButIsIdleAtOnce()
    {
        var source = Live()
            .Add(
                new SoundSource
                {
                    Clip = Steady(0.5f, 2),
                    FadeIn = 0.1f,
                    FadeOut = 0.2f,
                }
            );
        source.Play();
        // Six frames are 0.1 s, the whole fade in. Halfway, the level lies between 0.3 and 0.4,
        // above the 0.25 that a straight ramp to 0.5 would give.
        var rising = Listen(6);
        Assert.InRange(rising[SoundMixer.SampleRate / 20].X, 0.3f, 0.4f);
        Assert.Equal(0.5f, rising[^1].X, 0.001f);

        source.Stop();
        // IsPlaying turns false with the call, although the tail is mixed for another 0.2 s. The
        // 15 frames below last 0.25 s and so outlive it.
        Assert.False(source.IsPlaying);
        var falling = Listen(15);
        Assert.InRange(falling[SoundMixer.SampleRate / 10].X, 0.3f, 0.4f);
        Assert.Equal(0, falling[^1].X, 0.001f);
        // The leading zero makes the very first sample count as a jump from silence.
        Vector2[] heard = [Vector2.Zero, .. rising, .. falling];
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.001f);
    }

    [Fact]
    public void ALayeredSoundRepeatsEachLoopAtItsOwnLengthAndSoundsEachCueOnce()
    {
        SoundData Steps(params float[] levels) => new(levels);
        // Loops of 2 and 3 samples fill a length of 12, with the cues added on top. Sample 5 is
        // 0.2 + 0.3 + 0.25 * 2 = 1, and sample 10 is 0.1 + 0 + 0.05 = 0.15.
        var layered = new SoundData(
            12,
            [Steps(0.1f, 0.2f), Steps(0, 0, 0.3f)],
            [new SoundCue(5, Steps(0.25f, 0.25f), Gain: 2), new SoundCue(10, Steps(0.05f, 0.05f))]
        );
        Assert.Equal(
            [0.1f, 0.2f, 0.4f, 0.2f, 0.1f, 1, 0.6f, 0.2f, 0.4f, 0.2f, 0.15f, 0.55f],
            layered.Samples.Select(sample => MathF.Round(sample, 3))
        );

        // A loop of 5 doesn't fit a whole number of times into 12, and a cue of 2 samples at 11
        // would run past the end. Both are refused.
        Assert.Throws<ArgumentException>(() => new SoundData(12, [Steps(0, 0, 0, 0, 0)], []));
        Assert.Throws<ArgumentException>(() => new SoundData(12, [], [new SoundCue(11, Steps(0, 0))]));
    }
}
