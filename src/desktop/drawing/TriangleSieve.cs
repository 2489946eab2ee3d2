using System.Runtime.CompilerServices;

namespace Dov.Desktop;

/// <summary>
/// Leaves out the triangles that cannot colour a pixel: outside their opening, facing away, or between pixel centres. That
/// is most of them, and a software rasteriser spends ten times as long, on one thread, to find out the same.
/// What is left is so little that it is handed over afresh each time, which spares a second copy of every mesh.
/// </summary>
internal sealed class TriangleSieve
{
    // The rasteriser snaps corners to fractions of a pixel, so what only just misses a centre here may hit it there.
    private const float Slack = 0.02f;

    private Corner[] corners = [];
    private int[] kept = [];
    private Vertex[] keptVertices = [];
    private int[] newIndices = [];
    private int vertexCount;
    private int indexCount;

    [Flags]
    private enum Beyond
    {
        Left = 1,
        Bottom = 2,
        Right = 4,
        Top = 8,
        Near = 16,
    }

    /// <summary>What is left of the last mesh, posed, and numbered anew.</summary>
    public ReadOnlySpan<Vertex> Vertices => keptVertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => kept.AsSpan(0, indexCount);

    public void Sift(in MeshDraw draw, in Matrix4x4 viewProjection, Vector2 size)
    {
        var (vertices, indices) = (draw.Mesh.Vertices, draw.Mesh.Indices);
        if (corners.Length < vertices.Length)
            (corners, keptVertices, newIndices) = (
                new Corner[vertices.Length * 2],
                new Vertex[vertices.Length * 2],
                new int[vertices.Length * 2]
            );
        if (kept.Length < indices.Length)
            kept = new int[indices.Length * 2];

        // The shader moves a swollen mesh's corners away from where they are judged here.
        if (draw.Material.Swell != 0)
            indices.CopyTo(kept, 0);
        indexCount = draw.Material.Swell != 0 ? indices.Length : KeepShowing(draw, viewProjection, size);
        GatherVertices(vertices, draw.Pose);
    }

    private int KeepShowing(in MeshDraw draw, in Matrix4x4 viewProjection, Vector2 size)
    {
        var (vertices, indices) = (draw.Mesh.Vertices, draw.Mesh.Indices);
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
        return count;
    }

    private void GatherVertices(Vertex[] vertices, PosedVertex[]? pose)
    {
        vertexCount = 0;
        newIndices.AsSpan(0, vertices.Length).Fill(-1);
        foreach (ref var index in kept.AsSpan(0, indexCount))
        {
            if (newIndices[index] < 0)
            {
                ref var copy = ref keptVertices[newIndices[index] = vertexCount++];
                copy = vertices[index];
                if (pose is not null)
                    (copy.Position, copy.Normal) = pose[index];
            }
            index = newIndices[index];
        }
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
