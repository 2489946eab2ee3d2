/*
 * Adds drawing steps to Painter: the bear, an ice cream cone, a rayed background and a worn
 * finish. Each paints over what is already there and returns the painter, so the order of a chain
 * matters: Sunburst goes first because it fills the whole canvas, and Aged goes after whatever
 * should look worn. Bear and Cone scale all their parts from one radius.
 */
using static Dov.Art.Palette;

namespace Dov.Art;

/// <summary>The company's drawings: Dov as the advertising department saw him, and a cone.</summary>
internal static class Mascot
{
    private static readonly Color Outline = Color.Hex(0x1B2A48);

    /// <summary>
    /// The drawing is larger than its radius. The ears reach 11.5 units sideways and the bow 13.6
    /// units down, so a radius of 66, with units of 6.6, takes about 76 pixels each side and 90
    /// below.
    /// </summary>
    public static Painter Bear(this Painter painter, float x, float y, float radius, bool watching = false)
    {
        var unit = radius / 10;
        Vector2 At(float right, float down) => new(x + right * unit, y + down * unit);

        foreach (var side in (int[])[-1, 1])
        {
            var ear = At(side * 7.6f, -7.4f);
            painter
                .Circle(ear.X, ear.Y, 3.9f * unit, Outline)
                .Circle(ear.X, ear.Y, 3.3f * unit, Frost)
                .Circle(ear.X, ear.Y, 1.8f * unit, Strawberry);
        }
        // The ears are already painted, so the head hides their lower parts, and the larger dark
        // oval underneath leaves an outline of 0.6 units.
        painter.Oval(x, y, 11.2f * unit, 10.1f * unit, Outline).Oval(x, y, 10.6f * unit, 9.5f * unit, Frost);
        painter.Polygon(
            [.. Outlines.Arc(6.2f, 0, 180, 12).Select(point => At(point.X, 2.6f + point.Y * 0.8f))],
            Outline
        );
        // Teeth lose 0.3 units of height per step from the middle, from 2 down to 1.4, to fit the
        // curve of the mouth.
        for (var tooth = -2; tooth <= 2; tooth++)
            painter.Rectangle(
                x + (tooth * 2.1f - 0.9f) * unit,
                y + 3.1f * unit,
                1.8f * unit,
                (2 - Math.Abs(tooth) * 0.3f) * unit,
                Color.White,
                unit / 2
            );
        painter.Oval(x, y + 0.4f * unit, 2.1f * unit, 1.4f * unit, Outline);
        foreach (var side in (int[])[-1, 1])
        {
            var (eye, cheek) = (At(side * 4, -3), At(side * 7.6f, 1.2f));
            painter.Circle(cheek.X, cheek.Y, 1.6f * unit, Strawberry.WithAlpha(0.7f));
            painter.Oval(eye.X, eye.Y, (watching ? 2.4f : 1.4f) * unit, 2.2f * unit, Outline);
            painter.Circle(eye.X, eye.Y - (watching ? 0 : 0.8f * unit), 0.6f * unit, Color.White);
            painter.Polygon([At(0, 11), At(side * 6, 8.4f), At(side * 6, 13.6f)], Red);
        }
        return painter.Circle(x, y + 11 * unit, 1.4f * unit, Red * 0.75f);
    }

    /// <summary>
    /// The point given lies inside the scoop, not at the top. With y 118 and radius 42 the drawing
    /// runs from 67.6 down to the tip at 244.
    /// </summary>
    public static Painter Cone(this Painter painter, float x, float y, float radius, Color flavour) =>
        painter
            .Polygon(
                Outlines.Of(
                    (x - radius * 0.85f, y + radius / 3),
                    (x + radius * 0.85f, y + radius / 3),
                    (x, y + radius * 3)
                ),
                Wafer
            )
            .Line(
                Outlines.Of((x - radius * 0.5f, y + radius), (x + radius * 0.3f, y + radius * 1.7f)),
                radius / 10,
                Stock.Cocoa
            )
            .Line(
                Outlines.Of((x + radius * 0.5f, y + radius), (x - radius * 0.3f, y + radius * 1.7f)),
                radius / 10,
                Stock.Cocoa
            )
            .Circle(x, y - radius / 5, radius, flavour)
            .Oval(x, y + radius / 2, radius * 1.1f, radius / 3, flavour * 0.88f)
            .Circle(x - radius / 3, y - radius / 2, radius / 5, Color.White.WithAlpha(0.6f));

    public static Painter Sunburst(this Painter painter, float x, float y, Color ground, Color rays)
    {
        painter.Fill(ground);
        // Pairs of the 24 points make 12 rays with equal gaps. The count must stay even, as each
        // ray reads pair[1], and a radius of twice the height carries the rays past the edges.
        foreach (var pair in Outlines.Circle(painter.Height * 2, 24).Chunk(2))
            painter.Polygon([new(x, y), pair[0] + new Vector2(x, y), pair[1] + new Vector2(x, y)], rays);
        return painter;
    }

    /// <summary>Years of damp.</summary>
    public static Painter Aged(this Painter painter) =>
        painter.Grime(Color.Hex(0x5A4420, 0.3f), 3).Streaks(Color.Hex(0x2A2010, 0.2f), 9);
}
