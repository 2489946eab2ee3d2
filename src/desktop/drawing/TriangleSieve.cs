using System.Runtime.CompilerServices;
using Dov.Engine;

namespace Dov.Desktop;

/// <summary>
/// Leaves out the triangles that cannot colour a pixel: outside their opening, facing away, or between pixel centres. That
/// is most of them, and a software rasteriser spends ten times as long, on one thread, to find out the same.
/// </summary>
internal sealed class TriangleSieve
{
    // The rasteriser snaps corners to fractions of a pixel, so what only just misses a centre here may hit it there.
    private const float Slack = 0.02f;

    private Corner[] corners = [];
    private int[] kept = [];

    [Flags]
    private enum Beyond
    {
        Left = 1,
        Bottom = 2,
        Right = 4,
        Top = 8,
        Near = 16,
    }

    /// <summary>The indices of what is left, until the next call.</summary>
    public ReadOnlySpan<int> Sift(in MeshDraw draw, in Matrix4x4 viewProjection, Vector2 size)
    {
        var (vertices, indices) = (draw.Mesh.Vertices, draw.Mesh.Indices);
        if (draw.Material.Swell != 0)
            return indices;
        if (corners.Length < vertices.Length)
            corners = new Corner[vertices.Length * 2];
        if (kept.Length < indices.Length)
            kept = new int[indices.Length * 2];

        var (halfSize, opening) = (size / 2, draw.Opening);
        var (toClip, pose, twoSided) = (draw.World * viewProjection, draw.Pose, draw.Material.TwoSided);
        for (var i = 0; i < vertices.Length; i++)
            corners[i] = Project(
                Vector4.Transform(pose is null ? vertices[i].Position : pose[i].Position, toClip),
                opening,
                halfSize
            );

        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += MayShow(corners[a], corners[b], corners[c], twoSided) ? 3 : 0;
        }
        return kept.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool MayShow(in Corner a, in Corner b, in Corner c, bool twoSided)
    {
        if ((a.Outside & b.Outside & c.Outside) != 0)
            return false;
        if (((a.Outside | b.Outside | c.Outside) & Beyond.Near) != 0)
            return true;

        var (first, second) = (b.Pixel - a.Pixel, c.Pixel - a.Pixel);
        var facesAway = first.X * second.Y - first.Y * second.X > Slack;
        var from = Vector2.Round(Vector2.MinNative(a.Pixel, Vector2.MinNative(b.Pixel, c.Pixel)) - new Vector2(Slack));
        var to = Vector2.Round(Vector2.MaxNative(a.Pixel, Vector2.MaxNative(b.Pixel, c.Pixel)) + new Vector2(Slack));
        return (twoSided | !facesAway) & from.X != to.X & from.Y != to.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Corner Project(Vector4 clip, ScreenArea opening, Vector2 halfSize)
    {
        var outside =
            (clip.X < opening.Min.X * clip.W ? Beyond.Left : 0)
            | (clip.Y < opening.Min.Y * clip.W ? Beyond.Bottom : 0)
            | (clip.X > opening.Max.X * clip.W ? Beyond.Right : 0)
            | (clip.Y > opening.Max.Y * clip.W ? Beyond.Top : 0)
            | (clip.Z < -clip.W ? Beyond.Near : 0);
        return new Corner(clip.AsVector2() / clip.W * halfSize + halfSize, outside);
    }

    private readonly record struct Corner(Vector2 Pixel, Beyond Outside);
}
