using Dov.Lockstep;

namespace Dov.Rooms;

/// <summary>An input as its difference from the one before: one bit when there is none, else the bytes that changed.</summary>
internal static class InputDelta
{
    private const int InputBits = SlotInput.BitCount;

    public static void Write(ref BitWriter writer, ulong previous, ulong input)
    {
        var difference = previous ^ input;
        writer.WriteBool(difference != 0);
        for (var shift = 0; difference != 0 && shift < InputBits; shift += 8)
        {
            var changed = (byte)(difference >> shift);
            writer.WriteBool(changed != 0);
            if (changed != 0)
                writer.WriteByte(changed);
        }
    }

    public static ulong Read(ref BitReader reader, ulong previous)
    {
        if (!reader.ReadBool())
            return previous;
        for (var shift = 0; shift < InputBits; shift += 8)
        {
            if (reader.ReadBool())
                previous ^= reader.ReadBits(8) << shift;
        }
        return previous;
    }
}
