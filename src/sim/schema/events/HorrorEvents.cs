/*
 * Reports what the horror does and suffers apart from the duel: his freeze skill, tubes, fridges,
 * ice creams and stuns, and also the freezing of kids. The skill, the freeze, the tube and the
 * fridge each use one event whose active flag tells the beginning from the end, while the stun has
 * a type for either. The raising methods only fill in the event that Raise returns, or do nothing
 * when it is null. They change no component, so the caller must update the simulation state
 * itself.
 */
namespace Dov.Sim;

/// <summary>The freeze skill has been cast, or is ready again.</summary>
public sealed class EventHorrorActiveSkill() : SimEvent(12, EventDelivery.Synced)
{
    public EntityHandle character;
    /// <summary>
    /// True for the cast, false for ready again. This matches HorrorRod.skillActive, which is set
    /// while the skill cools down.
    /// </summary>
    public Bool32 active;
    public Bool32 hit;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(active).Add(hit);
}

/// <summary>A kid has frozen or thawed.</summary>
public sealed class EventHorrorSkillFreeze() : SimEvent(13, EventDelivery.Synced)
{
    /// <summary>
    /// The kid, not the horror who cast the skill.
    /// </summary>
    public EntityHandle character;
    public Bool32 active;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(active);
}

/// <summary>The horror has entered or left a tube.</summary>
public sealed class EventHorrorTubeActive() : SimEvent(14, EventDelivery.Predicted)
{
    public EntityHandle character;
    public EntityHandle tubeDestiny;
    /// <summary>
    /// True for entering the tube, false for leaving it.
    /// </summary>
    public Bool32 active;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(tubeDestiny).Add(active);
}

/// <summary>The horror has opened or closed a fridge.</summary>
public sealed class EventHorrorFridgeActive() : SimEvent(15, EventDelivery.Predicted)
{
    public EntityHandle character;
    public Bool32 active;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(active);
}

/// <summary>The horror has spent an ice cream or refilled.</summary>
public sealed class EventHorrorUpdateIceCreams() : SimEvent(19, EventDelivery.Synced)
{
    public EntityHandle horror;
    /// <summary>
    /// Wider than the byte in HorrorRod.iceCreams, so each count from 0 to 255 fits. The event has
    /// no flag for spent or refilled, so a receiver can tell only by comparing with the count
    /// before.
    /// </summary>
    public short iceCreams;

    protected override EventHash HashFields(EventHash hash) => hash.Add(horror).Add(iceCreams);
}

/// <summary>A shot has stunned the horror.</summary>
public sealed class EventHorrorInitStun() : SimEvent(20, EventDelivery.Predicted)
{
    /// <summary>
    /// The horror himself; the kid who shot him is named in EventHorrorDamage.
    /// </summary>
    public EntityHandle character;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character);
}

/// <summary>The horror has come round.</summary>
public sealed class EventHorrorFinishStun() : SimEvent(21, EventDelivery.Predicted)
{
    public EntityHandle character;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character);
}

/// <summary>A kid's shot has stunned the horror or broken his grip.</summary>
public sealed class EventHorrorDamage() : SimEvent(22, EventDelivery.Predicted)
{
    /// <summary>
    /// The kid who fired, since the horror has a field of his own.
    /// </summary>
    public EntityHandle character;
    public EntityHandle horror;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(horror);
}

public static class HorrorEvents
{
    extension(EventRaiser events)
    {
        // active comes before hit. Both are Bool32, so a swapped call compiles and reports the one
        // as the other.
        public void HorrorActiveSkill(EntityHandle character, Bool32 active, Bool32 hit)
        {
            if (events.Raise<EventHorrorActiveSkill>() is not { } raised)
                return;
            raised.character = character;
            raised.active = active;
            raised.hit = hit;
        }

        public void HorrorSkillFreeze(EntityHandle character, Bool32 active)
        {
            if (events.Raise<EventHorrorSkillFreeze>() is { } raised)
                (raised.character, raised.active) = (character, active);
        }

        public void HorrorTubeActive(EntityHandle character, EntityHandle tubeDestiny, Bool32 active)
        {
            if (events.Raise<EventHorrorTubeActive>() is not { } raised)
                return;
            raised.character = character;
            raised.tubeDestiny = tubeDestiny;
            raised.active = active;
        }

        public void HorrorFridgeActive(EntityHandle character, Bool32 active)
        {
            if (events.Raise<EventHorrorFridgeActive>() is { } raised)
                (raised.character, raised.active) = (character, active);
        }

        public void HorrorUpdateIceCreams(EntityHandle horror, short iceCreams)
        {
            if (events.Raise<EventHorrorUpdateIceCreams>() is { } raised)
                (raised.horror, raised.iceCreams) = (horror, iceCreams);
        }

        public void HorrorInitStun(EntityHandle character) =>
            events.Raise<EventHorrorInitStun>()?.character = character;

        public void HorrorFinishStun(EntityHandle character) =>
            events.Raise<EventHorrorFinishStun>()?.character = character;

        // The kid comes first and the horror second. Both are EntityHandle, and the duel events
        // put the horror first, so a call modelled on those would swap the sides without a compile
        // error.
        public void HorrorDamage(EntityHandle character, EntityHandle horror)
        {
            if (events.Raise<EventHorrorDamage>() is { } raised)
                (raised.character, raised.horror) = (character, horror);
        }
    }
}
