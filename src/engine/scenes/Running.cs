namespace Dov.Engine;

/// <summary>The enabled components of one kind, oldest first.</summary>
internal static class Running<T>
    where T : Component
{
    public static readonly List<T> All = [];

    public static T? Newest => All.Count > 0 ? All[^1] : null;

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
