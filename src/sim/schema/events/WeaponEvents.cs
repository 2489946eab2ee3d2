/*
 * Reports shots, impacts and changes of ammo as events, through helpers on EventRaiser. Each
 * helper asks Raise for an event and then copies its arguments in, or stops when Raise gives null.
 * A shot names its shooter, weapon and bullet, while an impact names the bullet alone. A listener
 * that needs the shooter or weapon at the impact has to get them by way of the bullet handle.
 */
namespace Dov.Sim;

/// <summary>A count of shots has changed. After a refill the weapon is given as its charger.</summary>
public sealed class EventCharacterUpdateAmmo() : SimEvent(5, EventDelivery.Synced)
{
    public EntityHandle character;
    public InteractableType weapon;
    /// <summary>
    /// A byte holds 0 to 255, while EventCharacterShot has its count as an int. A caller with an
    /// int has to convert it, and an unchecked cast would turn 256 into 0.
    /// </summary>
    public byte ammo;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(weapon).Add(ammo);
}

/// <summary>A weapon has been fired. It is predicted so that the shooter hears the shot at once.</summary>
public sealed class EventCharacterShot() : SimEvent(25, EventDelivery.Predicted)
{
    public EntityHandle character;
    public int ammo;
    public EntityHandle bullet;
    public InteractableType weapon;
    public FxVec3 origin;
    public FxVec3 destiny;
    public Fx speed;

    protected override EventHash HashFields(EventHash hash) =>
        hash.Add(character).Add(ammo).Add(bullet).Add(weapon).Add(origin).Add(destiny).Add(speed);
}

/// <summary>A bullet has ended its flight.</summary>
public sealed class EventCharacterBulletImpact() : SimEvent(26, EventDelivery.Synced)
{
    public EntityHandle bullet;
    public FxVec3 hitPoint;
    public FxVec3 normalPoint;

    protected override EventHash HashFields(EventHash hash) => hash.Add(bullet).Add(hitPoint).Add(normalPoint);
}

/// <summary>A weapon is ready to fire.</summary>
public sealed class EventCharacterWeaponBulletAvailable() : SimEvent(27, EventDelivery.Predicted)
{
    public EntityHandle character;
    public InteractableType weapon;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character).Add(weapon);
}

/// <summary>The trigger of an empty weapon has been pulled.</summary>
public sealed class EventCharacterShotNoAmmo() : SimEvent(28, EventDelivery.Predicted)
{
    /// <summary>
    /// The event gives no weapon, so a listener that needs it has to find it through the character.
    /// </summary>
    public EntityHandle character;

    protected override EventHash HashFields(EventHash hash) => hash.Add(character);
}

public static class WeaponEvents
{
    extension(EventRaiser events)
    {
        public void CharacterUpdateAmmo(EntityHandle character, InteractableType weapon, byte ammo)
        {
            if (events.Raise<EventCharacterUpdateAmmo>() is not { } raised)
                return;
            raised.character = character;
            raised.weapon = weapon;
            raised.ammo = ammo;
        }

        // Character and bullet share a type, and so do origin and destiny. Swapping either pair
        // compiles and reports a wrong shot, so keep to this order or name the arguments.
        public void CharacterShot(
            EntityHandle character,
            int ammo,
            EntityHandle bullet,
            InteractableType weapon,
            FxVec3 origin,
            FxVec3 destiny,
            Fx speed
        )
        {
            if (events.Raise<EventCharacterShot>() is not { } raised)
                return;
            raised.character = character;
            raised.ammo = ammo;
            raised.bullet = bullet;
            raised.weapon = weapon;
            raised.origin = origin;
            raised.destiny = destiny;
            raised.speed = speed;
        }

        public void CharacterBulletImpact(EntityHandle bullet, FxVec3 hitPoint, FxVec3 normalPoint)
        {
            // Raise comes first because it supplies the object to fill; the point and the normal
            // are not in it until the lines below have run.
            if (events.Raise<EventCharacterBulletImpact>() is not { } raised)
                return;
            raised.bullet = bullet;
            raised.hitPoint = hitPoint;
            raised.normalPoint = normalPoint;
        }

        public void CharacterWeaponBulletAvailable(EntityHandle character, InteractableType weapon)
        {
            if (events.Raise<EventCharacterWeaponBulletAvailable>() is { } raised)
                (raised.character, raised.weapon) = (character, weapon);
        }

        public void CharacterShotNoAmmo(EntityHandle character) =>
            events.Raise<EventCharacterShotNoAmmo>()?.character = character;
    }
}
