using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The graphics card's copy of a mesh; one that draws another's vertices uses the vertex buffer of that one's copy.</summary>
sealed unsafe class GpuMesh(GL gl, GpuMesh? source = null) : IDisposable
{
    // In the order of the shaders' locations. The outline width is followed by the occlusion and the softening.
    static readonly (int Floats, nint Offset)[] Attributes =
    [
        (3, OffsetOf(nameof(Vertex.Position))),
        (3, OffsetOf(nameof(Vertex.Normal))),
        (3, OffsetOf(nameof(Vertex.GeometricNormal))),
        (2, OffsetOf(nameof(Vertex.Uv))),
        (3, OffsetOf(nameof(Vertex.OutlineWidth))),
        (4, OffsetOf(nameof(Vertex.Color))),
        (4, OffsetOf(nameof(Vertex.Bones))),
    ];

    readonly uint layout = gl.GenVertexArray();
    readonly uint vertices = source?.vertices ?? gl.GenBuffer();
    readonly uint indices = gl.GenBuffer();
    int? version;

    /// <summary>The number of the frame in which it was last bound; a copy that draws another's vertices binds that one's too.</summary>
    public long LastBound { get; private set; }

    /// <summary>Binds the copy, first bringing it up to date.</summary>
    public void Bind(Mesh mesh, long frame)
    {
        LastBound = frame;
        if (source is not null && mesh.Source is { } shared)
            source.Bind(shared, frame);

        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;

        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        DescribeToBoundLayout();
        if (source is null)
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    public void DescribeToBoundLayout()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        uint location = 0;
        foreach (var (floats, offset) in Attributes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }

        // The bones' indices follow their weights.
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribIPointer(location, BoneWeights.Slots, VertexAttribIType.UnsignedByte, (uint)sizeof(Vertex),
            Attributes[^1].Offset + sizeof(Vector4));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        if (source is null)
            gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    static nint OffsetOf(string property) => Marshal.OffsetOf<Vertex>($"<{property}>k__BackingField");
}
