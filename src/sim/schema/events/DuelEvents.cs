/*
 * Reports the course of a catch, from a kid in reach to the outcome. A duel is told by its start,
 * its taps and its finish, while feeding, a kid's exit from the match and a catch tried without an
 * ice cream have events of their own. The raising methods keep no state and check no order, so the
 * sequence is up to the caller. Each asks Raise for the event object and fills it in; when Raise
 * gives null, nothing is filled.
 */
namespace Dov.Sim;

/// <summary>A kid has come within reach of a catch, or left it.</summary>
public sealed class EventHorrorTriggerKid() : SimEvent(11, EventDelivery.Synced)
{
    /// <summary>
    /// The one who would do the catching. The kid is the other side, and active tells whether it
    /// came within reach (true) or left (false).
    /// </summary>
    public EntityHandle character;
    public EntityHandle kid;
    public Bool32 active;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(kid).Add(active);
}

/// <summary>The horror has caught a kid.</summary>
public sealed class EventHorrorStartCatchMiniGame() : SimEvent(16, EventDelivery.Synced)
{
    public EntityHandle horror;
    public EntityHandle character;
    /// <summary>
    /// An int here, where the events for feeding and for leaving the match carry the id as a byte.
    /// </summary>
    public int idKid;
    /// <summary>
    /// On the scale of HorrorRod.progressCatchMiniGame, where 0 frees the kid and 1 feeds it, so
    /// 0.5 is an even duel.
    /// </summary>
    public Fx progress;

    protected override EventHash HashFields(EventHash hash) => hash.Add(horror).Add(character).Add(idKid).Add(progress);
}

/// <summary>A duel is decided.</summary>
public sealed class EventHorrorFinishCatchMiniGame() : SimEvent(17, EventDelivery.Synced)
{
    public EntityHandle horror;
    public EntityHandle character;
    /// <summary>
    /// True when the horror wins the duel, false when the kid gets free.
    /// </summary>
    public Bool32 winRod;

    protected override EventHash HashFields(EventHash hash) => hash.Add(horror).Add(character).Add(winRod);
}

/// <summary>A tap has moved the balance of the duel.</summary>
public sealed class EventHorrorUpdateCatchMiniGame() : SimEvent(18, EventDelivery.Synced)
{
    public EntityHandle horror;
    public EntityHandle character;
    /// <summary>
    /// Names the character who tapped, since the handles of the two sides alone do not say whose
    /// tap it was.
    /// </summary>
    public EntityHandle characterPress;
    public Bool32 isGood;
    public Fx progress;

    protected override EventHash HashFields(EventHash hash) =>
        hash.Add(horror).Add(character).Add(characterPress).Add(isGood).Add(progress);
}

/// <summary>The horror has tried a catch without an ice cream.</summary>
public sealed class EventHorrorAttackNoIce() : SimEvent(23, EventDelivery.Predicted)
{
    public EntityHandle character;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character);
}

/// <summary>A kid has been fed; the count is of all its feedings.</summary>
public sealed class EventCharacterUpdateFatLevel() : SimEvent(24, EventDelivery.Predicted)
{
    public EntityHandle horror;
    public EntityHandle character;
    public byte idCharacter;
    /// <summary>
    /// A running total, not the amount of this one feeding: the third feeding is sent as 3. As a
    /// byte it holds at most 255.
    /// </summary>
    public byte iceCreams;

    protected override EventHash HashFields(EventHash hash) =>
        hash.Add(horror).Add(character).Add(idCharacter).Add(iceCreams);
}

/// <summary>A kid is out of the match.</summary>
public sealed class EventCharacterDead() : SimEvent(29, EventDelivery.Synced)
{
    public EntityHandle horror;
    public EntityHandle character;
    public byte idCharacter;

    protected override EventHash HashFields(EventHash hash) => hash.Add(horror).Add(character).Add(idCharacter);
}

public static class DuelEvents
{
    extension(EventRaiser events)
    {
        public void HorrorTriggerKid(EntityHandle character, EntityHandle kid, Bool32 active)
        {
            if (events.Raise<EventHorrorTriggerKid>() is not { } raised)
                return;
            raised.character = character;
            raised.kid = kid;
            raised.active = active;
        }

        public void HorrorStartCatchMiniGame(EntityHandle horror, EntityHandle character, int idKid, Fx progress)
        {
            if (events.Raise<EventHorrorStartCatchMiniGame>() is not { } raised)
                return;
            raised.horror = horror;
            raised.character = character;
            raised.idKid = idKid;
            raised.progress = progress;
        }

        public void HorrorFinishCatchMiniGame(EntityHandle horror, EntityHandle character, Bool32 winRod)
        {
            if (events.Raise<EventHorrorFinishCatchMiniGame>() is not { } raised)
                return;
            raised.horror = horror;
            raised.character = character;
            raised.winRod = winRod;
        }

        // Three handles in a row share a type, so the compiler accepts them in any order. The
        // order is horror, kid, then the character who tapped.
        public void HorrorUpdateCatchMiniGame(
            EntityHandle horror,
            EntityHandle character,
            EntityHandle characterPress,
            Bool32 isGood,
            Fx progress
        )
        {
            if (events.Raise<EventHorrorUpdateCatchMiniGame>() is not { } raised)
                return;
            raised.horror = horror;
            raised.character = character;
            raised.characterPress = characterPress;
            raised.isGood = isGood;
            raised.progress = progress;
        }

        // The assignment is skipped as a whole when Raise gives null, so no separate check is
        // needed.
        public void HorrorAttackNoIce(EntityHandle character) =>
            events.Raise<EventHorrorAttackNoIce>()?.character = character;

        public void CharacterUpdateFatLevel(
            EntityHandle horror,
            EntityHandle character,
            byte idCharacter,
            byte iceCreams
        )
        {
            if (events.Raise<EventCharacterUpdateFatLevel>() is not { } raised)
                return;
            raised.horror = horror;
            raised.character = character;
            raised.idCharacter = idCharacter;
            raised.iceCreams = iceCreams;
        }

        // Takes the horror first and the kid second, the opposite of HorrorDamage.
        public void CharacterDead(EntityHandle horror, EntityHandle character, byte idCharacter)
        {
            if (events.Raise<EventCharacterDead>() is not { } raised)
                return;
            raised.horror = horror;
            raised.character = character;
            raised.idCharacter = idCharacter;
        }
    }
}
