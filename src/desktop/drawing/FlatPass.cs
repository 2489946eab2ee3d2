/*
 * Draws triangles given in window pixels, with shaders that a material supplies as source text or
 * with two plain built-in ones. Draw streams a list into the mesh store once, then sets stencil,
 * program and texture for each batch. Copy does the same for one rectangle that shows a picture
 * drawn in another framebuffer. Both get their program through Use, which compiles it on first
 * need and keeps it for later frames.
 */
using Silk.NET.OpenGL;
using Texture = Dov.Engine.Texture;

namespace Dov.Desktop;

/// <summary>Draws in window pixels: the interface, and the world's picture when it was drawn aside.</summary>
internal sealed class FlatPass(GL gl, MeshStore meshes, TextureStore textures)
{
    private static readonly ScreenShader Plain = new("vec4 shade(vec2 uv) { return vec4(1.0); }");
    private static readonly ScreenShader Textured = new("vec4 shade(vec2 uv) { return texture(picture, uv); }");

    private readonly Dictionary<(string Source, bool IsMask), ShaderProgram> programs = [];
    private readonly DrawList wholeWindow = new();

    public void Draw(DrawList list)
    {
        gl.Enable(EnableCap.Blend);
        meshes.Stream(list);
        foreach (ref readonly var batch in list.Batches)
        {
            var stencil = StencilState.Of(batch.Material);
            var shader = batch.Material?.Shader ?? (batch.Texture == Texture.White ? Plain : Textured);
            Apply(stencil);
            Use(shader, batch.Material, isMask: stencil.Write == StencilWrite.Replace);
            textures.Bind(batch.Texture);
            meshes.Draw(batch);
        }
        // Clearing obeys the colour and stencil write masks, so those of the last batch must not
        // last into the next frame.
        Apply(StencilState.Off);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Fills the window with a picture that the device drew, whose rows run upwards.</summary>
    public void Copy(uint picture, Material? effect)
    {
        wholeWindow.Clear();
        // The first corner gets texture coordinate (0, 1) and the opposite one (1, 0), which turns
        // the upward rows over.
        wholeWindow.Rectangle(Vector2.Zero, Display.Size, Vector2.UnitY, Vector2.UnitX, Color.White);
        meshes.Stream(wholeWindow);
        Use(effect?.Shader ?? Textured, effect, isMask: false);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        meshes.Draw(wholeWindow.Batches[0]);
    }

    private void Use(ScreenShader shader, Material? material, bool isMask)
    {
        // The same source gives two programs, one with MASK defined for batches that write the
        // stencil, so both parts belong to the key.
        if (!programs.TryGetValue((shader.Source, isMask), out var program))
            program = programs[(shader.Source, isMask)] = Compile(shader, isMask);
        program.Use();
        program.Set("size", Display.Size);
        program.Set("aspect", Display.Aspect);
        // Wrapped before it is narrowed: below 3600 a float still tells quarter milliseconds
        // apart, while a larger count would make motion stutter.
        program.Set("time", (float)(Time.Now % 3600));
        program.Set("cover", material?.Blending == Blending.Additive ? 0 : 1);
        for (var i = 0; i < shader.Properties.Count; i++)
            program.Set(shader.Properties[i], material!.GetFloat(Material.PropertyId(shader.Properties[i])));
    }

    private ShaderProgram Compile(ScreenShader shader, bool isMask)
    {
        var properties = string.Concat(shader.Properties.Select(name => $"uniform float {name};\n"));
        return new ShaderProgram(gl, "flat", isMask ? ["MASK"] : [], properties + shader.Source);
    }

    private void Apply(in StencilState stencil)
    {
        var (test, write, channels) = (stencil.Test, stencil.Write, stencil.ColorMask);
        // The device writes no stencil while the test is off, so a batch that marks without
        // testing needs it on too.
        gl.Switch(EnableCap.StencilTest, test != StencilTest.Always || write != StencilWrite.Keep);
        gl.StencilFunc(
            test == StencilTest.Equal ? StencilFunction.Equal : StencilFunction.Always,
            stencil.Reference,
            (uint)stencil.ReadMask
        );
        gl.StencilOp(
            StencilOp.Keep,
            StencilOp.Keep,
            write == StencilWrite.Replace ? StencilOp.Replace : StencilOp.Keep
        );
        gl.StencilMask((uint)stencil.WriteMask);
        // From the high bit down these are red, green, blue and alpha: 15 writes all four, 14
        // spares alpha, 0 leaves the colour alone.
        gl.ColorMask((channels & 8) != 0, (channels & 4) != 0, (channels & 2) != 0, (channels & 1) != 0);
    }
}
