namespace Dov.Lockstep;

/// <summary>A level rectangle of walkable floor: one face of a <see cref="NavMesh"/>.</summary>
internal sealed class NavArea(FxVec3 min, FxVec3 max, uint gates)
{
    /// <summary>The middles of its first and last tile. A walker can stand anywhere between them.</summary>
    public readonly FxVec3 Min = min;
    public readonly FxVec3 Max = max;

    /// <summary>One bit for each gate that closes it.</summary>
    public readonly uint Gates = gates;

    public readonly List<NavExit> Exits = [];

    public int Index { get; set; }

    public FxVec3 ClosestTo(FxVec3 point) => FxVec3.Min(FxVec3.Max(point, Min), Max);
}

/// <summary>The way from one area into the next: a stretch of their shared edge, or a link.</summary>
/// <param name="Left">The end of the stretch on the left of someone leaving. Both ends are the start of a link.</param>
internal sealed record NavExit(NavArea From, NavArea To, FxVec3 Left, FxVec3 Right, NavLink? Link = null);
