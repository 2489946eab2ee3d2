/*
 * Visits the blocks in frame order and overwrites their state in place, using up the remaining
 * bytes as it goes, so a reader serves one frame. Names are not in the bytes and only label
 * errors. A failure midway leaves the frame partly overwritten.
 */
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>Fills a frame from the bytes of a <see cref="FrameWriter"/>.</summary>
internal sealed class FrameReader(ReadOnlyMemory<byte> remaining) : IBlockVisitor
{
    /// <exception cref="InvalidDataException">The bytes do not fit the frame's layout.</exception>
    public void ReadInto(SimFrame frame)
    {
        foreach (var block in frame.Blocks)
        {
            block.Accept(this);
            block.Reindex();
        }
        if (!remaining.IsEmpty)
            throw new InvalidDataException("The snapshot holds more than a frame.");
    }

    public void Count(string name, ref int count, int capacity)
    {
        Rows(name, new Span<int>(ref count));
        // Checked before the block slices its rows by the count, as FrameHeap does with used.
        if (count < 0 || count > capacity)
            throw new InvalidDataException($"The snapshot holds {count} rows of {name}.");
    }

    public void Rows<T>(string name, Span<T> rows, ReadOnlySpan<EntityHandle> owners = default)
        where T : unmanaged
    {
        var target = MemoryMarshal.AsBytes(rows);
        if (target.Length > remaining.Length)
            throw new InvalidDataException($"The snapshot ends inside {name}.");
        remaining.Span[..target.Length].CopyTo(target);
        remaining = remaining[target.Length..];
    }
}
