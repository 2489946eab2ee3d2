namespace Dov.Lockstep;

/// <summary>One flat part of a frame.</summary>
internal abstract class FrameBlock
{
    /// <param name="source">The same block of another frame.</param>
    public abstract void CopyFrom(FrameBlock source);

    /// <summary>Shows the visitor all of the block's state. The visitor may change it.</summary>
    public abstract void Accept(IBlockVisitor visitor);

    /// <summary>Forgets an entity that is being destroyed.</summary>
    public virtual void Remove(EntityHandle entity) { }

    /// <summary>Rebuilds what the block derives from its state, after a snapshot has replaced that state.</summary>
    /// <exception cref="InvalidDataException">The state contradicts itself.</exception>
    public virtual void Reindex() { }
}

internal interface IBlockVisitor
{
    /// <summary>The length of the rows that follow, which is at most <paramref name="capacity"/>.</summary>
    void Count(string name, ref int count, int capacity);

    /// <param name="owners">The entity of each row, where rows belong to entities.</param>
    void Rows<T>(string name, Span<T> rows, ReadOnlySpan<EntityHandle> owners = default)
        where T : unmanaged;
}
