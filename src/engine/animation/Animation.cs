namespace Dov.Engine;

/// <summary>A component that moves things on by itself each frame, after the updates and before the late updates.</summary>
public abstract class Animation : Component
{
    /// <summary>Moves on by a time. The engine calls it; so can a tool that wants a still of a dormant tree.</summary>
    public abstract void Advance(float seconds);

    /// <summary>Timelines go first, since their tracks and signals steer animators.</summary>
    internal static void AdvanceAll()
    {
        EnabledComponents.Each(static component => (component as TimelinePlayer)?.Advance(Time.Delta));
        EnabledComponents.Each(static component => (component as Animator)?.Advance(Time.Delta));
    }
}
