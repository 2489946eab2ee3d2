/*
 * Makes lettered prints, from door signs and plates to neon, graffiti and a wall painting, plus
 * hazard stripes. Most names carry the text, so each wording gets its own place in the atlas.
 * NameOf and ColorOf also serve the plan in PosterPrints, which keeps it in step with the door
 * signs, and Stripes also serves the floor stripes. Neon, Graffiti and Mural use the canvas
 * directly for slant, rotation and erasing, where the order of steps matters most.
 */
using Dov.Sim;
using static Dov.Art.Palette;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>Lettering: signs, labels, neon and scrawls.</summary>
internal static class SignPrints
{
    private const string Serif = "DejaVu Serif";

    public static Print Hazard { get; } = new("Hazard", 512, 40, painter => Stripes(painter.Fill(Yellow), 40).Aged());

    public static Print Badge { get; } =
        new(
            "Badge",
            192,
            192,
            painter =>
                painter
                    .Sunburst(96, 96, Teal, Color.Hex(0x56C4BC))
                    .Bear(96, 86, 58)
                    .Rectangle(2, 2, 188, 188, Paper, line: 8)
                    .Aged()
        );

    /// <summary>
    /// Subtracting each point from the centre, rather than adding it, turns the star half round,
    /// which shows because five points are not symmetrical that way.
    /// </summary>
    public static Print Carton { get; } =
        new(
            "Carton",
            128,
            80,
            painter =>
                painter
                    .Fill(Paper)
                    .Polygon([.. Outlines.Star(5, 26, 11).Select(point => new Vector2(30, 42) - point)], Blue)
                    .Text("POLAR", 90, 26, 18, Blue)
                    .Text("STAR", 90, 46, 18, Blue)
                    .Rectangle(62, 60, 56, 9, Red)
                    .Aged()
        );

    public static Color ColorOf(MapZone zone) => Color.Hex(ZoneColors.HexOf(zone));

    /// <summary>What the depot's signs call the room: its own place, or else its zone.</summary>
    public static string NameOf(MapRoom room) => room.PlaceName.ToUpperInvariant();

    /// <summary>A door's sign, lettered in the colour of the zone that the place belongs to.</summary>
    public static Print Place(MapRoom room) =>
        new(
            $"Place {NameOf(room)} {room.Zone}",
            336,
            64,
            painter =>
                painter
                    .Fill(ColorOf(room.Zone) * 0.16f)
                    .Rectangle(5, 5, 326, 54, ColorOf(room.Zone), 8, line: 3)
                    .Text(NameOf(room), 168, 32, 40, ColorOf(room.Zone), 300)
        );

    /// <param name="aspect">Its width over its height.</param>
    public static Print Plate(string text, float aspect, Color ground, Color ink) =>
        new(
            $"Plate {text} {aspect} {ground.Packed}",
            (int)(64 * aspect),
            64,
            painter =>
                painter
                    .Fill(ground)
                    .Rectangle(5, 5, painter.Width - 10, 54, ink, 6, line: 3)
                    .Text(text, painter.Width / 2, 32, 38, ink, painter.Width - 28)
                    .Aged()
        );

    public static Print Neon(string text) =>
        new(
            $"Neon {text}",
            900,
            200,
            painter =>
            {
                Vector2[] star = [.. Outlines.Star(5, 70, 30).Select(point => new Vector2(104, 106) - point)];
                painter.Fill(Color.Black).Rectangle(220, 60, 630, 80, Strawberry.WithAlpha(0.45f), 40, blur: 20);
                // Repeating the first point closes the outline, since Line leaves its ends open.
                // The wide blurred stroke must come first to glow from behind the thin one.
                painter.Line([.. star, star[0]], 26, DeepIce, blur: 12).Line([.. star, star[0]], 8, Frost);
                // Slants only what is drawn afterwards, so the star stays upright. Points move
                // left by 0.2 of their y, which is why the text is set at 556: at y 96 it lands
                // near 537, close to the glow's centre at 535.
                painter.Canvas.Skew(-0.2f, 0);
                painter
                    .Text(text, 556, 96, 124, Color.Hex(0xFFB4D8), 660, Serif)
                    .Line(Outlines.Of((250, 168), (880, 168)), 7, Ice);
            }
        );

    /// <summary>Daubed in melted ice cream.</summary>
    public static Print Graffiti(string text) =>
        new(
            $"Graffiti {text}",
            512,
            160,
            painter =>
            {
                // The seed is the text's length, so the same words are daubed the same way each
                // time. Four letters get a pitch of 117.5 and a size capped at 90 before jitter,
                // and ten get 47 and 70.5.
                var (dice, pitch) = (new Random(text.Length), 470f / text.Length);
                // Letters are numbered before the spaces are dropped, so a space still takes up
                // its width.
                foreach (var (i, letter) in text.ToUpperInvariant().Index().Where(each => each.Item != ' '))
                {
                    var (x, y, size) = (
                        21 + (i + 0.5f) * pitch,
                        56 + dice.Between(-9, 9),
                        Math.Min(90, pitch * 1.5f) * dice.Between(0.9f, 1.15f)
                    );
                    var drip = x + dice.Between(-size, size) / 5;
                    painter.Line(
                        Outlines.Of((drip, y + size / 4), (drip, y + size / 3 + dice.Between(0, 55))),
                        3.5f,
                        Strawberry
                    );
                    // The turn is about the letter's own centre and is undone by Restore, or it
                    // would add up from letter to letter. The drip is drawn before it, so it hangs
                    // straight and the letter covers its top.
                    painter.Canvas.Save();
                    painter.Canvas.RotateDegrees(dice.Between(-13, 13), x, y);
                    painter.Text($"{letter}", x, y, size, Strawberry, pitch).Canvas.Restore();
                }
                painter.Grime(Wine.WithAlpha(0.6f), 9);
            }
        );

    /// <summary>Dark diagonal bars across whatever is there.</summary>
    public static Painter Stripes(Painter painter, float pitch)
    {
        float height = painter.Height;
        // Bars lean right by the full height, so the first starts that far left of the edge to
        // fill the upper left corner. Each is half a pitch wide, leaving equal gaps. The pitch
        // must be above zero, or the loop would not end.
        for (var x = -height; x < painter.Width; x += pitch)
            painter.Polygon(
                Outlines.Of((x, height), (x + height, 0), (x + height + pitch / 2, 0), (x + pitch / 2, height)),
                Soot
            );
        return painter;
    }

    /// <summary>An advertisement painted straight on the wall, long ago.</summary>
    public static Print Mural(string slogan) =>
        new(
            $"Mural {slogan}",
            600,
            200,
            painter =>
            {
                painter
                    .Rectangle(90, 30, 500, 140, Teal, 26)
                    .Rectangle(100, 40, 480, 120, Cream, 20, line: 4)
                    .Bear(104, 90, 70);
                painter
                    .Text("Polar Star", 384, 82, 62, Cream, 370, Serif)
                    .Text(slogan, 384, 134, 28, Lemon, 360)
                    .Aged();
                // DstOut removes paint instead of adding it, so this must follow all the drawing.
                // At 0.8 alpha one flake leaves a fifth of the paint, and two that overlap leave a
                // twenty-fifth.
                using var flaking = new SkiaSharp.SKPaint
                {
                    BlendMode = SkiaSharp.SKBlendMode.DstOut,
                    Color = Painter.Ink(Color.Black.WithAlpha(0.8f)),
                    IsAntialias = true,
                };
                var dice = new Random(slogan.Length);
                for (var flake = 0; flake < 2500; flake++)
                {
                    var (x, y) = (dice.Between(0, 600), dice.Between(0, 200));
                    // Noise of 0.42 or less gives no positive radius and so no flake, which
                    // gathers the wear into patches. Noise of 0.67 allows flakes of up to 4
                    // pixels.
                    painter.Canvas.DrawCircle(
                        x,
                        y,
                        dice.NextSingle() * 16 * (Noise.Fractal(new Vector3(x, y, 0) / 50) - 0.42f),
                        flaking
                    );
                }
            }
        );
}
