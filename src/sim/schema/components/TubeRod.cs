namespace Dov.Sim;

/// <summary>A tube button: using it carries the horror to its destination after a while.</summary>
public struct TubeRod
{
    public Bool32 isUsing;
    public EntityHandle tubeDestiny;
}
