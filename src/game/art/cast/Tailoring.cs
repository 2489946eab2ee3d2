/*
 * Finishes shapes after they are modelled: ties them to joints, skins and shades clay, blends in
 * spots of colour and grows fur. Each method returns a shape, so calls chain, and their order
 * counts. Furred copies whole vertices, so paint and joints set before it reach the locks. It also
 * adds to the shape it is given rather than to a copy.
 */
namespace Dov.Art;

/// <summary>Finishes for bodies and clothes.</summary>
internal static class Tailoring
{
    public static Shape On(this Shape shape, Joint joint) => shape.OnJoint((int)joint);

    /// <summary>Skins a form in one colour, darker in its creases.</summary>
    public static Shape Fired(this Clay clay, float cell, Color color, float gloss = 0) =>
        clay.Shadowing(clay.Skinned(cell).Painted(color, gloss), cell * 1.6f);

    /// <summary>A soft spot of another colour: a blush, a stain, a shadow.</summary>
    public static Shape Dabbed(this Shape shape, Vector3 center, float radius, Color color, float amount = 1) =>
        shape.Edit(
            (ref vertex) =>
                vertex.Color = Color.Lerp(
                    vertex.Color,
                    color,
                    amount * Noise.Step(radius, radius * 0.55f, Vector3.Distance(vertex.Position, center))
                )
        );

    /// <summary>Adds hanging locks of fur, which take their colour, shading and joints from where they grow.</summary>
    public static Shape Furred(this Shape shape, float share, float length, Func<Vector3, bool>? grows = null)
    {
        // The count is taken once, before any lock is added; otherwise the new vertices would grow
        // locks too.
        for (int i = 0, count = shape.Vertices.Count; i < count; i++)
        {
            var root = shape.Vertices[i];
            if (Noise.Cell(i, count) < share && grows?.Invoke(root.Position) != false)
                AddLock(shape, root, length * (0.6f + Noise.Cell(i, 1) * 0.8f));
        }
        return shape;
    }

    /// <summary>
    /// Builds a small pyramid: four corners around the root and a fifth raised above them, joined
    /// by four triangles with no base.
    /// </summary>
    private static void AddLock(Shape shape, Vertex root, float length)
    {
        var fall = Noise.Offset(root.Position * 17) * 0.7f - Vector3.UnitY;
        var across = Vector3.Normalize(Vector3.Cross(root.Normal, fall));
        // This is the fall with its part along the normal removed, so the lock lies along the
        // surface.
        var down = Vector3.Cross(across, root.Normal);
        var first = shape.Vertices.Count;
        Corner(down * 0.85f + root.Normal * 0.3f, 1.12f);
        Corner(across * 0.26f - root.Normal * 0.05f, 0.86f);
        Corner(-across * 0.26f - root.Normal * 0.05f, 0.86f);
        Corner(-down * 0.35f + root.Normal * 0.02f, 1);
        Corner(down * 0.1f + root.Normal * 0.19f, 1.05f);
        foreach (var (a, b) in new[] { (0, 1), (1, 3), (3, 2), (2, 0) })
            shape.Triangle(first + 4, first + a, first + b);

        void Corner(Vector3 offset, float brightness) =>
            shape.Vertices.Add(
                root with
                {
                    Position = root.Position + offset * length,
                    Color = root.Color * brightness,
                }
            );
    }
}
