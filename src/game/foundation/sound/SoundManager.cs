namespace Dov.Foundation;

/// <summary>The app-wide effect and music sources. When every source of a pool is busy, a clip is not played.</summary>
public sealed class SoundManager : SharedComponent<SoundManager>
{
    private const int MusicSourceCount = 3;
    private const int MaskBits = 31;

    // A loop that gives way to another dies away over a few seconds: the menu's waltz fades out under the match's
    // first thunder, and the ambience fades out under the ending's music.
    private const float MusicFadeIn = 2.5f;
    private const float MusicFadeOut = 4;

    public required SoundBank soundBank;
    public int sourceCount = 8;
    public float volumeMusic;

    private SourcePool effects = null!;
    private SourcePool music = null!;

    /// <summary>The effects level. It also governs the sources that views own.</summary>
    public float volumeSFX
    {
        get;
        set => field = SoundMixer.EffectsVolume = value;
    }

    public IReadOnlyList<SoundSource> sources => effects.Sources;

    public IReadOnlyList<SoundSource> musicSources => music.Sources;

    public SoundSource? PlayClip(SoundClip? c, bool loop, float volume = 1) => effects.Play(c, loop, volume);

    /// <summary>Only a source whose bit is set in the mask can take the clip.</summary>
    public SoundSource? PlayClip(SoundClip? c, int mask, bool loop) =>
        effects.Play(c, loop, 1, index => index < MaskBits && (mask & (1 << index)) != 0);

    /// <summary>Plays at the effects level, whatever <paramref name="volume"/> is.</summary>
    public SoundSource? PlaySfx(SoundClip? c, bool loop = false, float volume = 1) => PlayClip(c, loop, volumeSFX);

    public SoundSource? PlaySfx(IReadOnlyList<SoundClip> clips, bool loop = false, float volume = 1) =>
        PlaySfx(clips.PickOne(), loop, volume);

    public SoundSource? PlayMusicClip(SoundClip? c, bool loop, float volume) => music.Play(c, loop, volume);

    public SoundSource? PlayMusic(SoundClip? c, bool loop) => PlayMusicClip(c, loop, volumeMusic);

    public bool IsMusicSounding(SoundClip? c) => music.Holding(c).Any(source => source.IsPlaying);

    public bool IsClipSounding(SoundClip? c) => effects.Holding(c).Any(source => source.IsPlaying);

    public void StopMusic(SoundClip? c) => Release(music.Holding(c).Where(source => source.IsPlaying));

    public void StopClip(SoundClip? c) => Release(effects.Holding(c));

    public void PauseClip(SoundClip? c)
    {
        foreach (var source in effects.Holding(c))
            source.Pause();
    }

    public void StopChannel(int i) => sources.ElementAtOrDefault(i)?.Stop();

    public void StopAll()
    {
        foreach (var source in sources)
            source.Stop();
    }

    public void SetVolume(int i, float v, float time = 0) => effects.SetVolume(i, v, time);

    public void SetVolume(SoundClip? c, float v, float time = 0) => effects.SetVolume(effects.Holding(c), v, time);

    public void SetVolumeAll(float v) => effects.SetVolume(sources, v);

    public void SetMusicVolume(int i, float v) => music.SetVolume(i, v);

    public void SetMusicVolume(SoundClip? c, float v) => music.SetVolume(music.Holding(c), v);

    public void SetMusicVolumeAll(float v) => music.SetVolume(musicSources, v);

    protected override void OnRegistered()
    {
        Object.KeepAcrossScenes();
        effects = new SourcePool(Object, sourceCount);
        music = new SourcePool(Object, MusicSourceCount, MusicFadeIn, MusicFadeOut);
    }

    protected override void OnEnable() => EventsManager.OnUpdate += DoUpdate;

    protected override void OnDisable() => EventsManager.OnUpdate -= DoUpdate;

    private void DoUpdate()
    {
        effects.ApplyFades();
        music.ApplyFades();
    }

    private static void Release(IEnumerable<SoundSource> holders)
    {
        foreach (var source in holders)
        {
            source.Stop();
            source.Clip = null;
        }
    }
}
