/*
 * Plays a match as one networked player without a display: generated input goes into a SimRunner
 * that is linked to the room through the peer's client. StartRunner wires the callbacks, and each
 * Update services the client and then advances the runner by the real time that has passed.
 * Checksums and chats are gathered from verified frames, so that peers can be compared later. A
 * disconnection saves a snapshot and drops the runner, and StartRunner can be given that snapshot.
 */
using System.Diagnostics;
using Dov.Rooms;

namespace Dov.TestKit;

/// <summary>A player without a game around them: the real rules on a real runner and link, and restless hands.</summary>
public sealed class MatchPeer(TestServer server, byte character, LineQuality line, SimContent content)
    : Peer(server, $"P{character}", line, seed: character)
{
    private const int TicksBetweenChats = 45;

    private readonly RestlessHands hands = new(seed: character);
    private readonly Stopwatch sinceUpdate = new();
    /// <summary>
    /// Null before StartRunner and after a disconnection. Game is then null too, and Tick reads 0.
    /// </summary>
    private SimRunner? runner;
    private bool announced;

    public SimGame? Game => runner?.Game;
    public int Tick => Game?.Verified.Tick ?? 0;
    public bool HasResynced { get; private set; }
    public bool IsChatty { get; set; } = true;

    /// <summary>The verified frame at the last disconnection.</summary>
    public byte[]? Snapshot { get; private set; }
    public DesyncReport? Report { get; private set; }
    public Dictionary<int, ulong> Checksums { get; } = [];

    /// <summary>Quick messages carry a rising number, so that a lost, doubled or swapped one shows.</summary>
    public int ChatsSent { get; private set; }
    public List<(int Slot, int Number)> ChatsHeard { get; } = [];

    public void StartRunner(int players, byte[]? snapshot = null)
    {
        var link = new NetworkLink(Client);
        var proposal = content.CreateConfig(seed: character, content.Setup with { totalPlayers = players });
        var options = content.RunnerOptions(proposal) with { Link = link, Snapshot = snapshot };
        var join = new PlayerJoinData { Nickname = Client.NickName, IdCharacter = character };
        options.Callbacks.PollInput = _ => hands.Next();
        options.Callbacks.GameStartedCallback += game => game.SendPlayerData(join.ToBytes());
        options.Callbacks.GameResyncedCallback += _ => HasResynced = true;
        options.Callbacks.SimulateFinishedCallback += OnSimulated;
        DesyncRecorder.Watch(link, options, report => Report = report);

        (HasResynced, announced) = (false, false);
        runner = new(options);
        // Keeps the first Update from counting time from before the runner was ready.
        sinceUpdate.Restart();
    }

    /// <summary>
    /// The number is cut to one byte: under C#'s default unchecked arithmetic, message 256 carries
    /// 0 again while ChatsSent goes on counting.
    /// </summary>
    public void Chat() => Game!.SendCommand(new SendMessageCommand { param = (byte)ChatsSent++ });

    public override void Update()
    {
        base.Update();
        var elapsed = sinceUpdate.Elapsed;
        sinceUpdate.Restart();
        runner?.Update(elapsed);
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        base.OnDisconnected(cause);
        // Taken before the runner is disposed of. With no game running, the earlier snapshot is
        // kept.
        Snapshot = Game?.Verified.ToSnapshot() ?? Snapshot;
        runner?.Dispose();
        runner = null;
    }

    private void OnSimulated(SimGame game, SimFrame frame)
    {
        // A predicted frame can be simulated again, which would count a chat twice or record a
        // checksum that does not last.
        if (frame.IsPredicted)
            return;
        if (frame.Tick % TickFormat.TicksPerSecond == 0)
            Checksums[frame.Tick] = frame.Checksum();

        foreach (var row in frame.All<CharacterFields>())
        {
            if (frame.CommandOf(row.Value.Player) is SendMessageCommand chat)
                ChatsHeard.Add((row.Value.Player.Index, chat.param));
            if (game.IsLocal(row.Value.Player))
                Speak(game, row.Entity);
        }
    }

    private void Speak(SimGame game, EntityHandle self)
    {
        // The first verified frame with the player's own character sends the init command. Later
        // ones chat at multiples of 45 ticks. StartRunner clears the flag, so a restarted runner
        // announces itself again.
        if (!announced)
            game.SendCommand(new InitGameCommand { character = self });
        else if (IsChatty && game.Verified.Tick % TicksBetweenChats == 0)
            Chat();
        announced = true;
    }
}
