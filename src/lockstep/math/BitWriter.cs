using System.Text;

namespace Dov.Lockstep;

/// <summary>Packs values into a caller's buffer, lowest bit first. <see cref="BitReader"/> reads them back.</summary>
public ref struct BitWriter(Span<byte> buffer)
{
    private readonly Span<byte> buffer = buffer;
    private int position;

    /// <summary>The bytes used so far.</summary>
    public readonly Span<byte> Written => buffer[..((position + 7) / 8)];

    public void WriteBits(ulong value, int count)
    {
        for (var done = 0; done < count; )
        {
            if (position % 8 == 0)
                buffer[position / 8] = 0;
            var take = Math.Min(count - done, 8 - position % 8);
            buffer[position / 8] |= (byte)(((int)(value >> done) & (1 << take) - 1) << (position % 8));
            (done, position) = (done + take, position + take);
        }
    }

    public void WriteBool(bool value) => WriteBits(value ? 1u : 0u, 1);

    public void WriteByte(byte value) => WriteBits(value, 8);

    public void WriteInt32(int value) => WriteBits((uint)value, 32);

    public void WriteInt64(long value) => WriteBits((ulong)value, 64);

    /// <summary>One bit for "absent", then a 16-bit byte count and the UTF-8 bytes.</summary>
    public void WriteText(string? text)
    {
        WriteBool(text is null);
        if (text is null)
            return;
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteBits(checked((ushort)bytes.Length), 16);
        foreach (var value in bytes)
            WriteByte(value);
    }
}
