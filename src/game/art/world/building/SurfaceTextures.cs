/*
 * Paints the repeating textures that clad the rooms, one for each Surface. Paint opens a square
 * canvas and picks a recipe, which lays down a base pattern and then adds wear such as grime,
 * streaks and cracks. Tiles and Courses make the patterns of separate pieces and share Bevelled
 * for their edges. The steps draw over one another on the same painter, so their order decides
 * what stays visible. Patterns are spaced so that the right and bottom edges carry on at the left
 * and top.
 */
namespace Dov.Art;

/// <summary>
/// Paint has a case for each of these but Frosted, which falls to its default. A new member would
/// come out as frost too until it gets a case.
/// </summary>
internal enum Surface
{
    WornPaint,
    Plaster,
    WallTiles,
    Blocks,
    Bricks,
    Panelling,
    Stripes,
    Damask,
    Ribbed,
    Riveted,
    Carpet,
    Chequer,
    Parquet,
    Concrete,
    FloorTiles,
    CeilingTiles,
    Frosted,
}

/// <summary>The tiling textures of the building. Most are pale, for a room to tint.</summary>
internal static class SurfaceTextures
{
    /// <summary>
    /// The width and height in pixels. Several patterns step by 64 or by a half or quarter of this,
    /// and Damask counts on 4 cells of 128, so another size has to keep all of those whole.
    /// </summary>
    private const int Size = 512;

    private static readonly Color Joint = Color.Hex(0x4A4842);
    private static readonly Color Damp = Color.Hex(0x4E4630);

    public static Texture Paint(Surface surface) =>
        Painter.Paint(
            Size,
            Size,
            painter =>
                _ = surface switch
                {
                    Surface.WornPaint => WornPaint(painter),
                    Surface.Plaster => Plaster(painter),
                    Surface.WallTiles => WallTiles(painter),
                    Surface.Blocks => Courses(painter, 4, 8, Color.White, variety: 0.12f, Grey(0.55f))
                        .Streaks(Damp.WithAlpha(0.3f), 12)
                        .Speckle(500, 2, Shade(0.2f)),
                    Surface.Bricks => Courses(painter, 6, 16, Color.Hex(0xE0B098), variety: 0.35f, Grey(0.42f))
                        .Grime(Shade(0.35f))
                        .Speckle(400, 2.5f, Shade(0.2f)),
                    Surface.Panelling => Panelling(painter),
                    Surface.Stripes => Stripes(painter),
                    Surface.Damask => Damask(painter),
                    Surface.Ribbed => Ribbed(painter),
                    Surface.Riveted => Riveted(painter),
                    Surface.Carpet => Tiles(painter, 4, 1, (x, y) => Grey((x + y) % 2 == 0 ? 0.95f : 0.8f))
                        .Grime(Shade(0.3f), 5)
                        .Speckle(5000, 1.6f, Shade(0.14f))
                        .Grain(0.1f),
                    Surface.Chequer => Tiles(painter, 4, 2, (x, y) => Grey((x + y) % 2 == 0 ? 0.97f : 0.5f))
                        .Grime(Damp.WithAlpha(0.25f), 6)
                        .Cracked(3)
                        .Speckle(400, 2, Shade(0.18f)),
                    Surface.Parquet => Parquet(painter),
                    Surface.Concrete => Concrete(painter),
                    Surface.FloorTiles => Tiles(painter, 6, 4, (x, y) => Grey(0.95f - 0.2f * Noise.Cell(x, y)))
                        .Grime(Damp.WithAlpha(0.35f), 5)
                        .Cracked(4),
                    Surface.CeilingTiles => CeilingTiles(painter),
                    _ => Riveted(painter)
                        .Grime(Color.White, 5)
                        .Grime(Color.White.WithAlpha(0.8f), 14, seed: 3)
                        .Speckle(1500, 2.2f, Color.White),
                },
            repeats: true
        );

    /// <summary>
    /// Stays close to white, because the mouldings that wear it bring their own colour.
    /// </summary>
    private static Painter WornPaint(Painter painter) =>
        painter
            .Fill(Color.White)
            .Grime(Damp.WithAlpha(0.24f), 5)
            .Streaks(Shade(0.1f), 20)
            .Speckle(260, 2.2f, Damp.WithAlpha(0.3f))
            .Grain(0.04f);

    private static Painter Plaster(Painter painter) =>
        painter
            .Fill(Grey(0.95f))
            .Grime(Shade(0.14f), 6)
            .Streaks(Damp.WithAlpha(0.25f), 10)
            .Peeling(Grey(0.7f))
            .Cracked(3)
            .Grain(0.03f);

    /// <summary>
    /// Most tiles vary a little in brightness. A second noise value, drawn with 9, picks out the
    /// few that fall below 0.03 and makes them clearly darker.
    /// </summary>
    private static Painter WallTiles(Painter painter) =>
        Tiles(painter, 8, 3, (x, y) => Noise.Cell(x, y, 9) < 0.03f ? Grey(0.6f) : Grey(1 - 0.14f * Noise.Cell(x, y)))
            .Streaks(Damp.WithAlpha(0.4f), 10)
            .Cracked(3);

    private static Painter Panelling(Painter painter)
    {
        // Two panels fit across the canvas.
        const int Panel = Size / 2;
        painter.Fill(Grey(0.9f));
        for (var x = 0; x < Size; x += Panel)
        {
            // Three rectangles, each covering part of the last, make a sunken panel. For the first
            // panel the dark one spans x from 30 to 226, the white one 36 to 226 and the face 36
            // to 220, which leaves a dark edge 6 wide on the left and a bright one 6 wide on the
            // right. The same happens from top to bottom.
            painter.Rectangle(x + 30, 52, Panel - 60, Size - 140, Grey(0.5f));
            painter.Rectangle(x + 36, 60, Panel - 66, Size - 148, Color.White);
            painter.Rectangle(x + 36, 60, Panel - 72, Size - 154, Grey(0.76f));
        }
        return painter.Streaks(Shade(0.22f), 60).Grime(Shade(0.15f));
    }

    private static Painter Stripes(Painter painter)
    {
        painter.Fill(Grey(0.97f));
        // A band 26 wide starts each step of 64, with a thin line near the middle of the gap.
        // Eight steps fill the canvas exactly, so the rhythm holds over the seam.
        for (var x = 0; x < Size; x += 64)
            painter.Rectangle(x, 0, 26, Size, Grey(0.82f)).Rectangle(x + 43, 0, 3, Size, Grey(0.78f));
        return painter.Streaks(Damp.WithAlpha(0.3f), 8).Peeling(Grey(0.66f)).Grain(0.03f);
    }

    /// <summary>The museum's wallpaper: cones and stars.</summary>
    private static Painter Damask(Painter painter)
    {
        var motif = Color.White;
        painter.Fill(Grey(0.74f));
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
        {
            // The middle of a cell. A cone in the first cell reaches from y = 22 to 116 and so
            // stays inside its 128, which keeps motifs from being cut at the seam.
            var at = new Vector2(column * 128 + 64, row * 128 + 64);
            // Cones and stars alternate like a chessboard, and the even number of cells keeps that
            // going from one repeat to the next.
            if ((row + column) % 2 == 0)
                painter
                    .Circle(at.X, at.Y - 20, 22, motif)
                    .Polygon([at + new Vector2(-19, 6), at + new Vector2(19, 6), at + new Vector2(0, 52)], motif);
            else
                painter.Polygon([.. Outlines.Star(4, 24, 7).Select(point => point + at)], motif);
        }
        return painter.Streaks(Shade(0.25f), 8).Peeling(Grey(0.55f));
    }

    private static Painter Ribbed(Painter painter)
    {
        painter.Fill(Grey(0.86f));
        // Each rib is a dark, a middle and a bright strip, 34 wide together, and the rest of the
        // 64 stays flat and holds one screw.
        for (var x = 0; x < Size; x += 64)
            painter
                .Rectangle(x, 0, 9, Size, Grey(0.5f))
                .Rectangle(x + 9, 0, 18, Size, Grey(0.7f))
                .Rectangle(x + 27, 0, 7, Size, Color.White)
                .Circle(x + 48, 16, 4, Joint);
        // The dark line along the top shows once per repeat and reads as the joint between two
        // sheets.
        return painter
            .Rectangle(0, 0, Size, 4, Shade(0.4f))
            .Streaks(Palette.Rust.WithAlpha(0.4f), 14)
            .Grime(Shade(0.18f));
    }

    private static Painter Riveted(Painter painter)
    {
        // The result can be ignored, because Tiles draws on the painter it is given and returns
        // that same one.
        Tiles(painter, 2, 5, (x, y) => Grey(0.92f - 0.14f * Noise.Cell(x, y)));
        // Rivets follow the upper and lower edge of each plate, at 18 and 238 in the first. They
        // run from 20 to 493 in steps of 43, so the gap over the seam is 39 and hardly stands out.
        // The larger dark circle, one pixel lower, is the shadow and has to come first.
        for (var plate = 0; plate < Size; plate += Size / 2)
        for (var along = 20; along < Size; along += 43)
        {
            foreach (var edge in (int[])[plate + 18, plate + Size / 2 - 18])
                painter.Circle(along, edge + 1, 5, Shade(0.45f)).Circle(along, edge, 3.5f, Color.White);
        }
        return painter.Grime(Shade(0.25f), 5).Streaks(Palette.Rust.WithAlpha(0.2f), 16);
    }

    private static Painter Parquet(Painter painter)
    {
        const int Block = Size / 4;
        const int Strip = Block / 4;
        painter.Fill(Grey(0.3f));
        for (var block = 0; block < 16; block++)
        for (var strip = 0; strip < 4; strip++)
        {
            // The block number gives column and row: block 5 is column 1, row 1, and starts at
            // 128, 128. Its sum is even, so its strips lie flat, while those of its neighbours
            // stand upright. The inset of 1 on each side lets the dark base show as a joint 2
            // wide.
            var (x, y, wood) = (block % 4 * Block, block / 4 * Block, Grey(1 - 0.32f * Noise.Cell(block, strip)));
            if ((block % 4 + block / 4) % 2 == 0)
                painter.Rectangle(x + 1, y + strip * Strip + 1, Block - 2, Strip - 2, wood);
            else
                painter.Rectangle(x + strip * Strip + 1, y + 1, Strip - 2, Block - 2, wood);
        }
        return painter.Grime(Shade(0.2f), 8).Grain(0.04f);
    }

    /// <summary>
    /// A single tile fills the canvas, so its joint shows only where one repeat meets the next,
    /// like the seams between cast slabs.
    /// </summary>
    private static Painter Concrete(Painter painter) =>
        Tiles(painter, 1, 4, (_, _) => Grey(0.88f))
            .Grime(Shade(0.3f), 4)
            .Grime(Color.White.WithAlpha(0.35f), 9, seed: 2)
            .Speckle(1400, 1.5f, Shade(0.22f))
            .Cracked(4)
            .Grain(0.05f);

    /// <summary>
    /// The one tile at 2, 1 is darker than the others, and so comes back once in each repeat.
    /// </summary>
    private static Painter CeilingTiles(Painter painter) =>
        Tiles(painter, 4, 6, (x, y) => (x, y) == (2, 1) ? Grey(0.55f) : Grey(0.95f - 0.15f * Noise.Cell(x, y)))
            .Speckle(2500, 1.4f, Shade(0.25f))
            .Grime(Damp.WithAlpha(0.4f), 3);

    private static Painter Tiles(Painter painter, int across, float joint, Func<int, int, Color> colorAt)
    {
        // Each tile gives up half a joint on every side, so the joint over the seam is as wide as
        // the others. With 4 across and a joint of 6, a side is 128 and the first face runs from 3
        // to 125.
        var side = (float)Size / across;
        painter.Fill(Joint);
        for (var y = 0; y < across; y++)
        for (var x = 0; x < across; x++)
            Bevelled(painter, x * side + joint / 2, y * side + joint / 2, side - joint, side - joint, colorAt(x, y));
        return painter;
    }

    private static Painter Courses(Painter painter, int across, int down, Color face, float variety, Color mortar)
    {
        var (width, height) = ((float)Size / across, (float)Size / down);
        painter.Fill(mortar);
        // Odd rows shift by half a brick, which leaves a gap at the left that the brick at x = -1
        // fills. With 4 across, that brick starts at -62 in row 1 and the last one is cut off at
        // 512. Both take the noise of column 3, so the halves match over the seam. The number of
        // rows has to be even, or two rows with the same shift would meet there.
        for (var y = 0; y < down; y++)
        for (var x = -1; x < across; x++)
        {
            var color = face * (1 - variety * Noise.Cell((x + across) % across, y));
            Bevelled(painter, (x + y % 2 / 2f) * width + 2, y * height + 2, width - 4, height - 4, color);
        }
        return painter;
    }

    /// <summary>
    /// The dark rectangle stays visible as an edge 2 wide on the right and 3 high at the bottom, so
    /// the piece looks raised.
    /// </summary>
    private static void Bevelled(Painter painter, float x, float y, float width, float height, Color color) =>
        painter
            .Rectangle(x, y, width, height, color * 0.78f, radius: 3)
            .Rectangle(x, y, width - 2, height - 3, color, radius: 3);

    /// <summary>
    /// The narrow step from 0.7 to 0.71 gives the patches crisp edges, and only noise above it
    /// shows the undercoat. The seed is fixed, so the patches fall in the same places on each
    /// texture that uses this.
    /// </summary>
    private static Painter Peeling(this Painter painter, Color under) =>
        painter.Wash((u, v) => under.WithAlpha(0.8f * Noise.Step(0.7f, 0.71f, Noise.Tiling(u, v, 4, 4, seed: 5))));

    private static Painter Cracked(this Painter painter, int cracks)
    {
        // The number of cracks is also the seed, so a texture looks the same each time it is
        // painted, and textures with equal counts get the same lines.
        var dice = new Random(cracks);
        for (var crack = 0; crack < cracks; crack++)
        {
            var (point, drift) = (
                new Vector2(dice.Between(130, 380), dice.Between(130, 380)),
                new Vector2(dice.Between(-12, 12), dice.Between(-12, 12))
            );
            // Each of the 9 points moves on from the last by a steady drift plus a jitter of up to
            // 9 either way. The lambda changes point as it goes, so the sequence must be run just
            // once, as the spread does. The starting point itself is not part of the line.
            painter.Line(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(_ => point += drift + new Vector2(dice.Between(-9, 9), dice.Between(-9, 9))),
                ],
                1.3f,
                Shade(0.4f)
            );
        }
        return painter;
    }

    private static Color Grey(float value) => Color.White * value;

    /// <summary>
    /// Black that lets the paint beneath show through, for darkening it, whereas Grey sets a
    /// brightness of its own.
    /// </summary>
    private static Color Shade(float alpha) => Color.Black.WithAlpha(alpha);
}
