namespace Dov.Lockstep;

/// <summary>
/// A small number for each type, for look-ups in arrays. It depends on the order of first use in this process, so it
/// must never reach a frame.
/// </summary>
internal static class TypeIndex<T>
{
    public static readonly int Value = TypeIndex.Next();
}

internal static class TypeIndex
{
    private static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
