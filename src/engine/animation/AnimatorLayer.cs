namespace Dov.Engine;

/// <summary>A state machine that poses some or all of a model's joints over the layers before it.</summary>
public sealed class AnimatorLayer(string name, IReadOnlySet<string>? joints)
{
    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> fromAnywhere = [];
    private float fade;

    public string Name => name;

    public float Weight { get; set; } = 1;

    /// <summary>Adds to the layers before it in place of replacing them.</summary>
    public bool IsAdditive { get; set; }

    public AnimatorState? Current { get; private set; }

    /// <summary>The layer starts in the first state that is added.</summary>
    public AnimatorState Add(string stateName, Motion motion)
    {
        var state = new AnimatorState(stateName, motion) { Share = Current is null ? 1 : 0 };
        states.Add(state);
        Current ??= state;
        return state;
    }

    /// <summary>A way into a state from every state that has no way of its own for the trigger.</summary>
    public AnimatorLayer On(string trigger, AnimatorState to, float fade = AnimatorState.DefaultFade)
    {
        fromAnywhere.Add(new Transition(to, fade) { Trigger = trigger });
        return this;
    }

    public void Play(AnimatorState state, float fade = 0)
    {
        state.Restart();
        (Current, this.fade) = (state, fade);
    }

    internal void TakeWay(string? trigger, AnimatorParameters parameters)
    {
        if (
            (Current?.WayOut(trigger, parameters) ?? Transition.FirstOpen(fromAnywhere, trigger, parameters)) is { } way
        )
            Play(way.To, way.Fade);
    }

    internal void Advance(float seconds, AnimatorParameters parameters, List<string> cues)
    {
        if (Current is null)
            return;
        var before = Current.Share;
        var share = fade > 0 ? Math.Min(1, before + seconds / fade) : 1;
        var othersKeep = share < 1 ? (1 - share) / (1 - before) : 0;
        foreach (var state in states)
        {
            state.Share = state == Current ? share : state.Share * othersKeep;
            if (state.Share > 0)
                state.Advance(seconds, parameters, state == Current && Weight > 0 ? cues : null);
        }
    }

    internal void Sample(Pose pose, AnimatorParameters parameters)
    {
        if (Weight <= 0)
            return;
        pose.BeginLayer(joints, Weight, kept: IsAdditive ? 1 : 1 - Weight);
        foreach (var state in states)
            state.Sample(pose, parameters);
    }
}
