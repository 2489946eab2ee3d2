/*
 * Turns a render frame into a picture in the window: first the world, if there is a camera, then
 * the overlay on top. The world goes straight into the window when it needs no multisampling,
 * shrinking or screen pass; otherwise it is drawn in a side buffer and copied over. The mesh and
 * texture stores are shared by both passes, and their orphans are freed at the start of a frame,
 * on the thread that draws. ReadPixels has to follow Draw, which leaves the window's framebuffer
 * bound.
 */
using Silk.NET.OpenGL;
using Texture = Dov.Engine.Texture;

namespace Dov.Desktop;

/// <summary>Draws frames with OpenGL 3.3 into the current context's window.</summary>
public sealed class GlDevice : IDrawingDevice
{
    private readonly GL gl;
    private readonly DrawingQuality quality;
    private readonly MeshStore meshes;
    private readonly TextureStore textures;
    private readonly WorldPass world;
    private readonly FlatPass flat;
    private SideBuffer? side;

    internal GlDevice(GL gl, DrawingQuality? wanted)
    {
        this.gl = gl;
        quality = wanted ?? DrawingQuality.For(gl.GetStringS(StringName.Renderer));
        meshes = new MeshStore(gl);
        textures = new TextureStore(gl, quality);
        world = new WorldPass(gl, meshes, textures, quality.SiftsTriangles ? new TriangleSieve() : null);
        flat = new FlatPass(gl, meshes, textures);

        // Every shader writes premultiplied colour, and an additive one simply covers nothing.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(RenderFrame frame)
    {
        meshes.FreeOrphans();
        textures.FreeOrphans();
        textures.Settle();
        var background = frame.Camera is null ? Color.Black : frame.Surroundings.Background;
        // Set before either path starts, because both the side buffer and the window are cleared
        // with it.
        gl.ClearColor(background.R, background.G, background.B, 1);
        if (frame.Camera is { } camera)
            DrawWorld(frame, camera);
        else
            BeginWindow();
        flat.Draw(frame.Overlay);
    }

    /// <summary>The frame that was just drawn and not yet shown.</summary>
    public Texture ReadPixels()
    {
        var picture = new Texture((int)Display.Size.X, (int)Display.Size.Y);
        var upwards = new byte[picture.Pixels.Length];
        gl.ReadPixels<byte>(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            upwards.AsSpan()
        );
        // The device hands over the bottom row first, so row 0 goes to Height - 1 and the last one
        // to 0.
        for (var row = 0; row < picture.Height; row++)
            Array.Copy(
                upwards,
                row * picture.Stride,
                picture.Pixels,
                (picture.Height - 1 - row) * picture.Stride,
                picture.Stride
            );
        // Blending leaves arbitrary coverage in the window's alpha, which would make the picture
        // partly transparent.
        for (var alpha = 3; alpha < upwards.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    private void DrawWorld(RenderFrame frame, Camera camera)
    {
        // The root spreads the cut in area over both sides. With a limit of 1440 * 810, a window
        // of 1920 by 1080 has an area ratio of 0.5625, so each side shrinks by 0.75, to 1440 by
        // 810.
        var shrink = Math.Min(1, MathF.Sqrt(quality.MostWorldPixels / (Display.Size.X * Display.Size.Y)));
        if (shrink == 1 && quality.Samples == 0 && camera.ScreenPass is null)
        {
            BeginWindow();
            world.Draw(frame, camera, Display.Size);
            return;
        }

        var size = Vector2.Round(Display.Size * shrink);
        var buffer = SideBufferOf((int)size.X, (int)size.Y);
        buffer.Begin();
        Clear();
        world.Draw(frame, camera, size);
        var picture = buffer.Finish();
        // The window must be bound before the copy, since a texture cannot be read while it is
        // being drawn into.
        BeginWindow();
        flat.Copy(picture, camera.ScreenPass);
    }

    private SideBuffer SideBufferOf(int width, int height)
    {
        // The sample count is fixed for the device's life, so only a change of size calls for a
        // new buffer.
        if (side?.Width == width && side.Height == height)
            return side;
        side?.Dispose();
        return side = new SideBuffer(gl, textures, width, height, quality.Samples);
    }

    private void BeginWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Display.Size.X, (uint)Display.Size.Y);
        Clear();
    }

    private void Clear() =>
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
}
