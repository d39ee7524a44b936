/*
 * Draws a single opaque white texture over the whole window, as a floor to compare the game's
 * frames with. The constructor makes the texture, an empty vertex array and the shader program
 * once, so Draw only sets state and issues one draw call. Screen makes it on first use and
 * presents after each Draw, which is what TimedDays times before it plays its days.
 */
using Silk.NET.OpenGL;
using Velmora.Desktop.Graphics;

namespace Velmora.Playtest;

/// <summary>One picture that fills the window, drawn without the game's renderer: the least that a frame can cost.</summary>
sealed class PlainPicture
{
    /// <summary>
    /// The corners come from the vertex number alone, so no vertex buffer is needed: 0 to 3 give uv
    /// (0,0), (1,0), (0,1), (1,1), which scale to the clip-space corners -1 to 1.
    /// </summary>
    const string VertexShader = """
        #version 330 core
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 colour;
        void main() { colour = texture(picture, uv); }
        """;

    readonly GL gl;
    readonly Bitmap picture;
    readonly GpuBitmap texture;
    readonly uint program;
    readonly uint vertices;

    public PlainPicture(GL gl, int width, int height)
    {
        this.gl = gl;
        picture = new Bitmap("Plain", width, height) { HasMipmaps = false };
        Array.Fill(picture.Pixels, byte.MaxValue);
        texture = new GpuBitmap(gl);
        // It holds no attributes, but a core profile refuses to draw without a vertex array bound.
        vertices = gl.GenVertexArray();
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
    }

    public void Draw()
    {
        // The game's renderer draws in the same context, so the target and the tests that could
        // hide the picture are set here instead of being taken as they are.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // The picture has full alpha, so blending leaves it unchanged but is still part of the
        // cost measured.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        texture.Bind(picture, 0);
        gl.BindVertexArray(vertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Disable(EnableCap.Blend);

        // This also catches shaders that did not compile or link, since using such a program
        // raises an error.
        if (gl.GetError() is not GLEnum.NoError and var error)
            throw new PlaytestException($"OpenGL reports {error}, so frames cannot be timed.");
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }
}
