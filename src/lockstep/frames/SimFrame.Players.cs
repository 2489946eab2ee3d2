namespace Dov.Lockstep;

// What the players contributed to the tick being simulated. It arrives with the tick, so it is not part of the state.
public sealed partial class SimFrame
{
    /// <summary>Whether this tick ran on guessed input and may yet be simulated again.</summary>
    public bool IsPredicted { get; internal set; }

    internal InputFlags[] SlotFlags { get; } = new InputFlags[PlayerSlot.Count];

    internal SimCommand?[] SlotCommands { get; } = new SimCommand[PlayerSlot.Count];

    public InputFlags InputFlagsOf(PlayerSlot player) => SlotFlags[player.Index];

    /// <summary>The command that a slot sent for this tick, if any. The slot none never has one.</summary>
    public SimCommand? CommandOf(PlayerSlot player) => player.IsNone ? null : SlotCommands[player.Index];

    /// <summary>Whether the slot's player was connected in this frame's tick.</summary>
    public bool IsPresent(PlayerSlot player) => !player.IsNone && (Globals.PresentSlots >> player.Index & 1) != 0;
}
