/*
 * Turns the counters of one live match into rates, then times how players come back. Run reads the
 * load and line counters after the match has started and again after the steady play, so the
 * differences leave out the start. TimeRejoins follows and cuts off the first three players, while
 * the last one stays as witness to the tick the match has reached. KeepTrying brings them back
 * between the party's steps.
 */
using System.Diagnostics;
using Dov.Rooms;
using Dov.TestKit;

namespace Dov.Bench;

/// <summary>Five players on bad lines: how many inputs come late, what the lines carry and how long a rejoin takes.</summary>
internal static class NetBenchmark
{
    private const double PlaySeconds = 20;
    private const double AwaySeconds = 10;
    private const int Rejoiners = 3;

    /// <summary>Players in step differ by this much, because jitter and loss hold up one line or another.</summary>
    private const int InStepTicks = 6;

    public static object Run(string[] options)
    {
        BenchOptions.None(options);
        using var party = new Party();
        var players = party.StartMatch(5, LineQuality.Bad);
        var (loadBefore, bytesBefore) = (
            party.Host.Server.Rooms.Load,
            players.Select(player => player.Line!.Bytes).ToArray()
        );
        party.For(PlaySeconds);
        var load = party.Host.Server.Rooms.Load;
        var replaced =
            100.0 * (load.ReplacedInputs - loadBefore.ReplacedInputs) / (load.PlayerTicks - loadBefore.PlayerTicks);
        var traffic = players
            .Zip(
                bytesBefore,
                (player, before) => (Up: player.Line!.Bytes.Up - before.Up, Down: player.Line.Bytes.Down - before.Down)
            )
            .ToList();
        // One reading at the end of the steady play, taken before the lines are cut, which would
        // distort it.
        var predicted = players.Average(player => player.Game!.Predicted.Tick - player.Tick);

        var rejoins = TimeRejoins(party, players[..Rejoiners], witness: players[^1]);
        // The returned players play on for a while before desyncs are counted below, so a bad
        // resync has time to show.
        party.For(2);
        return new
        {
            desyncs = Party.Desyncs(players).Length,
            replaced_input_pct = Math.Round(replaced, 2),
            up_bytes_per_s = Math.Round(traffic.Max(line => line.Up) / PlaySeconds),
            down_bytes_per_s = Math.Round(traffic.Max(line => line.Down) / PlaySeconds),
            rejoin_ms = Math.Round(rejoins.Max()),
            predicted_ticks = predicted,
        };
    }

    private static double[] TimeRejoins(Party party, MatchPeer[] players, MatchPeer witness)
    {
        Array.ForEach(players, player => player.Line!.IsCut = true);

        for (var away = Stopwatch.StartNew(); away.Elapsed.TotalSeconds < AwaySeconds; party.Step())
            KeepTrying(players);

        Array.ForEach(players, player => player.Line!.IsCut = false);
        // Started as the lines come back, so the seconds spent away are not part of a rejoin's
        // time.
        var back = Stopwatch.StartNew();
        var times = new Dictionary<MatchPeer, double>();
        party.Until(() =>
        {
            // With the witness at tick 1000, a resynced player counts from tick 994. TryAdd keeps
            // the first time when later polls find the same player again.
            foreach (
                var player in players.Where(player => player.HasResynced && player.Tick >= witness.Tick - InStepTicks)
            )
                times.TryAdd(player, back.Elapsed.TotalMilliseconds);
            KeepTrying(players);
            return times.Count == players.Length;
        });
        return [.. times.Values];
    }

    private static void KeepTrying(MatchPeer[] players)
    {
        foreach (var player in players)
        {
            if (player.Client.State == RoomClientState.Disconnected)
                player.Client.ReconnectAndRejoin();
            else if (player is { Client.InRoom: true, Cause: not null })
            {
                // A cause left set would start another runner at the next call.
                player.Cause = null;
                player.StartRunner(players.Length, player.Snapshot);
            }
        }
    }
}
