namespace Dov.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/>, and leaves the scene as its last moment set it.</summary>
public sealed class TimelinePlayer : Animation
{
    private int nextSignal;

    public required Timeline Timeline { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Position { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (Position, nextSignal, IsPlaying) = (0, 0, true);
        Timeline.Evaluate(0);
    }

    public void Stop() => IsPlaying = false;

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Position = Math.Min(Position + seconds, Timeline.Duration);
        Timeline.Evaluate(Position);

        // A signal may stop or restart this very player.
        while (IsPlaying && nextSignal < Timeline.Signals.Count && Timeline.Signals[nextSignal].Time <= Position)
            Log.Guard(Timeline.Signals[nextSignal++].Action);

        if (!IsPlaying || Position < Timeline.Duration)
            return;
        if (Loops)
            Play();
        else
            Stop();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
