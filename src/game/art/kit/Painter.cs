using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dov.Art;

/// <summary>Paints a texture, in pixels from its top-left corner. Every stroke returns the painter, for the next.</summary>
public sealed class Painter
{
    private readonly Texture texture;

    private Painter(Texture texture, SKCanvas canvas) => (this.texture, Canvas) = (texture, canvas);

    /// <summary>For whatever the strokes below cannot do.</summary>
    public SKCanvas Canvas { get; }
    public int Width => texture.Width;
    public int Height => texture.Height;

    /// <summary>A mipmapped texture that starts out transparent. Any thread can paint one.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Mipmaps = true, Repeats = repeats };
        using var pixels = texture.Pixels.AsMemory().Pin();
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0));
        paint(new Painter(texture, surface.Canvas));
        return texture;
    }

    public static SKColor Ink(Color color)
    {
        var packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public Painter Fill(Color color) => Stroke(color, 0, Canvas.DrawPaint);

    /// <summary>Filled, or outlined when a line width is given.</summary>
    public Painter Rectangle(
        float x,
        float y,
        float width,
        float height,
        Color color,
        float radius = 0,
        float line = 0,
        float blur = 0
    ) => Stroke(color, blur, paint => Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint), line);

    public Painter Circle(float x, float y, float radius, Color color, float line = 0, float blur = 0) =>
        Oval(x, y, radius, radius, color, line, blur);

    public Painter Oval(float x, float y, float radiusX, float radiusY, Color color, float line = 0, float blur = 0) =>
        Stroke(color, blur, paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint), line);

    /// <summary>A line with round ends through the points (see <see cref="Outlines"/>).</summary>
    public Painter Line(IReadOnlyList<Vector2> points, float width, Color color, float blur = 0) =>
        Figure(points, color, width, blur);

    public Painter Polygon(IReadOnlyList<Vector2> points, Color color, float blur = 0) =>
        Figure(points, color, 0, blur);

    /// <summary>Another texture, pixel for pixel, with its top-left corner there.</summary>
    public Painter Picture(Texture picture, float x, float y)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        return this;
    }

    /// <summary>Blends from one colour at the top to another at the bottom, over what is there.</summary>
    public Painter Gradient(Color top, Color bottom) => Wash((_, v) => Color.Lerp(top, bottom, v));

    /// <summary>Bold lettering centred on a point, narrowed if it would be wider than <paramref name="mostWidth"/>.</summary>
    public Painter Text(
        string text,
        float x,
        float y,
        float size,
        Color color,
        float mostWidth = float.MaxValue,
        string family = "DejaVu Sans"
    )
    {
        using var font = new SKFont(SKTypeface.FromFamilyName(family, SKFontStyle.Bold), size);
        font.ScaleX = Math.Min(1, mostWidth / font.MeasureText(text));
        return Stroke(color, 0, paint => Canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint));
    }

    /// <summary>Lays a colour, by (u, v) in 0..1, over every pixel that has paint on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Wash(Func<float, float, Color> colorAt)
    {
        var pixels = texture.Pixels;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (i, color) = ((y * Width + x) * 4, colorAt((x + 0.5f) / Width, (y + 0.5f) / Height));
            if (color.A <= 0)
                continue;
            var below = new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]);
            var mixed = Vector3.Lerp(
                below,
                Vector3.Min(color.Rgb, Vector3.One) * pixels[i + 3],
                Math.Clamp(color.A, 0, 1)
            );
            (pixels[i], pixels[i + 1], pixels[i + 2]) = (
                (byte)(mixed.X + 0.5f),
                (byte)(mixed.Y + 0.5f),
                (byte)(mixed.Z + 0.5f)
            );
        }
        return this;
    }

    /// <summary>Cloudy stains that tile, so many across; the colour's alpha is their strength.</summary>
    public Painter Grime(Color color, int across = 4, int seed = 0) => Clouds(color, across, across, seed);

    /// <summary>Runs of rust or damp down a wall; they tile.</summary>
    public Painter Streaks(Color color, int across = 24, int seed = 0) => Clouds(color, across, 2, seed);

    /// <summary>Makes each pixel a little lighter or darker.</summary>
    public Painter Grain(float amount = 0.05f, int seed = 0) =>
        Wash(
            (u, v) =>
            {
                var value = Noise.Cell((int)(u * Width), (int)(v * Height), seed) * 2 - 1;
                return (value > 0 ? Color.White : Color.Black).WithAlpha(MathF.Abs(value) * amount);
            }
        );

    /// <summary>Scattered dots of up to that radius: chips, grit, drops.</summary>
    public Painter Speckle(int count, float radius, Color color, int seed = 0)
    {
        for (var i = 0; i < count; i++)
            Circle(
                Noise.Cell(i, 0, seed) * Width,
                Noise.Cell(i, 1, seed) * Height,
                radius * (0.3f + 0.7f * Noise.Cell(i, 2, seed)),
                color
            );
        return this;
    }

    private Painter Clouds(Color color, int across, int down, int seed)
    {
        // Soft noise needs no value of its own for every pixel, and working it out is most of what a texture costs.
        var (columns, rows) = (Math.Min(Width, Math.Max(192, across * 16)), Math.Min(Height, Math.Max(96, down * 40)));
        var cover = new float[columns * rows];
        for (var i = 0; i < cover.Length; i++)
            cover[i] = Noise.Step(
                0.42f,
                0.75f,
                Noise.Tiling((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows, across, down, seed)
            );
        return Wash((u, v) => color.WithAlpha(color.A * cover[(int)(v * rows) * columns + (int)(u * columns)]));
    }

    private Painter Figure(IReadOnlyList<Vector2> points, Color color, float line, float blur)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: line <= 0);
        using var path = builder.Detach();
        return Stroke(color, blur, paint => Canvas.DrawPath(path, paint), line);
    }

    private Painter Stroke(Color color, float blur, Action<SKPaint> draw, float line = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = Ink(color),
            IsAntialias = true,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
        draw(paint);
        return this;
    }
}
