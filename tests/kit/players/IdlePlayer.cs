namespace Dov.TestKit;

/// <summary>Has joined, and touches nothing.</summary>
public sealed class IdlePlayer : IPlayer
{
    public Input InputFor(SimFrame frame, EntityHandle character) => default;
}
