/*
 * Reads values of up to 64 bits, lowest bit first, through one position that the reads share. Has
 * checks that the bits are there before they are taken. Once it fails, Overran stays set and later
 * reads return zero, false or null without moving.
 */
using System.Text;

namespace Dov.Lockstep;

/// <summary>
/// Reads what a <see cref="BitWriter"/> wrote. The bytes come from other machines, so it never throws: past the end it
/// reads zeros and sets <see cref="Overran"/>.
/// </summary>
public ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position;

    public bool Overran { get; private set; }

    public readonly int BytesRead => (position + 7) / 8;

    public ulong ReadBits(int count)
    {
        if (!Has(count))
            return 0;
        var value = 0UL;
        for (var done = 0; done < count; )
        {
            // Stops at the end of the byte: 5 bits from position 6 are read as 2, then 3 placed
            // above them.
            var take = Math.Min(count - done, 8 - position % 8);
            value |= (ulong)(bytes[position / 8] >> (position % 8) & (1 << take) - 1) << done;
            (done, position) = (done + take, position + take);
        }
        return value;
    }

    public bool ReadBool() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public int ReadInt32() => (int)ReadBits(32);

    public long ReadInt64() => (long)ReadBits(64);

    public string? ReadText()
    {
        if (ReadBool())
            return null;
        var length = (int)ReadBits(16);
        // Checked before allocating, since the length comes from the input. Null also means
        // absent, so only Overran tells the two apart.
        if (!Has(8 * length))
            return null;
        var text = new byte[length];
        for (var i = 0; i < length; i++)
            text[i] = ReadByte();
        return Encoding.UTF8.GetString(text);
    }

    private bool Has(int bits)
    {
        Overran |= position + bits > 8L * bytes.Length;
        return !Overran;
    }
}
