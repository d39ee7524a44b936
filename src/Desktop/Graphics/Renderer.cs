using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws the world with OpenGL. What it makes on the graphics card goes with the context.</summary>
sealed class Renderer(GL gl)
{
    static readonly Color Letterbox = Color.Hex(0x3D2145);

    readonly TextureStore textures = new(gl);

    /// <summary>Draws what the window shows, whose size is that of <see cref="World.Display"/>.</summary>
    public void DrawFrame()
    {
        textures.Sweep();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>The frame just drawn, before it is presented.</summary>
    public Bitmap ReadFrame()
    {
        var frame = new Bitmap("Frame", (int)World.Display.WindowSize.X, (int)World.Display.WindowSize.Y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, frame.Pixels.AsSpan());
        return frame;
    }
}
