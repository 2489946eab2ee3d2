namespace Dov.Engine;

/// <summary>The frame clock. It only moves when the engine is stepped, so tests can turn it by hand.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the engine started.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;
        Frame++;
    }

    internal static void Reset() => (Delta, Now, Frame) = (0, 0, 0);
}
