namespace Dov.Engine;

/// <summary>A way into a state, opened by a trigger or by a condition.</summary>
internal sealed record Transition(AnimatorState To, float Fade)
{
    public string? Trigger { get; init; }

    public Func<AnimatorParameters, bool>? Condition { get; init; }

    /// <summary>The first way that the trigger opens or, without a trigger, the first whose condition holds.</summary>
    public static Transition? FirstOpen(List<Transition> ways, string? trigger, AnimatorParameters parameters)
    {
        foreach (var way in ways)
        {
            if (way.Trigger == trigger && way.Condition?.Invoke(parameters) != false)
                return way;
        }
        return null;
    }
}
