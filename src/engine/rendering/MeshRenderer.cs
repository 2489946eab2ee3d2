namespace Dov.Engine;

/// <summary>Shows a mesh where its object stands, or bent by joints once they are bound.</summary>
public sealed class MeshRenderer : Drawable
{
    private Skin? skin;
    private bool announced;

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where a lit mesh samples the baked light, if not at its own centre: parts of one body share a spot.</summary>
    public Transform? LightAnchor { get; set; }

    /// <summary>From now on the vertices follow these joints. Call it while they stand as the mesh was modelled.</summary>
    public MeshRenderer Bind(params Transform[] restingJoints)
    {
        skin = new Skin(Transform.WorldMatrix, restingJoints, Mesh.Vertices.Length);
        return this;
    }

    internal override void AddTo(RenderFrame frame)
    {
        if (Mesh.Indices.Length == 0)
            return;
        if (!announced)
            frame.Newcomers.Add(new MeshDraw(Mesh, Material, World: default, Color.Clear, Bounds.Empty));
        announced = true;

        var bounds = skin?.Bounds(Mesh) ?? Mesh.Bounds.Transformed(Transform.WorldMatrix);
        var firstPerson = Object.Layer == Layers.FirstPerson;
        var opening = firstPerson
            ? ScreenArea.Whole
            : frame.OpeningTo(bounds, throughWalls: Material.ThroughWalls is not null);
        if (opening.IsEmpty)
            return;

        var world = skin is null ? Transform.WorldMatrix : Matrix4x4.Identity;
        var draw = new MeshDraw(Mesh, Material, world, Material.Color * Tint, bounds)
        {
            Pose = skin?.Pose(Mesh),
            Opening = opening,
        };
        if (Material.Shading == Shading.Lit)
            draw.Light = firstPerson ? frame.LightOnHands() : frame.LightAt(LightAnchor?.Position ?? bounds.Center);
        frame.Add(draw, firstPerson);
    }
}
