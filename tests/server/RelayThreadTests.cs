using Dov.Lockstep;

namespace Dov.Server.Tests;

/// <summary>
/// Several matches at once, whose players' connections the system spreads over the relay threads, while players drop,
/// rejoin and leave for good: every player of a match must still see the same ticks, with each slot's own inputs and
/// messages in it.
/// </summary>
public sealed class RelayThreadTests : IDisposable
{
    private const int Matches = 4;
    private const int EmptyTtlMs = 300;

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void MatchesOnManyThreadsKeepOneRecordEachThroughRejoinsAndARoomThatCloses()
    {
        var matches = Enumerable.Range(0, Matches).Select(Gather).ToArray();
        var players = matches.SelectMany(match => match).ToArray();
        party.Until(() => players.All(player => player.TicksTaken > 120));

        // One room closes while the others play; in another, a player drops and comes back to their slot.
        var (closing, rejoiner) = (matches[0], matches[1][2]);
        Array.ForEach(closing, player => player.Client.Disconnect());
        var slot = rejoiner.Slot;
        rejoiner.Client.Disconnect();
        party.Until(() => !rejoiner.Client.IsConnected);
        Assert.Null(party.Enter(rejoiner, client => client.ReconnectAndRejoin()));
        var playing = matches[1..].SelectMany(match => match).ToArray();
        var rejoinedAt = matches[1][0].TicksTaken;
        party.Until(() => playing.All(player => player.TicksTaken > rejoinedAt + 240));

        party.Until(() => party.Host.Lines.Any(line => line.Text.StartsWith("Room m0 ended")));
        Assert.Null(party.Enter(party.Connect("Next"), client => client.CreateRoom(new() { Name = "m0" })));
        Assert.Equal(slot, rejoiner.Slot);
        // The web host warns of its own late timer when the machine is busy; that says nothing of the relay.
        Assert.DoesNotContain(
            party.Host.Lines,
            line =>
                line.Level >= Microsoft.Extensions.Logging.LogLevel.Warning
                && !line.Text.Contains("heartbeat has been running", StringComparison.Ordinal)
        );
        foreach (var match in matches[1..])
            AssertOneRecord(match);
    }

    private Player[] Gather(int match)
    {
        var players = Enumerable
            .Range(0, Wire.MaxPlayers)
            .Select(i => party.Add(new Player(party.Host, match * 10 + i)));
        var options = new RoomOptions
        {
            Name = $"m{match}",
            Plugins = [RoomOptions.RelayPlugin],
            PlayerTtlMs = 60_000,
            EmptyTtlMs = EmptyTtlMs,
        };
        var gathered = players.Select(party.Connect).ToArray();
        Assert.Null(party.Enter(gathered[0], client => client.CreateRoom(options)));
        Assert.All(gathered[1..], player => Assert.Null(party.Enter(player, client => client.JoinRoom(options.Name))));
        return gathered;
    }

    private static void AssertOneRecord(Player[] match)
    {
        var lastTick = match.Min(player => player.TicksTaken);
        for (var tick = 1; tick <= lastTick; tick++)
        {
            var seen = match[0].Ticks[tick];
            Assert.All(match, player => Assert.Equal(Describe(seen), Describe(player.Ticks[tick])));
            foreach (var player in match)
            {
                var own = seen[player.Slot];
                if (own.Flags == InputFlags.Present)
                    Assert.Equal(player.InputFor(tick), own.Bits);
            }
        }

        // Only a drop may lose the few messages that were on their way.
        foreach (var player in match)
        {
            var delivered = Enumerable
                .Range(1, lastTick)
                .Select(tick => match[0].Ticks[tick][player.Slot].Message)
                .OfType<byte[]>()
                .Select(message => (int)message[2])
                .ToList();
            Assert.Equal(delivered.Order().Distinct(), delivered);
            Assert.True(
                delivered.Count >= player.MessagesSent.Count - 5,
                $"{delivered.Count} of {player.MessagesSent.Count}"
            );
        }
    }

    private static string Describe(SlotInput[] slots) =>
        string.Join(' ', slots.Select(slot => $"{slot.Bits:x}/{slot.Flags}/{Convert.ToHexString(slot.Message ?? [])}"));

    /// <summary>A player who simulates nothing, and keeps every tick and everything that they sent.</summary>
    private sealed class Player(TestServer host, int id) : Peer(host, $"P{id}"), IRoomListener
    {
        private readonly SlotInput[] slots = new SlotInput[PlayerSlot.Count];
        private NetworkLink? link;
        private int? sentTick;

        public Dictionary<int, SlotInput[]> Ticks { get; } = [];
        public List<byte> MessagesSent { get; } = [];
        public int TicksTaken { get; private set; }
        public int Slot { get; private set; }

        public ulong InputFor(int tick) => (ulong)(id * 100_000 + tick);

        public void OnJoinedRoom()
        {
            (link, sentTick, TicksTaken) = (new(Client), null, 0);
            link.Join([]);
            link.RequestTicksAfter(0);
        }

        public override void Update()
        {
            base.Update();
            if (!Client.InRoom || link?.TargetTick is not { } target)
                return;

            Slot = link.Start!.LocalSlot.Index;
            while (link.TryTakeTick(TicksTaken + 1, slots))
                Ticks[++TicksTaken] = [.. slots];
            for (sentTick ??= target.FloorToInt(); sentTick < Math.Min(target.FloorToInt(), TicksTaken + 60); )
            {
                link.SendInput((++sentTick).Value, InputFor(sentTick.Value));
                if (sentTick % 20 == 0 && sentTick > TicksTaken)
                {
                    MessagesSent.Add((byte)MessagesSent.Count);
                    link.SendMessage([1, (byte)id, MessagesSent[^1]]);
                }
            }
            link.Flush();
        }
    }
}
