/*
 * Pairs a texture with a framebuffer that draws into it, so that what is drawn through Framebuffer
 * can afterwards be sampled through Bind.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The pixels of a render target, which are clear until something is drawn.</summary>
sealed class GpuTarget : IDisposable
{
    readonly GL gl;
    readonly uint texture;

    public unsafe GpuTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        Bind();
        // The null only reserves storage and leaves the pixels undefined, which is why the
        // constructor goes on to clear them.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FilterSmoothlyUpToEdge();

        // A target may be first needed in the middle of drawing something else.
        uint drawing = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        bool clipping = gl.IsEnabled(EnableCap.ScissorTest);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        // Clears obey the scissor rectangle, so one left on by the drawing under way would leave
        // the pixels outside it undefined.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.Switch(EnableCap.ScissorTest, clipping);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// Binds to whichever texture unit is active; the constructor also leaves its texture bound
    /// there.
    /// </summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(texture);
    }
}
