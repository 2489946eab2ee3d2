namespace Dov.Sim;

/// <summary>The shots in a weapon that lies in the map.</summary>
public struct Weapon
{
    public int ammo;
}
