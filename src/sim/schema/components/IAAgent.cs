namespace Dov.Sim;

/// <summary>The unseen companion that walks the navigation mesh for a character.</summary>
public struct IAAgent
{
    public EntityHandle iaPlayer;
}
