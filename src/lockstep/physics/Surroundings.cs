using System.Runtime.InteropServices;

namespace Dov.Lockstep;

/// <summary>The solid boxes near one moving body, gathered once for a move, and the questions that the move asks of them.</summary>
internal sealed class Surroundings
{
    private readonly List<(UprightBox Box, EntityHandle Owner)> solids = new(256);

    /// <summary>Overlaps this small are rounding, and count as touching.</summary>
    public static Fx Tolerance => Fx.Milli(2);

    /// <summary>Air this thin under a body that rests is not seen.</summary>
    public static Fx AirGap => Fx.Milli(10);

    /// <summary>The owner of the box behind the latest answer; none for a box of the map.</summary>
    public EntityHandle LastTouched { get; private set; }

    /// <summary>The box whose top the latest floor found for a body's box is.</summary>
    public UprightBox LastFloor { get; private set; }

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

    /// <summary>The deepest overlap of a body's box with boxes that reach into a range of heights, and the way out.</summary>
    public Fx DeepestOverlap(in UprightBox body, Fx bottom, Fx top, out FxVec2 wayOut)
    {
        var deepest = Fx.Zero;
        wayOut = default;
        foreach (var (box, owner) in Solids)
        {
            if (box.Top <= bottom || box.Bottom >= top)
                continue;
            var depth = box.DepthOfBox(body, out var normal);
            if (depth > deepest)
                (deepest, wayOut, LastTouched) = (depth, normal, owner);
        }
        return deepest;
    }

    /// <summary>The highest top face under a body's box within a range of heights.</summary>
    public Fx? FloorUnder(in UprightBox body, Fx lowest, Fx highest)
    {
        Fx? floor = null;
        foreach (var (box, owner) in Solids)
            if (box.Top >= lowest && box.Top <= highest && Covers(box, body))
                (floor, lowest, LastTouched, LastFloor) = (box.Top, box.Top, owner, box);
        return floor;
    }

    public bool HasCeilingOver(in UprightBox body, Fx lowest, Fx highest)
    {
        foreach (var (box, owner) in Solids)
            if (box.Bottom >= lowest && box.Bottom <= highest && Covers(box, body))
            {
                LastTouched = owner;
                return true;
            }
        return false;
    }

    /// <summary>Whether a body's box overlaps, by more than rounding, a box that reaches into a range of heights.</summary>
    public bool IsBlocked(in UprightBox body, Fx bottom, Fx top)
    {
        foreach (var (box, _) in Solids)
            if (box.Top > bottom && box.Bottom < top && box.DepthOfBox(body, out _) > Tolerance)
                return true;
        return false;
    }

    /// <summary>Whether something stands under a point of the ground that reaches up to a level, or nearly.</summary>
    public bool HasGroundAt(FxVec2 point, Fx level)
    {
        foreach (var (box, _) in Solids)
            if (IsGround(box, level) && box.HoldsPoint(point))
                return true;
        return false;
    }

    /// <summary>How far a point on the ground has to go along a unit direction to stand over ground at a level.</summary>
    public Fx? DistanceToGround(FxVec2 point, FxVec2 direction, Fx level)
    {
        Fx? nearest = null;
        foreach (var (box, _) in Solids)
            if (
                IsGround(box, level)
                && box.TryReach(point, direction, out var distance)
                && (nearest == null || distance < nearest)
            )
                nearest = distance;
        return nearest;
    }

    /// <summary>A body's underside at <paramref name="level"/> would stand on this box, with no more than a sliver of air.</summary>
    private static bool IsGround(in UprightBox box, Fx level) => box.Top >= level - AirGap && box.Bottom < level;

    private static bool Covers(in UprightBox box, in UprightBox body) => box.DepthOfBox(body, out _) > Tolerance * 2;

    private static bool Covers(in UprightBox box, FxVec2 center, Fx radius) =>
        box.DepthOfCircle(center, radius, out _) > Tolerance * 2;
}
