/*
 * Provides a framebuffer whose result can be read as a texture. Without multisampling, one
 * framebuffer draws straight into that texture. With it, drawing goes to multisampled storage in a
 * second framebuffer, and Finish averages the samples into the texture. Call Begin, draw, then
 * Finish, and bind another framebuffer before reading the picture.
 */
using Silk.NET.OpenGL;

namespace Dov.Desktop;

/// <summary>A place other than the window to draw the world in, for multisampling, stretching or a full-screen pass.</summary>
internal sealed class SideBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint picture;
    private readonly uint finished;
    private readonly uint drawn;
    private readonly List<uint> storage = [];

    public SideBuffer(GL gl, TextureStore textures, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        picture = textures.CreateBlank(width, height, InternalFormat.Rgba8);
        finished = drawn = gl.GenFramebuffer();
        // Binds the framebuffer that was just made, since attaching acts on the one that is bound.
        Begin();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, picture, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            Begin();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Goes to the framebuffer that is drawn in, whichever that is; the finished one needs no
        // depth when it merely receives samples.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public int Width { get; }
    public int Height { get; }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The texture that holds what was drawn.</summary>
    public uint Finish()
    {
        if (drawn == finished)
            return picture;
        // Only the target of the copy changes. Begin bound the drawn framebuffer for reading as
        // well, and it must still be so here.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, finished);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        return picture;
    }

    public void Dispose()
    {
        // Without multisampling both are the same name, and the device ignores the second
        // deletion.
        gl.DeleteFramebuffers([finished, drawn]);
        gl.DeleteTexture(picture);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Storage, storage[^1]);
        // Zero samples gives ordinary storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(Storage, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Storage, storage[^1]);
    }
}
