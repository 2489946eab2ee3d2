/*
 * Describes this game to the lockstep layer: the state and components a frame holds, the command
 * kinds, the systems to run, and the way input and join data enter a frame. The class keeps
 * nothing of a match, since frames and configurations arrive as arguments, so one shared Instance
 * is enough.
 */
namespace Dov.Sim;

/// <summary>The game as the lockstep layer sees it.</summary>
public sealed class MatchRules : ISimRules
{
    // Each character brings a companion agent, and the bot comes on top of the player slots.
    private const int MaxCharacters = PlayerSlot.Count + 1;

    public static MatchRules Instance { get; } = new();

    public IReadOnlyList<SimCommand> CommandKinds { get; } = [new InitGameCommand(), new SendMessageCommand()];

    public void Declare(FrameLayout layout)
    {
        layout.AddState<PlayerSlots.Players>();
        layout.AddState<BotPatience>();
        layout.AddComponent<Bullet>();
        // Components given MaxCharacters are sized by the number of characters; those without a
        // number leave their capacity to the layout.
        layout.AddComponent<CharacterFields>(MaxCharacters);
        layout.AddComponent<HorrorRod>(MaxCharacters);
        layout.AddComponent<IAAgent>(MaxCharacters);
        layout.AddComponent<IABehaviour>(MaxCharacters);
        layout.AddComponent<Interactable>();
        layout.AddComponent<InteractableDetector>();
        layout.AddComponent<RodTube>();
        layout.AddComponent<SingletonGameController>(capacity: 1);
        layout.AddComponent<SpawnInteractable>();
        layout.AddComponent<SpawnPlayer>();
        layout.AddComponent<TubeRod>();
        layout.AddComponent<Weapon>();
    }

    public TickSystem[] CreateSystems(MatchConfig match, SimConfig config) => SystemSetup.CreateSystems(match, config);

    /// <summary>
    /// Input arrives packed in 64 bits and is unpacked before it is stored under the player's slot
    /// index.
    /// </summary>
    public void SetPlayerInput(SimFrame frame, PlayerSlot player, ulong bits) =>
        frame.SetPlayerInput(player.Index, Input.FromBits(bits));

    public bool TrySetPlayerData(SimFrame frame, PlayerSlot player, ReadOnlySpan<byte> record)
    {
        // A record that cannot be read leaves the frame untouched, and the false result tells the
        // caller so.
        if (PlayerJoinData.FromBytes(record) is not { } data)
            return false;
        frame.SetPlayerData(player.Index, data);
        return true;
    }
}
