namespace Dov.Art;

/// <summary>What a shape's surface looks like, and what moves it.</summary>
public static class Finishes
{
    public static Shape Painted(this Shape shape, Color color, float gloss = 0) =>
        shape.Edit((ref vertex) => (vertex.Color, vertex.Gloss) = (color, gloss));

    /// <summary>Paints each vertex by its position.</summary>
    public static Shape Painted(this Shape shape, Func<Vector3, Color> colorAt, float gloss = 0) =>
        shape.Edit((ref vertex) => (vertex.Color, vertex.Gloss) = (colorAt(vertex.Position), gloss));

    /// <summary>Paints from one colour at the bottom to another at the top.</summary>
    public static Shape Graded(this Shape shape, Color bottom, Color top, float gloss = 0)
    {
        var bounds = shape.Bounds;
        return shape.Painted(point => Color.Lerp(bottom, top, (point.Y - bounds.Min.Y) / bounds.Size.Y), gloss);
    }

    /// <summary>Shines in that colour, whatever the light.</summary>
    public static Shape Glowing(this Shape shape, Color color, float glow = 1) =>
        shape.Edit((ref vertex) => (vertex.Color, vertex.Glow) = (color, glow));

    /// <summary>Blotches of another colour, about <paramref name="size"/> metres across; the amount is 0..1.</summary>
    public static Shape Stained(this Shape shape, Color stain, float amount, float size, int seed = 0) =>
        shape.Edit(
            (ref vertex) =>
                vertex.Color = Color.Lerp(
                    vertex.Color,
                    stain,
                    amount * Noise.Step(0.4f, 0.75f, Noise.Fractal(vertex.Position / size, seed))
                )
        );

    /// <summary>Frost or dust on whatever faces up.</summary>
    public static Shape Dusted(this Shape shape, Color dust, float amount) =>
        shape.Edit(
            (ref vertex) => vertex.Color = Color.Lerp(vertex.Color, dust, amount * Noise.Step(0.3f, 1, vertex.Normal.Y))
        );

    /// <summary>Lays a texture on from the nearest of the six sides, one tile to so many metres.</summary>
    public static Shape Tiled(this Shape shape, float tileSize) =>
        shape.Edit(
            (ref vertex) =>
            {
                var (side, point) = (Vector3.Abs(vertex.Normal), vertex.Position / tileSize);
                vertex.Uv =
                    side.Y >= Math.Max(side.X, side.Z) ? new Vector2(point.X, -point.Z)
                    : side.X > side.Z ? new Vector2(point.Z, -point.Y)
                    : new Vector2(point.X, -point.Y);
            }
        );

    /// <summary>Squeezes the texture coordinates 0..1 into one region of an atlas.</summary>
    public static Shape Mapped(this Shape shape, Vector2 uvMin, Vector2 uvMax) =>
        shape.Edit((ref vertex) => vertex.Uv = uvMin + vertex.Uv * (uvMax - uvMin));

    /// <summary>Moves rigidly with one joint.</summary>
    public static Shape OnJoint(this Shape shape, int joint) => shape.Between(joint, joint, _ => 0);

    /// <summary>Bends between two joints: by its position, each vertex follows the first (0) or the second (1).</summary>
    public static Shape Between(this Shape shape, int joint, int second, Func<Vector3, float> secondWeight) =>
        shape.Edit(
            (ref vertex) =>
                (vertex.Joint, vertex.SecondJoint, vertex.SecondJointWeight) = (
                    (byte)joint,
                    (byte)second,
                    Math.Clamp(secondWeight(vertex.Position), 0, 1)
                )
        );

    /// <summary>Shows the shape on an object; without a material it is lit and has only its vertex colours.</summary>
    public static MeshRenderer Show(this SceneObject owner, Shape shape, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = material ?? new Material() });
}
