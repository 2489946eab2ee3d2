namespace Dov.Engine;

/// <summary>One mesh as it is to be drawn in one frame.</summary>
public record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Color, Bounds Bounds)
{
    public LightProbe Light { get; set; }

    /// <summary>For a skinned mesh, where its vertices are in the world; <see cref="World"/> then moves nothing.</summary>
    public PosedVertex[]? Pose { get; init; }

    /// <summary>Walls hide whatever falls outside it.</summary>
    public ScreenArea Opening { get; init; } = ScreenArea.Whole;

    public bool InMovingLight { get; set; }

    /// <summary>Lower is drawn earlier.</summary>
    internal float Order { get; set; }
}
