using System.Runtime.InteropServices;

namespace Dov.Rooms;

/// <summary>The start of a packet from the relay, little-endian. Whole ticks in <see cref="TickFormat"/> follow.</summary>
/// <param name="InputAck">No input up to this tick is wanted any more.</param>
/// <param name="NextMessageNumber">Every message before this one has been taken.</param>
/// <param name="LeadMs">How far ahead of its clock the player would have had to run for the last inputs to be on time.</param>
/// <param name="TicksPerPacket">How many ticks the relay puts in a packet, and asks the player to put in theirs.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct TicksHeader(
    int FirstTick,
    int InputAck,
    byte NextMessageNumber,
    short LeadMs,
    byte TicksPerPacket
)
{
    public const int Length = 12;
    public const int MaxTickBytes = 1100;
    public const short NoLead = short.MinValue;
}
