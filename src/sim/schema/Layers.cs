namespace Dov.Sim;

/// <summary>The physics layers of the simulation.</summary>
public static class Layers
{
    public const int Solid = 0;
    public const int Character = 8;

    /// <summary>Found by a character's aim and by nothing else.</summary>
    public const int Interactable = 9;

    /// <summary>An entity that blocks the way until it is shot.</summary>
    public const int Obstacle = 10;

    /// <summary>Stops bodies, but neither sight nor shots.</summary>
    public const int Fence = 11;

    /// <summary>Triggers where there is no room to stand.</summary>
    public const int LowCeiling = 12;
    public const int TubeEntrance = 13;

    /// <summary>Stops kids and lets the horror through.</summary>
    public const int KidBarrier = 19;
}
