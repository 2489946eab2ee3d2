/*
 * Turns the local player's weapon events into the ammunition label, the cooldown icon and
 * analytics. The stored ammo parameter doubles as memory: an update is compared with it before it
 * is overwritten. A shot fills the icon and lets it drain, and a positive count shown later clears
 * it. ListenToWeapons joins the handlers to their events, and the item code calls AmmoOf and
 * ShowAmmo when the hand changes.
 */
using Dov.Foundation;
using Dov.Sim;

namespace Dov.Client;

// A kid's weapon: its ammunition, its pause between shots and its hits.
public sealed partial class UIManager
{
    public ButtonGameEvents buttonRanged = null!;
    public Label kidWeaponAmmo = null!;
    public UiImage iconShotCooldown = null!;

    private Tween? shotCooldown;

    /// <summary>
    /// Indexes the list by weapon, so callers check IsWeapon first.
    /// </summary>
    private static int AmmoOf(PlayerView view, InteractableType weapon) =>
        view.Fields.listAmmo.In(view.Game.Verified)[weapon.WeaponIndex()];

    /// <summary>A count that has grown is a recharge.</summary>
    private static void RecordAmmo(string weapon, int ammo)
    {
        // Read before SetInt replaces it: going from 2 to 5 sends a recharge, staying at 5 does
        // not.
        var previous = Parameters.GetInt(INT_PARAMS.ammo);
        Parameters.SetString(STRING_PARAMS.weapon, weapon);
        Parameters.SetInt(INT_PARAMS.ammo, ammo);
        if (ammo > previous)
            Analytics.SendRechargeWeapon(Here);
    }

    private void ListenToWeapons()
    {
        Listen<EventCharacterUpdateAmmo>(CharacterUpdateAmmo);
        Listen<EventCharacterShot>(CharacterShot);
        ListenAtOnce<EventCharacterShotNoAmmo>(CharacterShotNoAmmo);
        Listen<EventHorrorDamage>(HorrorDamage);
    }

    private void CharacterUpdateAmmo(EventCharacterUpdateAmmo update)
    {
        if (!IsLocal(update.character))
            return;
        // A charger reports its own kind; the weapon it charges is what analytics name.
        RecordAmmo($"{update.weapon.Weapon()}", update.ammo);

        // A charger refills its own weapon, whichever is in the hand.
        if (itemInHand.IsWeapon() && itemInHand.WeaponIndex() == update.weapon.WeaponIndex())
            ShowAmmo(update.ammo);
    }

    private void ShowAmmo(int ammo)
    {
        kidWeaponAmmo.SetNumber(ammo);
        // At zero the icon is left as it stands, so the full icon of a last shot is not cleared.
        if (ammo > 0)
            SetShotCooldown(0);
    }

    private void CharacterShot(EventCharacterShot shot)
    {
        if (!IsLocal(shot.character))
            return;
        Parameters.SetInt(INT_PARAMS.ammo, shot.ammo);
        Parameters.SetString(STRING_PARAMS.weapon, $"{shot.weapon}");
        Analytics.SendChildAttack(Here);
        kidWeaponAmmo.SetNumber(shot.ammo);
        SetShotCooldown(1);
        // After the last round no tween starts, and the icon stays full until ShowAmmo gets a
        // positive count.
        if (shot.ammo > 0)
            shotCooldown = iconShotCooldown
                .FillTo(0, Tuning.listWeapons[shot.weapon.WeaponIndex()].fireRate.ToFloat())
                .Eased(Ease.Linear);
    }

    private void SetShotCooldown(float fill)
    {
        // A tween left running would overwrite the new fill.
        shotCooldown?.Kill();
        iconShotCooldown.Fill = fill;
    }

    private Action? CharacterShotNoAmmo(EventCharacterShotNoAmmo click) =>
        IsLocal(click.character) ? ShowTipAtOnce("GameTipNoAmmo") : null;

    private void HorrorDamage(EventHorrorDamage hit)
    {
        if (IsLocal(hit.horror))
            Analytics.SendChildAttackReceived(Here);
        // Announce reads the local view's match, so it must not be called without one.
        if (GameDirector.LocalView is not null)
            Announce("GameMessageRodStuned", hit.character);
    }
}
