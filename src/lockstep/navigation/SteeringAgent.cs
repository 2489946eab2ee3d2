namespace Dov.Lockstep;

/// <summary>Walks an entity's <see cref="CharacterMover"/> along the path of its <see cref="PathAgent"/>.</summary>
public struct SteeringAgent
{
    /// <summary>The layers that carry and block it.</summary>
    public LayerMask Solid;

    /// <summary>While set, the agent keeps its path and stands still.</summary>
    public Bool32 Paused;

    public static SteeringAgent Walking(LayerMask solid) => new() { Solid = solid };
}

/// <summary>Makes an agent veer round the other agents that have one.</summary>
public struct AvoidanceAgent
{
    public Fx Radius;

    public static AvoidanceAgent WithRadius(Fx radius) => new() { Radius = radius };
}
