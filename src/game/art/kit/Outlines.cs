/*
 * Builds flat outlines as point arrays, and works out the edge normals, insets and triangles that
 * Shapes needs to make solids of them. Extrude and Flat first pass their outline through
 * Anticlockwise, because only then do the normals point outward, Inset shrink the figure and
 * Triangulate recognise its corners. Rounded and Curve put their points at Z = 0, let Paths do the
 * work and drop Z again.
 */
namespace Dov.Art;

/// <summary>Flat figures to extrude, and profiles to turn on the lathe.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    /// <summary>Anticlockwise from the X axis, both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
                .Select(angle => new Vector2(angle.CosPi, angle.SinPi) * radius),
        ];

    /// <summary>
    /// Arc includes both ends, so its point at 450 degrees repeats the one at 90 and is cut off.
    /// The first point is (0, radius).
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 90, 450, sides)[..^1];

    /// <summary>
    /// Star(5, 1, 0.4f) gives 10 points, tips and notches in turn, from a tip at (0, 1).
    /// </summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Circle(1, points * 2).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>The closed figure with every corner rounded off, starting that far from the corner.</summary>
    public static Vector2[] Rounded(this IReadOnlyList<Vector2> outline, float radius, int steps = 3) =>
        [
            .. outline
                .SelectMany(
                    (corner, i) =>
                        Paths.RoundCorner(
                            new(At(outline, i - 1), 0),
                            new(corner, 0),
                            new(At(outline, i + 1), 0),
                            radius,
                            steps
                        )
                )
                .Select(point => new Vector2(point.X, point.Y)),
        ];

    /// <summary>A smooth open curve through the points.</summary>
    public static Vector2[] Curve(int stepsBetween, params (float X, float Y)[] points) =>
        [.. Paths.Curve(stepsBetween, [.. points.Select(p => (p.X, p.Y, 0f))]).Select(p => new Vector2(p.X, p.Y))];

    /// <summary>
    /// The cross products add up to twice the signed area, negative for a clockwise figure. An
    /// outline that needs no turning comes back as the same object.
    /// </summary>
    internal static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, At(outline, i + 1))).Sum() >= 0 ? outline : [.. outline.Reverse()];

    /// <summary>Each point with the normal to the right of the way; a sharp corner comes twice, once for each side.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(
        IReadOnlyList<Vector2> line,
        bool closed,
        float smoothCosine
    )
    {
        var rim = new List<(Vector2, Vector2)>();
        for (var i = 0; i < line.Count; i++)
        {
            // Each end of an open line has only one edge, which then serves as both before and
            // after.
            var before = EdgeNormal(line, closed || i > 0 ? i - 1 : i);
            var after = EdgeNormal(line, closed || i < line.Count - 1 ? i : i - 1);
            // On the lathe's axis, a normal within about 32 degrees of vertical is made exactly
            // vertical, so that the pole shades evenly all round.
            if (!closed && line[i].X == 0 && MathF.Abs(after.Y) > 0.85f)
                rim.Add((line[i], new Vector2(0, MathF.Sign(after.Y))));
            else if (Vector2.Dot(before, after) > smoothCosine)
                rim.Add((line[i], Vector2.Normalize(before + after)));
            else
                rim.AddRange((line[i], before), (line[i], after));
        }
        // Repeating the first entry lets a strip built from the rim close. An empty closed outline
        // fails here.
        if (closed)
            rim.Add(rim[0]);
        return rim;
    }

    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (EdgeNormal(outline, i - 1), EdgeNormal(outline, i));
                    // The division moves both edges in by the full distance: at a square corner
                    // with normals (1, 0) and (0, 1), the point shifts by (-distance, -distance).
                    // The floor of 0.5 limits the shift at very sharp corners.
                    return point - (before + after) * distance / Math.Max(0.5f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    /// <summary>Cuts an anticlockwise figure into triangles by clipping off one corner after another.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            // A figure that crosses itself slightly, as a tight inset can, may have no clean corner; any will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return (At(left, ear - 1), left[ear], At(left, ear + 1));
            left.RemoveAt(ear);
        }

        bool IsEar(int i)
        {
            var (a, b, c) = (outline[At(left, i - 1)], outline[left[i]], outline[At(left, i + 1)]);
            // An ear turns left and has no other remaining point in or on its triangle. Points are
            // compared by place, so a duplicate of a corner does not block it.
            return Cross(b - a, c - b) > 0
                && !left.Select(index => outline[index])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }

    private static Vector2 EdgeNormal(IReadOnlyList<Vector2> line, int from)
    {
        var edge = At(line, from + 1) - At(line, from);
        // A quarter turn to the right: edge (1, 0) gives (0, -1). Coinciding points have no
        // direction, and normalizing zero would give NaN.
        return edge == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(edge.Y, -edge.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Index -1 is the last item and Count the first; an empty ring divides by zero.
    /// </summary>
    private static T At<T>(IReadOnlyList<T> ring, int index) => ring[(index + ring.Count) % ring.Count];
}
