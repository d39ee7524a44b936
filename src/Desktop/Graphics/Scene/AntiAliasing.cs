using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Lends views a buffer of samples to be drawn in, and averages it into their pixels.</summary>
sealed class AntiAliasing(GL gl)
{
    // Enough for the screen, a panel's view and a still, without making buffers anew at each frame.
    const int MostBuffers = 3;

    readonly uint samples = (uint)Math.Min(4, gl.GetInteger(GetPName.MaxColorTextureSamples));
    readonly uint noVertices = gl.GenVertexArray();
    readonly List<SampleBuffer> byLastUse = [];
    readonly Dictionary<int, (ShaderProgram Program, int Corner)> byScale = [];

    public SampleBuffer Borrow(Vector2 size)
    {
        int index = 0;
        while (index < byLastUse.Count && byLastUse[index].Size != size)
            index++;

        if (index == MostBuffers)
        {
            byLastUse[--index].Dispose();
            byLastUse.RemoveAt(index);
        }

        var buffer = index < byLastUse.Count ? byLastUse[index] : new SampleBuffer(gl, size, samples);
        byLastUse.Remove(buffer);
        byLastUse.Insert(0, buffer);
        return buffer;
    }

    /// <summary>Fills the part of an area that a part of the buffer covers, the buffer's size being a whole multiple of the area's.</summary>
    public void Resolve(SampleBuffer buffer, uint framebuffer, Rect area, Rect part)
    {
        int scale = (int)(buffer.Size.X / area.Width);
        if (!byScale.TryGetValue(scale, out var shader))
        {
            var program = new ShaderProgram(gl, "resolve.vert", "resolve.frag", $"SCALE {scale}", $"SAMPLES {samples}");
            byScale[scale] = shader = (program, program.Locate("Corner"));
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var (min, size) = (area.Min + part.Min / scale, part.Size / scale);
        gl.Viewport((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        shader.Program.Use();
        gl.Uniform2(shader.Corner, area.Min);
        buffer.BindForReading();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
