/*
 * Keeps each player's input and join record in the frame's own state and gives access to them by
 * slot number. Each access goes through Slot, which checks the number and returns a reference into
 * the frame, so writes land there directly.
 */
using System.Runtime.CompilerServices;

namespace Dov.Sim;

/// <summary>The input record and the join record that a frame keeps for each player slot.</summary>
public static class PlayerSlots
{
    /// <summary>
    /// Updates the stored buttons instead of replacing them, since edges come from comparing with
    /// the previous state. A button first held at tick 10 and still held at 11 keeps frameDown 10,
    /// so it is just pressed only at 10.
    /// </summary>
    public static void SetPlayerInput(this SimFrame frame, int player, in Input input) =>
        Slot(frame, player).Input.Update(frame.Tick, input);

    public static ref readonly Input GetPlayerInput(this SimFrame frame, int player) => ref Slot(frame, player).Input;

    /// <summary>The slot's latest join record; an empty one until the first arrives.</summary>
    public static PlayerJoinData GetPlayerData(this SimFrame frame, int player)
    {
        ref var slot = ref Slot(frame, player);
        return new()
        {
            Nickname = slot.Nickname.ToString(),
            IdCharacter = slot.IdCharacter,
            withAdventage = slot.WithAdventage,
        };
    }

    internal static void SetPlayerData(this SimFrame frame, int player, PlayerJoinData record)
    {
        ref var slot = ref Slot(frame, player);
        slot.Nickname = FixedString32.Cut(record.Nickname ?? "");
        slot.IdCharacter = record.IdCharacter;
        slot.WithAdventage = record.withAdventage;
    }

    private static ref SlotState Slot(SimFrame frame, int player)
    {
        // As a uint, -1 becomes 4294967295, so one test rejects negative and too large numbers
        // alike.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)player, (uint)PlayerSlot.Count, nameof(player));
        return ref frame.State<Players>()[player];
    }

    [InlineArray(PlayerSlot.Count)]
    internal struct Players
    {
        private SlotState first;
    }

    internal struct SlotState
    {
        public Input Input;
        public FixedString32 Nickname;
        public byte IdCharacter;
        public bool WithAdventage;
    }
}
