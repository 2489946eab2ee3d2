using Dov.Sim;

namespace Dov.Art;

/// <summary>Where the solid parts of a prop's model lie, to hold its collision against.</summary>
public static class PropOutlines
{
    /// <summary>The triangles of the model's fixed parts that stand in space, in the prop's own frame.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> SolidTriangles(MapProp prop, MapLayout layout)
    {
        var solids = PropCatalogue
            .ArtOf(prop, layout)
            .Pieces.Where(piece =>
                piece.Coating is not (Coating.Decal or Coating.Haze or Coating.Rain or Coating.Mist)
            );
        foreach (var (_, shape, _) in solids)
        {
            for (var i = 0; i + 2 < shape.Indices.Count; i += 3)
                yield return (
                    shape.Vertices[shape.Indices[i]].Position,
                    shape.Vertices[shape.Indices[i + 1]].Position,
                    shape.Vertices[shape.Indices[i + 2]].Position
                );
        }
    }
}
