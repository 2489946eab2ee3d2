/*
 * Defines the events that tell of a character's posture, rotation, messages and points, with a
 * raising method for each on EventRaiser. Simulation code calls such a method, which asks Raise
 * for the event object and then fills in its fields. Raise may give null, and then there is
 * nothing to fill and the method ends. The fields are set after Raise returns, so HashFields
 * covers the real values only once the raising method is done.
 */
namespace Dov.Sim;

/// <summary>A character has crouched or stood up.</summary>
public sealed class EventCharacterCrouchState() : SimEvent(2, EventDelivery.Synced)
{
    public EntityHandle character;
    /// <summary>
    /// True for crouched, false for stood up.
    /// </summary>
    public Bool32 active;

    /// <summary>
    /// Folds each field into the hash it is given, one Add feeding the next. A field left out would
    /// let two events that differ only there hash alike.
    /// </summary>
    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(active);
}

/// <summary>The simulation has turned a character, and its player's look angles must follow.</summary>
public sealed class EventCharacterUpdateFullRotation() : SimEvent(10, EventDelivery.Synced)
{
    public EntityHandle character;
    public FxVec2 newFullRotation;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(newFullRotation);
}

/// <summary>A player has sent a quick message.</summary>
public sealed class EventCharacterSendMessage() : SimEvent(31, EventDelivery.Predicted)
{
    public EntityHandle character;
    public Bool32 isKid;
    public byte idMessage;
    public byte param;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(isKid).Add(idMessage).Add(param);
}

/// <summary>A character has earned points.</summary>
public sealed class EventCharacterPoints() : SimEvent(33, EventDelivery.Predicted)
{
    public EntityHandle character;
    public int points;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(points);
}

public static class CharacterEvents
{
    extension(EventRaiser events)
    {
        public void CharacterCrouchState(EntityHandle character, Bool32 active)
        {
            if (events.Raise<EventCharacterCrouchState>() is { } raised)
                (raised.character, raised.active) = (character, active);
        }

        public void CharacterUpdateFullRotation(EntityHandle character, FxVec2 newFullRotation)
        {
            if (events.Raise<EventCharacterUpdateFullRotation>() is { } raised)
                (raised.character, raised.newFullRotation) = (character, newFullRotation);
        }

        // idMessage and param are both bytes, so a call that swaps them still compiles.
        public void CharacterSendMessage(EntityHandle character, Bool32 isKid, byte idMessage, byte param)
        {
            if (events.Raise<EventCharacterSendMessage>() is not { } raised)
                return;
            raised.character = character;
            raised.isKid = isKid;
            raised.idMessage = idMessage;
            raised.param = param;
        }

        public void CharacterPoints(EntityHandle character, int points)
        {
            if (events.Raise<EventCharacterPoints>() is { } raised)
                (raised.character, raised.points) = (character, points);
        }
    }
}
