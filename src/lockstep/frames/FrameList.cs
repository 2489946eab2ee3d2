namespace Dov.Lockstep;

/// <summary>
/// A reference to a list on the frame's heap. The default is no list, which reads as empty. A list's storage is never
/// given back, so only entities of which a match makes a bounded number may own one.
/// </summary>
public struct FrameList<T>
    where T : unmanaged
{
    private int offset;

    /// <summary>Allocates a list with these items; no items give no list.</summary>
    public FrameList(SimFrame frame, params ReadOnlySpan<T> items)
    {
        if (!items.IsEmpty)
            offset = frame.Heap.NewList<T>(items.Length);
        foreach (var item in items)
            Add(frame, item);
    }

    public readonly bool Exists => offset != 0;

    /// <summary>The items as they are in a frame. Valid until the list next changes length.</summary>
    public readonly Span<T> In(SimFrame frame) => Exists ? frame.Heap.Items<T>(offset) : default;

    public void Add(SimFrame frame, T item)
    {
        if (!Exists)
            offset = frame.Heap.NewList<T>(capacity: 1);
        frame.Heap.Append(offset, item);
    }

    public readonly void RemoveAt(SimFrame frame, int index)
    {
        var items = In(frame);
        items[(index + 1)..].CopyTo(items[index..]);
        frame.Heap.RemoveLast(offset);
    }
}
