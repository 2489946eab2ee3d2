/*
 * Compares the collision boxes of props with the triangles of their models, both seen from above.
 * For one prop of each kind, each corner of each box is measured against the triangles that share
 * the box's height, and corners further away than Slack are gathered and reported together.
 * Distance and ToSegment do the flat geometry on points that Flat has stripped of their height.
 */
using Dov.Art;
using Dov.Client;
using Dov.Sim;

namespace Dov.Game.Tests;

/// <summary>A kid must never be stopped by something that is not drawn.</summary>
public sealed class PropCollisionTests
{
    /// <summary>How far a corner of a prop's collision may stand from the nearest part of its model.</summary>
    private const float Slack = 0.12f;

    [Fact]
    public void EveryCornerOfAPropsCollisionHasItsModelBesideIt()
    {
        var layout = SimContent.Shared.Layout;
        var strays = new List<string>();
        foreach (var prop in layout.Props.DistinctBy(prop => prop.Kind))
        {
            var triangles = PropOutlines.SolidTriangles(prop, layout).ToArray();
            // Only X is stretched, as a prop's length may differ from its shape's. A prop of
            // length 3 on a shape of size 2 has its box centres and half sizes multiplied by 1.5.
            var stretch = (prop.Length / prop.Shape.Size.X).ToFloat();
            foreach (var box in prop.Shape.Boxes)
            {
                var (centre, half) = (box.Center.ToVector3(), box.Extents.ToVector3());
                (centre.X, half.X) = (centre.X * stretch, half.X * stretch);
                var (bottom, top) = (centre.Y - half.Y, centre.Y + half.Y);
                // A triangle counts if its height range touches the box's, so a table top does not
                // excuse a corner down by the floor.
                var beside = triangles
                    .Where(t => MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)) >= bottom)
                    .Where(t => MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)) <= top)
                    .Select(t => (Flat(t.A), Flat(t.B), Flat(t.C)))
                    .ToArray();
                foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                {
                    var corner = new Vector2(centre.X + x * half.X, centre.Z + z * half.Z);
                    // With nothing drawn at the box's height the gap is infinite, which reports
                    // the corner instead of letting Min throw on an empty array.
                    var gap = beside.Length == 0 ? float.PositiveInfinity : beside.Min(t => Distance(corner, t));
                    if (gap > Slack)
                        strays.Add($"{prop.Kind} (line {prop.Line}): corner {corner} is {gap:0.00} m from its model");
                }
            }
        }

        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>How far a point on the floor is from what a triangle covers when seen from above.</summary>
    private static float Distance(Vector2 point, (Vector2 A, Vector2 B, Vector2 C) t)
    {
        // Each value's sign tells on which side of an edge the point lies. Three signs alike mean
        // inside, and both signs are accepted because a triangle may wind either way when seen
        // from above.
        var (ab, bc, ca) = (Side(t.A, t.B, point), Side(t.B, t.C, point), Side(t.C, t.A, point));
        if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
            return 0;
        return MathF.Min(ToSegment(point, t.A, t.B), MathF.Min(ToSegment(point, t.B, t.C), ToSegment(point, t.C, t.A)));

        static float Side(Vector2 from, Vector2 to, Vector2 p) =>
            (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        // The clamp keeps the nearest point between the two ends: a share of 1.4 becomes 1, the
        // far end. A segment of no length uses its start, which avoids a division by zero.
        var share = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
