using Dov.Server;

namespace Dov.Server.Tests;

/// <summary>
/// The relay wakes for each tick at the start that the grid gives it, a little late by however long the system takes,
/// and closes what is due by then. Players count the same ticks from the time since the match began.
/// </summary>
public sealed class TickGridTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3_600)]
    [InlineData(30 * 24 * 3_600)]
    public void EveryPassWokenForATickFindsThatOneDueHoweverLongTheServerAndTheMatchHaveRun(long uptimeSeconds)
    {
        var start = TickGrid.StartOf(TickGrid.TickOf(TimeSpan.FromSeconds(uptimeSeconds) + TimeSpan.FromTicks(12_345)));
        var first = TickGrid.TickOf(start);
        var lateness = new[]
        {
            TimeSpan.Zero,
            TimeSpan.FromMilliseconds(3),
            TimeSpan.FromTicks(7),
            TimeSpan.FromMilliseconds(16),
        };

        // Two hours of a match: a wake that finds nothing new, or two ticks at once, sends a player a tick late.
        var woken = start;
        for (var tick = 1; tick <= 2 * 60 * 60 * TickFormat.TicksPerSecond; tick++)
        {
            woken = TickGrid.NextAfter(woken) + lateness[tick % lateness.Length];
            Assert.Equal(tick, TickGrid.TickOf(woken) - first);
        }

        // Where the players' clock puts each tick: a whole number of 1/60 s after the start, to the clock's unit.
        foreach (var tick in new long[] { 1, 59, 60, 36_000, 432_000 })
        {
            var expected = start.Ticks + tick * TimeSpan.TicksPerSecond / (double)TickFormat.TicksPerSecond;
            Assert.InRange(TickGrid.StartOf(first + tick).Ticks - expected, -1, 1);
        }
    }
}
