namespace Dov.Lockstep;

/// <summary>A box in the world that may be turned about the vertical axis: the only shape that things collide with.</summary>
/// <param name="Forward">Its own Z axis on the ground, of unit length.</param>
internal readonly record struct UprightBox(FxVec3 Center, FxVec3 Extents, FxVec2 Forward)
{
    public Fx Top => Center.Y + Extents.Y;

    public Fx Bottom => Center.Y - Extents.Y;

    public Bounds Bounds => Bounds.Around(Center, new(ReachAlong(new(1, 0)), Extents.Y, ReachAlong(new(0, 1))));

    private FxVec2 Right => new(Forward.Y, -Forward.X);

    /// <summary>Whether the two share some volume; boxes that only touch do not.</summary>
    public bool Overlaps(in UprightBox other) => Bottom < other.Top && other.Bottom < Top && FootprintOverlaps(other);

    public bool FootprintOverlaps(in UprightBox other) =>
        !ApartAlong(Right, other)
        && !ApartAlong(Forward, other)
        && !ApartAlong(other.Right, other)
        && !ApartAlong(other.Forward, other);

    public bool TouchesSphere(FxVec3 center, Fx radius)
    {
        var outside = FxVec3.Abs(ToLocal(center - Center)) - Extents;
        return FxVec3.Max(outside, FxVec3.Zero).Length <= radius;
    }

    /// <summary>How far a circle on the ground sinks into the footprint (zero or less if clear), and the way out.</summary>
    public Fx DepthOfCircle(FxVec2 center, Fx radius, out FxVec2 wayOut)
    {
        var local = ToLocal(center - Center.XZ);
        var beyond = new FxVec2(Fx.Abs(local.X) - Extents.X, Fx.Abs(local.Y) - Extents.Z);
        var distance = Fx.Max(beyond.X, beyond.Y);
        wayOut = default;
        if (distance >= radius)
            return Fx.Zero;

        var normal = beyond.X > beyond.Y ? new FxVec2(1, 0) : new FxVec2(0, 1);
        if (beyond.X > 0 && beyond.Y > 0)
        {
            distance = beyond.Length;
            normal = beyond.Normalized;
        }
        wayOut = Right * (local.X < 0 ? -normal.X : normal.X) + Forward * (local.Y < 0 ? -normal.Y : normal.Y);
        return radius - distance;
    }

    /// <summary>
    /// How far another box's footprint sinks into this one's (zero or less if clear), and the way out for it: along the
    /// axis that needs the shortest push, towards the side on which its middle lies.
    /// </summary>
    public Fx DepthOfBox(in UprightBox other, out FxVec2 wayOut)
    {
        var offset = other.Center.XZ - Center.XZ;
        var (deepest, way) = (Fx.MaxValue, FxVec2.Zero);
        foreach (var axis in (ReadOnlySpan<FxVec2>)[Right, Forward, other.Right, other.Forward])
        {
            var along = FxVec2.Dot(offset, axis);
            var depth = ReachAlong(axis) + other.ReachAlong(axis) - Fx.Abs(along);
            if (depth <= 0)
            {
                wayOut = default;
                return Fx.Zero;
            }
            if (depth < deepest)
                (deepest, way) = (depth, along < 0 ? new FxVec2(-axis.X, -axis.Y) : axis);
        }
        wayOut = way;
        return deepest;
    }

    /// <summary>
    /// The way in which another box's footprint reaches furthest beyond this one's, towards the side on which its middle
    /// lies: the way that a body balanced on this box falls off.
    /// </summary>
    public FxVec2 Overhang(in UprightBox other)
    {
        var offset = other.Center.XZ - Center.XZ;
        var (widest, way) = (Fx.MaxValue, FxVec2.Zero);
        foreach (var axis in (ReadOnlySpan<FxVec2>)[Right, Forward, other.Right, other.Forward])
        {
            var spare = ReachAlong(axis) - other.ReachAlong(axis);
            if (spare < widest)
                (widest, way) = (spare, FxVec2.Dot(offset, axis) < 0 ? new FxVec2(-axis.X, -axis.Y) : axis);
        }
        return way;
    }

    /// <summary>Whether a point on the ground lies in the footprint, its edges included.</summary>
    public bool HoldsPoint(FxVec2 point)
    {
        var local = ToLocal(point - Center.XZ);
        return Fx.Abs(local.X) <= Extents.X && Fx.Abs(local.Y) <= Extents.Z;
    }

    /// <summary>How far a point on the ground has to go along a unit direction to enter the footprint.</summary>
    public bool TryReach(FxVec2 point, FxVec2 direction, out Fx distance)
    {
        var (start, step) = (ToLocal(point - Center.XZ), ToLocal(direction));
        var inside = new Passage { Exit = Fx.MaxValue };
        var meets =
            inside.Narrow(start.X, step.X, Extents.X, FxVec3.Right)
            && inside.Narrow(start.Y, step.Y, Extents.Z, FxVec3.Forward);
        distance = inside.Entry;
        return meets;
    }

    /// <summary>
    /// Where a line first meets the box, as a share of <paramref name="travel"/>. A line that starts inside meets it at
    /// once; one that runs level along the top face, as a line between two feet does, misses.
    /// </summary>
    public bool TryCast(FxVec3 from, FxVec3 travel, out Fx share, out FxVec3 normal)
    {
        var (start, step) = (ToLocal(from - Center), ToLocal(travel));
        var inside = new Passage { Exit = Fx.One };
        var meets =
            (start.Y < Extents.Y || step.Y < 0)
            && inside.Narrow(start.X, step.X, Extents.X, Right.OnGround)
            && inside.Narrow(start.Z, step.Z, Extents.Z, Forward.OnGround)
            && inside.Narrow(start.Y, step.Y, Extents.Y, FxVec3.Up);
        share = inside.Entry;
        normal = meets && inside.Normal == FxVec3.Zero ? -travel.Normalized : inside.Normal;
        return meets;
    }

    private FxVec2 ToLocal(FxVec2 offset) => new(FxVec2.Dot(offset, Right), FxVec2.Dot(offset, Forward));

    private FxVec3 ToLocal(FxVec3 offset) => ToLocal(offset.XZ).OnGround with { Y = offset.Y };

    private Fx ReachAlong(FxVec2 axis) =>
        Fx.Abs(FxVec2.Dot(Right, axis)) * Extents.X + Fx.Abs(FxVec2.Dot(Forward, axis)) * Extents.Z;

    private bool ApartAlong(FxVec2 axis, in UprightBox other) =>
        Fx.Abs(FxVec2.Dot(other.Center.XZ - Center.XZ, axis)) >= ReachAlong(axis) + other.ReachAlong(axis);

    /// <summary>The stretch of a line that lies between every pair of opposite faces seen so far.</summary>
    private struct Passage
    {
        public Fx Entry;
        public Fx Exit;
        public FxVec3 Normal;

        public bool Narrow(Fx start, Fx step, Fx extent, FxVec3 axis)
        {
            if (step == 0)
                return Fx.Abs(start) <= extent;
            var nearFace = step > 0 ? -extent : extent;
            var entry = (nearFace - start) / step;
            if (entry >= Entry)
                (Entry, Normal) = (entry, step > 0 ? -axis : axis);
            Exit = Fx.Min(Exit, (-nearFace - start) / step);
            return Entry <= Exit;
        }
    }
}
