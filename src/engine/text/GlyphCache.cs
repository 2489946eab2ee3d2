/*
 * Draws glyph outlines into alpha images on texture pages, so that a combination of glyph, size,
 * outline and phase is drawn once and then looked up until the cache is emptied. Get rounds its
 * input to a key; on a miss, Rasterise measures the outline, Reserve finds a cell and Paint fills
 * it. The static fields hold the current page and the packing position on it, so Reserve and
 * StartPage must move them together. A glyph without ink gives a null Page, which callers must
 * check.
 */
using SkiaSharp;

namespace Dov.Engine;

/// <summary>A glyph's place on a page; the corners are pixels from the pen, y down.</summary>
internal readonly record struct GlyphImage(Texture? Page, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

/// <summary>Glyphs rasterised at exactly the size at which they are shown, packed in rows on shared pages.</summary>
internal static class GlyphCache
{
    /// <summary>Positions within one pixel at which a glyph can start; whole pixels alone space small text unevenly.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Margin = 1;

    private static readonly Dictionary<Key, GlyphImage> Images = [];
    private static Texture? page;
    private static int pageCount;
    private static int x;
    private static int y;
    private static int rowHeight;

    public static GlyphImage Get(Glyph glyph, float pixelSize, float outline, int phase)
    {
        // Sizes snap to quarter pixels and outlines to half pixels, so nearly equal requests share
        // one image: 13.1 becomes 52.4, then 52, then 13.
        var key = new Key(glyph, MathF.Round(pixelSize * 4) / 4, MathF.Round(outline * 2) / 2, phase);
        if (Images.TryGetValue(key, out var image))
            return image;
        image = Rasterise(key);
        // Stored only after Rasterise returns, since that call may empty the dictionary on
        // starting a page. Blank results are stored too, which saves measuring them again.
        Images[key] = image;
        return image;
    }

    private static GlyphImage Rasterise(Key key)
    {
        using var font = new SKFont(key.Glyph.Typeface, key.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        // Phase 2 moves the ink right by 2/3 of a pixel, on top of the glyph's own shift. Both end
        // up in Min, so the caller places the image from a whole pixel.
        var pen = key.Phase / (float)Phases + key.Glyph.Shift * key.Size;
        var ink = SKRect.Inflate(path.Bounds, key.Outline + Margin, key.Outline + Margin);
        ink.Offset(pen, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        if (Math.Max(box.Width, box.Height) > PageSize)
            return default;

        var (target, left, top) = Reserve(box.Width, box.Height);
        Paint(
            target,
            SKRectI.Create(left, top, box.Width, box.Height),
            path,
            new SKPoint(pen - box.Left, -box.Top),
            key.Outline
        );
        var (corner, size) = (new Vector2(left, top), new Vector2(box.Width, box.Height));
        var min = new Vector2(box.Left, box.Top);
        return new GlyphImage(target, min, min + size, corner / PageSize, (corner + size) / PageSize);
    }

    private static unsafe void Paint(Texture target, SKRectI cell, SKPath path, SKPoint pen, float outline)
    {
        // A stroke is centred on the path and half of it falls inside, so twice the width leaves
        // the full outline outside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        fixed (byte* corner = &target.Pixels[cell.Top * PageSize + cell.Left])
        {
            var info = new SKImageInfo(cell.Width, cell.Height, SKColorType.Alpha8);
            using var surface = SKSurface.Create(info, (nint)corner, PageSize);
            surface.Canvas.Translate(pen);
            surface.Canvas.DrawPath(path, paint);
        }
        target.MarkChanged(cell.Top, cell.Height);
    }

    private static (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        // With x at 1000, a cell 30 wide would end at 1030, so it opens a new row below the
        // tallest cell of this one. That can push y past the page, which is why the height is
        // tested second.
        if (x + width > PageSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (page is null || y + height > PageSize)
            page = StartPage();
        rowHeight = Math.Max(rowHeight, height);
        x += width;
        return (page, x - width, y);
    }

    private static Texture StartPage()
    {
        // Dragging the window's edge leaves glyphs of every size behind; what is still shown comes back by itself.
        if (++pageCount > MostPages)
        {
            Images.Clear();
            pageCount = 1;
        }
        (x, y, rowHeight) = (0, 0, 0);
        return new Texture(PageSize, PageSize, TextureFormat.Alpha) { Name = "Glyphs", ChangesOften = true };
    }

    private readonly record struct Key(Glyph Glyph, float Size, float Outline, int Phase);
}
