namespace Dov.Foundation;

/// <summary>A fixed set of audio sources, each with a volume that is set at once or faded.</summary>
internal sealed class SourcePool
{
    private const float ShortestFade = 0.00001f;

    private readonly Fade[] fades;

    /// <param name="fadeIn">Seconds over which each clip rises as it starts.</param>
    /// <param name="fadeOut">Seconds over which each clip dies away when it is stopped.</param>
    public SourcePool(SceneObject host, int count, float fadeIn = 0, float fadeOut = 0)
    {
        Sources =
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                    host.Add(
                        new SoundSource
                        {
                            FollowsEffectsVolume = false,
                            FadeIn = fadeIn,
                            FadeOut = fadeOut,
                        }
                    )
                ),
        ];
        fades = [.. Sources.Select(_ => new Fade(1, 1, 0, ShortestFade))];
    }

    public SoundSource[] Sources { get; }

    /// <summary>Plays on the first idle source that is allowed; null when there is none, or no clip.</summary>
    public SoundSource? Play(SoundClip? clip, bool loop, float volume, Func<int, bool>? allowed = null)
    {
        for (var i = 0; clip is not null && i < Sources.Length; i++)
        {
            var source = Sources[i];
            if (source.IsPlaying || allowed?.Invoke(i) == false)
                continue;
            source.Stop();
            (source.Clip, source.Loop) = (clip, loop);
            SetVolume(i, volume);
            source.Play();
            return source;
        }
        return null;
    }

    public IEnumerable<SoundSource> Holding(SoundClip? clip) =>
        Sources.Where(source => clip is not null && source.Clip == clip);

    public void SetVolume(int index, float volume, float seconds = 0)
    {
        if (index < 0 || index >= Sources.Length)
            return;
        if (seconds <= 0)
            Sources[index].Volume = volume;
        fades[index] = new Fade(Sources[index].Volume, volume, Time.Now, Math.Max(seconds, ShortestFade));
    }

    public void SetVolume(IEnumerable<SoundSource> sources, float volume, float seconds = 0)
    {
        foreach (var source in sources)
            SetVolume(Array.IndexOf(Sources, source), volume, seconds);
    }

    public void ApplyFades()
    {
        for (var i = 0; i < Sources.Length; i++)
            Sources[i].Volume = fades[i].Level;
    }

    private readonly record struct Fade(float From, float To, double Start, float Seconds)
    {
        public float Level => float.Lerp(From, To, (float)Math.Clamp((Time.Now - Start) / Seconds, 0, 1));
    }
}
