/*
 * Makes the Skia paths that the drawing classes fill, line and cut with. Rounded, Oval, Through
 * and Moved go through Built, which owns the builder; Union and Minus combine finished paths.
 * Where Skia cannot combine two paths, the figure so far is returned in place of null.
 */
using SkiaSharp;

namespace Dov.Art;

/// <summary>Flat figures for a <see cref="Sketch"/>.</summary>
public static class Figures
{
    /// <summary>From SVG path data, such as "M0 0 L10 10".</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>
    /// Takes the top left corner, unlike Circle and Oval, which take the centre. Skia shrinks a
    /// radius that is more than half a side.
    /// </summary>
    public static SKPath Rounded(float x, float y, float width, float height, float radius) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Built(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>An open line through the points; filling it closes it.</summary>
    public static SKPath Through(params SKPoint[] points) => Built(builder => builder.AddPoly(points, close: false));

    /// <summary>
    /// Needs at least one figure: Aggregate has no seed here and throws on an empty sequence.
    /// </summary>
    public static SKPath Union(params IEnumerable<SKPath> figures) =>
        figures.Aggregate((all, figure) => all.Op(figure, SKPathOp.Union) ?? all);

    public static SKPath Minus(this SKPath figure, SKPath hole) => figure.Op(hole, SKPathOp.Difference) ?? figure;

    public static SKPath Moved(this SKPath figure, float x, float y) => Built(builder => builder.AddPath(figure, x, y));

    private static SKPath Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        // Detach hands the path over, so it outlives the builder, which is disposed on return.
        return builder.Detach();
    }
}
