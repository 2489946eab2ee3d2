/*
 * Lets foreach visit the occupied rows of one ComponentStore. The walker holds just the store and
 * a row number, and a ComponentRow reads owner and value through the store's arrays, so a write
 * through Value changes the frame itself.
 */
using System.Collections;

namespace Dov.Lockstep;

/// <summary>One entity together with its component.</summary>
public readonly struct ComponentRow<T>
    where T : unmanaged
{
    private readonly ComponentStore<T> store;
    private readonly int row;

    internal ComponentRow(ComponentStore<T> store, int row) => (this.store, this.row) = (store, row);

    public EntityHandle Entity => store.Owners[row];

    public ref T Value => ref store.Values[row];
}

/// <summary>
/// Walks the components of one type without allocating. Entities may be created and destroyed on the way.
/// </summary>
public struct ComponentRows<T> : IEnumerable<ComponentRow<T>>, IEnumerator<ComponentRow<T>>
    where T : unmanaged
{
    private readonly ComponentStore<T> store;
    private int row = -1;

    internal ComponentRows(ComponentStore<T> store) => this.store = store;

    public readonly ComponentRow<T> Current => new(store, row);

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        // RowsUsed is read anew at each step: a component added during the walk is visited if its
        // row lies ahead, but missed if it fills a hole already passed.
        while (++row < store.RowsUsed)
            if (store.Owners[row].Index != 0)
                return true;
        return false;
    }

    public void Reset() => row = -1;

    public readonly void Dispose() { }

    public readonly ComponentRows<T> GetEnumerator() => this;

    readonly IEnumerator<ComponentRow<T>> IEnumerable<ComponentRow<T>>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;
}
