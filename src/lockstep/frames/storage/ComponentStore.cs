/*
 * Keeps one component type in parallel arrays, where a row whose owner is None is a hole. RowOf
 * finds an entity's row through a hint and confirms it against Owners; Set and Remove build on it.
 * Only rows below rowsUsed count, since CopyFrom leaves old contents beyond them.
 */
namespace Dov.Lockstep;

/// <summary>The components of one type. Rows never move: a removal leaves a hole that the next addition fills.</summary>
internal sealed class ComponentStore<T>(int capacity) : FrameBlock
    where T : unmanaged
{
    public readonly T[] Values = new T[capacity];
    public readonly EntityHandle[] Owners = new EntityHandle[capacity];

    // By entity index. An entry may be stale; it counts only while that row names the entity as its owner.
    private readonly short[] rowHints = new short[SimFrame.MaxEntities];
    private int rowsUsed;

    public int RowsUsed => rowsUsed;

    /// <returns>-1 when the entity has no such component.</returns>
    public int RowOf(EntityHandle entity)
    {
        // Index 0 wraps to the largest uint, so one comparison rejects it, negatives and 512
        // upwards.
        if ((uint)(entity.Index - 1) >= SimFrame.MaxEntities - 1)
            return -1;
        int row = rowHints[entity.Index];
        // Owners match by version too, so a hint left by #7.1 does not serve #7.3.
        return row < rowsUsed && Owners[row] == entity ? row : -1;
    }

    /// <summary>
    /// Expects a living entity, which SimFrame.Set checks first.
    /// </summary>
    public ref T Set(EntityHandle entity, in T component)
    {
        var row = RowOf(entity);
        if (row < 0)
        {
            row = TakeFreeRow();
            Owners[row] = entity;
            rowHints[entity.Index] = (short)row;
        }
        Values[row] = component;
        return ref Values[row];
    }

    public override void Remove(EntityHandle entity)
    {
        // Zeroed because Accept hands out holes as well, where leftovers would show as a
        // difference.
        if (RowOf(entity) is >= 0 and var row)
            (Owners[row], Values[row]) = (EntityHandle.None, default);
    }

    public override void CopyFrom(FrameBlock source)
    {
        var other = (ComponentStore<T>)source;
        rowsUsed = other.rowsUsed;
        other.Values.AsSpan(0, rowsUsed).CopyTo(Values);
        other.Owners.AsSpan(0, rowsUsed).CopyTo(Owners);
        other.rowHints.AsSpan().CopyTo(rowHints);
    }

    public override void Accept(IBlockVisitor visitor)
    {
        var name = typeof(T).Name;
        // A visitor can change the count through the ref, so the slices are taken afterwards.
        visitor.Count(name, ref rowsUsed, Values.Length);
        visitor.Rows(name + " owners", Owners.AsSpan(0, rowsUsed));
        visitor.Rows(name, Values.AsSpan(0, rowsUsed), Owners);
    }

    public override void Reindex()
    {
        for (var row = 0; row < rowsUsed; row++)
        {
            if ((uint)Owners[row].Index >= rowHints.Length)
                throw new InvalidDataException($"A {typeof(T).Name} belongs to no possible entity.");
            // Holes write to entry 0, which RowOf never reads.
            rowHints[Owners[row].Index] = (short)row;
        }
    }

    private int TakeFreeRow()
    {
        var hole = Owners.AsSpan(0, rowsUsed).IndexOf(EntityHandle.None);
        if (hole >= 0)
            return hole;
        if (rowsUsed == Values.Length)
            throw new InvalidOperationException($"A frame holds at most {Values.Length} of {typeof(T).Name}.");
        return rowsUsed++;
    }
}
