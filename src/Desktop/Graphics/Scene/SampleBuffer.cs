using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Colour and depth with several samples to a pixel, in which a view is drawn before it is smoothed into place.</summary>
sealed class SampleBuffer : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint color;
    readonly uint depth;

    public SampleBuffer(GL gl, Vector2 size, uint samples)
    {
        (this.gl, Size) = (gl, size);
        color = gl.GenTexture();
        BindForReading();
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, samples, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, true);

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.DepthComponent24, (uint)size.X, (uint)size.Y);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public Vector2 Size { get; }

    /// <summary>Places the view in the buffer, which may hold only a strip of it, and clears a part in which alone it may then be drawn.</summary>
    public void BeginDrawing(Color background, Rect view, Rect part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)view.Min.X, (int)view.Min.Y, (uint)view.Width, (uint)view.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)part.Min.X, (int)part.Min.Y, (uint)part.Width, (uint)part.Height);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(color);
    }
}
