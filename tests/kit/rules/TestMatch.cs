namespace Dov.TestKit;

/// <summary>A match in a bare <see cref="Hall"/> for trying out one rule. Its players have joined and are connected.</summary>
public sealed class TestMatch
{
    private readonly List<SimEvent> events = [];
    private readonly TestCharacter[] players;
    private readonly byte[] ids;
    private int placed;

    public TestMatch(Hall? hall = null)
    {
        hall ??= new();
        Frame = hall.CreateSimulation().Start();
        ids = hall.Players;
        players = [.. hall.Players.Select((_, slot) => new TestCharacter(this, slot))];
        Join([.. Enumerable.Range(0, players.Length).Where(slot => !hall.Late.Contains(slot))]);
    }

    public SimFrame Frame { get; }

    /// <summary>Sends a late player's join record, and then the command that its view is ready.</summary>
    public TestCharacter Join(int slot)
    {
        Join([slot]);
        return players[slot];
    }

    private void Join(int[] slots)
    {
        foreach (var slot in slots)
            players[slot].Message = PlayerMessage.FromJoinRecord(
                new PlayerJoinData { IdCharacter = ids[slot] }.ToBytes()
            );
        Step();
        foreach (var slot in slots)
            players[slot].Send(new InitGameCommand { character = players[slot].Entity });
        Step(2);
    }

    public GameInfoData.Gameplay Tuning => Frame.Tuning.gameplay;

    public TestCharacter Horror => players.First(player => player.Fields.isHorror);

    public TestCharacter Kid(int id = 0) => players.First(player => player.Fields.idCharacter == id);

    /// <summary>Copies of the events of one kind that have been raised so far.</summary>
    public IEnumerable<T> Events<T>()
        where T : SimEvent => events.OfType<T>();

    public void Step(int ticks = 1)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            Frame.Simulation.Step(Frame, [.. players.Select(player => player.TakeInput())]);
            foreach (var raised in Frame.Events.Raised)
                events.Add(CopyOf(raised));
        }
    }

    /// <summary>Steps until a timer of this length, started now, has run out.</summary>
    public void Wait(Fx seconds) => Step((seconds / Frame.DeltaTime).CeilingToInt());

    /// <summary>Puts an item or a puzzle object, as the real map has it, on a spot of its own.</summary>
    public EntityHandle Place(InteractableType kind)
    {
        var entity = Frame.Create(TemplateOf(kind));
        Frame.Get<Transform3>(entity) = Transform3.At(Hall.Point(-16 + placed % 5 * 8, 0, -16 + placed / 5 * 5));
        placed++;
        return entity;
    }

    public List<EntityHandle> All(InteractableType kind) =>
        [.. Frame.All<Interactable>().Where(row => row.Value.item == kind).Select(row => row.Entity)];

    /// <summary>The template of a loose item, or of the real map's first object of a kind.</summary>
    public static EntityTemplate TemplateOf(InteractableType kind)
    {
        var content = SimContent.Shared;
        return content.Templates.Has(ItemTemplates.LinkOf(kind))
            ? content.Templates.Find(ItemTemplates.LinkOf(kind))
            : content
                .Assets.Find(SimContent.MapLink)
                .Entities.First(entity => entity.Find<Interactable>()?.Value.item == kind);
    }

    private static SimEvent CopyOf(SimEvent pooled)
    {
        var copy = (SimEvent)Activator.CreateInstance(pooled.GetType())!;
        foreach (var field in pooled.GetType().GetFields())
            field.SetValue(copy, field.GetValue(pooled));
        return copy;
    }
}
