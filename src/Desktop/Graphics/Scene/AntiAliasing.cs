using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Lends views a buffer of samples to be drawn in, and averages it into their pixels.</summary>
sealed class AntiAliasing(GL gl)
{
    // Enough for the screen, a panel's view and a still, without making buffers anew at each frame.
    const int MostBuffers = 3;

    // A still's buffer of samples is sixteen times its pixels: drawn in strips of this many pixels, a 1080 × 1080 photo
    // needs 16 MB of samples in place of 150 MB, for a few milliseconds more. Views that move are drawn whole, however large.
    const int MostStillPixels = 1 << 19;

    // Strips start on rows where the renderer's tiles start. Their samples differ from a whole buffer's in rounding alone:
    // a quarter of a percent of a photo's pixels, by a few levels, where a texture's finer or coarser mipmap is chosen.
    const int Tile = 64;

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

    /// <summary>Lets a buffer go at once, such as a still's strip, which a day needs once or twice and would hold 16 MB.</summary>
    public void Free(SampleBuffer buffer)
    {
        byLastUse.Remove(buffer);
        buffer.Dispose();
    }

    /// <summary>How many strips of how many rows a view's samples are drawn in, each row a whole number of pixels.</summary>
    public static (int Count, int Rows) Strips(Vector2 samples, int scale)
    {
        int rows = (int)samples.Y;
        if (scale == 1 || samples.X * samples.Y <= MostStillPixels)
            return (1, rows);

        int count = (int)Math.Ceiling(samples.X * samples.Y / MostStillPixels);
        int stripRows = (int)Math.Ceiling(rows / (float)count / Tile) * Tile;
        return ((int)Math.Ceiling(rows / (float)stripRows), stripRows);
    }

    /// <summary>
    /// Fills the part of an area that a part of the view's samples covers, the buffer holding the strip of them from a
    /// row on, and its width being a whole multiple of the area's.
    /// </summary>
    public void Resolve(SampleBuffer buffer, uint framebuffer, Rect area, Rect part, int firstRow = 0)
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
        gl.Uniform2(shader.Corner, area.Min + new Vector2(0, firstRow / scale));
        buffer.BindForReading();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
