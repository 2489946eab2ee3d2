namespace Dov.Engine;

public readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);

/// <summary>
/// Bends a mesh by its joints. This is done here and not in a shader, because a software rasteriser looks joints up
/// one number at a time, and a handful of characters is nothing to the processor's vector unit.
/// </summary>
internal sealed class Skin(Matrix4x4 restingWorld, Transform[] joints, int vertexCount)
{
    private readonly Matrix4x4[] meshToJoint = [.. joints.Select(joint => restingWorld * Inverse(joint.WorldMatrix))];
    private readonly Matrix4x4[] meshToWorld = new Matrix4x4[joints.Length];
    private PosedVertex[] posed = new PosedVertex[vertexCount];

    /// <summary>Generous: around the joints, with room for what hangs on them.</summary>
    public Bounds Bounds(Mesh mesh)
    {
        var bounds = Engine.Bounds.Empty;
        foreach (var joint in joints)
            bounds = bounds.Including(joint.Position);
        return bounds.Grown(mesh.Bounds.Size.Length() / 4);
    }

    /// <summary>The mesh's vertices in the world. The array is reused, and may be longer than the mesh.</summary>
    public PosedVertex[] Pose(Mesh mesh)
    {
        for (var i = 0; i < joints.Length; i++)
            meshToWorld[i] = meshToJoint[i] * joints[i].WorldMatrix;
        var vertices = mesh.Vertices;
        if (posed.Length < vertices.Length)
            posed = new PosedVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            var pose = Matrix4x4.Lerp(
                meshToWorld[vertex.Joint],
                meshToWorld[vertex.SecondJoint],
                vertex.SecondJointWeight
            );
            posed[i] = new PosedVertex(
                Vector3.Transform(vertex.Position, pose),
                Vector3.TransformNormal(vertex.Normal, pose)
            );
        }
        return posed;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
