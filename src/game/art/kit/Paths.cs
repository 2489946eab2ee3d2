namespace Dov.Art;

/// <summary>Lines in space for tubes to follow.</summary>
public static class Paths
{
    public static Vector3[] Line(params (float X, float Y, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, point.Z))];

    /// <summary>A smooth curve through the points: a cable, a hose, a stem.</summary>
    public static Vector3[] Curve(int stepsBetween, params (float X, float Y, float Z)[] points)
    {
        var line = Line(points);
        return Traced((line.Length - 1) * stepsBetween, progress => Spline(progress * (line.Length - 1)));

        Vector3 Spline(float along)
        {
            var (i, t) = ((int)along, along % 1);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        Vector3 Point(int index) => line[Math.Clamp(index, 0, line.Length - 1)];
    }

    /// <summary>Straight runs with rounded bends: a pipe, a handle, a rail.</summary>
    public static Vector3[] Bent(float radius, params (float X, float Y, float Z)[] points)
    {
        var line = Line(points);
        var bends = Enumerable
            .Range(1, line.Length - 2)
            .SelectMany(i => RoundCorner(line[i - 1], line[i], line[i + 1], radius, 3));
        return [line[0], .. bends, line[^1]];
    }

    /// <summary>A spring that climbs Y from the origin's level.</summary>
    public static Vector3[] Coil(float radius, float height, float turns, int stepsPerTurn = 10) =>
        Traced(
            (int)(turns * stepsPerTurn),
            t => new Vector3(float.SinPi(2 * t * turns) * radius, t * height, float.CosPi(2 * t * turns) * radius)
        );

    /// <summary>The points of a function of progress, 0..1.</summary>
    public static Vector3[] Traced(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    internal static Vector3[] RoundCorner(Vector3 before, Vector3 corner, Vector3 after, float radius, int steps)
    {
        var (start, end) = (Towards(before), Towards(after));
        return Traced(steps, t => Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));

        Vector3 Towards(Vector3 point) =>
            Vector3.Lerp(corner, point, Math.Min(0.49f, radius / Vector3.Distance(corner, point)));
    }

    /// <summary>For each point, a rotation that looks along the path and never twists about it.</summary>
    internal static Quaternion[] Frames(IReadOnlyList<Vector3> path)
    {
        var frames = new Quaternion[path.Count];
        frames[0] = Rotations.Facing(path[1] - path[0]);
        for (var i = 1; i < path.Count; i++)
        {
            var was = Vector3.Transform(Vector3.UnitZ, frames[i - 1]);
            var heading = Unit(Unit(path[i] - path[i - 1]) + Unit(path[Math.Min(i + 1, path.Count - 1)] - path[i]));
            var turn = new Quaternion(Vector3.Cross(was, heading), 1.000001f + Vector3.Dot(was, heading));
            frames[i] = Quaternion.Normalize(turn) * frames[i - 1];
        }
        return frames;

        static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);
    }
}
