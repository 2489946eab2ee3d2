/*
 * Turns an item kind into an interface sprite, made once and kept, whose callback renders the
 * model to pixels and draws that image first as a tinted ring, then in its own colours.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Dov.Art;

/// <summary>Items for the interface: their own models, pictured like stickers with a pale edge.</summary>
public static class ItemIcons
{
    private const int Size = 192;
    private const float Edge = 4;

    private static readonly ConcurrentDictionary<InteractableType, Sprite> Icons = [];

    /// <summary>For the kinds that <see cref="ItemModels.Has"/>.</summary>
    public static Sprite Of(InteractableType kind) =>
        Icons.GetOrAdd(kind, _ => new Sprite(Size, Size, canvas => Paint(canvas, kind)) { MostPixels = Size * 2 });

    private static void Paint(SKCanvas canvas, InteractableType kind)
    {
        var shape = ItemModels.ForIcon(kind);
        // The longer side fills 1/1.12 of the 192 pixels, about 171, which leaves some 10 at
        // either end for the 4-pixel edge.
        var span = Math.Max(shape.Bounds.Size.X, shape.Bounds.Size.Y) * 1.12f;
        var likeness = Painter.Paint(Size, Size, painter => painter.Model(shape, Vector2.Zero, span));
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888), likeness.Pixels);
        using var pale = SKColorFilter.CreateBlendMode(Painter.Ink(Palette.Frost), SKBlendMode.SrcIn);
        using var edge = new SKPaint { ColorFilter = pale };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // These tinted copies go first, so that the picture itself covers their middle.
        foreach (var offset in Outlines.Circle(Edge, 12))
            canvas.DrawImage(image, offset.X, offset.Y, smooth, edge);
        canvas.DrawImage(image, 0, 0, smooth);
    }
}
