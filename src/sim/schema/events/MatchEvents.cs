/*
 * Reports the start, the final rush and the end of a match as events. The first two carry no data,
 * so their helpers ignore what Raise returns; EndGame fills in winRod only when Raise gives an
 * event.
 */
namespace Dov.Sim;

/// <summary>The match has started.</summary>
public sealed class EventInitGame() : SimEvent(0, EventDelivery.Synced);

/// <summary>The final rush has begun.</summary>
public sealed class EventBrust() : SimEvent(1, EventDelivery.Synced);

/// <summary>The match is over.</summary>
public sealed class EventEndGame() : SimEvent(30, EventDelivery.Synced)
{
    public Bool32 winRod;

    protected override EventHash HashFields(EventHash hash) => hash.Add(winRod);
}

public static class MatchEvents
{
    extension(EventRaiser events)
    {
        public void InitGame() => events.Raise<EventInitGame>();

        public void Brust() => events.Raise<EventBrust>();

        public void EndGame(Bool32 winRod) => events.Raise<EventEndGame>()?.winRod = winRod;
    }
}
