using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The depth of the casters as the light sees them, and how finely surfaces look it up.</summary>
sealed class ShadowMap : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly uint framebuffer;
    readonly uint size;

    public unsafe ShadowMap(GL gl, uint size)
    {
        (this.gl, this.size) = (gl, size);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.FilterSmoothlyUpToEdge();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public required int Taps { get; init; }
    public required int FloorTaps { get; init; }

    /// <summary>For how many frames in a row one drawing of the map serves, while the same casters fall in the same box.</summary>
    public int ServesFrames { get; init; } = 1;

    (ShadowBox Box, int Casters, long Frame) drawn = (default, 0, long.MinValue);

    /// <summary>Whether the casters must be drawn for this frame; when they must, the map is taken to hold them from now on.</summary>
    public bool MustDraw(in ShadowBox box, int casters, long frame)
    {
        // Drawn a frame or two before, it is that far behind a figure that breathes: on the floor, too little to be seen.
        if (frame > drawn.Frame && frame - drawn.Frame < ServesFrames && drawn.Box == box && drawn.Casters == casters)
            return false;

        drawn = (box, casters, frame);
        return true;
    }

    /// <summary>Has the next frame draw the casters again, whatever the map holds.</summary>
    public void Forget() => drawn = (default, 0, long.MinValue);

    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShader.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Tells a shader where the map lies. The coarser its texels are there, the more the shadows are blurred and biased.</summary>
    public void Describe(SceneShader shader, in ShadowBox box)
    {
        float texel = Math.Max(box.Size.X, box.Size.Y) / size;
        float blur = Math.Max(0.005f, 1.2f * texel);
        shader.Set(Uniform.WorldToShadow, box.WorldToClip);
        shader.Set(Uniform.ShadowBoxSize, box.Size);
        shader.Set(Uniform.ShadowBlur, blur);
        shader.Set(Uniform.ShadowBias, new Vector2(0.7f * (blur + texel), blur));
    }
}
