namespace Dov.Engine;

/// <summary>A motion that a layer can be in, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal const float DefaultFade = 0.15f;

    private readonly Motion motion;
    private readonly List<Transition> ways = [];
    private string? tempoParameter;
    private float progress;

    internal AnimatorState(string name, Motion motion)
    {
        Name = name;
        this.motion = motion;
    }

    public string Name { get; }

    /// <summary>This state's share of its layer; the shares of a layer's states add up to 1.</summary>
    internal float Share { get; set; }

    /// <summary>Plays faster or slower by a float parameter, and stands still at 0.</summary>
    public AnimatorState AtTempo(string parameter)
    {
        tempoParameter = parameter;
        return this;
    }

    public AnimatorState On(string trigger, AnimatorState to, float fade = DefaultFade) =>
        Add(new Transition(to, fade) { Trigger = trigger });

    public AnimatorState When(Func<AnimatorParameters, bool> holds, AnimatorState to, float fade = DefaultFade) =>
        Add(new Transition(to, fade) { Condition = holds });

    /// <summary>Moves on when the motion has played through once.</summary>
    public AnimatorState Then(AnimatorState to, float fade = DefaultFade) => When(_ => progress >= 1, to, fade);

    internal Transition? WayOut(string? trigger, AnimatorParameters parameters) =>
        Transition.FirstOpen(ways, trigger, parameters);

    internal void Restart()
    {
        // A loop that is still fading out carries on, or it would jump.
        if (!motion.Loops || Share == 0)
            progress = 0;
    }

    internal void Advance(float seconds, AnimatorParameters parameters, List<string>? cues)
    {
        if (motion.Loops)
            progress %= 1;
        var tempo = tempoParameter is null ? 1 : Math.Abs(parameters.GetFloat(tempoParameter));
        var before = progress;
        progress += seconds * tempo / motion.Seconds(parameters);
        if (cues is not null)
            motion.Leading(parameters).CollectCues(before, progress, cues);
    }

    internal void Sample(Pose pose, AnimatorParameters parameters) =>
        pose.Mix(Share, motion, motion.Loops ? progress % 1 : Math.Min(progress, 1), parameters);

    private AnimatorState Add(Transition way)
    {
        ways.Add(way);
        return this;
    }
}
