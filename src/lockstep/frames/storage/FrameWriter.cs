/*
 * Visits the blocks in frame order and appends their raw memory to one reused buffer, with no
 * names or type marks between them. FrameReader must therefore meet the same blocks with the same
 * layout.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>Turns a frame into bytes that are equal exactly when the states are equal.</summary>
internal sealed class FrameWriter : IBlockVisitor
{
    private readonly ArrayBufferWriter<byte> output = new();

    /// <returns>Valid until the next call.</returns>
    public ReadOnlySpan<byte> Write(SimFrame frame)
    {
        output.ResetWrittenCount();
        foreach (var block in frame.Blocks)
            block.Accept(this);
        return output.WrittenSpan;
    }

    public void Count(string name, ref int count, int capacity) => Rows(name, new Span<int>(ref count));

    public void Rows<T>(string name, Span<T> rows, ReadOnlySpan<EntityHandle> owners = default)
        where T : unmanaged
    {
        var source = MemoryMarshal.AsBytes(rows);
        var target = output.GetSpan(source.Length);
        source.CopyTo(target);
        // Padding may differ between equal states, so it is zeroed, in the copy only. Each gap
        // recurs in every row, one struct size apart.
        foreach (var gap in FieldMap<T>.Padding)
            for (var at = gap; at < source.Length; at += Unsafe.SizeOf<T>())
                target[at] = 0;
        output.Advance(source.Length);
    }
}
