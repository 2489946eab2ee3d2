/*
 * Turns a press of the ranged button into a bullet entity and flies that bullet until something
 * stops it. The press handler checks the hands and the ammunition, starts the reload and has the
 * bullet created with its path already fixed. From then on, Update deals with each bullet once a
 * tick: it reads the hits queued under the bullet's query index, then either ends the bullet or
 * moves it on by one stretch. This class only reads and clears that index.
 */
namespace Dov.Sim;

/// <summary>Shots, and the flight of their bullets.</summary>
public sealed class WeaponSystem : TickSystem, IOnInputPressRanged
{
    /// <summary>
    /// Stands for "no cast queued". A new bullet starts with it and RaycastCollision puts it back
    /// after reading, so QueuedHits is also called with this value and has to accept it.
    /// </summary>
    private const int NoQuery = -1;

    public override void Update(SimFrame frame)
    {
        // The hits come first because a stopped bullet has already been destroyed when
        // RaycastCollision returns, so its position must not be touched.
        foreach (var row in frame.All<Bullet>())
            if (!RaycastCollision(frame, row.Entity, ref row.Value))
                frame.Get<Transform3>(row.Entity).Position += Stretch(frame, row.Value);
    }

    public void OnInputPressRanged(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var kind = fields.interactableTypeTaken;
        if (!kind.IsWeapon() || fields.shotReloading)
            return;
        // A reference into the character's own list, so the decrement below is stored without
        // writing it back.
        ref var ammo = ref fields.listAmmo.In(frame)[kind.WeaponIndex()];
        // An empty weapon only raises the event. No reload begins, so the next press raises it
        // again.
        if (ammo == 0)
        {
            frame.Events.CharacterShotNoAmmo(character);
            return;
        }

        // The last round still flies: with 1 left, the count drops to 0, the events report 0 and
        // the bullet is created. Only the press after that finds no ammunition.
        ammo--;
        fields.shotFireRate = frame.Tuning.listWeapons[kind.WeaponIndex()].fireRate;
        fields.shotReloading = true;
        frame.Events.CharacterUpdateAmmo(character, kind, ammo);
        CreateProjectile(frame, character, ammo, kind);
    }

    /// <summary>One tick of flight. The cast and the move must agree to the last bit, or a wall could fall between two casts.</summary>
    internal static FxVec3 Stretch(SimFrame frame, in Bullet bullet) =>
        bullet.direction * (frame.DeltaTime * bullet.speed);

    private static void CreateProjectile(SimFrame frame, EntityHandle character, int ammo, InteractableType kind)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        var weapon = frame.Tuning.listWeapons[kind.WeaponIndex()];
        var origin = Muzzle(frame, character, ref fields, weapon);
        // Measured from the eye's aim and not from the muzzle, so the bullet closes in on the aim
        // line as it flies. With the aim at x 0, the muzzle at x 1 and a maximum distance of 10
        // along z, it heads along (-1, 0, 10) before normalising.
        var destiny = fields.aimPosition + fields.aimDirection * weapon.maxDistance;

        var bullet = frame.Create(frame.Assets.Find(ItemTemplates.BulletOf(kind)));
        frame.Get<Transform3>(bullet).Position = origin;
        frame.Get<Bullet>(bullet) = new()
        {
            ImpactQueryIndex = NoQuery,
            character = character,
            speed = weapon.bulletSpeed,
            origin = origin,
            destiny = destiny,
            direction = (destiny - origin).Normalized,
        };
        frame.Events.CharacterShot(character, ammo, bullet, kind, origin, destiny, weapon.bulletSpeed);
    }

    private static FxVec3 Muzzle(
        SimFrame frame,
        EntityHandle character,
        ref CharacterFields fields,
        GameInfoData.Weapon weapon
    )
    {
        var offset = CharacterSetupSystem.GetAim(frame, ref fields) + weapon.offsetOrigin;
        var muzzle = frame.Get<Transform3>(character).Position + CharacterSetupSystem.LookRotation(fields) * offset;

        // The muzzle swings about the feet, so near a wall it can end up on the far side.
        foreach (
            var hit in frame.Physics.LineCastAll(fields.aimPosition, muzzle, frame.Setup.layerSetup.bulletLayermask)
        )
            if (hit.IsStatic)
                return fields.aimPosition;
        return muzzle;
    }

    /// <returns>Whether something stopped the bullet in this tick.</returns>
    private static bool RaycastCollision(SimFrame frame, EntityHandle entity, ref Bullet bullet)
    {
        // The hits are fetched before the index is cleared, and clearing it keeps the same cast
        // from counting again next tick.
        var hits = frame.Physics.QueuedHits(bullet.ImpactQueryIndex);
        bullet.ImpactQueryIndex = NoQuery;
        foreach (var hit in hits)
        {
            // The first hit that counts ends the loop, so the order of the hits matters. The
            // crystal is tested first because it must shatter whether or not it is static; the
            // shooter's own body is passed over.
            if (InteractableSystem.KindOf(frame, hit.Entity) == InteractableType.IceCreamCristal)
                ShatterCrystal(frame, entity, hit);
            else if (hit.IsStatic || (hit.Entity != bullet.character && StopsBullets(frame, hit.Entity)))
                ProjectileAction(frame, entity, hit);
            else
                continue;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Characters in other states are flown through, as is anything that is neither static nor a
    /// character.
    /// </summary>
    private static bool StopsBullets(SimFrame frame, EntityHandle entity) =>
        frame.Has<CharacterFields>(entity)
        && frame.Get<CharacterFields>(entity).state is CharacterState.Normal or CharacterState.CatchMiniGame;

    private static void ShatterCrystal(SimFrame frame, EntityHandle bullet, in CastHit hit)
    {
        // Read now, since ProjectileAction destroys the bullet that holds it.
        var shooter = frame.Get<Bullet>(bullet).character;
        frame.Events.CharacterUseInteractable(
            shooter,
            hit.Entity,
            InteractableType.IceCreamCristal,
            InteractableType.None
        );
        // The crystal outlives this call because ProjectileAction still looks up the entity that
        // was hit.
        ProjectileAction(frame, bullet, hit);
        frame.Destroy(hit.Entity);
    }

    private static void ProjectileAction(SimFrame frame, EntityHandle bullet, in CastHit hit)
    {
        // Only a hit on an entity with a HorrorRod deals damage and earns points. Other hits just
        // end the bullet with an impact.
        if (frame.Has<HorrorRod>(hit.Entity))
        {
            var shooter = frame.Get<Bullet>(bullet).character;
            frame.RaiseCharacterDamage(shooter, hit.Entity, hit.Point);
            frame.Get<CharacterFields>(shooter).hitsFrozen++;
            CharacterSetupSystem.AwardPoints(frame, shooter, frame.Tuning.finalPoints.kidShotRod);
        }
        frame.Events.CharacterBulletImpact(bullet, hit.Point, hit.Normal);
        frame.Destroy(bullet);
    }
}
