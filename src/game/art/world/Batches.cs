using System.Collections.Concurrent;
using Dov.Engine;

namespace Dov.Art;

/// <summary>Merges the pieces that share a material and lie near each other, so that a room takes few draws.</summary>
/// <param name="patchSize">Pieces are gathered by squares of this many metres, which can then be culled one by one.</param>
/// <param name="longestEdge">How far apart, at most, the corners are at which light is worked out.</param>
internal sealed class Batches(DepotMaterials materials, float patchSize, float longestEdge = 1.1f)
{
    private readonly ConcurrentDictionary<(Material Material, Vector2 Patch), Shape> merged = [];

    public IEnumerable<(Mesh Mesh, Material Material)> Meshes =>
        merged.Select(batch => (batch.Value.ToMesh(), batch.Key.Material));

    /// <summary>Any thread may add.</summary>
    public void Add(Shape shape, Material material, Vector2 patch = default)
    {
        var batch = merged.GetOrAdd((material, patch), _ => new Shape());
        lock (batch)
            batch.Add(shape);
    }

    /// <summary>Lights and adds everything of a prop but its decals, which need a room's lightmap.</summary>
    public void Add(PropArt art, RoomLight light)
    {
        foreach (var (coating, shape, print) in art.Pieces.Where(piece => piece.Shape.Indices.Count > 0))
        {
            var patch = Vector2.Round(new Vector2(shape.Bounds.Center.X, shape.Bounds.Center.Z) / patchSize);
            if (coating is Coating.Solid or Coating.Shadowless)
                Add(Lit(shape.Tiled(1.6f), light, longestEdge), materials[coating], patch);
            else if (coating is Coating.Printed)
                Add(Lit(materials.Atlas.Map(shape, print), light, longestEdge), materials[coating]);
            else if (coating is Coating.Screen or Coating.Haze)
                Add(materials.Atlas.Map(shape, print), materials[coating]);
            else if (coating is Coating.Rain or Coating.Mist)
                Add(coating == Coating.Rain ? shape.Tiled(1.8f) : shape, materials[coating]);
        }
    }

    /// <summary>Multiplies the light into the corners' colours, halved as baked materials expect.</summary>
    public static Shape Lit(Shape shape, RoomLight light, float longestEdge) =>
        shape
            .Subdivided(longestEdge)
            .Edit(
                (ref vertex) =>
                {
                    var shine =
                        vertex.Glow >= 1
                            ? Color.White
                            : Color.Lerp(
                                Color.FromLinear(light.OnProp(vertex.Position, vertex.Normal)),
                                Color.White,
                                vertex.Glow
                            );
                    (vertex.Color, vertex.Glow) = (vertex.Color * shine * 0.5f, 0);
                }
            );
}
