/*
 * Plays one match live to record its inputs, then replays that record for every timing. Run
 * replays it on the real map and on one with four times the boxes, and takes the median of each
 * tick over the rounds. Replay demands the live match's final checksum on both maps, so the two
 * timings cover the same play. TimeRollbacks measures separately what it costs to copy a frame and
 * predict ahead from it.
 */
using System.Diagnostics;
using Dov.Lockstep;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>Times the ticks of one recorded match: four kids at work and the bot, on the real map.</summary>
internal static class TickBenchmark
{
    private const int Seed = 1;
    private const int RollbackDepth = 16;
    private const int Rounds = 9;

    /// <summary>Joining and the start, which are allowed to allocate.</summary>
    private const int OpeningTicks = 60;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static object Run(string[] options)
    {
        BenchOptions.None(options);
        // The players decide their moves only in this live run. Replays read the record, so the
        // times cover the simulation alone.
        var match = new PlayedMatch(Seed, withBot: true, PlayedMatch.Kids(4, KidStyle.Careful, Seed));
        var largestSnapshot = 0;
        while (!match.HasEnded)
        {
            match.Step();
            if (match.Frame.Tick % PlayedMatch.TicksPerSecond == 0)
                largestSnapshot = Math.Max(largestSnapshot, match.Frame.ToSnapshot().Length);
        }

        var real = SimContent.Shared.CreateSimulation(match.Config);
        // Same rules and config as the real one, so the added boxes are the only difference in
        // cost.
        var large = new Simulation(
            MatchRules.Instance,
            match.Frame.Assets.With(FourTimes(match.Frame.Map)),
            match.Config
        );
        // Whole replays run until the time is up, so that compiling and cold caches fall outside
        // the rounds below.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
            Replay(real, match);
        // Both maps take turns within a round, so a slow spell of the machine is less likely to
        // burden just one side of the ratio.
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Real: Replay(real, match), Large: Replay(large, match)))
            .ToList();

        var ticks = MedianOfEachTick(rounds.Select(round => round.Real));
        return new
        {
            ticks = ticks.Length,
            tick_us_mean = Math.Round(ticks.Average(), 2),
            tick_us_p999 = Math.Round(ticks.Order().ElementAt(ticks.Length * 999 / 1000), 1),
            rollback16_us = Math.Round(TimeRollbacks(real, match), 1),
            alloc_bytes_per_tick = rounds.Max(round => round.Real.AllocatedBytes) / (double)ticks.Length,
            snapshot_bytes = largestSnapshot,
            cost_ratio_4x_map = Math.Round(
                MedianOfEachTick(rounds.Select(round => round.Large)).Sum() / ticks.Sum(),
                3
            ),
        };
    }

    /// <summary>The map with three copies of its boxes set down beside it.</summary>
    private static SimMap FourTimes(SimMap map)
    {
        // The extra 5 keeps a gap between copies: bounds from 0 to 40 give an offset of 45, and a
        // box centred at 10 gets a copy at 55.
        var size = map.Geometry.Bounds.Max - map.Geometry.Bounds.Min + FxVec3.One * 5;
        // The zero offset keeps the map's own boxes in place, where the recorded match needs them.
        FxVec3[] offsets = [FxVec3.Zero, new(size.X, 0, 0), new(0, 0, size.Z), size.Flat];
        var boxes = offsets.SelectMany(offset =>
            map.Geometry.Boxes.Select(box => box with { Center = box.Center + offset })
        );
        return map with { Geometry = new(boxes) };
    }

    /// <summary>Every round simulates the same ticks, so the median leaves out the moments when the machine was busy.</summary>
    private static double[] MedianOfEachTick(IEnumerable<Timing> rounds)
    {
        var times = rounds.Select(round => round.Microseconds).ToList();
        // With 9 rounds this is index 4 of the sorted times: 5, 5, 6, 6, 7, 7, 8, 9, 400 gives 7,
        // and the outlier has no effect.
        return [.. times[0].Select((_, tick) => times.Select(round => round[tick]).Order().ElementAt(times.Count / 2))];
    }

    private static Timing Replay(Simulation simulation, PlayedMatch match)
    {
        var frame = simulation.Start();
        while (frame.Tick < OpeningTicks)
            simulation.Step(frame, match.Record[frame.Tick]);

        // Entry 0 belongs to tick 60, and the record must be longer than the opening. The array is
        // created before the allocation counter is read, so it is not charged to the ticks.
        var times = new double[match.Record.Count - OpeningTicks];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < times.Length; index++)
        {
            var start = Stopwatch.GetTimestamp();
            simulation.Step(frame, match.Record[frame.Tick]);
            times[index] = MicrosecondsSince(start);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return frame.Checksum() == match.Frame.Checksum()
            ? new(times, allocated)
            : throw new InvalidOperationException("The replay did not end as the match did.");
    }

    private static double TimeRollbacks(Simulation simulation, PlayedMatch match)
    {
        var (verified, predicted) = (simulation.Start(), simulation.CreateFrame());
        var times = new List<double>();
        // The bound leaves a full set of inputs to predict with. In a record of 1000, the last
        // pass starts at tick 983, steps to 984 and predicts with entries 984 to 999.
        while (verified.Tick + RollbackDepth < match.Record.Count)
        {
            simulation.Step(verified, match.Record[verified.Tick]);
            var start = Stopwatch.GetTimestamp();
            // The copy is timed too, as part of each rollback, while the verified step above is
            // not.
            predicted.CopyFrom(verified);
            for (var tick = 0; tick < RollbackDepth; tick++)
                simulation.Step(predicted, match.Record[predicted.Tick], predicted: true);
            times.Add(MicrosecondsSince(start));
        }
        return times.Average();
    }

    /// <summary>
    /// At a frequency of 10,000,000 a second, 25 stopwatch ticks are 2.5 microseconds.
    /// </summary>
    private static double MicrosecondsSince(long start) =>
        (Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency;

    private sealed record Timing(double[] Microseconds, long AllocatedBytes);
}
