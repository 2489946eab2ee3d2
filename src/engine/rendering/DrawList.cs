using System.Runtime.InteropServices;

namespace Dov.Engine;

/// <summary>A corner of a triangle in a <see cref="DrawList"/>.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, uint PackedColor)
{
    public DrawVertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color.Packed) { }
}

/// <summary>A run of a <see cref="DrawList"/>'s vertices, three to a triangle, that is drawn in one go.</summary>
public record struct DrawBatch(Texture Texture, Material? Material, int First, int Count);

/// <summary>
/// Textured, coloured triangles that are put together anew for every frame and drawn in the order given.
/// The interface's list is in window pixels, from the top-left corner; either winding is drawn.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private Texture texture = Texture.White;
    private Material? material;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Use(null);
    }

    /// <summary>
    /// Sets what the following triangles are drawn with. No texture means the material's, or else plain white.
    /// The material supplies the stencil state, additive blending and a <see cref="ScreenShader"/>.
    /// </summary>
    public void Use(Texture? texture, Material? material = null) =>
        (this.texture, this.material) = (texture ?? material?.Texture ?? Texture.White, material);

    public void Triangle(in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Material != material)
            batches.Add(new DrawBatch(texture, material, vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Four corners, in order around the edge.</summary>
    public void Quad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Rectangle(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) =>
        Quad(
            new DrawVertex(min, uvMin, color),
            new DrawVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color),
            new DrawVertex(max, uvMax, color),
            new DrawVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color)
        );

    /// <summary>The whole texture on a flat sheet in space that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Sheet(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var packed = color.Packed;
        Quad(
            new DrawVertex(center - right + up, Vector2.Zero, packed),
            new DrawVertex(center + right + up, Vector2.UnitX, packed),
            new DrawVertex(center + right - up, Vector2.One, packed),
            new DrawVertex(center - right - up, Vector2.UnitY, packed)
        );
    }
}
