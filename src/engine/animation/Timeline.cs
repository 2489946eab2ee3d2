namespace Dov.Engine;

/// <summary>The script of a cinematic: what moves, shows and happens when. Times are seconds from its start.</summary>
public sealed class Timeline(float duration)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Action)> signals = [];

    public float Duration => duration;

    internal IReadOnlyList<(float Time, Action Action)> Signals => signals;

    /// <summary>Called with the time in every frame.</summary>
    public Timeline Track(Action<float> atTime)
    {
        tracks.Add(atTime);
        return this;
    }

    /// <summary>
    /// Called with the eased progress from the start on, and with 1 after the end. Tracks run in the order in which
    /// they were added, so a later span takes over from an earlier one that moves the same thing.
    /// </summary>
    public Timeline Span(float start, float end, Action<float> atProgress, Ease ease = Ease.InOutSine) =>
        Track(time =>
        {
            if (time >= start)
                atProgress(ease.At(Wave.Ramp(time, start, end)));
        });

    /// <summary>Moves an object between two local positions.</summary>
    public Timeline Move(float start, float end, Transform who, Vector3 from, Vector3 to, Ease ease = Ease.InOutSine) =>
        Span(start, end, progress => who.LocalPosition = Vector3.Lerp(from, to, progress), ease);

    /// <summary>Turns an object between two sets of local Euler angles.</summary>
    public Timeline Turn(float start, float end, Transform who, Vector3 from, Vector3 to, Ease ease = Ease.InOutSine) =>
        Span(start, end, progress => who.LocalEuler = Vector3.Lerp(from, to, progress), ease);

    /// <summary>The object is active from the start to the end, and at no other time.</summary>
    public Timeline Show(float start, float end, SceneObject what) =>
        Track(time => what.SetActive(time >= start && (time < end || end >= duration)));

    /// <summary>Called once each time that play passes the time.</summary>
    public Timeline Signal(float time, Action action)
    {
        signals.Insert(signals.FindLastIndex(signal => signal.Time <= time) + 1, (time, action));
        return this;
    }

    internal void Evaluate(float time)
    {
        foreach (var track in tracks)
            track(time);
    }
}
