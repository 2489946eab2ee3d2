namespace Dov.Sim;

/// <summary>A tube entrance: a trigger that sends the horror elsewhere the moment he walks in.</summary>
public struct RodTube
{
    public EntityHandle tubeDestiny;
}
