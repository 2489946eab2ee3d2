namespace Dov.Engine;

/// <summary>
/// Looping motions laid out in rising order along a float parameter. The two on either side of its value are mixed,
/// in step with each other.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    internal override bool Loops => true;

    internal override float Seconds(AnimatorParameters parameters)
    {
        // Mixing the tempos rather than the lengths keeps a slow idle from dragging a half-speed walk.
        var (low, high, share) = Neighbours(parameters);
        return 1 / float.Lerp(1 / low.Seconds(parameters), 1 / high.Seconds(parameters), share);
    }

    internal override void Sample(Pose pose, float phase, AnimatorParameters parameters)
    {
        var (low, high, share) = Neighbours(parameters);
        pose.Mix(1 - share, low, phase, parameters);
        pose.Mix(share, high, phase, parameters);
    }

    internal override Clip Leading(AnimatorParameters parameters)
    {
        var (low, high, share) = Neighbours(parameters);
        return (share < 0.5f ? low : high).Leading(parameters);
    }

    private (Motion Low, Motion High, float Share) Neighbours(AnimatorParameters parameters)
    {
        var value = parameters.GetFloat(parameter);
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < value)
            next++;
        var (low, high) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return (low.Motion, high.Motion, Wave.Ramp(value, low.At, high.At));
    }
}
