namespace Dov.Lockstep;

/// <summary>Which entities exist. Index 0 is never used, and a new entity takes the lowest free index.</summary>
internal sealed class EntityTable : FrameBlock
{
    // Odd while the entity lives and even while its index is free.
    private readonly int[] versions = new int[SimFrame.MaxEntities];
    private int used = 1;

    public bool Exists(EntityHandle entity) =>
        (uint)entity.Index < used && versions[entity.Index] == entity.Version && IsAlive(entity.Index);

    public EntityHandle Create()
    {
        var index = 1;
        while (index < used && IsAlive(index))
            index++;
        if (index == versions.Length)
            throw new InvalidOperationException($"A frame holds fewer than {versions.Length} entities.");
        if (index == used)
            versions[used++] = 0;
        return new(index, ++versions[index]);
    }

    public override void Remove(EntityHandle entity) => versions[entity.Index]++;

    public override void CopyFrom(FrameBlock source)
    {
        var other = (EntityTable)source;
        used = other.used;
        other.versions.AsSpan(0, used).CopyTo(versions);
    }

    public override void Accept(IBlockVisitor visitor)
    {
        visitor.Count("Entities", ref used, versions.Length);
        visitor.Rows("Entities", versions.AsSpan(0, used));
    }

    private bool IsAlive(int index) => (versions[index] & 1) != 0;
}
