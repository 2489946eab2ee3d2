using System.Runtime.CompilerServices;

namespace Dov.Lockstep;

/// <summary>
/// The corners of a way across a <see cref="NavMesh"/>, small enough to live in a frame. A longer way is cut short and
/// has to be searched again from where it ends.
/// </summary>
public struct NavPath
{
    public const int Capacity = 16;

    private Corners corners;
    private int count;

    // One bit for each corner.
    private ushort linkStarts;
    private ushort targets;

    public readonly int Count => count;

    public readonly FxVec3 this[int index] => corners[index];

    public readonly WaypointFlags FlagsOf(int index) =>
        ((linkStarts >> index & 1) != 0 ? WaypointFlags.LinkStart : WaypointFlags.None)
        | ((targets >> index & 1) != 0 ? WaypointFlags.Target : WaypointFlags.None);

    /// <summary>Adds a corner unless the path is full. A link is added whole or not at all.</summary>
    internal bool TryAdd(FxVec3 corner, WaypointFlags flags = WaypointFlags.None)
    {
        if (count + (flags == WaypointFlags.LinkStart ? 2 : 1) > Capacity)
            return false;
        if (flags == WaypointFlags.LinkStart)
            linkStarts |= (ushort)(1 << count);
        if (flags == WaypointFlags.Target)
            targets |= (ushort)(1 << count);
        corners[count++] = corner;
        return true;
    }

    [InlineArray(Capacity)]
    private struct Corners
    {
        private FxVec3 first;
    }
}

[Flags]
public enum WaypointFlags
{
    None = 0,

    /// <summary>The end of the whole way.</summary>
    Target = 1,

    /// <summary>The next waypoint is the other end of a <see cref="NavLink"/>.</summary>
    LinkStart = 2,
}
