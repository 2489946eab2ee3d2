using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>The solid boxes near one moving body, gathered once for a move, and the questions that the move asks of them.</summary>
internal sealed class Surroundings
{
    private readonly List<(UprightBox Box, EntityHandle Owner)> solids = new(256);

    /// <summary>Overlaps this small are rounding, and count as touching.</summary>
    public static Fx Tolerance => Fx.Milli(2);

    /// <summary>The owner of the box behind the latest answer; none for a box of the map.</summary>
    public EntityHandle LastTouched { get; private set; }

    private ReadOnlySpan<(UprightBox Box, EntityHandle Owner)> Solids => CollectionsMarshal.AsSpan(solids);

    public void Clear() => solids.Clear();

    public void Add(in UprightBox box, EntityHandle owner) => solids.Add((box, owner));

    /// <summary>
    /// The deepest overlap of an upright cylinder, and the way out of it. Taking the deepest first is what keeps a body
    /// from catching on the seam between two boxes of one wall.
    /// </summary>
    public Fx DeepestOverlap(FxVec2 center, Fx radius, Fx bottom, Fx top, out FxVec2 wayOut)
    {
        var deepest = Fx.Zero;
        wayOut = default;
        foreach (var (box, owner) in Solids)
        {
            if (box.Top <= bottom || box.Bottom >= top)
                continue;
            var depth = box.DepthOfCircle(center, radius, out var normal);
            if (depth > deepest)
                (deepest, wayOut, LastTouched) = (depth, normal, owner);
        }
        return deepest;
    }

    /// <summary>The highest top face under a circle within a range of heights.</summary>
    public Fx? FloorUnder(FxVec2 center, Fx radius, Fx lowest, Fx highest)
    {
        Fx? floor = null;
        foreach (var (box, owner) in Solids)
            if (box.Top >= lowest && box.Top <= highest && Covers(box, center, radius))
                (floor, lowest, LastTouched) = (box.Top, box.Top, owner);
        return floor;
    }

    public bool HasCeilingOver(FxVec2 center, Fx radius, Fx lowest, Fx highest)
    {
        foreach (var (box, owner) in Solids)
            if (box.Bottom >= lowest && box.Bottom <= highest && Covers(box, center, radius))
            {
                LastTouched = owner;
                return true;
            }
        return false;
    }

    private static bool Covers(in UprightBox box, FxVec2 center, Fx radius) =>
        box.DepthOfCircle(center, radius, out _) > Tolerance * 2;
}
