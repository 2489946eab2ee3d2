using System.Collections.Concurrent;

namespace Dov.Art;

/// <summary>Merges the pieces that share a material and lie near each other, so that a room takes few draws.</summary>
/// <param name="patchSize">Props are gathered by squares of this many metres, which are culled and thinned one by one.</param>
/// <param name="lightSpacing">About how far apart the corners are at which light is worked out.</param>
internal sealed class Batches(DepotMaterials materials, float patchSize, float lightSpacing = 1)
{
    private readonly ConcurrentDictionary<(Material Material, Vector3 Patch), ConcurrentQueue<Shape[]>> gathered = [];

    /// <summary>The room from inside which the props are seen. With one, they are thinned out as far as that allows.</summary>
    public Bounds? Room { get; init; }

    public IEnumerable<Batch> All =>
        gathered.Select(batch => new Batch(
            batch.Key.Material,
            [.. batch.Value.First().Select((_, level) => Joined([.. batch.Value.Select(levels => levels[level])]))]
        ));

    /// <summary>Multiplies the light into the corners' colours, halved as baked materials expect.</summary>
    public static Shape Lit(Shape shape, RoomLight light, float spacing) =>
        shape
            .Subdivided(spacing)
            .Compacted()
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

    /// <summary>Any thread may add.</summary>
    public void Add(Shape shape, Material material) => Gather([shape], material, patch: new(float.MaxValue));

    /// <summary>Lights and adds everything of a prop but its decals, which need a room's lightmap.</summary>
    public void Add(PropArt art, RoomLight light)
    {
        var solid = Shapes.Group(
            art.Pieces.Where(piece => piece.Coating is Coating.Solid or Coating.Shadowless).Select(piece => piece.Shape)
        );
        if (solid.Indices.Count > 0)
            AddSolid(DepotMaterials.Weathered(solid), light);
        foreach (var (coating, shape, print) in art.Pieces)
        {
            if (coating is Coating.Printed)
                Add(Lit(materials.Atlas.Map(shape, print), light, lightSpacing), materials[coating]);
            else if (coating is Coating.Screen or Coating.Haze)
                Add(materials.Atlas.Map(shape, print), materials[coating]);
            else if (coating is Coating.Rain or Coating.Mist)
                Add(coating == Coating.Rain ? shape.Tiled(1.8f) : shape, materials[coating]);
        }
    }

    private void AddSolid(Shape shape, RoomLight light)
    {
        var bounds = shape.Bounds;

        // Pipes and beams that cross the room would stretch any patch that they joined.
        var isLong = bounds.Size.Length() > 2.2f * patchSize;
        var patch = isLong ? Vector3.UnitY : Vector3.Round(bounds.Center with { Y = 0 } / patchSize);
        var lit = Lit(
            Room is { } room ? shape.WithoutHiddenFaces(room) : shape,
            light,
            isLong ? 2 * lightSpacing : lightSpacing
        );
        ShapePart[] parts = Room is null ? [] : [.. ShapePart.AllOf(lit)];
        var coarser = Room is null
            ? []
            : Batch.CoarserLevels.Select(level => lit.Coarsened(parts, level.Grain, level.LeastArea));
        Gather([lit, .. coarser], materials[Coating.Solid], patch);
    }

    private void Gather(Shape[] levels, Material material, Vector3 patch) =>
        gathered.GetOrAdd((material, patch), _ => []).Enqueue(levels);

    private static Mesh Joined(Shape[] pieces)
    {
        var (vertices, indices) = (
            new Vertex[pieces.Sum(piece => piece.Vertices.Count)],
            new int[pieces.Sum(piece => piece.Indices.Count)]
        );
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var piece in pieces)
        {
            piece.Vertices.CopyTo(vertices, firstVertex);
            foreach (var index in piece.Indices)
                indices[nextIndex++] = firstVertex + index;
            firstVertex += piece.Vertices.Count;
        }
        return new Mesh(vertices, indices);
    }
}
