using System.IO.Compression;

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
/// The drawing device copies it when it is first drawn and frees its copy once the texture is garbage. Once the device
/// has its copy, main memory keeps the pixels compressed until someone asks for them again.
/// </summary>
public sealed class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    // Below this, compressing costs more than it saves.
    private const int SmallestPacked = 64 << 10;

    private static long bytesLetGo;

    private readonly Lock gate = new();
    private byte[]? pixels = new byte[width * height * (format == TextureFormat.Alpha ? 1 : 4)];
    private byte[]? packed;
    private Task<(byte[] Packed, int Changes)>? packing;
    private int changes;
    private int firstChangedRow = int.MaxValue;
    private int endOfChangedRows;

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    /// <summary>Bytes of pixels that textures have handed over to the drawing device since the process started.</summary>
    public static long BytesLetGo => Interlocked.Read(ref bytesLetGo);

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public TextureFormat Format => format;
    public int Stride => width * (format == TextureFormat.Alpha ? 1 : 4);

    /// <summary>Asking for them unpacks pixels that were packed.</summary>
    public byte[] Pixels => Volatile.Read(ref pixels) ?? Unpack();

    /// <summary>Keeps the pixels unpacked, for a texture that is written to again and again, such as a page of glyphs.</summary>
    public bool ChangesOften { get; init; }

    /// <summary>Whether the pixels are held compressed.</summary>
    public bool IsPacked => Volatile.Read(ref pixels) is null;

    /// <summary>Whether <see cref="Settle"/> has work to do: the pixels are at hand, and worth packing.</summary>
    public bool WantsPacking => !ChangesOften && Volatile.Read(ref pixels) is { Length: >= SmallestPacked };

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

    /// <summary>
    /// Call after writing to <see cref="Pixels"/> of a texture that may have been drawn already. Write to such a texture
    /// only on the thread that draws it.
    /// </summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        lock (gate)
        {
            changes++;
            firstChangedRow = Math.Min(firstChangedRow, Math.Max(firstRow, 0));
            endOfChangedRows = Math.Max(endOfChangedRows, Math.Min(firstRow + rowCount, height));
        }
    }

    /// <summary>For the drawing device: the rows changed since it last asked.</summary>
    public bool TakeChanges(out int firstRow, out int rowCount)
    {
        lock (gate)
        {
            (firstRow, rowCount) = (firstChangedRow, endOfChangedRows - firstChangedRow);
            (firstChangedRow, endOfChangedRows) = (int.MaxValue, 0);
        }
        return rowCount > 0;
    }

    /// <summary>
    /// For the drawing device, on the thread that draws, once its copy is up to date. The first call compresses the
    /// pixels on a worker thread; a later one, once that is done, lets go of them, unless they changed meanwhile.
    /// </summary>
    public void Settle()
    {
        if (!WantsPacking || Volatile.Read(ref pixels) is not { } current)
            return;
        lock (gate)
        {
            if (packing is null)
            {
                var changesNow = changes;
                packing = Task.Run(() => (Compress(current), changesNow));
                return;
            }
            if (!packing.IsCompleted)
                return;
            var (compressed, changesThen) = packing.Result;
            packing = null;
            if (changesThen != changes || firstChangedRow != int.MaxValue)
                return;
            (packed, pixels) = (compressed, null);
        }
        Interlocked.Add(ref bytesLetGo, current.Length);
    }

    private byte[] Unpack()
    {
        lock (gate)
        {
            if (pixels is not null)
                return pixels;
            var unpacked = new byte[Stride * height];
            using (var reader = new BrotliStream(new MemoryStream(packed!), CompressionMode.Decompress))
                reader.ReadExactly(unpacked);
            (pixels, packed) = (unpacked, null);
            return unpacked;
        }
    }

    private static byte[] Compress(byte[] raw)
    {
        var compressed = new MemoryStream(raw.Length / 4);
        using (var writer = new BrotliStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
            writer.Write(raw);
        return compressed.ToArray();
    }
}
