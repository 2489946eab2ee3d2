namespace Dov.Engine;

/// <summary>What is drawn with one lens: the world, or the first-person hands.</summary>
public sealed class RenderLayer
{
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>
    /// Nearest first, so that hidden pixels are never shaded. The lit ones come after all others: they have the most
    /// triangles and hide the least, so the device fills in the room while they are still being handed over.
    /// </summary>
    public List<MeshDraw> Solids { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<MeshDraw> Translucents { get; } = [];

    /// <summary>Particles and halos, drawn last.</summary>
    public DrawList Sprites { get; } = new();

    internal void Begin(in Matrix4x4 viewProjection)
    {
        ViewProjection = viewProjection;
        Solids.Clear();
        Translucents.Clear();
        Sprites.Clear();
    }

    internal void Add(MeshDraw draw, Vector3 eye)
    {
        var toCenter = Vector3.Distance(draw.Bounds.Center, eye);
        if (draw.Material.Blending == Blending.Opaque)
            // Of the meshes around the eye, a room's shell is the largest and hides nothing, so it goes last.
            Solids.Add(draw with { Order = draw.Bounds.DistanceTo(eye) + draw.Bounds.Size.Length() / 2 });
        else
            Translucents.Add(draw with { Order = draw.Material.Decal ? float.MinValue : -toCenter });
    }

    internal void Sort()
    {
        Solids.Sort(static (a, b) => IsLit(a) == IsLit(b) ? a.Order.CompareTo(b.Order) : IsLit(a).CompareTo(IsLit(b)));
        Translucents.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        static bool IsLit(in MeshDraw draw) => draw.Material.Shading == Shading.Lit;
    }
}
