/*
 * Reports what characters do with items as events, through helpers called on an EventRaiser. A
 * helper asks Raise for an event of its type and, if it gets one, copies its arguments into the
 * fields; if it gets null, it does nothing more. Each event also adds its fields to a hash in
 * HashFields. A new field therefore has to be added in three places: the class, its HashFields and
 * its helper.
 */
namespace Dov.Sim;

/// <summary>A character's aim has found or left an item.</summary>
public sealed class EventCharacterTriggerInteractable() : SimEvent(3, EventDelivery.Synced)
{
    public EntityHandle character;
    public EntityHandle interactable;
    /// <summary>
    /// Finding and leaving share this one event type, so a listener has to test this flag to tell
    /// them apart.
    /// </summary>
    public Bool32 active;

    /// <summary>
    /// The result of the last Add is what is returned, so a new field counts only once it joins
    /// this chain.
    /// </summary>
    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(interactable).Add(active);
}

/// <summary>A character now carries an item, and has put down what it carried before (none when its hands were empty).</summary>
public sealed class EventCharacterTakeInteractable() : SimEvent(4, EventDelivery.Synced)
{
    public EntityHandle character;
    public InteractableType interactableType;
    /// <summary>
    /// Only a type and no handle, so a reader learns what kind of item was put down but not which
    /// entity it is.
    /// </summary>
    public InteractableType putDown;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(interactableType).Add(putDown);
}

/// <summary>A character has dropped its item or given it up to a puzzle.</summary>
public sealed class EventCharacterDropInteractable() : SimEvent(6, EventDelivery.Predicted)
{
    public EntityHandle character;
    public InteractableType interactableType;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(interactableType);
}

/// <summary>An object (the destiny) has been used, with a held item (the origin) or without.</summary>
public sealed class EventCharacterUseInteractable() : SimEvent(7, EventDelivery.Predicted)
{
    public EntityHandle character;
    public EntityHandle interactableDestiny;
    /// <summary>
    /// Travels beside the handle, so a reader knows the type of the used object without looking up
    /// the entity.
    /// </summary>
    public InteractableType interactableDestinyType;
    /// <summary>
    /// The held item is given by type alone; this event has no handle to it.
    /// </summary>
    public InteractableType interactableOrigin;

    protected override EventHash HashFields(EventHash hash) =>
        hash.Add(character).Add(interactableDestiny).Add(interactableDestinyType).Add(interactableOrigin);
}

/// <summary>A timed use has begun or stopped.</summary>
public sealed class EventCharacterHoldInteractable() : SimEvent(8, EventDelivery.Predicted)
{
    public EntityHandle character;
    public EntityHandle interactable;
    public Bool32 active;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(interactable).Add(active);
}

/// <summary>A use has succeeded or been refused.</summary>
public sealed class EventCharacterInteractableMessage() : SimEvent(9, EventDelivery.Synced)
{
    public EntityHandle character;
    public EntityHandle interactable;
    public InteractableType interactableType;
    public Bool32 showGenericMsg;
    /// <summary>
    /// The helper copies this and foundEmpty separately and does not compare them. As an empty
    /// container counts as a refusal, a caller that passes true for foundEmpty has to pass false
    /// here.
    /// </summary>
    public Bool32 result;

    /// <summary>A refusal after the use went through: the container opened and held nothing.</summary>
    public Bool32 foundEmpty;

    protected override EventHash HashFields(EventHash hash) =>
        hash.Add(character).Add(interactable).Add(interactableType).Add(showGenericMsg).Add(result).Add(foundEmpty);
}

/// <summary>An item has landed for the first time.</summary>
public sealed class EventInteractableShowFXDrop() : SimEvent(32, EventDelivery.Predicted)
{
    public EntityHandle interactable;

    protected override EventHash HashFields(EventHash hash) => hash.Add(interactable);
}

public static class ItemEvents
{
    extension(EventRaiser events)
    {
        public void CharacterTriggerInteractable(EntityHandle character, EntityHandle interactable, Bool32 active)
        {
            // The fields are set after Raise has returned, so they do not hold these arguments yet
            // while Raise runs.
            if (events.Raise<EventCharacterTriggerInteractable>() is not { } raised)
                return;
            raised.character = character;
            raised.interactable = interactable;
            raised.active = active;
        }

        // Both items have the same type, so swapped arguments still compile. A character that
        // carries A and picks up B is reported as (character, B, A).
        public void CharacterTakeInteractable(
            EntityHandle character,
            InteractableType interactableType,
            InteractableType putDown
        )
        {
            if (events.Raise<EventCharacterTakeInteractable>() is { } raised)
                (raised.character, raised.interactableType, raised.putDown) = (character, interactableType, putDown);
        }

        public void CharacterDropInteractable(EntityHandle character, InteractableType interactableType)
        {
            if (events.Raise<EventCharacterDropInteractable>() is { } raised)
                (raised.character, raised.interactableType) = (character, interactableType);
        }

        // The used object comes before the held item. Their types are both InteractableType, so
        // the compiler does not catch a swap.
        public void CharacterUseInteractable(
            EntityHandle character,
            EntityHandle interactableDestiny,
            InteractableType interactableDestinyType,
            InteractableType interactableOrigin
        )
        {
            if (events.Raise<EventCharacterUseInteractable>() is not { } raised)
                return;
            raised.character = character;
            raised.interactableDestiny = interactableDestiny;
            raised.interactableDestinyType = interactableDestinyType;
            raised.interactableOrigin = interactableOrigin;
        }

        public void CharacterHoldInteractable(EntityHandle character, EntityHandle interactable, Bool32 active)
        {
            if (events.Raise<EventCharacterHoldInteractable>() is not { } raised)
                return;
            raised.character = character;
            raised.interactable = interactable;
            raised.active = active;
        }

        // A caller that leaves out foundEmpty gets the default of Bool32, which suits a success or
        // a plain refusal.
        public void CharacterInteractableMessage(
            EntityHandle character,
            EntityHandle interactable,
            InteractableType interactableType,
            Bool32 showGenericMsg,
            Bool32 result,
            Bool32 foundEmpty = default
        )
        {
            if (events.Raise<EventCharacterInteractableMessage>() is not { } raised)
                return;
            raised.character = character;
            raised.interactable = interactable;
            raised.interactableType = interactableType;
            raised.showGenericMsg = showGenericMsg;
            raised.result = result;
            raised.foundEmpty = foundEmpty;
        }

        // The null-conditional assignment sets the field only when Raise gives an event; on null
        // the statement does nothing.
        public void InteractableShowFXDrop(EntityHandle interactable) =>
            events.Raise<EventInteractableShowFXDrop>()?.interactable = interactable;
    }
}
