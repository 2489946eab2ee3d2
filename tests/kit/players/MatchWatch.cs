namespace Dov.TestKit;

/// <summary>Watches a match tick by tick for what must never happen.</summary>
public sealed class MatchWatch(SimFrame frame)
{
    private readonly HashSet<EntityHandle> escaped = [];
    private FxVec3 botAnchor;
    private int botMovedAt;

    /// <summary>Characters and loose items that were ever outside the rooms or inside something solid.</summary>
    public IReadOnlyCollection<EntityHandle> EscapedBodies => escaped;

    /// <summary>The longest that the bot stayed within a metre of one spot after its start delay. A new catch or a shot starts the count again.</summary>
    public int LongestBotStallTicks { get; private set; }

    public void Observe()
    {
        foreach (var row in frame.All<CharacterFields>())
            CheckBody(row.Entity, middle: Fx.Half);
        foreach (var row in frame.All<PhysicsBody>())
            if (!row.Value.AtRest || frame.Tick % PlayedMatch.TicksPerSecond == 0)
                CheckBody(row.Entity, middle: row.Value.Extents.Y);
        TimeBot();
    }

    private void CheckBody(EntityHandle entity, Fx middle)
    {
        var (point, solid) = (frame.Get<Transform3>(entity).Position + FxVec3.Up * middle, LayerMask.Of(Layers.Solid));
        var hasFloor = frame.Physics.LineCast(point, point + FxVec3.Down * 10, solid, out _);
        if (!hasFloor || frame.Map.Geometry.IsSolidAt(point, solid))
            escaped.Add(entity);
    }

    private void TimeBot()
    {
        var horror = frame.First<HorrorRod>();
        if (!frame.TryGet(horror, out IABehaviour mind) || !mind.handleByIA)
            return;
        var position = frame.Get<Transform3>(horror).Position;
        if (!mind.canWork || HasNewReasonToStand() || FxVec3.Distance(position, botAnchor) > 1)
            (botAnchor, botMovedAt) = (position, frame.Tick);
        LongestBotStallTicks = Math.Max(LongestBotStallTicks, frame.Tick - botMovedAt);
    }

    private bool HasNewReasonToStand()
    {
        foreach (var raised in frame.Simulation.Events.Raised)
            if (raised is EventHorrorStartCatchMiniGame or EventHorrorInitStun)
                return true;
        return false;
    }
}
