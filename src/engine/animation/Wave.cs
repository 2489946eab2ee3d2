using System.Runtime.CompilerServices;

namespace Dov.Engine;

/// <summary>Shapes over time from which clips and timeline tracks are made.</summary>
public static class Wave
{
    /// <summary>Swings between -1 and 1, once for each whole phase, starting upwards from 0.</summary>
    public static float Sin(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Cos(float phase) => MathF.Cos(phase * MathF.Tau);

    /// <summary>0 until the start, 1 from the end on, and a straight line between.</summary>
    public static float Ramp(float time, float start, float end) =>
        time >= end ? 1
        : time <= start ? 0
        : (time - start) / (end - start);

    /// <summary>0 up to 0, 1 from 1 on, and an S-curve between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Smooth(float share)
    {
        var t = Math.Clamp(share, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises smoothly from 0 to 1 and falls back between the start and the end.</summary>
    public static float Bump(float time, float start, float end) => 0.5f - 0.5f * Cos(Ramp(time, start, end));
}
