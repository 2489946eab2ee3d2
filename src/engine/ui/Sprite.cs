using SkiaSharp;

namespace Dov.Engine;

/// <summary>
/// A picture for the interface. It is painted when first shown, at about the size at which it is shown, so it is
/// sharp in any window. The painter works in the sprite's own units from the top-left corner, y down.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private const int StepsPerDoubling = 4;
    private const int MostSizesKept = 8;

    private readonly Dictionary<int, Texture> textures = [];

    public Vector2 Size => new(width, height);

    public float Aspect => width / height;

    /// <summary>The edges that keep their size when the sprite is sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>Bounds the texture's longer side. Soft pictures, such as glows, need few pixels.</summary>
    public int MostPixels { get; init; } = 2048;

    /// <summary>A sprite of a picture that already has its pixels; it is asked for whenever a new size is needed.</summary>
    public static Sprite Of(float width, float height, Func<Texture> picture) =>
        new(
            width,
            height,
            canvas =>
            {
                var texture = picture();
                var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var image = SKImage.FromPixelCopy(info, texture.Pixels);
                canvas.DrawImage(
                    image,
                    SKRect.Create(width, height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
            }
        );

    /// <summary>The picture with at least this many pixels for each of its units.</summary>
    public Texture TextureAt(float pixelsPerUnit)
    {
        var longer = Math.Max(width, height);
        var wanted = Math.Clamp(pixelsPerUnit, 4 / longer, MostPixels / longer);
        var step = (int)MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling);
        if (textures.TryGetValue(step, out var texture))
            return texture;
        if (textures.Count >= MostSizesKept)
            textures.Clear();
        var pixels = Vector2.Max(Vector2.Round(Size * MathF.Pow(2, step / (float)StepsPerDoubling)), Vector2.One);
        return textures[step] = Render((int)pixels.X, (int)pixels.Y);
    }

    public unsafe Texture Render(int pixelWidth, int pixelHeight)
    {
        var texture = new Texture(pixelWidth, pixelHeight);
        fixed (byte* pixels = texture.Pixels)
        {
            var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)pixels, texture.Stride);
            surface.Canvas.Scale(pixelWidth / width, pixelHeight / height);
            paint(surface.Canvas);
        }
        return texture;
    }
}
