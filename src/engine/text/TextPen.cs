/*
 * Places each symbol of the wrapped lines and adds a textured quad for it to the draw list. Write
 * walks the lines from the top down, with y pointing up, and hands glyphs to WriteGlyph and
 * sprites to WriteSprite. Positions are in the label's units; scale turns them into pixels for the
 * glyph cache and back again. The block must already be wrapped for the given size.
 */
namespace Dov.Engine;

/// <summary>Turns a label's measured text into triangles: once for the shadow, the outline and the letters each.</summary>
internal readonly struct TextPen(DrawList list, Label label, TextBlock block, float size)
{
    /// <summary>From the middle of a line down to its baseline, in ems: half a capital's height.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly UiRect rect = label.Rect;
    private readonly float scale = label.Rect.PixelsPerUnit;

    public void Write(Vector2 offset, float outline, Color color, bool isFace)
    {
        var lineStep = label.LineHeight * size;
        // Alignment.Y shares out the spare height: in a rectangle 100 high, two lines of 30 leave
        // 40, so 0.5 starts them 20 below the top and 1 right at it.
        var top = rect.Max.Y - (rect.Extent.Y - block.Lines.Count * lineStep) * (1 - label.Alignment.Y);
        var middle = top - lineStep / 2;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(label.StartOf(line), middle) + offset;
            for (var i = line.Start; i < line.End; i++)
            {
                var symbol = block.Symbols[i];
                // A tag's colour counts only for the letters themselves and takes the pass's
                // alpha, so tagged words fade with the rest.
                var ink = isFace && symbol.Color is { } tagged ? tagged.WithAlpha(color.A) : color;
                if (block.Glyphs[i] is { } glyph)
                    WriteGlyph(glyph, pen - new Vector2(0, BaselineDrop * size), outline, ink);
                else if (isFace && symbol.Sprite is { } sprite)
                    WriteSprite(sprite, pen, color.A);
                pen.X += block.Advance(i) * size;
            }
            middle -= lineStep;
        }
    }

    private void WriteGlyph(Glyph glyph, Vector2 pen, float outline, Color color)
    {
        var phase = 0;
        // The pen goes to a whole pixel and the phase carries the remainder: x = 10.7 gives pixel
        // 10 and phase 2, since 0.7 * 3 is 2.1. Window y points down, hence the flip on the way
        // back.
        if (rect.IsPixelAligned)
        {
            var pixel = rect.ToWindow(pen);
            var snapped = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            phase = (int)((pixel.X - snapped.X) * GlyphCache.Phases);
            pen += UiRect.FlipY(snapped - pixel) / scale;
        }
        var image = GlyphCache.Get(glyph, size * scale, outline * scale, phase);
        if (image.Page is null)
            return;
        list.Use(image.Page, label.DrawMaterial);
        var (topLeft, bottomRight) = (pen + UiRect.FlipY(image.Min) / scale, pen + UiRect.FlipY(image.Max) / scale);
        rect.AddQuad(list, topLeft, bottomRight, image.UvMin, image.UvMax, color);
    }

    private void WriteSprite(Sprite sprite, Vector2 pen, float alpha)
    {
        // The sprite is centred on the middle of the line rather than set on the baseline.
        var extent = new Vector2(sprite.Aspect, 1) * TextBlock.SpriteHeight * size;
        var topLeft = pen + new Vector2(0, extent.Y / 2);
        list.Use(sprite.TextureAt(extent.Y * scale / sprite.Size.Y), label.DrawMaterial);
        rect.AddQuad(
            list,
            topLeft,
            topLeft + UiRect.FlipY(extent),
            Vector2.Zero,
            Vector2.One,
            Color.White.WithAlpha(alpha)
        );
    }
}
