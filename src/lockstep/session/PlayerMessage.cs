namespace Dov.Lockstep;

/// <summary>
/// The bytes of a <see cref="SlotInput.Message"/>: one byte for the kind, then the content. Kind 0 is a join record and
/// the others count through <see cref="ISimRules.CommandKinds"/>.
/// </summary>
public static class PlayerMessage
{
    /// <summary>No honest client sends more, so a relay may refuse a longer message.</summary>
    public const int MaxLength = 256;

    private const byte JoinRecordKind = 0;

    public static byte[] FromJoinRecord(ReadOnlySpan<byte> record)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(record.Length, MaxLength, nameof(record));
        return [JoinRecordKind, .. record];
    }

    public static byte[] FromCommand(SimCommand command, ISimRules rules)
    {
        var index = rules.CommandKinds.Index().Single(kind => kind.Item.GetType() == command.GetType()).Index;
        var writer = new BitWriter(stackalloc byte[MaxLength]);
        writer.WriteByte((byte)(index + 1));
        command.Write(ref writer);
        return writer.Written.ToArray();
    }

    internal static bool IsJoinRecord(byte[]? message, out ReadOnlySpan<byte> record)
    {
        var found = message is [JoinRecordKind, ..];
        record = found ? message.AsSpan(1) : default;
        return found;
    }

    /// <returns>Null for anything but a whole command of a known kind.</returns>
    internal static SimCommand? ToCommand(byte[]? message, ISimRules rules)
    {
        if (message is not [var kind and not JoinRecordKind, ..] || kind > rules.CommandKinds.Count)
            return null;
        var reader = new BitReader(message.AsSpan(1));
        var command = rules.CommandKinds[kind - 1].Read(ref reader);
        return reader.Overran ? null : command;
    }
}
