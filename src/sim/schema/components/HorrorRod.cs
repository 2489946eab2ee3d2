namespace Dov.Sim;

/// <summary>The horror's abilities. Times are the seconds left.</summary>
public struct HorrorRod
{
    public byte iceCreams;
    public RodState state;

    /// <summary>The freeze skill is cooling down.</summary>
    public Bool32 skillActive;

    /// <summary>The kid of the current or the last catch.</summary>
    public EntityHandle characterCatched;

    /// <summary>The kid within reach of a catch.</summary>
    public EntityHandle characterTriggered;

    public EntityHandle tubeDestiny;
    public Fx fridgeTimeAnimation;

    /// <summary>The balance of the duel: at 0 the kid is free and at 1 it is fed.</summary>
    public Fx progressCatchMiniGame;

    public Fx skillTimeAnimation;
    public Fx skillTimeRemain;
    public Fx timeCatchMiniGame;
    public Fx timeInTube;
    public Fx timeStunned;
}
