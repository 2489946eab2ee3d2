/*
 * Checks the pool of sound sources, volume fades and the sound switch. The pool tests look at the
 * sources themselves, while the switch test measures the mixer's output through Level. The clip is
 * a constant 0.3, so the measured level shows directly how loudly it plays.
 */
using Dov.Foundation;

namespace Dov.Game.Tests;

public class SoundManagerTests : GameTest
{
    /// <summary>
    /// 500 samples at 100 per second last five seconds.
    /// </summary>
    private readonly SoundClip clip = new("steady", new SoundData([.. Enumerable.Repeat(0.3f, 500)], sampleRate: 100));

    public SoundManagerTests() => Game.StartManagers();

    private static SoundManager Pool => SoundManager.instance;

    [Fact]
    public void AFullPoolPlaysNothingMoreUntilASourceIsPausedOrEnds()
    {
        // Mask 6 is binary 110, which allows sources 1 and 2 but not 0.
        Assert.Same(Pool.sources[1], Pool.PlayClip(clip, mask: 6, loop: false));
        // With one source taken, seven of nine tries succeed, so the pool holds eight.
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => Pool.PlaySfx(clip) is not null));
        Pool.PauseClip(clip);
        Assert.Same(Pool.sources[0], Pool.PlaySfx(clip));
        Game.Seconds(5.1f);
        Assert.False(Pool.IsClipSounding(clip));
        Assert.Null(Pool.PlaySfx([]));
    }

    [Fact]
    public void AFadeRunsFromThePresentVolumeAndThenHolds()
    {
        var source = Pool.PlayClip(clip, loop: true, volume: 0.8f)!;
        Pool.SetVolume(clip, 0.2f, time: 1);
        // Halfway from 0.8 to 0.2 is 0.5.
        Game.Seconds(0.5f);
        Assert.Equal(0.5f, source.Volume, 0.01f);
        Game.Seconds(2);
        Assert.Equal(0.2f, source.Volume, 0.001f);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheSourcesOfViewsTooButNotTheMusic()
    {
        GameManager.instance.isSoundOn = false;
        Pool.PlaySfx(clip);
        new SceneObject("view").Spawn().Add<SoundSource>().PlayOnce(clip);
        Assert.Equal(0, Level());

        Pool.soundBank.musicMainMenu = clip;
        SoundDirector.instance.PlayMusic();
        // Asking twice must not stack the music: two copies would measure 0.6 below instead of
        // 0.3.
        SoundDirector.instance.PlayMusic();
        Assert.InRange(Level(), 0, 0.01f);
        // Mixing three seconds of sound carries the music past its fade-in, which starts near
        // silence.
        SoundMixer.Mix(new float[SoundMixer.SampleRate * 3 * SoundMixer.Channels]);
        Assert.Equal(0.3f, Level(), 0.001f);
    }

    /// <summary>
    /// Runs a frame so that changes reach the mixer, then returns the highest of 256 samples.
    /// Mixing also moves playback forward.
    /// </summary>
    private float Level()
    {
        Game.Frames();
        var samples = new float[256];
        SoundMixer.Mix(samples);
        return samples.Max();
    }
}
