namespace Dov.Sim;

/// <summary>The families of <see cref="InteractableType"/>.</summary>
public static class ItemKinds
{
    public const int WeaponCount = 3;

    public static bool IsWeapon(this InteractableType kind) =>
        kind is >= InteractableType.WeaponRevolver and <= InteractableType.WeaponMicrowave;

    public static bool IsCharger(this InteractableType kind) =>
        kind is >= InteractableType.WeaponRevolverCharger and <= InteractableType.WeaponMicrowaveCharger;

    public static bool IsIceCream(this InteractableType kind) =>
        kind is >= InteractableType.FrostconeGreen and <= InteractableType.FrostconeYellow;

    /// <summary>The place of a weapon, or of a charger's weapon, in the lists of tuning and ammunition.</summary>
    public static int WeaponIndex(this InteractableType kind) =>
        kind - (kind.IsCharger() ? InteractableType.WeaponRevolverCharger : InteractableType.WeaponRevolver);

    /// <summary>A weapon itself, or the weapon that a charger refills.</summary>
    public static InteractableType Weapon(this InteractableType kind) =>
        (InteractableType)((int)InteractableType.WeaponRevolver + kind.WeaponIndex());
}
