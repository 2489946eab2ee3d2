namespace Dov.Art;

/// <summary>The shapes that models are put together from. They are white, and centred on the origin unless noted.</summary>
public static class Shapes
{
    // Corners of an outline or a profile that turn by less than about 40 degrees are shaded as a curve.
    private const float SmoothCosine = 0.76f;

    public static Shape Group(params IEnumerable<Shape> parts) => new Shape().Add(parts);

    /// <summary>A flat picture for someone looking along Z, with texture coordinates 0..1.</summary>
    public static Shape Sheet(float width, float height, int columns = 1, int rows = 1) =>
        new Shape().Grid(
            columns,
            rows,
            (column, row) =>
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                return new Vertex(new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0), -Vector3.UnitZ, uv);
            }
        );

    /// <summary>Sharp-edged, 12 triangles: for small or half-hidden parts.</summary>
    public static Shape Box(float width, float height, float depth)
    {
        var side = Sheet(1, 1).At(0, 0, -0.5f);
        return Group(side.Copy().Ringed(4), side.Copy().Turned(x: 90), side.Turned(x: -90))
            .Scaled(width, height, depth);
    }

    /// <summary>One step gives a softly shaded chamfer (44 triangles); more make the corners truly round.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var (core, quarter) = (half - new Vector3(radius), steps + 1);

        // A sphere cut into eighths that are moved apart; an extra row at each pole closes the top and the bottom.
        return new Shape().Grid(
            4 * quarter,
            2 * quarter + 1,
            (column, row) =>
            {
                var (corner, ring) = (column / quarter % 4, Math.Clamp(row - 1, 0, 2 * quarter - 1));
                var (sinAround, cosAround) = float.SinCosPi((corner + (float)(column % quarter) / steps) / 2);
                var (sinDown, cosDown) = float.SinCosPi((ring / quarter + (float)(ring % quarter) / steps) / 2);
                var normal = new Vector3(sinAround * sinDown, cosDown, cosAround * sinDown);
                var side = new Vector3(corner < 2 ? 1 : -1, ring < quarter ? 1 : -1, corner is 0 or 3 ? 1 : -1);
                if (ring != row - 1)
                    (side.X, side.Z) = (corner < 2 ? 1 : -1, corner < 2 ? 1 : -1);
                return new Vertex(core * side + normal * radius, normal);
            }
        );
    }

    public static Shape Sphere(float radius, int sides = 14) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 14)
    {
        var rings = Math.Max(2, sides * 2 / 3);
        return Lathe(sides, Outlines.Arc(1, -90, 90, rings), smoothCosine: -1).Scaled(radiusX, radiusY, radiusZ);
    }

    /// <summary>Along Y.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 14)
    {
        var (top, inner) = (height / 2, radius - bevel);
        return Revolve(
            sides,
            [
                (new(0, -top), -Vector2.UnitY),
                (new(inner, -top), -Vector2.UnitY),
                (new(radius, bevel - top), Vector2.UnitX),
                (new(radius, top - bevel), Vector2.UnitX),
                (new(inner, top), Vector2.UnitY),
                (new(0, top), Vector2.UnitY),
            ]
        );
    }

    /// <summary>Stands on the origin, point up.</summary>
    public static Shape Cone(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A limb from one ball to another.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var (length, steps) = (Vector3.Distance(from, to), Math.Max(2, sides / 3));
        var end = Outlines.Arc(endRadius ?? radius, 0, 90, steps).Select(point => point + new Vector2(0, length));
        return Lathe(sides, [.. Outlines.Arc(radius, -90, 0, steps), .. end], smoothCosine: -1)
            .Turned(x: 90)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)))
            .At(from);
    }

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 18, int around = 8) =>
        new Shape().Grid(
            sides,
            around,
            (column, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * column / sides);
                var (up, outward) = float.SinCosPi(2f * row / around);
                var normal = new Vector3(sin * outward, up, cos * outward);
                return new Vertex(new Vector3(sin, 0, cos) * radius + normal * thickness, normal);
            }
        );

    /// <summary>A profile of (radius, height) turned about Y. Go up the outside: from the axis at the bottom, out, up and in.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Lathe(sides, Outlines.Of(profile));

    public static Shape Lathe(int sides, IReadOnlyList<Vector2> profile, float smoothCosine = SmoothCosine) =>
        Revolve(sides, Outlines.WithNormals(profile, closed: false, smoothCosine));

    private static Shape Revolve(int sides, List<(Vector2 Point, Vector2 Normal)> rim)
    {
        var (bottom, top) = (rim.Min(ring => ring.Point.Y), rim.Max(ring => ring.Point.Y));
        return new Shape().Grid(
            sides,
            rim.Count - 1,
            (column, row) =>
            {
                var (point, normal) = rim[row];
                var (sin, cos) = float.SinCosPi(-2f * column / sides);
                return new Vertex(
                    new Vector3(sin * point.X, point.Y, cos * point.X),
                    new Vector3(sin * normal.X, normal.Y, cos * normal.X),
                    new Vector2((float)column / sides, top > bottom ? (top - point.Y) / (top - bottom) : 0)
                );
            }
        );
    }

    public static Shape Tube(float radius, IReadOnlyList<Vector3> path, int sides = 8) =>
        Tube(_ => radius, path, sides);

    /// <summary>A pipe with closed ends along a path (see <see cref="Paths"/>); the radius is by progress, 0..1.</summary>
    public static Shape Tube(Func<float, float> radiusAt, IReadOnlyList<Vector3> path, int sides = 8)
    {
        var (frames, last) = (Paths.Frames(path), path.Count - 1);
        return new Shape().Grid(
            sides,
            last + 4,
            (column, row) =>
            {
                // Two extra rows at each end make the lids.
                var along = Math.Clamp(row - 2, 0, last);
                var progress = (float)along / last;
                var (sin, cos) = float.SinCosPi(2f * column / sides);
                var outward = Vector3.Transform(new Vector3(sin, cos, 0), frames[along]);
                var normal =
                    along == row - 2 ? outward : Vector3.Transform(Vector3.UnitZ, frames[along]) * (row < 2 ? -1 : 1);
                var radius = row == 0 || row == last + 4 ? 0 : radiusAt(progress);
                return new Vertex(path[along] + outward * radius, normal, new Vector2((float)column / sides, progress));
            }
        );
    }

    /// <summary>An outline in X and Y (see <see cref="Outlines"/>), either way round, made solid along Z.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        var rim = Outlines.WithNormals(outline, closed: true, SmoothCosine);
        var inset = Outlines.Inset(outline, bevel);
        var insetOf = outline.Zip(inset).DistinctBy(pair => pair.First).ToDictionary();
        var (face, shoulder) = (depth / 2, depth / 2 - bevel);
        var shape = new Shape().Grid(
            rim.Count - 1,
            3,
            (column, row) =>
            {
                var ((point, normal), side) = (rim[column], row < 2 ? -1 : 1);
                return row is 1 or 2 || bevel <= 0
                    ? new Vertex(new Vector3(point, shoulder * side), new Vector3(normal, 0))
                    : new Vertex(new Vector3(insetOf[point], face * side), Vector3.UnitZ * side);
            }
        );
        return shape.Add(Flat(inset).At(0, 0, -face), Flat(inset).InsideOut().At(0, 0, face));
    }

    /// <summary>A filled outline without thickness, for someone looking along Z.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline)
    {
        outline = Outlines.Anticlockwise(outline);
        var shape = new Shape();
        shape.Vertices.AddRange(outline.Select(point => new Vertex(new Vector3(point, 0), -Vector3.UnitZ)));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            shape.Triangle(a, b, c);
        return shape;
    }

    /// <summary>Any sheet, from its point at (u, v) in 0..1. Seen from the front, u runs right and v down.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        new Shape().Grid(
            columns,
            rows,
            (column, row) =>
            {
                const float Nudge = 0.002f;
                var (u, v) = ((float)column / columns, (float)row / rows);

                // The slope is taken just inside the edge, where a sheet that closes to a point still has one.
                var (s, t) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
                var across = pointAt(s + Nudge, t) - pointAt(s - Nudge, t);
                var normal = Vector3.Cross(across, pointAt(s, t + Nudge) - pointAt(s, t - Nudge)) * 1e6f;
                return new Vertex(
                    pointAt(u, v),
                    normal == default ? Vector3.UnitY : Vector3.Normalize(normal),
                    new(u, v)
                );
            }
        );
}
