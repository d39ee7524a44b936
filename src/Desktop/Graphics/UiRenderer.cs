using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws the interface over whatever the bound framebuffer holds.</summary>
sealed unsafe class UiRenderer
{
    // Masks nested deeper than this are cut by their boxes alone.
    const int MostClips = 4;
    const int QuadsInPiece = 256;

    static readonly uint[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly TextureStore textures;
    readonly UiShader[] shaders;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    int indexedQuads;

    public UiRenderer(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);

        // Each number of clips has its shader from the start, so that the first masked window drawn compiles nothing.
        shaders = [.. Enumerable.Range(0, MostClips + 1).Select(count => new UiShader(gl, count))];
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var (location, offset, stride) = (0u, 0, (uint)sizeof(UiVertex));
        foreach (int floats in (ReadOnlySpan<int>)[2, 2, 4])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floats * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    public void Draw(UiDrawList list)
    {
        if (list.Batches.IsEmpty)
            return;

        var viewport = World.Display.Viewport;
        gl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Upload(list.Vertices);

        foreach (var batch in list.Batches)
        {
            var min = Vector2.Round(viewport.At(batch.Bounds.Min / Display.Size));
            var size = Vector2.Round(viewport.At(batch.Bounds.Max / Display.Size)) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            UseShader(list.Clips, batch.Clip);
            textures.Bind(batch.Texture);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * QuadIndices.Length), DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * QuadIndices.Length * sizeof(uint)));
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= indexedQuads)
            return;

        // Written a piece at a time from the stack, so that a screen with more quads than any before it makes nothing.
        indexedQuads = vertices.Length / 2;
        Span<uint> piece = stackalloc uint[QuadsInPiece * QuadIndices.Length];
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexedQuads * QuadIndices.Length * sizeof(uint)), null, BufferUsageARB.StaticDraw);
        for (int first = 0; first < indexedQuads; first += QuadsInPiece)
        {
            var indices = piece[..(Math.Min(QuadsInPiece, indexedQuads - first) * QuadIndices.Length)];
            for (int i = 0; i < indices.Length; i++)
                indices[i] = (uint)((first + i / QuadIndices.Length) * 4) + QuadIndices[i % QuadIndices.Length];

            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, first * QuadIndices.Length * sizeof(uint), (ReadOnlySpan<uint>)indices);
        }
    }

    void UseShader(ReadOnlySpan<UiClip> clips, int innermost)
    {
        Span<Matrix3x2> fromScreen = stackalloc Matrix3x2[MostClips];
        Span<Vector4> shapes = stackalloc Vector4[MostClips];
        int count = 0;
        for (int index = innermost; index >= 0 && count < MostClips; index = clips[index].Outer)
        {
            var clip = clips[index];
            fromScreen[count] = clip.FromScreen;
            shapes[count++] = new Vector4(clip.HalfSize, clip.Radius, clip.Scale * World.Display.PixelsPerUnit);
        }

        shaders[count].Use(fromScreen[..count], shapes[..count]);
    }
}
