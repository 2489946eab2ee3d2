namespace Dov.Server;

/// <summary>Holds each checksum against the first that came for its tick. The relay cannot tell which one is right.</summary>
internal sealed class ChecksumLedger
{
    private readonly Dictionary<int, (ulong Value, int Slot)> firsts = [];
    private bool hasDiverged;

    /// <returns>The slot whose checksum this one contradicts, once a match: what follows a desync differs too.</returns>
    public int? FindNewDisagreement(int slot, RoomMessage.Checksum checksum)
    {
        if (hasDiverged || firsts.TryAdd(checksum.Tick, (checksum.Value, slot)))
            return null;
        var first = firsts[checksum.Tick];
        hasDiverged = first.Value != checksum.Value;
        return hasDiverged ? first.Slot : null;
    }
}
