namespace Dov.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel; the colour is premultiplied by alpha, as Skia paints it.</summary>
    Rgba,

    /// <summary>One byte of coverage a pixel, drawn as white.</summary>
    Alpha,
}

/// <summary>
/// Pixels in main memory, top row first; (0, 0) is the top-left corner. It can be filled on any thread.
/// The drawing device copies it when it is first drawn and frees its copy once the texture is garbage.
/// </summary>
public sealed class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    private int firstChangedRow = int.MaxValue;
    private int endOfChangedRows;

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public TextureFormat Format => format;
    public int Stride => Pixels.Length / height;
    public byte[] Pixels { get; } = new byte[width * height * (format == TextureFormat.Rgba ? 4 : 1)];

    /// <summary>Whether coordinates beyond 0..1 tile the picture or stop at its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps the picture smooth when it is drawn small. Leave it off for textures that change often.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Makes a texture from the colour at the centre of each pixel, given as (u, v) in 0..1.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    /// <summary>Writes one pixel of an RGBA texture.</summary>
    public void SetPixel(int x, int y, Color color) =>
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * width + x) * 4), (color * Math.Clamp(color.A, 0, 1)).Packed);

    /// <summary>Call after writing to <see cref="Pixels"/> of a texture that may have been drawn already.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = Math.Min(firstChangedRow, Math.Max(firstRow, 0));
        endOfChangedRows = Math.Max(endOfChangedRows, Math.Min(firstRow + rowCount, height));
    }

    /// <summary>For the drawing device: the rows changed since it last asked.</summary>
    public bool TakeChanges(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (firstChangedRow, endOfChangedRows - firstChangedRow);
        (firstChangedRow, endOfChangedRows) = (int.MaxValue, 0);
        return rowCount > 0;
    }
}
