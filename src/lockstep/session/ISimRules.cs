namespace Dov.Lockstep;

/// <summary>What a game gives the framework so that it can be simulated.</summary>
public interface ISimRules
{
    /// <summary>One command of each kind. A command travels under its place in this list.</summary>
    IReadOnlyList<SimCommand> CommandKinds { get; }

    /// <summary>Declares the game's components and state, after the framework's own.</summary>
    void Declare(FrameLayout layout);

    /// <summary>New instances of all systems, in the order in which they run.</summary>
    TickSystem[] CreateSystems(MatchConfig match, SimConfig config);

    /// <summary>Stores a slot's input in the frame. Called for every slot before every tick, with any bits at all.</summary>
    void SetPlayerInput(SimFrame frame, PlayerSlot player, ulong bits);

    /// <summary>Stores a slot's join record in the frame. The bytes come from a peer, so this must not throw.</summary>
    /// <returns>False for a record that cannot be used.</returns>
    bool TrySetPlayerData(SimFrame frame, PlayerSlot player, ReadOnlySpan<byte> record);
}
