namespace Dov.Sim;

/// <summary>A place where a kid, or else the horror, may start.</summary>
public struct SpawnPlayer
{
    public Bool32 kidSpawn;
    public Bool32 used;
}
