namespace Dov.Lockstep;

/// <summary>A client's time in ticks. It follows the link's target by running slightly fast or slow.</summary>
internal sealed class TickClock(int ticksPerSecond, int startTick)
{
    /// <summary>Further from the target than this, stretching would take too long.</summary>
    private const int StretchLimitTicks = 6;

    /// <summary>A longer pause of a match that keeps its own time is not made up for.</summary>
    private static readonly TimeSpan LongestOwnStep = TimeSpan.FromMilliseconds(250);

    /// <summary>The change of speed for each tick of distance from the target.</summary>
    private static Fx StretchPerTick => Fx.Milli(20);

    /// <summary>Never runs backwards.</summary>
    public Fx Now { get; private set; } = startTick;

    public void Advance(TimeSpan elapsed, Fx? target)
    {
        if (target is null)
        {
            Now += InTicks(elapsed < LongestOwnStep ? elapsed : LongestOwnStep);
            return;
        }

        var step = InTicks(elapsed);
        var behind = target.Value - (Now + step);
        if (behind > StretchLimitTicks)
            Now = target.Value;
        else if (behind < -StretchLimitTicks)
            Now = Fx.Max(Now + step / 4, target.Value);
        else
            Now += step + behind * Fx.Min(step * StretchPerTick, Fx.One);
    }

    private Fx InTicks(TimeSpan time) => Fx.Ratio(Math.Max(0, time.Ticks) * ticksPerSecond, TimeSpan.TicksPerSecond);
}
