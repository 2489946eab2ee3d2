namespace Dov.Engine;

/// <summary>Shows a mesh where its object stands, or bent by joints once they are bound.</summary>
public sealed class MeshRenderer : Drawable
{
    public const int MostJoints = 48;

    private Transform[] joints = [];
    private Matrix4x4[] meshToJoint = [];

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where a lit mesh samples the baked light, if not at its own centre: parts of one body share a spot.</summary>
    public Transform? LightAnchor { get; set; }

    /// <summary>From now on the vertices follow these joints. Call it while they stand as the mesh was modelled.</summary>
    public MeshRenderer Bind(params Transform[] restingJoints)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(restingJoints.Length, MostJoints);
        joints = restingJoints;
        meshToJoint = new Matrix4x4[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            Matrix4x4.Invert(joints[i].WorldMatrix, out var worldToJoint);
            meshToJoint[i] = Transform.WorldMatrix * worldToJoint;
        }
        return this;
    }

    internal override void AddTo(RenderFrame frame)
    {
        if (Mesh.Indices.Length == 0)
            return;
        var bounds = joints.Length == 0 ? Mesh.Bounds.Transformed(Transform.WorldMatrix) : PosedBounds();
        var firstPerson = Object.Layer == Layers.FirstPerson;
        if (!firstPerson && !frame.Sees(bounds, throughWalls: Material.ThroughWalls is not null))
            return;

        var draw = new MeshDraw(Mesh, Material, Transform.WorldMatrix, Material.Color * Tint, bounds)
        {
            FirstJoint = frame.Joints.Count,
            JointCount = joints.Length,
        };
        for (var i = 0; i < joints.Length; i++)
            frame.Joints.Add(meshToJoint[i] * joints[i].WorldMatrix);
        if (Material.Shading == Shading.Lit)
            draw.Light = frame.LightAt(firstPerson ? frame.Eye : LightAnchor?.Position ?? bounds.Center);
        frame.Add(draw, firstPerson);
    }

    private Bounds PosedBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var joint in joints)
            bounds = bounds.Including(joint.Position);
        return bounds.Grown(Mesh.Bounds.Size.Length() / 4);
    }
}
