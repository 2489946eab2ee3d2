/*
 * Derives a whole match from each seed: its kind, its team size and its players. Run plays a range
 * of seeds in parallel through Play, which steps a match to its end under a MatchWatch and keeps
 * an exception as part of the result. ReplayRoughly then simulates the recorded inputs again with
 * rollbacks and restored snapshots, and a different final checksum counts as a desync. Run prints
 * a line for each group and each faulty match before it returns the totals.
 */
using Dov.Lockstep;
using Dov.Sim;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>Plays whole matches of several kinds and counts what went wrong. Options: the number of matches, the first seed.</summary>
internal static class SoakBenchmark
{
    private const int TicksBetweenRollbacks = 97;
    private const int RollbackDepth = 8;
    private const int TicksBetweenSnapshots = 1201;
    private const int SecondsOfFumbling = 150;

    /// <summary>Longer than any match with a clock.</summary>
    private const int SecondsAllowed = 900;

    /// <summary>
    /// The order matters: a seed picks its kind by its remainder, and Team divides by the length.
    /// Seed 13 is 13 % 6 = 1, the fumbling kind, with 2 + 13 / 6 % 3 = 4 players. Adding or moving
    /// an entry changes which match a seed stands for.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("alone", Bot: false, MustBeWon: true, seed => PlayedMatch.Kids(Team(seed, 1, 4), KidStyle.Careful, seed)),
        new("fumbling", Bot: false, MustBeWon: true, seed => Many(Team(seed, 2, 4), seed, Fumbler)),
        new("careful", Bot: true, MustBeWon: false, seed => PlayedMatch.Kids(Team(seed, 1, 4), KidStyle.Careful, seed)),
        new(
            "armed",
            Bot: true,
            MustBeWon: false,
            seed => [.. PlayedMatch.Kids(Team(seed, 1, 3), KidStyle.Careful, seed), Hunter(seed)]
        ),
        new(
            "careless",
            Bot: true,
            MustBeWon: false,
            seed => PlayedMatch.Kids(Team(seed, 1, 4), KidStyle.Careless, seed)
        ),
        new("random", Bot: true, MustBeWon: false, seed => Many(Team(seed, 2, 5), seed, own => new RandomPlayer(own))),
    ];

    public static object Run(string[] options)
    {
        var count = BenchOptions.Number(options, 0, 100, "matches");
        var firstSeed = BenchOptions.Number(options, 1, 0, "seeds");
        // Matches run on several threads at once, so the lambdas in Kinds must not share state
        // that changes. AsOrdered keeps the results in the order of their seeds.
        var results = Enumerable.Range(firstSeed, count).AsParallel().AsOrdered().Select(Play).ToList();
        foreach (var group in results.GroupBy(result => (result.Kind.Name, result.Players)).OrderBy(group => group.Key))
            Console.WriteLine(
                $"{group.Key.Name, -9} x{group.Key.Players}: kids won {group.Count(result => result.KidsWon)} of {group.Count()}"
                    + $", in {group.Average(result => result.Seconds):0} s on average"
            );
        // The printed record holds the seed, so a faulty match can be played alone: the options 1
        // 57 play only seed 57.
        foreach (var result in results.Where(result => result.IsFaulty))
            Console.WriteLine(result);

        return new
        {
            matches = results.Count,
            kids_wins = results.Count(result => result.KidsWon),
            horror_wins = results.Count(result => result.HorrorWon),
            unwinnable = results.Count(result => result.Unwinnable),
            exceptions = results.Count(result => result.Error != null),
            desyncs = results.Count(result => result.Desynced),
            escaped_bodies = results.Sum(result => result.EscapedBodies),
            longest_bot_stall_s = Math.Round(results.Max(result => result.BotStallSeconds), 1),
        };
    }

    /// <summary>Each kind of match goes through all its team sizes in turn.</summary>
    private static int Team(int seed, int fewest, int most) => fewest + seed / Kinds.Length % (most - fewest + 1);

    /// <summary>
    /// The weapon is drawn from the match's own seed, so that playing the seed again arms the kid
    /// alike.
    /// </summary>
    private static ScriptedKid Hunter(int seed) =>
        new(
            KidStyle.Careful with
            {
                Weapon =
                    GameEnums.InteractableType.WeaponRevolver + (short)new SimRng(seed).Next(0, ItemKinds.WeaponCount),
            },
            seed
        );

    private static IPlayer Fumbler(int seed) =>
        new FumblingPlayer(seed, SecondsOfFumbling * PlayedMatch.TicksPerSecond);

    /// <summary>
    /// Match s numbers its players from s * PlayerSlot.Count, so two matches share no player seed
    /// as long as count stays within PlayerSlot.Count.
    /// </summary>
    private static IPlayer[] Many(int count, int seed, Func<int, IPlayer> create) =>
        [.. Enumerable.Range(seed * PlayerSlot.Count, count).Select(create)];

    private static Result Play(int seed)
    {
        var kind = Kinds[seed % Kinds.Length];
        var players = kind.Players(seed);
        var result = new Result(seed, kind, players.Length);
        try
        {
            var match = new PlayedMatch(seed, kind.Bot, players);
            var watch = new MatchWatch(match.Frame);
            // The limit stops a match that would go on without end. Such a match counts as a win
            // for neither side, but as unwinnable if its kind must be won.
            while (!match.HasEnded && match.Seconds < SecondsAllowed)
            {
                match.Step();
                watch.Observe();
            }
            // The replay runs inside the try as well, so an exception while replaying is counted
            // like one during play.
            return result with
            {
                Seconds = match.Seconds,
                KidsWon = match.KidsWon,
                HorrorWon = match.HasEnded && !match.KidsWon,
                Unwinnable = kind.MustBeWon && !match.KidsWon,
                Desynced = ReplayRoughly(match) != match.Frame.Checksum(),
                EscapedBodies = watch.EscapedBodies.Count,
                BotStallSeconds = watch.LongestBotStallTicks / (double)PlayedMatch.TicksPerSecond,
            };
        }
        catch (Exception error)
        {
            // Keeps the seed, kind and team size for the printed line and lets the other matches
            // go on. The remaining figures stay at their defaults, so this match adds to no wins
            // or desyncs.
            return result with { Error = error };
        }
    }

    /// <summary>Replays a match as a peer with a bad connection would: wrong guesses, rollbacks and fresh starts from snapshots.</summary>
    /// <returns>The final checksum.</returns>
    private static ulong ReplayRoughly(PlayedMatch match)
    {
        var simulation = SimContent.Shared.CreateSimulation(match.Config);
        var (frame, saved) = (simulation.Start(), simulation.CreateFrame());
        foreach (var inputs in match.Record)
        {
            // True at ticks 8, 105, 202 and so on. Starting at 8 rather than 0 keeps the guesses
            // inside the record: from tick 8 they use entries 4 to 7, which are real inputs but
            // from the wrong moment.
            if (frame.Tick % TicksBetweenRollbacks == RollbackDepth)
            {
                saved.CopyFrom(frame);
                for (var guess = 0; guess < RollbackDepth; guess++)
                    simulation.Step(frame, match.Record[frame.Tick / 2], predicted: true);
                // Takes back all eight guesses, so the real inputs go on from the saved tick.
                // Anything a predicted step changes outside the frame would survive this and could
                // show in the checksum.
                frame.CopyFrom(saved);
            }
            // Also true at tick 0, so the starting state goes through a snapshot too. The new
            // frame knows only what the snapshot carries, and state missing from it can surface as
            // a desync.
            if (frame.Tick % TicksBetweenSnapshots == 0)
            {
                var snapshot = frame.ToSnapshot();
                frame = simulation.CreateFrame();
                frame.Restore(snapshot);
            }
            simulation.Step(frame, inputs);
        }
        return frame.Checksum();
    }

    /// <param name="MustBeWon">Nothing stands in the kids' way, so a match that they do not win had become unwinnable.</param>
    private sealed record Kind(string Name, bool Bot, bool MustBeWon, Func<int, IPlayer[]> Players)
    {
        /// <summary>
        /// A printed Result shows its kind through this, as the bare name instead of every
        /// property.
        /// </summary>
        public override string ToString() => Name;
    }

    private sealed record Result(int Seed, Kind Kind, int Players)
    {
        public int Seconds { get; init; }
        public bool KidsWon { get; init; }
        public bool HorrorWon { get; init; }
        public bool Unwinnable { get; init; }
        public bool Desynced { get; init; }
        public int EscapedBodies { get; init; }
        public double BotStallSeconds { get; init; }
        public Exception? Error { get; init; }

        /// <summary>
        /// Decides only which matches are printed one by one; the totals in Run count each fault
        /// separately.
        /// </summary>
        internal bool IsFaulty => Unwinnable || Desynced || EscapedBodies > 0 || BotStallSeconds > 15 || Error != null;
    }
}
