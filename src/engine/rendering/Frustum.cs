/*
 * Tests a box against a camera's left, right, bottom and top planes, leaving near and far
 * distances unchecked.
 */
namespace Dov.Engine;

/// <summary>The four sides of a camera's field of view.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Inside(columns.W + columns.X)
            && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y);

        // The absolute plane gives the box's reach towards it, so only boxes wholly outside fail.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
