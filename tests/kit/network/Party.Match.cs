/*
 * Brings several MatchPeers into one room, starts their runners and compares what they computed.
 * StartMatch lets the first player create the room and the others join it, and returns once every
 * player's verified frame says that the match has started. Desyncs only reads the checksums
 * gathered so far.
 */
using Dov.Rooms;

namespace Dov.TestKit;

public sealed partial class Party
{
    /// <summary>
    /// Taken from the front, so a match of two is character 0 and the horror, and five is the
    /// largest count.
    /// </summary>
    private static readonly byte[] Characters = [0, CharacterIds.Horror, 1, 2, 3];

    /// <summary>Gathers players in a room and starts their runners.</summary>
    public MatchPeer[] StartMatch(
        int count,
        LineQuality line,
        string room = "match",
        int playerTtlMs = 60_000,
        SimContent? content = null
    )
    {
        content ??= SimContent.Shared;
        // Read for its effect alone, so that any loading behind it happens before a player
        // connects.
        _ = content.Assets;
        var players = Characters[..count].Select(id => Connect(Add(new MatchPeer(Host, id, line, content)))).ToArray();
        var options = new RoomOptions
        {
            Name = room,
            Plugins = [RoomOptions.RelayPlugin],
            PlayerTtlMs = playerTtlMs,
            EmptyTtlMs = playerTtlMs,
        };
        Enter(players[0], client => client.CreateRoom(options));
        foreach (var player in players[1..])
            Enter(player, client => client.JoinRoom(room));

        foreach (var player in players)
            player.StartRunner(count);
        Until(() => players.All(player => player.Game?.Verified.Match.started == true));
        return players;
    }

    /// <summary>The ticks at which any two of the players' checksums differ.</summary>
    public static int[] Desyncs(IEnumerable<MatchPeer> players) =>
        [
            .. players
                .SelectMany(player => player.Checksums)
                .GroupBy(checksum => checksum.Key, checksum => checksum.Value)
                .Where(tick => tick.Distinct().Count() > 1)
                .Select(tick => tick.Key),
        ];
}
