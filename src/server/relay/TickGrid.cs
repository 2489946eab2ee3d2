namespace Dov.Server;

/// <summary>
/// The server's ticks, counted from its start, on which the ticks of every match fall. A tick is not a whole number of
/// the clock's 100 ns units, so each start is worked out from its number rather than added up from a rounded length:
/// a rounded length drifts a tick's worth in a few hours, and a pass woken for a tick must always find it due.
/// </summary>
public static class TickGrid
{
    /// <summary>The number of the tick in which the given time falls.</summary>
    public static long TickOf(TimeSpan time) => time.Ticks * TickFormat.TicksPerSecond / TimeSpan.TicksPerSecond;

    /// <summary>The first moment of the clock that falls in the given tick.</summary>
    public static TimeSpan StartOf(long tick) =>
        TimeSpan.FromTicks(
            (tick * TimeSpan.TicksPerSecond + TickFormat.TicksPerSecond - 1) / TickFormat.TicksPerSecond
        );

    /// <summary>The start of the tick after the one in which the given time falls.</summary>
    public static TimeSpan NextAfter(TimeSpan time) => StartOf(TickOf(time) + 1);
}
