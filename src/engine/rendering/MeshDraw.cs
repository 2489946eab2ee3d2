namespace Dov.Engine;

/// <summary>One mesh as it is to be drawn in one frame.</summary>
public record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Color, Bounds Bounds)
{
    public LightProbe Light { get; set; }

    /// <summary>The run of <see cref="RenderFrame.Joints"/> that places the vertices, in place of <see cref="World"/>.</summary>
    public int FirstJoint { get; init; }
    public int JointCount { get; init; }

    public bool InMovingLight { get; set; }

    /// <summary>Lower is drawn earlier.</summary>
    internal float Order { get; set; }
}
