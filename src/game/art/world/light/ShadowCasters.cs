namespace Dov.Art;

/// <summary>Approximates a model by one box for each of its parts, so that legs and bars cast shadows of their own.</summary>
internal static class ShadowCasters
{
    private const float LeastOutline = 0.035f;
    private const float LeastCover = 0.3f;

    public static IEnumerable<Bounds> Of(Shape shape) => ShapePart.AllOf(shape).Select(Fitted).OfType<Bounds>();

    /// <summary>Shrinks the box of a round or slanted part; a small or spindly part casts no shadow.</summary>
    private static Bounds? Fitted(ShapePart part)
    {
        var size = part.Box.Size;
        var sides = new Vector3(size.Y * size.Z, size.X * size.Z, size.X * size.Y) + new Vector3(1e-6f);
        var cover = Vector3.Min(part.Outline / sides * 1.1f, Vector3.One);
        if (
            Math.Min(cover.X, Math.Min(cover.Y, cover.Z)) < LeastCover
            || part.Outline[part.Outline.LongestAxis()] < LeastOutline
        )
            return null;

        // An outline that fills little of its side of the box narrows the two other axes.
        var kept = new Vector3(Math.Min(cover.Y, cover.Z), Math.Min(cover.X, cover.Z), Math.Min(cover.X, cover.Y));
        var half = size / 2 * Vector3.SquareRoot(kept);
        return new Bounds(part.Box.Center - half, part.Box.Center + half);
    }
}
