namespace Dov.Sim;

/// <summary>The state of the match as a whole.</summary>
public struct SingletonGameController
{
    public short aiDefeateds;
    public short aiInGame;
    public short completedPuzlesAmount;

    /// <summary>The connected humans. It stops changing when the match starts.</summary>
    public short playersConnected;

    /// <summary>The final rush has begun.</summary>
    public Bool32 brust;

    public Bool32 ended;
    public Bool32 interactableButton;
    public Bool32 interactableVan;
    public Bool32 started;
    public Fx jailOpen;

    /// <summary>Seconds since the start.</summary>
    public Fx timeGame;

    /// <summary>Seconds waited before the start.</summary>
    public Fx timeToStart;
}
