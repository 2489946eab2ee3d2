/*
 * Keeps a box as its lowest and highest corners and derives the rest from them; points are
 * gathered by widening Empty through Including, as Of does.
 */
namespace Dov.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, float radius) =>
        new(center - new Vector3(radius), center + new Vector3(radius));

    public static Bounds Of(ReadOnlySpan<Vertex> vertices)
    {
        // Min starts above Max, so the first vertex sets both; an empty span gives back Empty.
        var bounds = Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamps the point into the box to find the nearest spot; a point inside gives 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        // Adds up how far each turned half-axis reaches: halves (1, 0, 1) turned 45 degrees about
        // Y reach 1.41 along X. Translation enters through the centre alone.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z);
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
