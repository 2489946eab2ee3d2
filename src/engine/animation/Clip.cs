namespace Dov.Engine;

/// <summary>A movement written in code, as a function of its phase (0 to 1) or as eased steps from pose to pose.</summary>
public sealed class Clip : Motion
{
    private readonly float seconds;
    private readonly Action<Pose, float> sample;
    private readonly List<(float Phase, string Name)> cues = [];

    private Clip(float seconds, bool loops, Action<Pose, float> sample)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        this.seconds = seconds;
        this.sample = sample;
        Loops = loops;
    }

    /// <summary>Leaves every joint at rest.</summary>
    public static Clip Rest => Still(static _ => { });

    internal override bool Loops { get; }

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float seconds, Action<Pose, float> sample) => new(seconds, loops: false, sample);

    /// <summary>Plays the keys once and holds the last.</summary>
    public static Clip Once(params PoseKey[] keys) => Once(keys[^1].Time, Stepping(keys));

    public static Clip Loop(float seconds, Action<Pose, float> sample) => new(seconds, loops: true, sample);

    public static Clip Still(Action<Pose> still) => Loop(1, (pose, _) => still(pose));

    /// <summary>Has the animator raise <see cref="Animator.Cued"/> with the name whenever play passes the phase.</summary>
    public Clip Cue(float phase, string name)
    {
        cues.Add((phase, name));
        return this;
    }

    /// <summary>The same clip with more movement on top, such as a shiver over keyed poses.</summary>
    public Clip Plus(Action<Pose, float> extra)
    {
        var sum = new Clip(seconds, Loops, sample + extra);
        sum.cues.AddRange(cues);
        return sum;
    }

    internal override float Seconds(AnimatorParameters parameters) => seconds;

    internal override void Sample(Pose pose, float phase, AnimatorParameters parameters) => sample(pose, phase);

    internal override Clip Leading(AnimatorParameters parameters) => this;

    /// <summary>Lists the cues in [from, to), where progress counts whole turns of a loop too.</summary>
    internal void CollectCues(float from, float to, List<string> passed)
    {
        foreach (var (phase, name) in cues)
        {
            var turn = Loops ? MathF.Ceiling(from - phase) : 0;
            if (from <= turn + phase && turn + phase < to)
                passed.Add(name);
        }
    }

    private static Action<Pose, float> Stepping(PoseKey[] keys) =>
        (pose, phase) =>
        {
            var time = phase * keys[^1].Time;
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            var share = to.Ease.At(Wave.Ramp(time, from.Time, to.Time));
            pose.Mix(1 - share, from.Pose).Mix(share, to.Pose);
        };
}

/// <summary>A pose that a clip reaches at a time in seconds, and the ease on the way there.</summary>
public readonly record struct PoseKey(float Time, Action<Pose> Pose, Ease Ease = Ease.InOutSine);
