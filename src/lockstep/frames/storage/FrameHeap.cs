/*
 * Hands out space from one fixed byte array in rising order and reclaims none of it piecemeal. A
 * list is the offset of its header, which in turn holds the offset of its items, so copying the
 * used bytes to another heap keeps the lists valid there. Append moves full lists to a larger
 * space and leaves the old one behind.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>The storage of a frame's lists. A list's header never moves, so its offset can stand for the list.</summary>
internal sealed class FrameHeap : FrameBlock
{
    private const int Alignment = 8;

    private readonly byte[] bytes = new byte[16 * 1024];

    // Offset 0 stands for "no list".
    private int used = Alignment;

    public int NewList<T>(int capacity)
        where T : unmanaged
    {
        var list = Allocate(Unsafe.SizeOf<Header>());
        HeaderAt(list) = new Header { Capacity = capacity, Items = Allocate(capacity * Unsafe.SizeOf<T>()) };
        return list;
    }

    public Span<T> Items<T>(int list)
        where T : unmanaged
    {
        var header = HeaderAt(list);
        return MemoryMarshal.Cast<byte, T>(bytes.AsSpan(header.Items, header.Count * Unsafe.SizeOf<T>()));
    }

    public void Append<T>(int list, T item)
        where T : unmanaged
    {
        ref var header = ref HeaderAt(list);
        if (header.Count == header.Capacity)
        {
            // Taken before the header changes, because Items follows the header. Both spans have
            // the old count as their length, so the copy fits.
            var items = Items<T>(list);
            header.Capacity *= 2;
            header.Items = Allocate(header.Capacity * Unsafe.SizeOf<T>());
            items.CopyTo(Items<T>(list));
        }
        // The count rises first so that [^1] is the new slot.
        header.Count++;
        Items<T>(list)[^1] = item;
    }

    public void RemoveLast(int list) => HeaderAt(list).Count--;

    public override void CopyFrom(FrameBlock source)
    {
        var other = (FrameHeap)source;
        used = other.used;
        other.bytes.AsSpan(0, used).CopyTo(bytes);
    }

    public override void Accept(IBlockVisitor visitor)
    {
        visitor.Count("Heap", ref used, bytes.Length);
        visitor.Rows("Heap", bytes.AsSpan(0, used));
    }

    private ref Header HeaderAt(int list) => ref MemoryMarshal.AsRef<Header>(bytes.AsSpan(list));

    private int Allocate(int size)
    {
        var start = used;
        // Rounds up to a multiple of 8: a 12-byte header takes 16.
        var padded = (size + Alignment - 1) / Alignment * Alignment;
        if (start + padded > bytes.Length)
            throw new InvalidOperationException($"The lists of a frame hold at most {bytes.Length} bytes.");
        // CopyFrom can lower used and leave old bytes beyond it, which would otherwise show up in
        // new lists and snapshots.
        bytes.AsSpan(start, padded).Clear();
        used += padded;
        return start;
    }

    private struct Header
    {
        public int Count;
        public int Capacity;
        public int Items;
    }
}
