namespace Dov.TestKit;

/// <summary>
/// A match on the real map, played without a window or a link through join records, commands and inputs alone. The
/// first four players are the kids, and a fifth is the horror.
/// </summary>
public sealed class PlayedMatch
{
    public const int TicksPerSecond = 60;

    private readonly IPlayer[] players;
    private readonly List<SlotInput[]> record = [];

    public PlayedMatch(int seed, bool withBot, params IPlayer[] players)
    {
        this.players = players;
        var content = SimContent.Shared;
        var setup = content.Setup with { totalPlayers = players.Length, enableIA = withBot };
        Config = content.CreateConfig(seed, setup);
        Frame = content.CreateSimulation(Config).Start();
    }

    public MatchConfig Config { get; }

    public SimFrame Frame { get; }

    public IReadOnlyList<IPlayer> Players => players;

    /// <summary>What every slot sent in each tick so far.</summary>
    public IReadOnlyList<SlotInput[]> Record => record;

    public int Seconds => Frame.Tick / TicksPerSecond;

    public bool HasEnded => Frame.Match.ended;

    public bool KidsWon => !GameControllerSystem.HorrorWon(Frame.Match);

    public EntityHandle Horror => Frame.First<HorrorRod>();

    /// <summary>The events of the last tick.</summary>
    public ReadOnlySpan<SimEvent> Events => Frame.Simulation.Events.Raised;

    public static IPlayer[] Kids(int count, KidStyle style, int seed) =>
        [.. Enumerable.Range(0, count).Select(slot => new ScriptedKid(style, seed * PlayerSlot.Count + slot))];

    public EntityHandle CharacterOf(PlayerSlot slot)
    {
        foreach (var row in Frame.All<CharacterFields>())
            if (row.Value.Player == slot)
                return row.Entity;
        return EntityHandle.None;
    }

    /// <summary>Where a character can stand, and what it has to look at from there, to aim at an object.</summary>
    public (FxVec3 Stand, FxVec3 Aim) VantageOn(EntityHandle target, EntityHandle character)
    {
        var (stand, aim) = Vantage.AllOn(new Kid(Frame, character), target)[0];
        return (stand, aim);
    }

    /// <param name="guest">A slot that is played from outside, and what it sends in this tick.</param>
    public void Step((int Slot, SlotInput Input)? guest = null)
    {
        var inputs = new SlotInput[players.Length];
        for (var slot = 0; slot < inputs.Length; slot++)
            inputs[slot] = slot == guest?.Slot ? guest.Value.Input : InputOf(slot);
        record.Add(inputs);
        Frame.Simulation.Step(Frame, inputs);
    }

    /// <summary>Plays until a condition holds, the match ends or the time is used up.</summary>
    /// <returns>Whether the condition came to hold.</returns>
    public bool PlayUntil(Func<bool> condition, int seconds)
    {
        for (var last = Frame.Tick + seconds * TicksPerSecond; Frame.Tick < last && !HasEnded; )
        {
            Step();
            if (condition())
                return true;
        }
        return false;
    }

    private SlotInput InputOf(int slot)
    {
        var character = CharacterOf(slot);
        if (character.IsNone)
            return new(0, InputFlags.Present, JoinRecordOf(slot));
        if (!Frame.Get<CharacterFields>(character).connected)
            return new(
                0,
                InputFlags.Present,
                PlayerMessage.FromCommand(new InitGameCommand { character = character }, MatchRules.Instance)
            );
        return new(players[slot].InputFor(Frame, character).ToBits(), InputFlags.Present);
    }

    private static byte[] JoinRecordOf(int slot)
    {
        var id = (byte)(slot < CharacterIds.KidCount ? slot : CharacterIds.Horror);
        return PlayerMessage.FromJoinRecord(
            new PlayerJoinData { Nickname = $"Player {slot}", IdCharacter = id }.ToBytes()
        );
    }
}
