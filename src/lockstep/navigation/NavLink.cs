namespace Dov.Lockstep;

/// <summary>A way between two points of the floor that is not a plain walk.</summary>
/// <param name="Detour">How many metres of walking the trouble of taking it is worth.</param>
public readonly record struct NavLink(FxVec3 Start, FxVec3 End, bool BothWays, Fx Detour)
{
    public static NavLink Crawl(FxVec3 oneSide, FxVec3 otherSide) => new(oneSide, otherSide, BothWays: true, Detour: 4);

    public static NavLink Drop(FxVec3 top, FxVec3 bottom) => new(top, bottom, BothWays: false, Detour: 0);
}
