using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>
/// What a player sends the relay every tick. It repeats every input that has not been acknowledged, and the oldest
/// such messages, so a lost packet is made good by the next. Both ends reuse one instance.
/// </summary>
public sealed class InputPacket
{
    public const int MaxInputs = 63;
    public const int MaxMessages = 3;
    public const int MaxLength = 1170;

    private const int TickBits = 24;

    /// <summary>The sender has every confirmed tick up to this one.</summary>
    public int TickAck { get; set; }

    /// <summary>The low bits of the sender's match clock, in milliseconds.</summary>
    public ushort Stamp { get; set; }

    public int FirstInputTick { get; set; }
    public List<ulong> Inputs { get; } = [];

    /// <summary>A connection's messages are numbered from 0, and the numbers wrap.</summary>
    public byte FirstMessageNumber { get; set; }
    public List<byte[]> Messages { get; } = [];

    public Span<byte> Write(Span<byte> buffer)
    {
        var writer = new BitWriter(buffer);
        writer.WriteBits((ulong)TickAck, TickBits);
        writer.WriteBits(Stamp, 16);
        writer.WriteBits((ulong)FirstInputTick, TickBits);
        writer.WriteBits((ulong)Inputs.Count, 6);
        for (var i = 0; i < Inputs.Count; i++)
            InputDelta.Write(ref writer, i == 0 ? 0 : Inputs[i - 1], Inputs[i]);

        for (var i = 0; i < Math.Min(Messages.Count, MaxMessages); i++)
            TickFormat.WriteMessage(ref writer, Messages[i]);
        TickFormat.WriteMessage(ref writer, null);
        if (Messages.Count > 0)
            writer.WriteByte(FirstMessageNumber);
        return writer.Written;
    }

    public bool TryRead(ReadOnlySpan<byte> bytes)
    {
        var reader = new BitReader(bytes);
        TickAck = (int)reader.ReadBits(TickBits);
        Stamp = (ushort)reader.ReadBits(16);
        FirstInputTick = (int)reader.ReadBits(TickBits);
        Inputs.Clear();
        for (var left = reader.ReadBits(6); left > 0; left--)
            Inputs.Add(InputDelta.Read(ref reader, Inputs.Count == 0 ? 0 : Inputs[^1]));

        Messages.Clear();
        while (Messages.Count <= MaxMessages && TickFormat.ReadMessage(ref reader) is { } message)
            Messages.Add(message);
        if (Messages.Count > 0)
            FirstMessageNumber = reader.ReadByte();
        return !reader.Overran && reader.BytesRead == bytes.Length && Messages.Count <= MaxMessages;
    }
}
