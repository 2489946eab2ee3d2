namespace Dov.Sim;

/// <summary>Asks for a character when a player's join record arrives.</summary>
public sealed class PlayerSystem : TickSystem, IOnPlayerDataSet
{
    public void OnPlayerDataSet(SimFrame frame, PlayerSlot player) => frame.RaiseSetupCharacter(player);
}
