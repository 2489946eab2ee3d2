namespace Dov.Art;

/// <summary>The shapes that pitches, filters and levels follow.</summary>
internal static class Curves
{
    /// <summary>Starts at one value and settles on another, mostly within the given time.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    /// <summary>Passes through values that are spread evenly over a time.</summary>
    public static Curve Through(float seconds, params float[] values) =>
        time =>
        {
            var at = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
            var index = Math.Min((int)at, values.Length - 2);
            return float.Lerp(values[index], values[index + 1], at - index);
        };

    /// <summary>Swings around 1.</summary>
    public static Curve Wobble(float hertz, float depth) => time => 1 + depth * MathF.Sin(time * hertz * MathF.Tau);

    /// <summary>Drifts at random between two values, with about so many turns a second.</summary>
    public static Curve Wander(float turns, float low, float high, int seed)
    {
        var random = new Random(seed);
        var stops = Enumerable.Range(0, 256).Select(_ => random.Between(low, high)).ToArray();
        return time =>
        {
            var at = time * turns;
            return float.Lerp(stops[(int)at % 256], stops[((int)at + 1) % 256], Wave.Smooth(at % 1));
        };
    }

    public static Curve Times(this Curve a, Curve b) => time => a(time) * b(time);
}
