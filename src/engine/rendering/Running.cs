namespace Dov.Engine;

/// <summary>The enabled components of one kind, oldest first.</summary>
internal static class Running<T>
    where T : Component
{
    public static readonly List<T> All = [];

    /// <summary>The one that ranks highest; of equals, the one enabled last.</summary>
    public static T? Best(Func<T, int> rank)
    {
        T? best = null;
        foreach (var candidate in All)
        {
            if (best is null || rank(candidate) >= rank(best))
                best = candidate;
        }
        return best;
    }
}

/// <summary>A component that the renderer finds for as long as it is enabled.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    protected override void OnEnable() => Running<T>.All.Add((T)this);

    protected override void OnDisable() => Running<T>.All.Remove((T)this);
}
