namespace Dov.Engine;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/>. It keeps no state and can be shared.</summary>
public abstract class Motion
{
    internal abstract bool Loops { get; }

    internal abstract float Seconds(AnimatorParameters parameters);

    /// <summary>The phase runs from 0 to 1 over the motion's length.</summary>
    internal abstract void Sample(Pose pose, float phase, AnimatorParameters parameters);

    /// <summary>The clip that counts most just now; only its cues are raised.</summary>
    internal abstract Clip Leading(AnimatorParameters parameters);
}
