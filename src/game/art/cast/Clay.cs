/*
 * Models a form as a distance field, negative inside and positive outside, and turns it into a
 * mesh. Ball, Roll and Scoop add lumps and return the same instance; Distance folds these in the
 * order they were added, so a scoop cuts only what came before it and a later ball can fill it
 * again. Skinned samples that field on a grid, while Towards and Front search it for surface
 * points on which other parts can be set.
 */
namespace Dov.Art;

/// <summary>A soft form, pressed together from lumps that melt into each other and hollows scooped out of them.</summary>
internal sealed class Clay
{
    private readonly List<Lump> lumps = [];
    /// <summary>
    /// Encloses the pressed lumps but not the slight swelling where they melt together; the margin
    /// in Skinned allows for that.
    /// </summary>
    private Bounds bounds = Bounds.Empty;

    /// <param name="blend">How far, in metres, the lump melts into what is there already.</param>
    public Clay Ball(Vector3 center, Vector3 radii, float blend = 0.04f) =>
        Press(new Lump(Ellipsoid(center, radii), blend), center - radii, center + radii);

    public Clay Balls(Vector3 right, Vector3 radii, float blend = 0.04f) =>
        Ball(right, radii, blend).Ball(right with { X = -right.X }, radii, blend);

    /// <summary>
    /// A rod with round ends whose radius runs evenly from one end to the other. The ends must
    /// differ, since the projection onto the axis divides by their squared distance.
    /// </summary>
    public Clay Roll(Vector3 from, Vector3 to, float radius, float endRadius, float blend = 0.03f)
    {
        var reach = new Vector3(Math.Max(radius, endRadius));
        return Press(new Lump(Distance, blend), Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach);

        float Distance(Vector3 point)
        {
            var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector3.Distance(point, Vector3.Lerp(from, to, along)) - float.Lerp(radius, endRadius, along);
        }
    }

    /// <summary>
    /// Leaves the bounds alone, as a hollow can only take material away.
    /// </summary>
    public Clay Scoop(Vector3 center, Vector3 radii, float blend = 0.02f)
    {
        lumps.Add(new Lump(Ellipsoid(center, radii), blend, IsHollow: true));
        return this;
    }

    /// <summary>The point of the surface that is met when coming from outside along a line towards a spot inside.</summary>
    public Vector3 Towards(Vector3 inside, Vector3 outward, float lift = 0)
    {
        outward = Vector3.Normalize(outward);
        // Starts one metre out, so the form must reach less far than that from the inside point.
        // Each step covers 0.9 of the remaining distance, which keeps it from overshooting; a
        // negative lift ends below the surface.
        var point = inside + outward;
        for (var i = 0; i < 32; i++)
            point -= outward * (Distance(point) - lift) * 0.9f;
        return point;
    }

    /// <summary>The surface as seen from straight ahead.</summary>
    public Vector3 Front(float x, float y, float lift = 0) => Towards(new(x, y, bounds.Center.Z), Vector3.UnitZ, lift);

    /// <summary>Darkens a shape where it lies in this form's creases and hollows.</summary>
    public Shape Shadowing(Shape shape, float reach) =>
        shape.Edit(
            (ref vertex) =>
                vertex.Color *= 0.5f + 0.5f * Noise.Step(0, reach, Distance(vertex.Position + vertex.Normal * reach))
        );

    /// <summary>One vertex for each grid cell that the surface crosses, and one quad for each grid edge that it cuts.</summary>
    public Shape Skinned(float cell)
    {
        var shape = new Shape();
        var origin = bounds.Min - new Vector3(2 * cell);
        var size = bounds.Size / cell + new Vector3(5);
        var vertexOf = new Dictionary<Vector3, int>();
        for (var x = 0; x < size.X; x++)
        for (var y = 0; y < size.Y; y++)
        for (var z = 0; z < size.Z; z++)
        {
            var corner = new Vector3(x, y, z);
            var distance = Distance(origin + corner * cell);
            // An edge is one cell long, so a corner this far from the surface has no cut edge. Two
            // cells instead of one leave slack for the inexact distances of ellipsoids.
            if (Math.Abs(distance) > 2 * cell)
                continue;
            CoverEdge(corner, distance, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
            CoverEdge(corner, distance, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
            CoverEdge(corner, distance, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        }
        return shape;

        void CoverEdge(Vector3 corner, float distance, Vector3 along, Vector3 u, Vector3 v)
        {
            if (distance < 0 == Distance(origin + (corner + along) * cell) < 0)
                return;
            // A cell is named by its lowest corner, and these four surround the edge. The axes are
            // passed in cyclic order and the winding flips with the side that is inside, so all
            // quads face the same way.
            var (a, b, c, d) = (In(corner), In(corner - u), In(corner - u - v), In(corner - v));
            shape.Indices.AddRange(distance < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
        }

        int In(Vector3 corner)
        {
            // The count is read before the vertex is added and so is its index. Neighbouring quads
            // get the same vertex back.
            if (vertexOf.TryAdd(corner, shape.Vertices.Count))
                shape.Vertices.Add(Settle(origin + (corner + new Vector3(0.5f)) * cell, cell));
            return vertexOf[corner];
        }
    }

    private static Func<Vector3, float> Ellipsoid(Vector3 center, Vector3 radii) =>
        point =>
        {
            // The small offset avoids dividing zero by zero at the centre. With radii of 0.1 and a
            // point 0.2 away, the result is 2 * 1 / 20 = 0.1; for unequal radii it is only an
            // estimate away from the surface.
            var scaled = (point - center) / radii + new Vector3(1e-6f);
            return scaled.Length() * (scaled.Length() - 1) / (scaled / radii).Length();
        };

    /// <summary>
    /// Equal distances give the strongest melt, a quarter of the blend: 0.04 swells the form by
    /// 0.01. Once they differ by the blend or more, this is a plain minimum.
    /// </summary>
    private static float SoftMin(float a, float b, float blend) =>
        Math.Min(a, b) - MathF.Pow(Math.Max(blend - Math.Abs(a - b), 0), 2) / (4 * blend);

    private Clay Press(Lump lump, Vector3 min, Vector3 max)
    {
        lumps.Add(lump);
        bounds = bounds.Including(min).Including(max);
        return this;
    }

    private float Distance(Vector3 point)
    {
        // Far outside everything, so that the first lump has nothing to melt into.
        var distance = 10f;
        foreach (var (to, blend, isHollow) in lumps)
            distance = isHollow ? -SoftMin(-distance, to(point), blend) : SoftMin(distance, to(point), blend);
        return distance;
    }

    private Vertex Settle(Vector3 point, float cell)
    {
        // Walks from the cell's centre to the surface; the half-cell limit on each step keeps the
        // vertex from straying far.
        for (var i = 0; i < 3; i++)
            point -= Normal(point, cell / 3) * Math.Clamp(Distance(point), -cell / 2, cell / 2);
        return new Vertex(point, Normal(point, cell / 2));
    }

    private Vector3 Normal(Vector3 point, float step)
    {
        // The tiny term makes the normal point up where the field is flat, instead of becoming
        // NaN.
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY) + 1e-9f, Slope(Vector3.UnitZ)));

        float Slope(Vector3 axis) => Distance(point + axis * step) - Distance(point - axis * step);
    }

    private readonly record struct Lump(Func<Vector3, float> Distance, float Blend, bool IsHollow = false);
}
