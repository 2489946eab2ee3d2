/*
 * Keeps a device copy of each texture that is drawn and brings it up to date when it is bound.
 * Create only makes room and marks all rows as changed; Bind then uploads the changed rows, so new
 * and edited textures take the same path. Textures that want packing are collected while binding
 * and settled by a separate call once a frame. The methods act on the texture bound to the active
 * unit, so they depend on the binding made before them.
 */
using Silk.NET.OpenGL;
using Texture = Dov.Engine.Texture;
using TextureFormat = Dov.Engine.TextureFormat;

namespace Dov.Desktop;

internal sealed unsafe class TextureStore
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly DrawingQuality quality;
    private readonly DeviceCopies<Texture, uint> copies;

    // Settled apart from drawing, a texture that is uploaded while a scene opens is packed then, and not once it is in
    // view.
    private readonly HashSet<Texture> unsettled = [];

    public TextureStore(GL gl, DrawingQuality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        copies = new DeviceCopies<Texture, uint>(Create, gl.DeleteTexture);
        // Rows of one-byte pixels need not be multiples of four. With the default alignment, the
        // second row of a texture 5 wide would be read from byte 8 instead of 5.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public void Bind(Texture texture, TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        // A first use creates the copy here, which binds it too, and marks it changed for the
        // upload below.
        gl.BindTexture(Flat, copies.Of(texture));
        if (texture.TakeChanges(out var firstRow, out var rowCount))
            Upload(texture, firstRow, rowCount);
        if (texture.WantsPacking)
            unsettled.Add(texture);
    }

    public void FreeOrphans() => copies.FreeOrphans();

    /// <summary>Once a frame: lets main memory pack what the device holds an up-to-date copy of.</summary>
    public void Settle()
    {
        foreach (var texture in unsettled)
            texture.Settle();
        // Until it is removed, the set itself keeps a texture from becoming garbage.
        unsettled.RemoveWhere(static texture => !texture.WantsPacking);
    }

    /// <summary>Makes and binds a smoothly filtered texture without content.</summary>
    public uint CreateBlank(int width, int height, InternalFormat format, bool repeats = false)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(Flat, handle);
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and a texture without them would read as black.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;
    }

    private uint Create(Texture texture)
    {
        var coverageOnly = texture.Format == TextureFormat.Alpha;
        var format = coverageOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        var handle = CreateBlank(texture.Width, texture.Height, format, texture.Repeats);
        if (coverageOnly)
        {
            // One byte is read into all four channels, which makes it premultiplied white: 128
            // gives about 0.5 in each. Unset, green and blue would be 0 and alpha 1.
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
        if (texture.Mipmaps)
            UseMipmaps();
        texture.MarkChanged(0, texture.Height);
        return handle;
    }

    private void UseMipmaps()
    {
        var filter = quality.FineFiltering ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Set(TextureParameterName.TextureMinFilter, filter);

        // A software rasteriser takes minutes over one anisotropically filtered frame.
        var affordable = quality.FineFiltering && !DrawingQuality.IsSoftware(gl.GetStringS(StringName.Renderer));
        // The renderer is checked again because a caller may ask for fine filtering on any
        // machine.
        if (affordable && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private void Upload(Texture texture, int firstRow, int rowCount)
    {
        var format = texture.Format == TextureFormat.Alpha ? PixelFormat.Red : PixelFormat.Rgba;
        // Starts at the first changed row. The texture has to be bound already, as Bind sees to.
        fixed (byte* rows = &texture.Pixels[firstRow * texture.Stride])
            gl.TexSubImage2D(
                Flat,
                0,
                0,
                firstRow,
                (uint)texture.Width,
                (uint)rowCount,
                format,
                PixelType.UnsignedByte,
                rows
            );
        if (texture.Mipmaps)
            gl.GenerateMipmap(Flat);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
