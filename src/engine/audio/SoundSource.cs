namespace Dov.Engine;

/// <summary>
/// Plays clips from its object. Whether it is playing follows the frame clock, so the game behaves the same with and
/// without an audio device. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    // Never fully to one side: a sound in one ear only seems to come from inside the head.
    private const float WidestPan = 0.85f;
    private const float LoudnessBehind = 0.8f;
    private const float BrightnessBehind = 0.35f;

    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where it stands, by distance and direction.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres within which a spatial source is at full volume.</summary>
    public float NearDistance { get; set; } = 2;

    /// <summary>Metres beyond which a spatial source is silent.</summary>
    public float FarDistance { get; set; } = 25;

    /// <summary>Seconds over which a clip rises from silence when it starts.</summary>
    public float FadeIn { get; set; }

    /// <summary>Seconds over which a stopped clip dies away. The source is idle at once.</summary>
    public float FadeOut { get; set; }

    /// <summary>False for a source whose owner applies the player's sound settings by itself.</summary>
    public bool FollowsEffectsVolume { get; set; } = true;

    /// <summary><see cref="Clip"/> is playing and not paused. One-off sounds do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on with it when it is paused.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }
        voice?.Stop();
        voice = Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Begin(clip, loop: false);

    public void Pause() => voice?.IsPaused = true;

    public void Stop() => SoundMixer.StopAll(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal Hearing Hear()
    {
        var volume = Math.Max(0, Volume) * (FollowsEffectsVolume ? SoundMixer.EffectsVolume : 1);
        if (!Spatial)
            return new Hearing(volume, volume, 1);
        if (SoundListener.Current?.Transform is not { } ears)
            return new Hearing(0, 0, 1);

        var offset = Transform.Position - ears.Position;
        var distance = offset.Length();

        // Direction fades out within a metre, or a sound at the listener's feet would jump from side to side.
        var direction = offset / Math.Max(distance, 1);
        var behind = Math.Max(0, -Vector3.Dot(direction, ears.Forward));
        var (right, left) = float.SinCosPi((1 + WidestPan * Vector3.Dot(direction, ears.Right)) / 4);
        volume *= Falloff(distance) * float.Lerp(1, LoudnessBehind, behind) * MathF.Sqrt(2);
        return new Hearing(left * volume, right * volume, float.Lerp(1, BrightnessBehind, behind));
    }

    private float Falloff(float distance)
    {
        if (distance <= NearDistance)
            return 1;
        var outward = Math.Min(1, (distance - NearDistance) / Math.Max(FarDistance - NearDistance, 0.01f));
        return NearDistance / distance * (1 - outward * outward);
    }

    private Voice? Begin(SoundClip? clip, bool loop) =>
        clip is null || !IsRunning ? null : SoundMixer.Add(new Voice(this, clip, loop));
}
