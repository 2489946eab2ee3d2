using SkiaSharp;

namespace Dov.Art;

/// <summary>What a figure is painted with: a plain colour or a blend of several.</summary>
public readonly record struct Ink(Color Color, SKShader? Blend = null)
{
    public static implicit operator Ink(Color color) => new(color);

    /// <summary>Evenly spaced colours from one height down to another.</summary>
    public static Ink Down(float top, float bottom, params Color[] colors) =>
        Along(new(0, top), new(0, bottom), colors);

    public static Ink Along(SKPoint from, SKPoint to, params Color[] colors) =>
        new(
            Color.White,
            SKShader.CreateLinearGradient(from, to, [.. colors.Select(Painter.Ink)], SKShaderTileMode.Clamp)
        );

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static Ink Around(float x, float y, float radius, params Color[] colors) =>
        new(
            Color.White,
            SKShader.CreateRadialGradient(new(x, y), radius, [.. colors.Select(Painter.Ink)], SKShaderTileMode.Clamp)
        );
}

/// <summary>Draws a sprite from <see cref="Figures"/>, in the sprite's own units with y down. Strokes chain.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public static Sprite Sprite(
        float width,
        float height,
        Action<Sketch> draw,
        Insets border = default,
        int mostPixels = 2048
    ) => new(width, height, canvas => draw(new Sketch(canvas))) { Border = border, MostPixels = mostPixels };

    public Sketch Fill(SKPath figure, Ink ink, float blur = 0) => Draw(figure, ink, 0, blur, SKBlendMode.SrcOver);

    /// <summary>Traces a figure with round ends and joints.</summary>
    public Sketch Line(SKPath figure, float width, Ink ink, float blur = 0) =>
        Draw(figure, ink, width, blur, SKBlendMode.SrcOver);

    /// <summary>Cuts a figure, or a line of some width along it, out of what is drawn so far.</summary>
    public Sketch Erase(SKPath figure, float width = 0) => Draw(figure, Color.White, width, 0, SKBlendMode.DstOut);

    public Sketch Inside(SKPath figure, Action<Sketch> draw) =>
        Apart(() => canvas.ClipPath(figure, antialias: true), draw);

    /// <summary>Draws with the origin moved, then turned clockwise and scaled.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float degrees = 0, float scale = 1) =>
        Apart(
            () =>
                canvas.Concat(
                    SKMatrix
                        .CreateScaleTranslation(scale, scale, x, y)
                        .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                ),
            draw
        );

    public Sketch Repeat(int times, Action<int> draw)
    {
        for (var i = 0; i < times; i++)
            draw(i);
        return this;
    }

    private Sketch Apart(Action prepare, Action<Sketch> draw)
    {
        canvas.Save();
        prepare();
        draw(this);
        canvas.Restore();
        return this;
    }

    private Sketch Draw(SKPath figure, Ink ink, float width, float blur, SKBlendMode mode)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint();
        (paint.Color, paint.Shader, paint.BlendMode, paint.MaskFilter) = (
            Painter.Ink(ink.Color),
            ink.Blend,
            mode,
            softness
        );
        (paint.IsAntialias, paint.IsStroke, paint.StrokeWidth) = (true, width > 0, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(figure, paint);
        return this;
    }
}
